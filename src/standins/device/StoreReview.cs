namespace Velmora.StandIns;

/// <summary>A review flow without a store: it is logged and completes.</summary>
public sealed class StoreReview : IStoreReview
{
    public void RequestFlow(Action<string?> completed) => App.Post(() => completed("stand-in"));

    public void LaunchFlow(string ticket, Action completed)
    {
        Log.Info("[Review] The store's review flow would open now");
        App.Post(completed);
    }
}
