namespace Velmora.Game.Editor;

/// <summary>Takes the settings of a level test, and brings the tables up to date for it. Nothing runs the test itself.</summary>
public sealed partial class SceneLevelTestToolStart : SceneClass
{
    public static int TestStartLevel = 1;
    public static int TestEndLevel = 100;
    public static float TestTimeScale = 3;
    public static int TestPlayCount = 1;

    /// <summary>Local time, in seconds since 1970.</summary>
    public static float TestStartUnixTime;

    /// <summary>The label to show while a test runs.</summary>
    public static Node? RunningLabel { get; private set; }

    public void OnValueChangedInputStartLevel(string recvString) => TestStartLevel = LevelText.Number(recvString);

    public void OnValueChangedInputEndLevel(string recvString) => TestEndLevel = LevelText.Number(recvString);

    public void OnValueChangedInputTimeScale(string recvString) =>
        TestTimeScale = float.TryParse(recvString, out var scale) && float.IsFinite(scale) ? scale : 0;

    public void OnPressTestStart()
    {
        if (TestStartLevel <= 0 || TestEndLevel < TestStartLevel || TestTimeScale <= 0)
            return;
        TestStartUnixTime = (float)Utils.ConvertToTimestampDouble(Clock.Now);
        Run(LoadTables());
    }

    protected override void OnFirstFrame() => (TestPlayCount, RunningLabel) = (1, ObjDoingLevelTestText);

    private static IEnumerator<Wait> LoadTables()
    {
        UIManager.Instance.ShowLoading();
        yield return GameDataLoadManager.Instance.StartLoadData();
        UIManager.Instance.HideLoading();
    }
}
