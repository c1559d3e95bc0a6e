namespace Darvo;

/// <summary>A service that is told when the app gains or loses focus.</summary>
public interface IApplicationFocus
{
    void OnAppFocus(bool focused);
}
