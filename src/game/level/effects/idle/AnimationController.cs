/*
 * Keeps a timed schedule of idle animations and walks it round and round as a routine.
 * RegistGoalAnimation fills the goal queue from the HUD's goals, and ProcessAnimation then starts
 * the routine, which calls PlayAnimation for each entry and waits out its time. PlayAnimation
 * picks objects of the matching class below the board's slot group and leaves the playing to them.
 * The looping kinds are registered at creation, and AnimationObject looks them up to decide
 * whether to put itself at rest.
 */
namespace Velmora.Game.Level;

/// <summary>
/// Lets the pieces that the level's goals are about play their idle animations in turn. It lives with the scene.
/// </summary>
public sealed class AnimationController : MonoSingleton<AnimationController>
{
    public const string IdleAnimationName = "SetIdle", IdleStopAnimationName = "StopIdle";
    public const string IdleClipName = "Idle", NoAnimationName = "NoMotion";
    /// <summary>
    /// The step in seconds by which AnimationObject staggers plays: the third play counted in an
    /// entry waits 0.3 s. It is also the wait between two rounds of the schedule.
    /// </summary>
    public const float AnimationTerm = 0.1f;

    private const float waitingNextAnimationTime = 3;
    private const int MostObjectsAtOnce = 5;

    /// <summary>
    /// Seconds for one play of each kind. RegistAnimation multiplies them by the number of plays,
    /// and a kind without a row counts as zero seconds.
    /// </summary>
    private static readonly Dictionary<IdleAnimationType, float> dicAnimationTimeOfType = new()
    {
        [IdleAnimationType.Crow] = 10.767f,
        [IdleAnimationType.MagicalCrow] = 11.15f,
        [IdleAnimationType.ChocolateJail] = 1.5f,
        [IdleAnimationType.PastryBag] = 1,
        [IdleAnimationType.RescueFriend] = 2,
        [IdleAnimationType.Chameleon] = 1,
        [IdleAnimationType.ColorHVBomb] = 1.5f,
        [IdleAnimationType.SimpleBomb] = 1,
        [IdleAnimationType.Rainbow] = 3,
        [IdleAnimationType.SmallCandy] = 5,
        [IdleAnimationType.GingermanUnderTile] = 2,
        [IdleAnimationType.MIlk] = 2,
        [IdleAnimationType.PravelExit] = 2.483f,
        [IdleAnimationType.BringdownEntryExit] = 1,
        [IdleAnimationType.RailPortal] = 1,
        [IdleAnimationType.BoardLine] = 2,
    };

    /// <summary>The goals that have an idle animation, with its plays for each object and the class that plays it.</summary>
    private static readonly (CollectBlockType Goal, IdleAnimationType Type, int Plays, Type Player)[] GoalAnimations =
    [
        (CollectBlockType.RescueGingerMan, IdleAnimationType.GingermanUnderTile, 2, typeof(AnimationGingermanUnderTile)),
        (CollectBlockType.Crow, IdleAnimationType.Crow, 1, typeof(Crow)),
        (CollectBlockType.RescueFriend, IdleAnimationType.RescueFriend, 2, typeof(RescueFriend)),
        (CollectBlockType.ChocolateJail, IdleAnimationType.ChocolateJail, 2, typeof(ChocolateJail)),
        (CollectBlockType.MagicalCrow, IdleAnimationType.MagicalCrow, 1, typeof(MagicalCrow)),
    ];

    /// <summary>
    /// Objects of these kinds keep the animation they start with, as AnimationObject skips its
    /// resting step for them.
    /// </summary>
    private static readonly IdleAnimationType[] LoopingKinds =
    [
        IdleAnimationType.ColorHVBomb, IdleAnimationType.SimpleBomb, IdleAnimationType.SmallCandy,
        IdleAnimationType.Rainbow, IdleAnimationType.Chameleon, IdleAnimationType.BoardLine,
    ];

    /// <summary>
    /// Entries are read in order and stay in the queue, which is what lets the schedule repeat.
    /// </summary>
    private readonly Queue<(IdleAnimationType Type, AnimationProperty Property)> animationQueueGoal = [], animationQueueLoop = [];
    private readonly List<IdleAnimationType> listLoopAnimation = [];

    /// <summary>
    /// None exempts an object from being put at rest, and Pause is a schedule entry that only takes
    /// up time.
    /// </summary>
    public enum IdleAnimationType
    {
        None, Pause, Crow, MagicalCrow, ChocolateJail, PastryBag, RescueFriend, Chameleon, ColorHVBomb, SimpleBomb, Rainbow,
        SmallCandy, GingermanUnderTile, MIlk, PravelExit, BringdownEntryExit, RailPortal, BoardLine, Hint,
    }

