namespace Velmora.Game.Services;

/// <summary>The outside service for picture ads that are shown inside the game's own screens.</summary>
public interface IDisplayAds
{
    void SetTestDeviceIds(IReadOnlyList<string> deviceIds);

    /// <summary>Starts the mobile-ads platform, and completes with its status text.</summary>
    void Initialize(Action<string> completed);

    /// <summary>Starts the immersive display ads, once consent is settled.</summary>
    void InitializeImmersive(Action completed);

    /// <summary>Asks for one ad of the ratio <paramref name="width"/> to <paramref name="height"/>.</summary>
    void Load(string adUnitId, int width, int height, Action<IDisplayAd> loaded, Action<string> failed);
}
