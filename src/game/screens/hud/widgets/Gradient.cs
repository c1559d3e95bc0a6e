namespace KpTeam;

/// <summary>Fills the label beside it from one colour at the top to another at the bottom.</summary>
public sealed class Gradient : Component
{
    private const float Even = 0.5f;

    public Color topColor { get; private set; } = Color.White;
    public Color bottomColor { get; private set; } = Color.Black;

    /// <summary>Below one half the bottom colour creeps up; above it the top colour creeps down.</summary>
    public float Offset { get; init; } = Even;

    public void ChangeColor(Color top, Color bottom)
    {
        (topColor, bottomColor) = (top, bottom);
        if (IsRunning)
            Paint();
    }

    protected override void OnEnable() => Paint();

    protected override void OnDisable() => Get<Label>()?.Gradient = null;

    private void Paint() => Get<Label>()?.Gradient = (
        Color.Lerp(bottomColor, topColor, Math.Clamp(Offset + Even, 0, 1)),
        Color.Lerp(topColor, bottomColor, Math.Clamp(1 + Even - Offset, 0, 1)));
}
