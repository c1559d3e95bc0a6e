namespace Darvo;

/// <summary>A service that is called once every service has been created.</summary>
public interface IPreInitializable
{
    void PreInitialize();
}
