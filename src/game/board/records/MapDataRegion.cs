namespace Velmora.Game.Board;

/// <summary>A rectangle of cells that acts after a move in which one of them was crushed.</summary>
public abstract class MapDataRegion
{
    public bool isTrigger;

    /// <summary>The pooled markers that the region shows.</summary>
    public readonly List<Node> listEffects = [];

    /// <summary>Where the region now stands: its top-left cell and its size.</summary>
    public abstract (int Left, int Top, int Width, int Height) Bounds { get; }

    public abstract string GetJsonFormat();

    public virtual void InitForGamePlay()
    {
        isTrigger = false;
        ClearEffects();
    }

    public void TurnStartGamePlay() => isTrigger = false;

    public bool Contains(int x, int y)
    {
        var (left, top, width, height) = Bounds;
        return x >= left && x < left + width && y <= top && y > top - height;
    }

    public void CheckTriggerCrushSlot(int x, int y) => isTrigger |= Contains(x, y);

    public void ClearEffects()
    {
        foreach (var effect in listEffects)
            if (effect)
                GamePools.PoolGamePlaying?.Despawn(effect);
        listEffects.Clear();
    }
}
