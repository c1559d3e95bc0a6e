namespace Velmora.Game.Editor;

/// <summary>
/// A numbered row of a generator menu. One whose cell has been cleared stays until the board is drawn anew, but faint.
/// </summary>
public abstract class GeneratorRow : Component
{
    private const float LeftoverAlpha = 0.35f;

    protected readonly Label TextGeneratorIndex = MapToolKit.Caption("", 40, 20).Tinted(MapToolKit.NumberOrange);

    public int GeneratorNo
    {
        get;
        set
        {
            field = value;
            TextGeneratorIndex.Text = $"{value}";
        }
    }

    protected static MapToolManager Manager => MapToolManager.Instance;

    protected abstract bool HasCell { get; }

    protected override void OnLateFrame() => Node.Alpha = HasCell ? 1 : LeftoverAlpha;
}
