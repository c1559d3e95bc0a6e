/*
 * Moves a collected piece to its HUD goal and lowers that goal's count near the end of the flight.
 * ThrowCollectItem starts one Fly routine per piece, and these share two counters: one tells
 * whether pieces are still under way, the other spaces out pieces launched in the same frame.
 * DecreaseCollect in the goals code does the counting, after which the piece fades and is pooled
 * or destroyed.
 */
namespace Velmora.Game.Level;

// The flight of a collected piece from the board to its goal in the HUD.
public sealed partial class GameMain
{
    private const float throwFlyingTime = 0.5f;
    private const float throwingIntervalTime = 0.2f;
    private const float FlightFadeTime = 0.1f;
    private static readonly Vector3 DiggingCandyBend = new(-300, 160, 0);

    /// <summary>The flights under way, and those that started in this frame.</summary>
    private int throwingCollectItemCount, throwingIntervalCount;

    /// <summary>
    /// Turns true when the last piece has been counted, while it may still be fading out.
    /// </summary>
    public bool IsCompletedThrowCollectItem() => throwingCollectItemCount == 0;

    /// <summary>
    /// Time grows with the cube root of the distance, so far pieces fly faster: one slot takes 0.5
    /// s and eight slots take 1 s.
    /// </summary>
    public float CalculateThrowingTime(Vector3 startPos, Vector3 targetPos) =>
        throwFlyingTime * MathF.Cbrt(Vector3.Distance(startPos, targetPos) / BoardManager.slotoffset);

    /// <summary>
    /// Flies the object to its goal and counts it there. It then returns to the pool, or is destroyed without one.
    /// </summary>
    public void ThrowCollectItem(Node objThrowItem, CollectBlockType type, float startDelay, Pool? pool) =>
        Run(Fly(objThrowItem, type, startDelay, pool));

    private IEnumerator<Wait> Fly(Node piece, CollectBlockType type, float startDelay, Pool? pool)
    {
        throwingCollectItemCount++;
        var target = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(type);
        var time = CalculateThrowingTime(piece.Position, target);
        // The goal is already met, so the piece stays where it is for the flight time and is
        // removed uncounted. PravelConnect is exempt and flies even at zero.
        if (countOfEachTargetCount[(int)type] == 0 && type != CollectBlockType.PravelConnect)
        {
            yield return Wait.Seconds(time);
            throwingCollectItemCount--;
            RemoveThrowCollectItem(piece, pool);
            yield break;
        }

        // The first piece of a frame leaves at once, the second after 0.2 s and the third after
        // 0.4 s.
        var stagger = throwingIntervalTime * throwingIntervalCount++;
        Run(ResetThrowingTerm());
        // Remembered because the flight changes the layer and a pooled piece must return with its
        // own.
        var layer = piece.Layer;
        piece.Layer = EffectLayer;
        if (type != CollectBlockType.PocketCandy)
            SoundSFX.PlayCapDelay(this, time, SFXIndex.CollectGet);
        if (type == CollectBlockType.DiggingCandy)
            Run(FlyOnCurve(piece, target, time));
        else
            piece.MoveTo(target, time).Eased(Ease.InOutCubic).Delayed(stagger);
        // Kinds after the colours swell to 1.18 times their size in the first half and shrink in
        // the second. The start delay shifts only this scaling, not the flight.
        if (type > CollectBlockType.NormalPurple)
        {
            piece.ScaleTo(piece.Scale * 1.18f, time / 2).Delayed(startDelay);
            piece.ScaleTo(type == CollectBlockType.RescueGingerMan ? 0.1f : 0.5f, time / 2).Delayed(time / 2 + startDelay);
        }
        if (type is CollectBlockType.Crow or CollectBlockType.MagicalCrow)
            Run(Utils.LookAtTarget(piece, time));

        // The last stretch of the way is too slow to wait for.
        yield return Wait.Seconds(time + stagger - (CPanelGameUI.Instance.IsOrientationPortrait ? 0.3f : 0.2f));
        // Lowered on both ways out of the routine; a missed decrement would keep
        // IsCompletedThrowCollectItem false for good.
        throwingCollectItemCount--;
        DecreaseCollect(type, false);
        yield return piece.FadeTo(0, FlightFadeTime);
        piece.Layer = layer;
        RemoveThrowCollectItem(piece, pool);
    }

    private IEnumerator<Wait> ResetThrowingTerm()
    {
        // Each launch starts one of these, and they reset the counter only after the frame's
        // launches have taken their places.
        yield return Wait.EndOfStep;
        throwingIntervalCount = 0;
    }

    private static IEnumerator<Wait> FlyOnCurve(Node piece, Vector3 target, float time)
    {
        var start = piece.Position;
        // Stops early if the piece is deactivated on the way.
        for (var elapsed = 0f; elapsed < time && piece.IsActive; elapsed += Clock.Delta)
        {
            piece.Position = Utils.Bezier(Math.Min(elapsed, 1), start, (start + DiggingCandyBend).WithZ(0), target);
            yield return Wait.NextStep;
        }
    }

    private static void RemoveThrowCollectItem(Node piece, Pool? pool)
    {
        // Tweens still running would go on moving a piece that the pool has already handed out
        // again.
        piece.KillTweens();
        if (pool is null)
            piece.Destroy();
        else
            pool.Despawn(piece);
    }
}
