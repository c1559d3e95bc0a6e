namespace Velmora.Game.Level;

/// <summary>A blocker that never leaves and acts after every move. A hit stuns it; the hammer puts it out of action.</summary>
public abstract class StunnableBlock(StunLook look) : BlockInterface
{
    /// <summary>Put out of action for the rest of the level.</summary>
    public bool isCrushed;

    /// <summary>The effect that draws the blocker in place of its own sprites.</summary>
    private Node? standIn;
    private Routine? act;

    public override bool EnableBoosterHammer => !isCrushed;

    /// <summary>From the start of a stun until the blocker has woken up.</summary>
    protected bool LooksStunned { get; private set; }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        // The hammer deals its own blow.
        if (!BoosterMagicHammer.isMagicHammerUsing && !isCrushed)
            StunnedByCrush();
    }

    public void CrushByBooster(Booster.BoosterType boosterType)
    {
        if (boosterType != Booster.BoosterType.Hammer)
            return;
        isCrushed = true;
        CrushByMagicHammer();
    }

    protected abstract void StunnedByCrush();

    protected abstract void CrushByMagicHammer();

    /// <summary>Shows an effect that draws the body, and then the blocker itself again.</summary>
    protected Routine Perform(SpawnStringEffectType effect, float seconds) => Begin(Interlude(effect, seconds));

    protected void ShowStun()
    {
        LooksStunned = true;
        Begin(Collapse(look.Stun, look.Stunned));
    }

    protected Routine WakeUp()
    {
        LooksStunned = false;
        return Perform(look.Wake.Effect, look.Wake.Time);
    }

    protected IEnumerator<Wait> ShowSmash(SFXIndex? cue)
    {
        if (LooksStunned)
            yield return WakeUp();
        if (cue is { } sound)
            SoundSFX.PlayCap(sound);
        Begin(Collapse(look.Smash, look.Smashed));
    }

    /// <summary>A new act cuts the running one short, so that the body is never drawn twice.</summary>
    private Routine Begin(IEnumerator<Wait> next)
    {
        act?.Stop();
        return act = Run(next);
    }

    private IEnumerator<Wait> Interlude(SpawnStringEffectType effect, float seconds)
    {
        DrawAs(effect);
        yield return Wait.Seconds(seconds);
        DropStandIn();
        ShowSprites();
    }

    private IEnumerator<Wait> Collapse((SpawnStringEffectType Effect, float Time) start, SpawnStringEffectType lasting)
    {
        DrawAs(start.Effect);
        yield return Wait.Seconds(start.Time);
        DrawAs(lasting);
    }

    private void DrawAs(SpawnStringEffectType effect)
    {
        DropStandIn();
        HideSprites();
        standIn = Attach(effect, Node);
    }

    private void DropStandIn()
    {
        GamePools.PoolGameEffect.Despawn(standIn);
        standIn = null;
    }
}
