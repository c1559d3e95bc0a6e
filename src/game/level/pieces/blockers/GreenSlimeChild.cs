/*
 * Covers a chip with slime that stays tied to the parent that laid it. An accepted hit starts the
 * fade and clears the parent's CanBreeding at once, so the parent's next pass is skipped.
 */
namespace Velmora.Game.Level;

/// <summary>Slime over a chip. Clearing it keeps its parent from spreading in that turn.</summary>
public sealed class GreenSlimeChild : ChipCover
{
    public const string Picture = "blockers/slime-cover";

    private const float PopEffectTime = 1;
    private const float PopTime = 0.333f;

    private GreenSlimeParent? parentSlime;

    public void Initialize(GreenSlimeParent parent)
    {
        parentSlime = parent;
        Initialize();
    }

    public override bool CanBeCrushedByNearSlot() => true;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!AcceptHit())
            return;
        destroying = true;
        Run(delayCrush());
        parentSlime?.CanBreeding = false;
    }

    protected override void Build() => Node.With(Fx.Group(PieceLook.CoverOrder, new Sprite(Picture)));

    private IEnumerator<Wait> delayCrush()
    {
        SoundSFX.PlayCap(SFXIndex.GreenSlimeRemove);
        Play(SpawnStringEffectType.GreenSlimePop, PopEffectTime);
        Node.FadeTo(0, PopTime);
        yield return Wait.Seconds(PopTime);
        // The child stays in its parent's list until the fade of 0.333 s is over. The parent is
        // null if only the parameterless Initialize was called.
        parentSlime?.listSimeChild.Remove(this);
        Leave();
    }
}
