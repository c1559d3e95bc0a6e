namespace Velmora.Game.Level;

/// <summary>
/// A pooled piece that sits in a cell and can fall: a colour chip, a special chip, or the piece of a pair's effect.
/// </summary>
public partial class Chip : AnimationObject
{
    public static readonly Vector2 baseScale = new(1.1f, 1.1f);

    /// <summary>The tints of a tunnel's lightning, by <see cref="id"/>.</summary>
    public static readonly Color[] colors =
    [
        new(0.75f, 0.3f, 0.3f), new(0.3f, 0.75f, 0.3f), new(0.3f, 0.5f, 0.75f),
        new(0.75f, 0.75f, 0.3f), new(0.75f, 0.3f, 0.75f), new(0.75f, 0.6f, 0.3f),
    ];

    private static readonly int[] Potentials = [1, 7, 12, 5];

    public ChipType chipType;

    /// <summary>The colour, 0 to 5, or -1 for none.</summary>
    public int id = -1;
    public int powerId;
    public SlotForChip? parentSlot;

    /// <summary>The stamp of the last swap that moved the chip. A match makes its special chip at the highest.</summary>
    public int movementID;
    public SwapDiagonalType swapDirection;

    /// <summary>A crush or a removal has begun: the chip is never crushed, hidden or matched again.</summary>
    public bool destroing;
    public bool destroyable = true;

    /// <summary>
    /// The chain in which a generator or a match made the chip, or 0. Once that chain runs away, such a plain chip in a line
    /// takes a colour that completes none rather than be matched, and such a special chip goes off no more.
    /// </summary>
    public int madeInChain;

    /// <summary>The chip is flying into a special chip that is being made.</summary>
    public bool isCombineBomb;
    public bool isCandyMix, isLockOnCrowMove;
    public MagicalCrow? targetAttakMagicCrow;

    /// <summary>The drawn part, which the chip's clips move.</summary>
    public Node? baseBlockAnimatedObject;

    /// <summary>Protected from crushes, as a special chip is just after a match has made it.</summary>
    public bool isMuteki;
    private float mutekiDurationTime, mutekiSetTime;

    /// <summary>Set while the chip's crush holds the board busy.</summary>
    public bool IsMatching
    {
        get;
        set
        {
            if (field != value && Game)
                Game.matching = Math.Max(0, Game.matching + (value ? 1 : -1));
            field = value;
        }
    }

    public bool IsMuteki => isMuteki;

    /// <summary>The cell that holds the chip.</summary>
    public Slot? Slot => parentSlot?.slot;

    protected static GameMain Game => GameMain.main;

    protected static BoardManager Board => BoardManager.main;

    public static int GetPotential(int powerId) => (uint)powerId < Potentials.Length ? Potentials[powerId] : 0;

    public int GetPotential() => GetPotential(powerId);

    public bool IsMatchable()
    {
        if (id < 0 || destroing || isCombineBomb || !canMove || !Game)
            return false;
        if (Game.gravity == 0)
            return true;
        if (parentSlot is null || move || velocity != 0 || !IsAtCell)
            return false;

        // A chip that is about to be joined from a neighbour may yet make a longer match.
        foreach (var side in Utils.straightSides)
            if (parentSlot[side] is { gravity: true } near && !near.GetShadow() && !near.GetChip())
                return false;
        return true;
    }

    public void Swap(Side side)
    {
        if (parentSlot?[side] is { } near)
            AnimationAssistant.main.SwapTwoItem(this, near.GetChip(), side);
    }

    /// <summary>Protects the chip until the board rests, or for that many seconds of a busy board.</summary>
    public void SetMutekiTime(float sec) => (isMuteki, mutekiDurationTime, mutekiSetTime) = (true, 0, sec);

    /// <summary>Detaches the chip from its cell.</summary>
    public void ParentRemove()
    {
        parentSlot?.chip = null;
        parentSlot = null;
    }

    protected override void OnCreate() => aniController = Node.GetInChildren<Animator>();

    /// <summary>A new chip counts as falling until its first step finds it at its cell.</summary>
    protected override void OnSpawn()
    {
        (movementID, velocity, impulse, impulsParent, targetAttakMagicCrow) = (0, 1, default, null, null);
        destroing = isBouncePlaying = isCandyMix = isCombineBomb = isPlayingClickAnimation = isLockOnCrowMove = isMuteki = false;
        madeInChain = 0;
        canMove = true;
        Node.Scale = baseScale;
        baseBlockAnimatedObject?.LocalPosition = default;
        Utils.EnableAllSpriteRenderer(Node);
        SetMoving(true);
    }

    protected override void OnDespawn()
    {
        StopBounceEffect();
        RemoveCreateEffect();
        IsMatching = false;
        SetMoving(false);
        ParentRemove();
        Node.KillTweens();
    }

    protected override void OnFrame()
    {
        RunDrop();
        if (!isMuteki)
            return;
        isMuteki = mutekiDurationTime < mutekiSetTime && !Game.CanIMatch();
        mutekiDurationTime += Clock.Delta;
    }
}
