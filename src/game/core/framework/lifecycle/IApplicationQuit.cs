namespace Darvo;

/// <summary>A service that is told when the app quits.</summary>
public interface IApplicationQuit
{
    void OnAppQuit();
}
