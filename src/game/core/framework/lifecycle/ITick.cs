namespace Darvo;

/// <summary>A service that is called every frame.</summary>
public interface ITick
{
    void Tick();
}
