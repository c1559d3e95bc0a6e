using static Velmora.Game.Level.SpawnStringEffectType;

namespace Velmora.Game.Level;

/// <summary>
/// One cell of the yarn strung between cloth buttons. Only buttons take hits, every hit counts, and when a cell loses its last
/// button the yarn unravels from there to the next buttons.
/// </summary>
public sealed partial class Yarn : BlockInterface
{
    private const int MaxButtons = 3;
    private const float ButtonEffectTime = 1;
    private const float LastButtonEffectTime = 1.5f;
    private const float ThreeButtonsEffectTime = 1.433f;
    private const float SnapDelay = 0.5f;
    private const float HalfSegmentTime = 0.1f;
    private const float FluffTime = 5;

    public int clothButtonLevel;

    private readonly Dictionary<Side, Yarn> dicYarn = [];
    private readonly Dictionary<Side, Node> dicYarnImg = [];
    private Node? button;

    /// <summary>The cell has lost its last button and sees to its own removal.</summary>
    private bool isUnbuttoned;

    /// <summary>An unravelling has reached the cell.</summary>
    private bool isUnravelling;

    public override bool EnableBoosterHammer => clothButtonLevel > 0;

    public override bool IsLeaving => isUnbuttoned || isUnravelling;

    private bool IsGone => destroying || IsDestroyed;

    private bool IsPlain => clothButtonLevel == 0 && !isUnbuttoned;

    public override bool CanBeCrushedByNearSlot() => clothButtonLevel > 0;

    public void SetSideYarn(Side side, Yarn yarn) => dicYarn[side] = yarn;

    public void CreateYarn(Side side)
    {
        if (!dicYarnImg.ContainsKey(side))
            dicYarnImg[side] = Node.Add(HalfSegment(side));
    }

    public void CreateClothButton(int level)
    {
        if (level is < 1 or > MaxButtons)
            return;
        clothButtonLevel = level;
        RemoveButtonPicture();
        button = Node.Add(ContentAssistant.main.GetItem(BlockerTemplates.ClothButton(level)));
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (clothButtonLevel < 1)
            return;
        RemoveButtonPicture();
        isUnbuttoned = --clothButtonLevel == 0;
        Run(ProcessCrushClothButton());
    }

    public void CrushClothButtonAllLevel() => Run(ProcessCrushClothButtonAllLevel());

    /// <summary>The unravelling runs on the board: it outlives the cells that it passes.</summary>
    public void RemoveYarnPath(Side side) => Board.Run(ProcessRemoveYarnPath(side));

    public void DestroyBlock()
    {
        if (!IsGone)
            Leave();
    }

    private void RemoveButtonPicture()
    {
        button?.DestroyNow();
        button = null;
    }

    private IEnumerator<Wait> ProcessCrushClothButton()
    {
        var level = clothButtonLevel;
        SoundSFX.PlayCap(SFXIndex.ClothButtonBreak);
        Attach(RemoveClothButtonHP1 + level, slot.Node, level > 0 ? ButtonEffectTime : LastButtonEffectTime);
        if (level > 0)
        {
            // Drawn at once, under the layer that is coming off: a further hit may come before the effect ends.
            CreateClothButton(level);
            yield break;
        }

        yield return Wait.Seconds(SnapDelay);
        SoundSFX.PlayCap(SFXIndex.ClothButtonBreakFinal);
        foreach (var side in Utils.straightSides)
            RemoveYarnPath(side);

        // A cell whose paths have all gone meanwhile has no unravelling to take it away.
        yield return Wait.Seconds(LastButtonEffectTime - SnapDelay);
        DestroyBlock();
    }

    private IEnumerator<Wait> ProcessRemoveYarnPath(Side side)
    {
        var back = Utils.MirrorSide(side);
        for (var cell = this; cell.dicYarn.ContainsKey(side);)
        {
            cell.isUnravelling = true;
            yield return Wait.Seconds(HalfSegmentTime);
            cell.Cut(side);
            yield return Wait.Seconds(HalfSegmentTime);
            var next = cell.NextYarn(side);
            next?.Cut(back);
            cell.DestroyBlock();
            if (next is not { IsPlain: true })
            {
                next?.LosePath(back);
                yield break;
            }
            cell = next;
        }
    }

    /// <summary>The next cell of the path that is still there. A crossing path may have taken some away.</summary>
    private Yarn? NextYarn(Side side)
    {
        var next = dicYarn.GetValueOrDefault(side);
        while (next is { IsGone: true, IsPlain: true })
            next = next.dicYarn.GetValueOrDefault(side);
        return next is { IsGone: false } ? next : null;
    }

    private void Cut(Side side)
    {
        if (IsGone || !dicYarnImg.Remove(side, out var segment))
            return;
        SpawnStringEffect.Play(RemoveYarn, segment.Position, FluffTime);
        SoundSFX.PlayCap(SFXIndex.YarnBreak);
        segment.Destroy();
    }

    private void LosePath(Side side)
    {
        if (isUnbuttoned)
            return;
        dicYarn.Remove(side);
        if (dicYarnImg.Count == 0)
            CrushClothButtonAllLevel();
    }

    private IEnumerator<Wait> ProcessCrushClothButtonAllLevel()
    {
        RemoveButtonPicture();
        var (effect, seconds) = clothButtonLevel switch
        {
            1 => (RemoveClothButtonHP1, LastButtonEffectTime),
            2 => (RemoveClothButtonHP2Finish, LastButtonEffectTime),
            _ => (RemoveClothButtonHP3Finish, ThreeButtonsEffectTime),
        };
        Attach(effect, slot.Node, seconds);
        (clothButtonLevel, isUnbuttoned) = (0, true);
        yield return Wait.Seconds(SnapDelay);
        SoundSFX.PlayCap(SFXIndex.ClothButtonBreakFinal);
        yield return Wait.Seconds(2 * HalfSegmentTime);
        DestroyBlock();
    }
}
