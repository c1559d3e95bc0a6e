namespace Darvo;

/// <summary>A service that is called before the first frame.</summary>
public interface IInitializable
{
    void Initialize();
}
