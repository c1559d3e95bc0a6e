/*
 * Steps through a list of score thresholds and shows one at a time with the reward at the same
 * index. SetData must come first with at least one entry in each list, because it shows entry 0 at
 * once; UpdateScore then moves the index on.
 */
namespace Velmora.Game.Screens;

/// <summary>Shows the next score that earns a reward, and that reward.</summary>
public sealed class InGameUIScoreTarget : Component
{
    private const float ChangeEffectTime = 0.9f;

    private Image ImageRewardItemTarget = null!;
    private Label TextTargetScore = null!;
    private IReadOnlyList<ServerItemIndex> itemIndex = [];
    private int[] scoreTargetPoint = [];
    private int reachedTargetPointIndex;

    public void SetData(int[] scorePoints, IReadOnlyList<ServerItemIndex> rewards)
    {
        (scoreTargetPoint, itemIndex) = (scorePoints, rewards);
        Show(reachedTargetPointIndex = 0);
    }

    public void UpdateScore(int score)
    {
        // The shorter list sets the end, and the last target stays on show once reached. Each call
        // moves one step at most: with targets 100, 200 and 300, a score of 250 needs two calls to
        // reach 300.
        var hasNext = reachedTargetPointIndex + 1 < Math.Min(itemIndex.Count, scoreTargetPoint.Length);
        if (hasNext && score >= scoreTargetPoint[reachedTargetPointIndex])
            ChangeTarget(++reachedTargetPointIndex);
    }

    public void ChangeTarget(int index)
    {
        Show(index);
        if (Node.IsActive)
            ImageRewardItemTarget.Node.ShowEffect(SpawnStringEffectType.CollectBonusReward, ChangeEffectTime);
    }

    protected override void Build() =>
        Node.With(Column(0, ImageRewardItemTarget = Pic(null, 68), TextTargetScore = Ink(null, 28, 150)));

    private void Show(int index)
    {
        ImageRewardItemTarget.Picture = UIManager.Instance.GetServerRewardItemTypeSprite(itemIndex[index]);
        TextTargetScore.Text = Utils.GetCurrencyNumberString(scoreTargetPoint[index]);
    }
}