    public enum QueueType { Loop, Goal }

    public Queue<(IdleAnimationType Type, AnimationProperty Property)> GetQueueByOrder(QueueType queuetype) =>
        queuetype == QueueType.Goal ? animationQueueGoal : animationQueueLoop;

    public bool IsRegistedLoopAnimation(IdleAnimationType aniType) => listLoopAnimation.Contains(aniType);

    /// <summary>
    /// The pause time counts only for Pause; other kinds take their length from the table. Two
    /// plays of ChocolateJail give 2 × 1.5 = 3 seconds.
    /// </summary>
    public void RegistAnimation(IdleAnimationType aniType, QueueType queuetype, int count, float pauseTIme, int numOfAniObj)
    {
        var time = aniType == IdleAnimationType.Pause ? pauseTIme : dicAnimationTimeOfType.GetValueOrDefault(aniType) * count;
        var isLoop = queuetype == QueueType.Loop;
        if (isLoop)
            listLoopAnimation.Add(aniType);
        GetQueueByOrder(queuetype)
            .Enqueue((aniType, new() { numOfAni = count, numOfAniObj = numOfAniObj, time = time, isLoop = isLoop }));
    }

    /// <summary>Builds the schedule from the goals that the HUD shows.</summary>
    public void RegistGoalAnimation()
    {
        // The HUD must have its goals by now. Entries are added and not replaced, so a second call
        // would schedule each goal twice.
        foreach (var goal in CPanelGameUI.Instance.varPortrait.dicCollectObjs.Keys)
        {
            foreach (var animation in GoalAnimations.Where(animation => animation.Goal == goal))
                RegistAnimation(animation.Type, QueueType.Goal, animation.Plays, 0, MostObjectsAtOnce);
            // Two pauses of 3 s follow each goal, even one without an animation. A ChocolateJail
            // goal thus takes 3 + 6 = 9 seconds of a round.
            for (var pauses = 0; pauses < 2; pauses++)
                RegistAnimation(IdleAnimationType.Pause, QueueType.Goal, 1, waitingNextAnimationTime,
                    AnimationProperty.AllObjects);
        }
    }

    /// <summary>
    /// Call this after RegistGoalAnimation: adding to the queue while the routine is walking it
    /// makes the enumeration throw.
    /// </summary>
    public void ProcessAnimation() => Run(ProcessAnimationByQueueOrder(QueueType.Goal));

    public static void PlayAnimation(IdleAnimationType type, AnimationProperty prop)
    {
        var board = BoardManager.main;
        // A kind without a row in GoalAnimations yields a default tuple, whose Player is null, so
        // nothing plays for it.
        if (GameMain.main.isGameResult || !board.slotGroup
            || GoalAnimations.FirstOrDefault(row => row.Type == type).Player is not { } kind)
            return;
        var players = board.slotGroup.GetAllInChildren<AnimationObject>().Where(kind.IsInstanceOfType).ToArray();
        // Shuffled before the first few are taken, so that a crowded board does not show the same
        // objects each round.
        Rng.Looks.Shuffle(players);
        foreach (var player in prop.numOfAniObj == AnimationProperty.AllObjects ? players : players.Take(prop.numOfAniObj))
            player.PlayIdleAnimation(type, prop);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Done at creation because AnimationObject consults the list in its first frame.
        foreach (var kind in LoopingKinds)
            RegistAnimation(kind, QueueType.Loop, 1, 0, AnimationProperty.AllObjects);
    }

    private IEnumerator<Wait> ProcessAnimationByQueueOrder(QueueType queuetype)
    {
        yield return Run(Utils.WaitFor(GameMain.main.CanIWait, 1));
        while (true)
        {
            foreach (var (type, prop) in GetQueueByOrder(queuetype))
            {
                if (type != IdleAnimationType.Pause)
                    PlayAnimation(type, prop);
                // The time passes even when PlayAnimation found nothing to play, so the rhythm of
                // the schedule does not depend on the board.
                yield return Wait.Seconds(prop.time);
                // The same property object serves the next round. Without the reset, its stagger
                // delays would grow from round to round.
                prop.aniCount = 0;
            }
            // With an empty queue this is the only wait in the loop; without it the routine would
            // spin forever within one frame.
            yield return Wait.Seconds(AnimationTerm);
        }
    }
}
