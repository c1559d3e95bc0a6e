namespace Velmora.Game.Services;

/// <summary>Keeps a counter for analytics between runs. No scene holds it at present.</summary>
public sealed class AnalyticsLocalDataManager : MonoSingleton<AnalyticsLocalDataManager>
{
    private const string PrefsKey = "Analytics";

    private bool dirtyValue;

    public AnalyticsLocalData Data { get; private set; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        Data = Json.Read<AnalyticsLocalData>(Prefs.GetString(PrefsKey)) ?? Data;
    }

    /// <summary>Has the data saved at the end of the frame.</summary>
    public void Save() => dirtyValue = true;

    protected override void OnLateFrame()
    {
        if (dirtyValue)
            Prefs.SetString(PrefsKey, Json.Write(Data));
        dirtyValue = false;
    }

    public sealed class AnalyticsLocalData
    {
        public int successiveWinCount;
    }
}
