/*
 * Moves a crow one cell at a time and chases it off when it is hit. MoveCrow leads to Hop, which
 * picks a neighbour, locks its chip, shows a flying double while the chip slides the other way,
 * and exchanges the two cells' contents at the end. BlockCrush leads to RemoveCrow and FlyAway,
 * which show the fright, send off a flier and free the cell. ObjHide is hidden while a pooled
 * effect plays the crow. The virtual members let a subclass change the breed and the behaviour
 * around these steps.
 */
using static Velmora.Game.Level.SpawnStringGamePlayingType;

namespace Velmora.Game.Level;

/// <summary>Hops onto a neighbouring chip after every turn; the chip takes its old cell. One hit chases it away.</summary>
public partial class Crow : BlockInterface
{
    private const float HopTime = GameMain.CrowMovingTime;
    private const float FrightTime = 0.583f;
    private static readonly Vector3 Escape = new(-BoardManager.slotoffset, BoardManager.slotoffset, 0);

    public static readonly CrowBreed Common =
        new(CollectBlockType.Crow, "", Color.Hex(0x7286b8), BodyScale: 0.9f, TakeOffDelay: 0.0833f)
        {
            Hop = CrowMove, Fright = CrowBeAttacked, Flight = CrowRemove,
        };

    /// <summary>Left or right: the side of the last sideways move.</summary>
    public Side dir = Side.Left;

    /// <summary>The resting body, hidden while an effect shows the crow.</summary>
    public Node ObjHide = null!;

    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    protected virtual CrowBreed Breed => Common;

    /// <summary>The scale that makes a picture of a crow, drawn facing left, face this crow's way.</summary>
    protected Vector2 Facing => new(dir == Side.Right ? -1 : 1, 1);

    public override void Initialize()
    {
        base.Initialize();
        aniType = AnimationController.IdleAnimationType.Crow;
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!AcceptHit())
            return;
        destroying = true;
        Run(RemoveCrow());
    }

    public void MoveCrow() => Run(DoMoveCrow());

    protected override void OnDestroy() => Board.listCrowBlock.Remove(this);

    protected virtual IEnumerator<Wait> RemoveCrow()
    {
        // The method is no iterator itself, so the sound plays as soon as it is called, and the
        // routine that then runs is FlyAway's.
        SoundSFX.PlayCap(SFXIndex.CrowHit);
        return FlyAway();
    }

    protected virtual IEnumerator<Wait> DoMoveCrow() => Hop(chip => !chip.isLockOnCrowMove);

    /// <summary>Turns to one of the neighbouring cells whose free chip passes the test. Walls do not stop a crow.</summary>
    protected Slot? PickNeighbour(Func<Chip, bool> isWanted)
    {
        var candidates = Utils.straightSides
            .Select(side => (Side: side, Cell: Board.GetNearSlot(slot.x, slot.y, side)))
            .Where(near => near.Cell && !near.Cell.block && near.Cell.GetChip() is { } chip && isWanted(chip))
            .ToList();
        if (candidates.Count == 0)
            return null;
        var (side, cell) = candidates[Rng.Range(0, candidates.Count)];
        // A move up or down keeps the earlier direction, since the pictures face only left or,
        // mirrored, right.
        if (side is Side.Left or Side.Right)
            dir = side;
        ObjHide.Scale = Facing * Breed.BodyScale;
        return cell;
    }

    protected IEnumerator<Wait> Hop(Func<Chip, bool> isFree)
    {
        if (PickNeighbour(isFree) is not { } target)
            yield break;
        var (home, chip) = (slot, target.GetChip()!);
        // No yield lies between the pick and this lock, so a second crow moving in the same turn
        // finds the chip taken and chooses another.
        chip.isLockOnCrowMove = true;
        ObjHide.SetActive(false);
        SoundSFX.PlayCap(SFXIndex.CrowMove);
        var flier = SpawnStringGamePlaying.Play(Breed.Hop, Node.Position, HopTime);
        flier?.Scale = Facing;
        // The delay is taken off the flying time, so the double still lands exactly at HopTime:
        // 0.0833 seconds of standing, then the rest in flight.
        flier?.MoveTo(target.Node.Position, HopTime - Breed.TakeOffDelay).Eased(Ease.Linear).Delayed(Breed.TakeOffDelay);
        var slide = chip.Node.MoveTo(home.Node.Position, HopTime).Eased(Ease.Linear);
        yield return Wait.Seconds(HopTime);

        // The slide is stopped before the chip is set down, so that it can't move the chip
        // afterwards.
        slide.Kill();
        home.SetBlock(null);
        home.SetChip(chip);
        // Must come before MoveTo, which turns the target's gravity off. Copied later, the value
        // would be false and the old cell would stay shut.
        home.gravity = target.gravity;
        chip.Node.Position = home.Node.Position;
        chip.isLockOnCrowMove = false;
        MoveTo(target);
        Node.Position = target.Node.Position;
        ObjHide.SetActive(true);
    }

    protected IEnumerator<Wait> FlyAway()
    {
        // Off the list before the first wait, so that code going through the list no longer meets
        // a crow that is leaving.
        Board.listCrowBlock.Remove(this);
        Controller.PrevThrowCollectItem(Breed.Goal);
        ObjHide.SetActive(false);
        SpawnStringGamePlaying.Play(Breed.Fright, Node.Position, FrightTime)?.Scale = Facing;
        yield return Wait.Seconds(FrightTime);

        var flier = SpawnStringGamePlaying.GetSpawnObject(Breed.Flight)!;
        flier.Position = Node.Position;
        var isWanted = Controller.countOfEachTargetCount[(int)Breed.Goal] > 0;
        SoundSFX.PlayCap(isWanted ? SFXIndex.CrowFly : SFXIndex.CrowFlyShort);
        // With the goal already met, the flier fades while it drifts one cell's width along both
        // axes. Its turning runs on the board, because Leave destroys the crow's own node right
        // after.
        if (!isWanted)
        {
            flier.FadeTo(0, FrightTime);
            flier.MoveLocalBy(Escape, FrightTime);
            Board.Run(Utils.LookAtTarget(flier, FrightTime));
        }
        Controller.ThrowCollectItem(flier, Breed.Goal, GoalFlight.StartDelay, GamePools.PoolGamePlaying);
        Leave();
    }
}
