namespace Velmora.Game.Services;

/// <summary>The outside social network: log-in, graph requests, invitations and app events.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    SocialSession? Session { get; }

    void Initialize(Action completed);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> completed);

    void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<SocialResult> completed);

    void LogOut();

    /// <summary>Sends a graph GET, such as "/me?fields=name".</summary>
    void Get(string query, Action<SocialResult> completed);

    void AppRequest(string message, IReadOnlyList<string> recipients, string title, Action<SocialResult> completed);

    void LogAppEvent(string name, float? valueToSum, EventParameters parameters);
}
