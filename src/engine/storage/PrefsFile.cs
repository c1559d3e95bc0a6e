/*
 * Loads the preferences from a JSON file and writes later states back on a background thread. Save
 * puts a whole dictionary into a single slot, where a newer state replaces one not yet written,
 * and wakes the writer. A write that fails leaves its state in the slot for another attempt and
 * its message for ReportFailure to log. Close comes last, since it ends the writer after one final
 * attempt.
 */
using System.Text.Json;

namespace Velmora.Engine;

/// <summary>The preferences on disk. A thread of its own writes the newest state, so that saving never stalls a frame.</summary>
internal sealed class PrefsFile
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly string path;
    private readonly Thread writer;
    private readonly AutoResetEvent wake = new(false);
    private Dictionary<string, object>? unsaved;
    private string? failure;
    private volatile bool isClosing;

    public PrefsFile(string path)
    {
        this.path = path;
        writer = new(WriteUntilClosed) { IsBackground = true, Name = "Preferences" };
        writer.Start();
    }

    private string PreviousPath => Path.ChangeExtension(path, "previous.json");

    /// <summary>
    /// A missing or damaged file gives null, so the copy before it is tried; with neither, the
    /// preferences start empty.
    /// </summary>
    public Dictionary<string, object> Read() => Read(path) ?? Read(PreviousPath) ?? [];

    /// <summary>
    /// The writer goes through the dictionary without a lock, so the caller must hand over a copy
    /// that it no longer changes.
    /// </summary>
    public void Save(Dictionary<string, object> state)
    {
        Volatile.Write(ref unsaved, state);
        wake.Set();
    }

    /// <summary>Logs a failed save; only the main thread may write to the log.</summary>
    public void ReportFailure()
    {
        if (Interlocked.Exchange(ref failure, null) is { } message)
            Log.Error($"[Prefs] Not saved, will try again: {message}");
    }

    public void Close()
    {
        isClosing = true;
        wake.Set();
        writer.Join();
        ReportFailure();
    }

    private static Dictionary<string, object>? Read(string file)
    {
        try
        {
            return File.Exists(file) ? Parse(File.ReadAllBytes(file)) ?? SetAside(file) : null;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // Starting afresh would overwrite a save that may be perfectly good.
            throw new StartupException($"Cannot read {file}: {exception.Message}");
        }
    }

    private static Dictionary<string, object>? Parse(byte[] json)
    {
        try
        {
            var state = new Dictionary<string, object>();
            foreach (var entry in JsonElement.Parse(json).EnumerateObject())
            {
                // 3 comes back as a long and 2.5 as a double. A double of 2.0 is written as 2 and
                // so returns as a long.
                state[entry.Name] = entry.Value.ValueKind switch
                {
                    JsonValueKind.Number => entry.Value.TryGetInt64(out var whole) ? whole : (object)entry.Value.GetDouble(),
                    JsonValueKind.True or JsonValueKind.False => entry.Value.GetBoolean(),
                    _ => entry.Value.ToString(),
                };
            }
            return state;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // Broken JSON, or a root that is not an object, counts as damage.
            return null;
        }
    }

    private static Dictionary<string, object>? SetAside(string file)
    {
        // The first free number is taken, so with damaged-1 present the file becomes damaged-2 and
        // the earlier one survives.
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(file, aside);
        Log.Error($"[Prefs] {Path.GetFileName(file)} is damaged; it is kept as {Path.GetFileName(aside)}");
        return null;
    }

    private void WriteUntilClosed()
    {
        for (var isLast = false; !isLast;)
        {
            wake.WaitOne(RetryDelay);
            // Read before the slot: a state saved just before Close is then still written in this
            // last pass. Read after the write, it could end the loop with a newer state waiting.
            isLast = isClosing;
            if (Volatile.Read(ref unsaved) is not { } state)
                continue;
            try
            {
                Write(state);
                // Empties the slot only if it still holds the state just written; one saved
                // meanwhile stays for the next pass.
                Interlocked.CompareExchange(ref unsaved, null, state);
            }
            catch (Exception exception) when (DataFolder.IsFileFailure(exception))
            {
                Volatile.Write(ref failure, exception.Message);
            }
        }
    }

    private void Write(Dictionary<string, object> state)
    {
        var draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            using var json = new Utf8JsonWriter(stream, new() { Indented = true });
            json.WriteStartObject();
            foreach (var (key, value) in state.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                switch (value)
                {
                    case long whole: json.WriteNumber(key, whole); break;
                    case double number: json.WriteNumber(key, number); break;
                    case bool flag: json.WriteBoolean(key, flag); break;
                    default: json.WriteString(key, (string)value); break;
                }
            }
            json.WriteEndObject();
            json.Flush();
            // The draft must be on the disk before it takes the real name, or a power cut could
            // leave a damaged file there.
            stream.Flush(flushToDisk: true);
        }

        // Replace needs an existing target, which it keeps as the previous copy; the first save
        // has none.
        if (File.Exists(path))
            File.Replace(draft, path, PreviousPath);
        else
            File.Move(draft, path);
    }
}
