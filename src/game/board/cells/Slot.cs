namespace Velmora.Game.Board;

/// <summary>
/// One live cell of the board: its place, its blocker and its tile layers. Its chip is in the holder beside it.
/// </summary>
public sealed partial class Slot : Component
{
    public int x, y;

    /// <summary>Chips enter the cell and fall through it. Blockers switch this off.</summary>
    public bool gravity = true;
    public bool canBeCrush = true, canBeControl = true;
    public bool isPausingGravity, isInfinityPauseGravity;
    public bool generator, teleportTarget, bringDownEndSlot;
    public bool IsControlLock;

    /// <summary>Blockers that spread or shoot leave the cell alone.</summary>
    public bool isSafeObs;

    public bool isRailRoad;
    public Slot? railNextSlot;

    public BlockInterface? block;
    public SlotForChip slotForChip = null!;
    public SlotGravity slotGravity = null!;
    public Sprite SlotSpriteRenderer = null!;

    private readonly List<Node> listCachedParticleSystem = [];
    private bool initialized;
    private Routine? timedResume;

    public BoardPosition Place => new(x, y);

    public override string ToString() => $"Slot ({x}, {y})";

    private static BoardManager Board => BoardManager.main;

    /// <summary>Links the cell to its neighbours, once all of them stand.</summary>
    public void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        LinkNeighbours();
        if (MapData.main.target is GoalTarget.Pravel or GoalTarget.CollectCracker)
            MilkLayer = AddLayer(BoardTemplates.MilkLayer);
        isPausingGravity = false;
    }

    public Chip? GetChip() => slotForChip.GetChip();

    /// <summary>Puts a chip into the cell, or with none forgets the one that is there.</summary>
    public void SetChip(Chip? c)
    {
        Board.boardData.chips[x, y] = c?.id ?? MapBoardData.NoChip;
        if (c is null)
            slotForChip.chip = null;
        else
            slotForChip.SetChip(c);
    }

    public BlockInterface? GetBlock() => block.Live();

    public void SetBlock(BlockInterface? b)
    {
        b?.Node.SetParent(Node);
        Board.boardData.blocks[x, y] = b?.blockType ?? IBlockType.None;
        block = b;
    }

    /// <summary>
    /// Stops the cell's gravity for some seconds, or for 0 until <see cref="ResumeGravity"/>. The last call counts.
    /// </summary>
    public void PauseGravity(float seconds)
    {
        timedResume?.Stop();
        isPausingGravity = true;
        isInfinityPauseGravity = seconds <= 0;
        timedResume = isInfinityPauseGravity ? null : After(seconds, ResumeGravity);
    }

    public void ResumeGravity()
    {
        timedResume?.Stop();
        isPausingGravity = isInfinityPauseGravity = false;
    }

    public void SetSlotBackground(int index) => SlotSpriteRenderer.Picture = Board.SpritesSlotBackground[index];

    public void SetPositionByGrid() => Node.Position = Board.GetSlotPosition(x, y);

    public void MoveGrid() => y++;

    public void Dig()
    {
        MoveGrid();
        SetPositionByGrid();
    }

    /// <summary>Switches off the sparkle of the cell's pieces, which would show before the cell itself has grown in.</summary>
    public void DeactiveParticlesInSlot()
    {
        listCachedParticleSystem.Clear();
        listCachedParticleSystem.AddRange(
            Node.GetAllInChildren<Particles>().Select(particles => particles.Node).Where(node => node.ActiveSelf));
        listCachedParticleSystem.ForEach(node => node.SetActive(false));
    }

    public void ActiveParticlesInSlot() => listCachedParticleSystem.ForEach(node => node.Live()?.SetActive(true));

    protected override void OnCreate()
    {
        slotForChip = Node.Require<SlotForChip>();
        slotGravity = Node.Require<SlotGravity>();
        SlotSpriteRenderer = Node.Require<Sprite>();
    }
}
