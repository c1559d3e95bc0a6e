/*
 * Plays a burst at a source point and sends coins from there to a target, one every CoinInterval.
 * ShowGetCoinEffectToTarget fixes both world points and the target's scale up front, then leaves
 * the timing to the JumpAll coroutine. Each JumpOne plans its own landing and a punch of the
 * target.
 */
namespace Velmora.Game.Core;

public sealed partial class UIManager
{
    private const float JumpTime = 0.5f;
    private const float PunchDelay = 0.4f;
    private const float PunchTime = 0.2f;
    private const float PunchSize = 0.3f;

    /// <summary>Makes coins jump between two viewport points of a canvas. The callback runs as each one lands.</summary>
    public void ShowGetCoinEffectToTarget(
        bool isSoftCoin, int effectCount, Vector2 fromViewPointPosition, Vector2 toViewPointPosition,
        Canvas targetCanvas, float jumpPower, Node? targetTweenObject, bool enableEndSound, Action? callBack)
    {
        var effects = isSoftCoin ? CurrencyEffects.SoftCoin : CurrencyEffects.Coin;
        var from = targetCanvas.Camera.ViewportToWorld(fromViewPointPosition);
        var to = targetCanvas.Camera.ViewportToWorld(toViewPointPosition);
        // Read before the first punch, so that it is the resting scale.
        var targetScale = targetTweenObject?.Scale ?? Vector2.One;
        Run(JumpAll());

        IEnumerator<Wait> JumpAll()
        {
            // Lasts for the first wait and one more per coin: 5 coins give 6 * 0.2 = 1.2 seconds.
            var burst = AtSource(effects.Burst((effectCount + 1) * CoinInterval));
            yield return Wait.Seconds(CoinInterval);
            // Stops launching once the canvas is destroyed, since new coins are added to it.
            for (var i = 0; i < effectCount && targetCanvas; i++)
            {
                JumpOne();
                yield return Wait.Seconds(CoinInterval);
            }
            burst.Destroy();
        }

        void JumpOne()
        {
            var coin = AtSource(effects.FlyingCoin());
            SoundSFX.Play(SFXIndex.GetCoinStart);
            coin.JumpTo(to, jumpPower, 1, JumpTime).OnComplete(() =>
            {
                coin.Destroy();
                callBack?.Invoke();
                if (enableEndSound)
                    SoundSFX.Play(SFXIndex.GetCoinEnd);
            });
            // The punch starts at 0.4, just before the coin lands at 0.5.
            After(PunchDelay, PunchTarget);
        }

        void PunchTarget()
        {
            if (!targetTweenObject)
                return;
            // Coins follow each other as fast as a punch lasts, so one may still be running;
            // resetting the scale keeps the punches from adding up.
            targetTweenObject.KillTweens();
            targetTweenObject.Scale = targetScale;
            targetTweenObject.PunchScale(new(PunchSize), PunchTime, vibrato: 3, elasticity: 0).Eased(Ease.OutQuad);
        }

        Node AtSource(Node effect)
        {
            targetCanvas.Node.Add(effect).Position = from;
            return effect;
        }
    }
}
