namespace Velmora.Game.Core;

/// <summary>The store's own "rate this app" flow.</summary>
public interface IStoreReview
{
    /// <summary>Prepares a flow and completes with its ticket, or with null after an error.</summary>
    void RequestFlow(Action<string?> completed);

    void LaunchFlow(string ticket, Action completed);
}
