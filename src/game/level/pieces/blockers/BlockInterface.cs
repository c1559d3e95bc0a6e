namespace Velmora.Game.Level;

/// <summary>A piece that stands on a cell instead of a chip, or over one. Nothing falls through it.</summary>
public abstract class BlockInterface : AnimationObject
{
    public IBlockType blockType;

    /// <summary>The blocker has started to go away.</summary>
    public bool destroying;

    /// <summary>The name and the template of the blocker's own crush effect, if it has one.</summary>
    public (string Name, Func<Node> Make)? TemplateCrushPoolObject;
    public Slot slot = null!;

    /// <summary>The board event in which the blocker was made or last hit.</summary>
    private int eventCountBorn;

    public virtual bool EnableBoosterHammer => false;

    public virtual bool EnableBoosterCandyCrane => false;

    public virtual bool EnableBoosterCandyPack => false;

    /// <summary>The blocker will free its cell, or others, without a further hit.</summary>
    public virtual bool IsLeaving => destroying;

    protected static GameMain Controller => GameMain.main;

    protected static BoardManager Board => BoardManager.main;

    /// <summary>Called once, when the blocker has been put on its cell.</summary>
    public virtual void Initialize()
    {
        slot.gravity = false;
        eventCountBorn = Controller.eventCount;
    }

    /// <summary>One hit. The ids are the colours that caused it, -1 for none.</summary>
    public virtual void BlockCrush(int fromCrushId, int subId) { }

    public virtual bool CanBeCrushedByNearSlot() => false;

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        PlayIdleStaggered(prop);

    /// <summary>Goes to another cell, which it takes over. What becomes of the old one is the caller's business.</summary>
    public void MoveTo(Slot target)
    {
        slot = target;
        target.SetBlock(this);
        target.gravity = false;
    }

    /// <summary>Marks the blocker as going away and takes it off the board's record.</summary>
    public void Crush()
    {
        destroying = true;
        if (slot)
            Board.boardData.blocks[slot.x, slot.y] = IBlockType.None;
    }

    public Node? GetCrushPoolObject() =>
        TemplateCrushPoolObject is { } template ? GamePools.PoolGamePlaying?.Spawn(template.Name) : null;

    public void DespawnCrushPoolObject(Node? despawnObj, float despawnTime)
    {
        if (despawnTime > 0)
            GamePools.PoolGamePlaying?.Despawn(despawnObj, despawnTime);
        else
            GamePools.PoolGamePlaying?.Despawn(despawnObj);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (TemplateCrushPoolObject is var (name, make) && GamePools.PoolGamePlaying is { } pool && !pool.Has(name))
            pool.Register(name, make);
    }

    protected override void OnDespawn()
    {
        destroying = false;
        Node.Alpha = 1;
    }

    /// <summary>Whether a hit counts: one match may reach a blocker several times, and only the first of them does.</summary>
    protected bool AcceptHit()
    {
        if (destroying || eventCountBorn == Controller.eventCount)
            return false;
        eventCountBorn = Controller.eventCount;
        return true;
    }

    /// <summary>Frees the cell at once. The object may stay a while to finish its animation.</summary>
    protected virtual void Leave(float lingerTime = 0)
    {
        Vacate();
        Node.Destroy(lingerTime);
    }

    protected void Vacate()
    {
        Crush();
        slot.gravity = true;
        slot.SetBlock(null);
        SlotGravity.Reshading();
    }

    protected void ShowSprites() => Utils.EnableAllSpriteRenderer(Node);

    protected void HideSprites() => Utils.DisableAllSpriteRenderer(Node);

    protected Node? Play(SpawnStringEffectType effect, float seconds) => SpawnStringEffect.Play(effect, Node.Position, seconds);

    /// <summary>Spawns an effect that rides on the node, until it is given back or the node is destroyed.</summary>
    protected static Node? Attach(SpawnStringEffectType effect, Node carrier) =>
        GamePools.PoolGameEffect.Spawn(SpawnStringEffect.Get(effect), carrier);

    protected static void Attach(SpawnStringEffectType effect, Node carrier, float seconds) =>
        GamePools.PoolGameEffect.Despawn(Attach(effect, carrier), seconds);
}
