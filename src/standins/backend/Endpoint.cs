namespace Velmora.StandIns;

/// <summary>One address of the local back end. Every class that derives from it is found and served by itself.</summary>
/// <param name="service">The first label of the host: "game" for game.velmora.invalid.</param>
/// <param name="paths">The paths that it answers; one that ends in "*" takes everything that starts with it.</param>
public abstract class Endpoint(string service, params string[] paths)
{
    public abstract Reply Answer(BackendRequest request);

    internal bool Takes(BackendRequest request) => request.Service == service && paths.Any(path =>
        path.EndsWith('*') ? request.Path.StartsWith(path[..^1], StringComparison.Ordinal) : request.Path == path);
}
