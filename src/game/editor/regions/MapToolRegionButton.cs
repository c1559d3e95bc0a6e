namespace Velmora.Game.Editor;

/// <summary>A dot on the board at which a region can be placed, and which draws the region while it holds one.</summary>
public abstract class MapToolRegionButton(BoardPosition anchor) : Button
{
    /// <summary>The width of a cell on the buttons' layers.</summary>
    public const float Units = 50;

    private const float HitSize = 34, DotSize = 20;

    public readonly int posX = anchor.x, posY = anchor.y;

    /// <summary>The part that shows while a region is placed here.</summary>
    protected readonly Node RectTSelectedGroup = Group().Hidden();

    private readonly Image dot = Pic(MapToolPictures.Tool("dot"), DotSize);

    public bool IsSelected => RectTSelectedGroup.ActiveSelf;

    public int SizeWidth { get; private set; }

    public int SizeHeight { get; private set; }

    /// <summary>Whether the dot shows. Without it the pointer goes through to the cell.</summary>
    public bool IsOffered
    {
        get => dot.Enabled;
        set => dot.Enabled = Node.TakesPointer = value;
    }

    /// <summary>The cells, on the board or off it, that a region of that size would cover from here.</summary>
    public IEnumerable<BoardPosition> Footprint(int width, int height)
    {
        var (left, bottom) = BottomLeft(width, height);
        return Enumerable.Range(0, width * height).Select(i => new BoardPosition(left + i % width, bottom + i / width));
    }

    public void Deselect() => ShowRegion(false);

    protected abstract BoardPosition BottomLeft(int width, int height);

    protected abstract void OnClickButton();

    protected void Select(int width, int height)
    {
        (SizeWidth, SizeHeight) = (width, height);
        ShowRegion(true);
    }

    protected override void Build()
    {
        (OnClick, Face) = (OnClickButton, dot.Node);
        Node.Sized(HitSize, HitSize).With(RectTSelectedGroup, dot).AnchoredPosition = MapToolCell.PlaceOf(new(posX, posY), Units);
    }

    private void ShowRegion(bool isShown)
    {
        RectTSelectedGroup.SetActive(isShown);
        dot.Color = isShown ? Palette.Coral : Color.White;
    }
}
