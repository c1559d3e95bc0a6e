namespace Darvo;

/// <summary>A service that is told when the app goes to the background or returns.</summary>
public interface IApplicationPause
{
    void OnAppPause(bool paused);
}
