namespace Velmora.StandIns;

/// <summary>What a stand-in was told, one JSON object a line, in a file of bounded size under "services".</summary>
public sealed class ServiceRecord(string name)
{
    public static readonly ServiceRecord Analytics = new("analytics"), Social = new("social"), Crashes = new("crashes");

    /// <summary>The file's path in the data folder.</summary>
    public string Path { get; } = $"services/{name}.jsonl";

    public void Add(string name, object? details = null) =>
        DataFolder.AppendLine(Path, Json.Write(new { time = Utils.ToDateText(Clock.Now), name, details }));
}
