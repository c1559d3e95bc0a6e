namespace Velmora.Game.Editor;

// What stands or lies on the cell: tiles, the chip, the obstacle, threads and the rescue figure.
public sealed partial class MapToolSlot
{
    private const float FigureAlpha = 0.8f;

    private ChipType chipType;
    private int chipID;
    private bool isNumberChocolate;
    private Label? TextNumberChocolateIndex;

    /// <summary>The order shown on a number chocolate; 0 for none.</summary>
    public int NumberChocolateIndex
    {
        get;
        set
        {
            field = value;
            TextNumberChocolateIndex?.Text = $"{value}";
        }
    }

    public void SetRockCandyTile(int level)
    {
        if (!IsNull)
            Draw($"B{level}", ref objBackTile).Scaled(1);
    }

    public void RemoveRockCandyTile() => Remove(objBackTile);

    public void SetJellyTile() => Draw("J", ref objJellyTile);

    public void RemoveJellyTile() => Remove(objJellyTile);

    public void SetMilkTile() => Draw("MK", ref objMilkTile);

    public void RemoveMilkTile() => Remove(objMilkTile);

    /// <summary>A random chip has no picture.</summary>
    public void SetChip(ChipType newChipType, int newChipID)
    {
        if (IsNull || (newChipType, newChipID) == (chipType, chipID))
            return;
        chipID = newChipID;
        chipType = (newChipType, newChipID) is (ChipType.SimpleChip, MapBoardData.NoChip) ? ChipType.Empty : newChipType;
        NewSetChip();
    }

    /// <summary>Over another obstacle this only removes that one; a second call draws the new one.</summary>
    public void SetObs(IBlockType blockType)
    {
        var code = MapData.GetBlockJsonFormat(blockType);
        if (IsNull || objObstacle.Live()?.Name == code)
            return;
        if (objObstacle)
        {
            RemoveObs();
            return;
        }
        var obstacle = CreateChildObject(Manager.GetBlockSprite(blockType), ref objObstacle).Named(code);
        if (!MapData.IsBlockTypeIncludingChip(blockType))
            SetEraseChip();
        if (!MapData.IsNumberChocolate(blockType))
            return;
        obstacle.With(TextNumberChocolateIndex = NumberLabel().Pivoted(Anchors.Bottom).At(-Corner, -Corner));
        NumberChocolateIndex = Manager.AddNumberChocolateInOrder(this);
        isNumberChocolate = true;
    }

    /// <summary>The one operation that also changes the level: the cell's block goes with its picture.</summary>
    public void RemoveObs()
    {
        if (!Remove(objObstacle))
            return;
        MapToolManager.CurrentBoard.SetBlock(boardPosition.x, boardPosition.y, IBlockType.None);
        RemoveNumberChocolate();
    }

    public bool SetTunnel(string key) => Toggle(key, ref objTunnel);

    public bool SetRibbon(string key) => Toggle(key, ref objRibbon);

    /// <summary>Only a straight piece of ribbon takes a knot.</summary>
    public bool SetKnot(string key) => !Remove(objKnot) && GetRibbonName() is "H" or "V" && Draw(key, ref objKnot);

    public bool SetYarn(string key) => Toggle(key, ref objYarn);

    /// <summary>The button is drawn only over yarn, but counts as set without it too.</summary>
    public bool SetClothButton(string key)
    {
        if (Remove(objClothButton))
            return false;
        if (objYarn)
            Draw(key, ref objClothButton);
        return true;
    }

    public void RemoveRibbon() => RemoveThread(objRibbon);

    public void RemoveKnot() => RemoveThread(objKnot);

    public void RemoveYarn() => RemoveThread(objYarn);

    public void RemoveClothButton() => RemoveThread(objClothButton);

    /// <summary>Shows the figure of a size such as "RB24", hanging from the cell's top-left corner.</summary>
    public void SetRescueGingerMan(string sizeName)
    {
        if (sizeName is not ['R', 'B', _, _] || Manager.GetBlockSprite(sizeName) is not { } picture)
            return;
        RemoveRescueGingerMan();
        var size = new Vector2(LevelText.Digit(sizeName, 2), LevelText.Digit(sizeName, 3)) * Units;
        var corner = objParent.AnchoredPosition + new Vector2(-Units, Units) / 2;
        objRescueGingerMan = Manager.ObjParentRescueGingerMan.Add(
            Panel("editor/frame:area", size.X, size.Y, Pic(picture, size.X, size.Y))
                .Named(sizeName).Faded(FigureAlpha).Pivoted(Anchors.TopLeft).At(corner.X, corner.Y).Node);
    }

    public void RemoveRescueGingerMan() => Remove(objRescueGingerMan);

    private string? GetRibbonName() => objRibbon.Live()?.Require<Image>().Picture?.Name;

    private void NewSetChip()
    {
        Remove(objChip);
        if (chipType != ChipType.None && (chipType, chipID) is not (ChipType.SimpleChip, MapBoardData.RandomChip))
            Draw(MapData.GetChipJsonFormat(chipType, chipID), ref objChip);
    }

    private void SetEraseChip()
    {
        (chipType, chipID) = (ChipType.None, 0);
        Remove(objChip);
    }

    private void RemoveThread(Node? layer)
    {
        if (Remove(layer))
            RemoveObs();
    }

    private void RemoveNumberChocolate()
    {
        if (isNumberChocolate)
            Manager.DeleteNumberChocolateInOrder(this);
        isNumberChocolate = false;
    }
}
