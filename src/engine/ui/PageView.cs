namespace Velmora.Engine;

/// <summary>A sideways scroll view that comes to rest on whole pages, each as wide as the given step.</summary>
public sealed class PageView(Node content, float pageWidth) : ScrollView(content, isVertical: false)
{
    private const float FlickSeconds = 0.25f;

    public Action<int>? OnPageChanged { get; set; }

    public int PageCount => Content.Children.Count(page => page is { ActiveSelf: true, IsFloating: false });

    /// <summary>The page in view; setting it slides there.</summary>
    public int Page
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(0, PageCount - 1));
            if (field == value)
                return;
            field = value;
            OnPageChanged?.Invoke(value);
        }
    }

    protected override float RestingOffset => Page * pageWidth;

    /// <summary>Shows a page without sliding.</summary>
    public void JumpTo(int page)
    {
        Page = page;
        Offset = RestingOffset;
    }

    internal override void Scroll(float notches) => Page -= Math.Sign(notches);

    protected internal override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        Page = Math.Clamp((int)MathF.Round((Offset + Velocity * FlickSeconds) / pageWidth), Page - 1, Page + 1);
    }
}
