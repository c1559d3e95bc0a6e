namespace Velmora.Game.Services;

/// <summary>One kind of full-screen ad. An ad is loaded, shown once, and must then be loaded again.</summary>
public interface IVideoAdFormat
{
    event Action Loaded, LoadFailed, DisplayFailed, Hidden;

    /// <summary>A rewarded video was watched to its end.</summary>
    event Action RewardReceived;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}
