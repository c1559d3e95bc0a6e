namespace KpBuildUp;

/// <summary>One tab of the picker: its pages side by side, turned by dragging, by the wheel or by the arrows.</summary>
public sealed class EpisodePager : Component
{
    /// <summary>The room beside the pages that the arrows take, inside the window's frame.</summary>
    public const float ArrowRoom = 30;

    private const float ArrowX = EpisodePage.Width / 2 + ArrowRoom + 2, ArrowScale = 0.85f;

    private PageView view = null!;
    private Node previous = null!, next = null!;

    public int Page => view.Page;

    public T Add<T>(T page) where T : EpisodePage
    {
        view.Content.Add(page.Node);
        return page;
    }

    public void StartAt(int page)
    {
        view.JumpTo(page);
        ShowArrows(view.Page);
    }

    protected override void Build() => Node.With(
        view = new PageView(Row(0), EpisodePage.Width) { OnPageChanged = ShowArrows }
            .Sized(EpisodePage.Width, EpisodePage.Height),
        previous = Arrow("Previous", -1),
        next = Arrow("Next", 1));

    private Node Arrow(string name, int step) =>
        Pressable(Pic("rooms/page-arrow"), () => view.Page += step).Named(name)
            .Scaled(step * ArrowScale, ArrowScale).At(step * ArrowX, 0).Node;

    private void ShowArrows(int page)
    {
        previous.SetActive(page > 0);
        next.SetActive(page < view.PageCount - 1);
    }
}
