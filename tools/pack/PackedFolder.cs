using System.Text;

namespace Velmora.Pack;

/// <summary>The folder that is laid over the content beside the programs. Its "server" part is the local back end's.</summary>
public sealed class PackedFolder(string root)
{
    private readonly HashSet<string> written = [];

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Leaves a file alone when it is unchanged, so that the build need not copy it again.</summary>
    public void Write(string name, byte[] bytes)
    {
        var file = new FileInfo(Path.Combine(root, name));
        written.Add(file.FullName);
        if (file.Exists && File.ReadAllBytes(file.FullName).SequenceEqual(bytes))
            return;
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }

    /// <summary>Deletes what an earlier run wrote and this one did not.</summary>
    public void RemoveStaleFiles()
    {
        foreach (var file in new DirectoryInfo(root).GetFiles("*", SearchOption.AllDirectories))
        {
            if (!written.Contains(file.FullName))
                file.Delete();
        }
    }
}
