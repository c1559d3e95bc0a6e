namespace Velmora.Engine;

/// <summary>A component that is drawn, while it is enabled.</summary>
public abstract class Graphic : Sorted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Adds its light to what lies behind, as a glow does.</summary>
    public bool IsAdditive { get; set; }

    public Tween FadeTo(float alpha, float duration) =>
        NodeTweens.Between(this, () => Alpha, alpha, duration, value => Alpha = value, float.Lerp);

    public Tween TintTo(Color color, float duration) =>
        NodeTweens.Between(this, () => Color, color, duration, value => Color = value, Color.Lerp);

    internal abstract void Draw(Painter painter, in Matrix3x2 toPixels, in Look look);
}
