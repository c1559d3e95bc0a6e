namespace Velmora.StandIns;

/// <summary>Loads and shows one kind of house ad with the delays and failures of a real network.</summary>
public sealed class HouseVideoFormat(bool isRewarded) : IVideoAdFormat
{
    public const float LoadSeconds = 1;

    // Slow on purpose: a failed interstitial is requested again in the very next frame.
    public const float TimeoutSeconds = 10;

    private State state;
    private int turn = isRewarded ? 0 : 1;

    public event Action? Loaded, LoadFailed, DisplayFailed, Hidden, RewardReceived;

    private enum State { Empty, Loading, Ready, Showing }

    public bool IsReady(string adUnitId) => state == State.Ready;

    public void Load(string adUnitId)
    {
        if (state != State.Empty)
            return;
        state = State.Loading;
        StandInHost.Later(Device.IsOnline ? LoadSeconds : TimeoutSeconds, () =>
        {
            state = Device.IsOnline ? State.Ready : State.Empty;
            (Device.IsOnline ? Loaded : LoadFailed)?.Invoke();
        });
    }

    public void Show(string adUnitId)
    {
        if (state != State.Ready)
        {
            App.Post(() => DisplayFailed?.Invoke());
            return;
        }
        state = State.Showing;
        HouseAdScreen.Show(HouseAd.InTurn(turn++), isRewarded, OnClosed);
    }

    private void OnClosed(bool earnedReward)
    {
        state = State.Empty;
        if (earnedReward)
            RewardReceived?.Invoke();
        Hidden?.Invoke();
    }
}
