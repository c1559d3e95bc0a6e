namespace Velmora.Engine;

/// <summary>One choice of several. It fires only on a change, also one made from code, inside the call.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="makeList">Makes the open list, whose entries call <see cref="Pick"/>.</param>
public sealed class DropDown(Label caption, Func<DropDown, Node> makeList, Action<int>? onChanged = null) : Control
{
    private string[] options = [];
    private int chosen;
    private Node? sheet;

    public Action<int>? OnChanged { get; set; } = onChanged;

    public Label Caption => caption;

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option; it is kept within the options.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetSilently(value);
            if (chosen != before)
                OnChanged?.Invoke(chosen);
        }
    }

    public void SetSilently(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(0, options.Length - 1));
        caption.Text = options.ElementAtOrDefault(chosen);
    }

    /// <summary>Replaces the options and chooses one of them, without firing.</summary>
    public void SetOptions(IEnumerable<string> texts, int index = 0)
    {
        options = [.. texts];
        SetSilently(index);
    }

    public void Rename(int index, string text)
    {
        options[index] = text;
        SetSilently(chosen);
    }

    public void Pick(int index)
    {
        Close();
        Value = index;
    }

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && options.Length > 0 && Node.GetInParents<Canvas>() is { } canvas)
            Open(canvas.Node);
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased)
            Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    // The list lies on a clear sheet over the whole canvas, so that a click anywhere else closes it and does nothing more.
    private void Open(Node canvas)
    {
        var list = makeList(this).Pivoted(Anchors.TopLeft);
        sheet = canvas.Add(new Button(Close).Stretched().With(list).Node);
        var corner = canvas.ToLocal(Node.ToWorld(Node.Rect.Min.AsVector3()));
        list.At(Math.Min(corner.X, canvas.Rect.Max.X - list.Size.X), Math.Max(corner.Y, canvas.Rect.Min.Y + list.Size.Y));
    }

    private void Close() => sheet.Live()?.Destroy();
}
