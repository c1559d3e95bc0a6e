namespace Velmora.Game.Editor;

/// <summary>
/// The view of one cell: a stack of pictures on the cell's object. It does not read the level; the painter and the rebuild tell
/// it what to show. An operation that toggles a layer answers whether the layer is shown afterwards.
/// </summary>
public sealed partial class MapToolSlot(BoardPosition position)
{
    /// <summary>The width of a cell in its own space.</summary>
    public const float Units = 100;

    private const float LayerScale = 0.9f;
    private const float ArrowScale = 0.6f;
    private const float ArrowAlpha = 0.5f;

    public readonly BoardPosition boardPosition = position;
    public readonly Node objParent = new MapToolCell(position).Node;

    // A layer is absent while its field is null or destroyed.
    private Node? objRailImage, objRailInfo, objJellyTile, objMilkTile, objBackTile, objChip, objObstacle, objTunnel;
    private Node? objRibbon, objKnot, objYarn, objClothButton, objDropDirection, objRailNextPosition, objRoadEnterOrExit;
    private Node? objGenerator, objBringDownStartOrEnd, objTutorial, objSafeObs, objWallH, objWallV, objRescueGingerMan;

    /// <summary>The cell does not exist on this board.</summary>
    public bool IsNull { get; private set; }

    private static MapToolManager Manager => MapToolManager.Instance;

    /// <summary>The cell's own layers, lowest first.</summary>
    private Node?[] Layers =>
    [
        objRailImage, objRailInfo, objJellyTile, objMilkTile, objBackTile, objChip, objObstacle, objTunnel,
        objRibbon, objKnot, objYarn, objClothButton, objDropDirection, objRailNextPosition, objRoadEnterOrExit,
        objGenerator, objBringDownStartOrEnd, objTutorial, objSafeObs, objWallH, objWallV,
    ];

    /// <summary>Shows a bare cell. The level, and the orders of its number chocolates, stay as they are.</summary>
    public void Reset()
    {
        isBringDownStart = isBringDownEnd = isGenerator = isGeneratorSpecial = isNumberChocolate = false;
        NumberChocolateIndex = 0;
        RemoveAllObject();
        SetNull(false);
        SetDirection(DropDirection.Down, isLock: false);
    }

    public void SetNull(bool newSetValue)
    {
        IsNull = newSetValue;
        objParent.Require<Image>().Alpha = IsNull ? 0 : 1;
        if (IsNull)
            RemoveAllObject();
        SetActiveDirectionLayer(true);
    }

    public void ChangeNull() => SetNull(!IsNull);

    public void SetActiveDirectionLayer(bool isActive) => objDropDirection?.SetActive(isActive && !IsNull);

    public void SetDirection(DropDirection dir, bool isLock)
    {
        if (IsNull)
            return;
        var arrow = (objDropDirection ?? CreateChildObject(null, ref objDropDirection).Scaled(ArrowScale)).Require<Image>();
        arrow.Picture = dir == DropDirection.Down && !isLock
            ? MapToolPictures.UsualDropDirection
            : MapToolPictures.SpriteDropDirection[(int)dir];
        arrow.Color = (isLock ? MapToolKit.Red : Color.White) with { A = ArrowAlpha };
        SetActiveDirectionLayer(true);
    }

    /// <returns>Whether there was a layer to remove.</returns>
    private static bool Remove(Node? layer)
    {
        if (!layer)
            return false;
        layer.DestroyNow();
        return true;
    }

    private Node CreateChildObject(Picture? picture, ref Node? layer) =>
        Place(Pic(picture, Units).Scaled(LayerScale).Node, ref layer);

    private Node Place(Node child, ref Node? layer)
    {
        Remove(layer);
        layer = objParent.Add(child);
        ResetSibling();
        return child;
    }

    /// <summary>Draws a key's picture as a layer, named after the key, in place of what the layer showed.</summary>
    private Node Draw(string key, ref Node? layer) => CreateChildObject(Manager.GetBlockSprite(key), ref layer).Named(key);

    private bool Toggle(string key, ref Node? layer) => !Remove(layer) && Draw(key, ref layer);

    private void ResetSibling()
    {
        foreach (var layer in Layers)
            layer.Live()?.MoveToFront();
    }

    private void RemoveAllObject()
    {
        foreach (var layer in Layers.Where(layer => layer != objDropDirection))
            Remove(layer);
        SetEraseChip();
        RemoveRescueGingerMan();
        RemoveNumberChocolate();
    }
}
