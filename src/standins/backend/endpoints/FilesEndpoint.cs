/*
 * Maps a request's path to a file under the shipped "server/files" folder and answers with its
 * bytes, or with NotFound.
 */
namespace Velmora.StandIns;

/// <summary>Serves the episode bundles, their manifest and the episode pictures.</summary>
public sealed class FilesEndpoint() : Endpoint("files", "/*")
{
    public override Reply Answer(BackendRequest request)
    {
        var root = Path.GetFullPath(Content.PathOf("server/files")) + Path.DirectorySeparatorChar;
        if (request.Path.Contains('\0'))
            return Reply.Refused;
        // Resolves any ".." before the prefix check, so "/../x" falls outside the root and gets
        // NotFound.
        var path = Path.GetFullPath(root + request.Path);
        return path.StartsWith(root, StringComparison.Ordinal) ? Reply.File(path) : Reply.NotFound;
    }
}
