/*
 * Builds the level test's dialog from the static settings, so the fields open with whatever values
 * those hold at that moment. Each edit goes to its OnValueChanged handler, and the hidden label
 * made here is what OnFirstFrame later publishes as RunningLabel.
 */
namespace Velmora.Game.Editor;

public sealed partial class SceneLevelTestToolStart
{
    private Node ObjDoingLevelTestText = null!;

    protected override void Build() => Node.With(Canvas.Create(nameof(SceneType.LevelTestTool), 0).With(
        MapToolKit.Desk(),
        Dialog(Title().Saying("Level test"), null,
            Well(
                Setting("First level", "InputStartLevel", TestStartLevel, OnValueChangedInputStartLevel),
                Setting("Last level", "InputEndLevel", TestEndLevel, OnValueChangedInputEndLevel),
                Setting("Speed", "InputTimeScale", TestTimeScale, OnValueChangedInputTimeScale)),
            ObjDoingLevelTestText = Ink(null, 24, 400).Saying("Testing levels...").Hidden().Node,
            MapToolKit.ActionButton(Tone.Green, "Start", OnPressTestStart, ButtonWidth, ButtonHeight))));

    private static Node Setting(string caption, string name, float value, Action<string> onChanged)
    {
        var input = Field(160, onChanged).Named(name);
        // Set silently, so that filling in the starting text does not run the handler that writes
        // the setting.
        input.SetSilently($"{value}");
        return Row(16, Ink(null, 26, 200).Saying(caption).Aligned(Anchors.Left), input);
    }
}
