/*
 * Watches the move count each frame and starts one coroutine that makes a booster button swell
 * again and again. The shared flag shakeSelectedBooster keeps that coroutine alive: OnFrame clears
 * it when play stops or the moves leave the range from 1 to FewMoves, and the loop ends when it
 * next wakes.
 */
using static Velmora.Game.Level.Booster;

namespace Velmora.Game.Screens;

// Once a level, when the moves run low, the best booster that the player owns calls for attention.
public abstract partial class InGameUIOrientationVariable
{
    private const float HintScale = 1.5f, HintSwellTime = 0.5f, HintHoldTime = 0.6f;
    private const float HintPause = 2, HintPauseSpread = 0.8f;

    private static readonly BoosterType[] HintOrder = [BoosterType.CandyPack, BoosterType.HBomb, BoosterType.VBomb];

    private bool playedShakeBooster;
    private Node? shakeBoosterImage;
    private Vector3 shakeBoosterOrgPosition;

    protected override void OnFrame()
    {
        var shell = UIManager.Instance;
        if (GameMain.main is { isPlaying: true, moveCount: >= 1 and <= CPanelGameUI.FewMoves })
        {
            if (!shell.shakeSelectedBooster && !playedShakeBooster)
                Run(ShakeBooster());
        }
        else if (shell.shakeSelectedBooster)
        {
            shell.shakeSelectedBooster = false;
            shakeBoosterImage?.LocalPosition = shakeBoosterOrgPosition;
        }
    }

    private IEnumerator<Wait> ShakeBooster()
    {
        var player = PlayerDataManager.Instance;
        // The first owned kind in HintOrder wins, whatever the amounts: with no CandyPack, 2 HBomb
        // and 5 VBomb it is HBomb. Owning none of them gives Hammer.
        var type = HintOrder.FirstOrDefault(kind => player.BoosterCount[(int)kind] > 0, BoosterType.Hammer);
        var place = player.GetBoosterUiIndexesFromBoosterType(type);
        // Set before the check of the place, so a booster without a button is not looked up again
        // on every frame.
        playedShakeBooster = true;
        if (place < 0)
            yield break;

        UIManager.Instance.shakeSelectedBooster = true;
        shakeBoosterImage = boosterUI[place].itemImage.Node;
        shakeBoosterOrgPosition = shakeBoosterImage.LocalPosition;
        var holder = shakeBoosterImage.Parent!;
        var baseScale = holder.Scale.X;
        while (UIManager.Instance.shakeSelectedBooster)
        {
            holder.ScaleTo(HintScale, HintSwellTime);
            holder.ScaleTo(baseScale, HintSwellTime).Delayed(HintHoldTime);
            // The pause of 2 to 2.8 seconds outlasts the swell, which is over after 0.6 + 0.5 =
            // 1.1 seconds, so two swells do not overlap.
            yield return Wait.Seconds(HintPause + Rng.Looks.NextSingle() * HintPauseSpread);
        }
    }
}
