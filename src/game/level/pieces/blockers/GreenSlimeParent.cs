/*
 * Spreads slime over one more chip per pass. Breeding runs DoBreeding, which uses up a pending
 * skip or wakes from a stun, gathers candidate cells with FindAvailableSlot, picks one at random,
 * plays the ooze and lays a child there. CanBreeding links the turns: a stun or a hit on a child
 * clears it, and the next pass sets it again.
 */
using static Velmora.Game.Level.SpawnStringEffectType;

namespace Velmora.Game.Level;

/// <summary>After every move it covers one more chip beside itself, or beside the slime that it has spread.</summary>
public sealed partial class GreenSlimeParent() : StunnableBlock(Look)
{
    private const float BreedTime = 1.217f;
    private const float OozeTime = 0.667f;
    private const float ReachTime = 0.833f;
    private const float SwellTime = 0.5f;
    private const float MakeCueDelay = 0.3f;

    private static readonly StunLook Look = new(
        (GreenSlimeParentStunStart, 0.167f), GreenSlimeParentStunLoop, (GreenSlimeParentStunEnd, 0.333f),
        (GreenSlimeParentDeathStart, 0.417f), GreenSlimeParentDeathLoop);

    /// <summary>Cleared by a stun and by a hit on a child: the next pass is skipped.</summary>
    public bool CanBreeding = true;
    public readonly List<GreenSlimeChild> listSimeChild = [];

    /// <summary>A cell is listed once for each slime that touches it, which makes it the likelier to be picked.</summary>
    private readonly List<Slot> availableSlot = [];
    private readonly HashSet<Slot> searchedSlot = [];

    public Routine Breeding() => Run(DoBreeding());

    protected override void StunnedByCrush()
    {
        // Further hits on a stunned slime do not cost another pass. The first hit skips one pass,
        // and in the next one the slime wakes and may spread.
        if (LooksStunned)
            return;
        CanBreeding = false;
        SoundSFX.PlayCap(SFXIndex.GreenSlimeParentHit);
        SoundSFX.PlayCapDelay(this, Look.Stun.Time, SFXIndex.GreenSlimeParentStun);
        ShowStun();
    }

    protected override void CrushByMagicHammer() => Run(ShowSmash(SFXIndex.GreenSlimeParentHit));

    protected override void OnDestroy() => Board.listSlime.Remove(this);

    private IEnumerator<Wait> DoBreeding()
    {
        var skips = isCrushed || !CanBreeding;
        // The flag is read before it is set again, so several hits in one turn still skip only one
        // pass.
        CanBreeding = true;
        if (skips)
            yield break;
        if (LooksStunned)
            yield return WakeUp();

        availableSlot.Clear();
        searchedSlot.Clear();
        FindAvailableSlot(slot);
        if (availableSlot.Count == 0)
            yield break;
        var target = availableSlot[Rng.Range(0, availableSlot.Count)];

        // Play is frozen only after the last early exit, so each freeze is matched by the
        // ResumePlay below.
        Controller.FreezePlay();
        SoundSFX.PlayCap(SFXIndex.GreenSlimeParentBreed);
        Perform(GreenSlimeParentBreed, BreedTime);
        yield return Wait.Seconds(SwellTime);
        SoundSFX.PlayCapDelay(this, MakeCueDelay, SFXIndex.GreenSlimeMake);
        yield return Run(OozeInto(target));

        // Another parent may have got there first.
        if (!target.block)
        {
            var child = ChipCover.Lay<GreenSlimeChild>(BlockerTemplates.SlimeChild, "GreenSlimeChild_", target);
            child.Initialize(this);
            listSimeChild.Add(child);
        }
        Controller.ResumePlay();
    }

    /// <summary>
    /// Walks outwards through connected slime. A free cell with a chip is a candidate; a child is
    /// entered once, which searchedSlot ensures, so rings of slime end the recursion. The owner of
    /// a child is not checked, so slime of another parent is walked through too.
    /// </summary>
    private void FindAvailableSlot(Slot baseSlot)
    {
        foreach (var side in Utils.straightSides)
        {
            if (baseSlot[side] is not { } near)
                continue;
            if (!near.block && near.GetChip())
                availableSlot.Add(near);
            else if (near.block is GreenSlimeChild && searchedSlot.Add(near))
                FindAvailableSlot(near);
        }
    }

    private static IEnumerator<Wait> OozeInto(Slot target)
    {
        // The effects of each family are in the order of the straight sides.
        var sources = Utils.straightSides
            .Select((side, index) => (Index: index, Slime: target[Utils.MirrorSide(side)]?.block))
            .Where(source => source.Slime is GreenSlimeParent or GreenSlimeChild)
            .ToList();
        if (sources.Count == 0)
            yield break;
        var (way, slime) = sources[Rng.Range(0, sources.Count)];
        // The node is null when the source is a parent, and then only the swell plays. A child is
        // hidden while the bulge effect stands in for it.
        var child = (slime as GreenSlimeChild)?.Node;
        if (child)
            SpawnStringEffect.Play(GreenSlimeBreedingStartT + way, child.Position, OozeTime);
        SpawnStringEffect.Play(GreenSlimeBreedingEndT + way, slime!.Node.Position, ReachTime);
        Utils.DisableAllSpriteRenderer(child);
        yield return Wait.Seconds(OozeTime);
        Utils.EnableAllSpriteRenderer(child);
    }
}
