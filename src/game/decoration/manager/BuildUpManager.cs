/*
 * Keeps the build state of the room on screen, saves it, and decides what may be built next.
 * dicUserEpisodeData is the working copy of the variants and Prefs the lasting one; SaveVariant
 * writes both. A choice enters through UpdateUserEpisodeData, which saves it, builds its
 * companions, completes the episode or opens a dialogue, and charges for a first build. It does
 * not refresh the offers: UpdateButtonObject works those out from the same state and has to be
 * called separately.
 */
namespace KpBuildUp;

/// <summary>The lobby's room: which episode is on screen, what is built in it, and what may be built next.</summary>
public sealed partial class BuildUpManager : MonoSingleton<BuildUpManager>
{
    public const int EVENT_EPISODE_STARTING_NO = EpisodeFiles.LastNormalEpisode;

    private const int MostOffers = 3;

    /// <summary>The variant of each object of the room on screen; 0 is unbuilt.</summary>
    private readonly Dictionary<int, int> dicUserEpisodeData = [];

    private readonly SortedDictionary<int, BuildButtonEvent> dicBuildButtons = [];
    private readonly List<BuildButtonEvent> listActivedButtons = [];
    private Node? removeObject;

    /// <summary>The episode whose room is on screen.</summary>
    public static int EpisodeNo { get; private set; } = 1;

    public EpisodePrefab? episodePrefab { get; private set; }

    /// <summary>The build buttons on offer, in build order.</summary>
    public IReadOnlyList<BuildButtonEvent> OfferedButtons => listActivedButtons;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    private int BuiltCount => dicUserEpisodeData.Values.Count(variant => variant != 0);

    public static string GetEpisodeFormatStringName(int episode) => EpisodeFiles.NumberText(episode);

    public static int GetSavedBuildIndex(int episode, int objectIndex) => Prefs.GetInt(ObjectKey(episode, objectIndex));

    public static bool IsEpisodeEnded(int episode) => Prefs.GetBool(EndKey(episode));

    /// <summary>Works out which build buttons are offered, and shows or hides their container.</summary>
    public void UpdateButtonObject(bool hide)
    {
        ObjViewBuildButtons.SetActive(!hide);
        listActivedButtons.Clear();
        // Worked out even when the container is being hidden, so OfferedButtons stays current.
        listActivedButtons.AddRange(ChooseOffers().Select(index => dicBuildButtons[index]));
        foreach (var button in dicBuildButtons.Values)
            button.Node.SetActive(listActivedButtons.Contains(button));
    }

    /// <summary>Records a chosen variant. The first choice for an object is paid for, and moves the story on.</summary>
    public void UpdateUserEpisodeData(int objectIndex, int subIndex)
    {
        // Read before SaveVariant overwrites the entry, or a new object would pass for one already
        // built and cost nothing.
        var isFirstBuild = dicUserEpisodeData.GetValueOrDefault(objectIndex) == 0;
        SaveVariant(objectIndex, subIndex);
        BuildCompanions(objectIndex, subIndex);
        if (IsEventEpisode(EpisodeNo))
            ShowEventProgress();

        // Counted after the companions are built, since one of them may have been the last object
        // missing. The saved end flag keeps a later change of look from completing the episode
        // again.
        var isAllBuilt = BuiltCount == dicUserEpisodeData.Count;
        var completes = isAllBuilt && !IsEpisodeEnded(EpisodeNo);
        if (completes)
            CompleteEpisode();
        else if (isFirstBuild && !isAllBuilt)
            CheckAndOpenDialog(objectIndex);

        var balanceBefore = Player.SoftCoin;
        var price = EpisodePrefab.GetProbPrice(EpisodeNo, objectIndex);
        if (isFirstBuild)
        {
            Player.DecreaseSoftCoin(price);
            AppEventManager.m_TempBox.continuousBuildCount++;
        }
        // A change of look reports the object's price as well, although no coins were taken;
        // isFirstBuild tells the two apart.
        AppEventManager.Instance.SendAppEventFirstTimeBuildProb(
            EpisodeNo, objectIndex, subIndex, price, balanceBefore, Player.SoftCoin, isFirstBuild, completes);
    }

    protected override void OnFirstFrame() => Run(PrefetchNextEpisode());

    /// <summary>
    /// Saved rooms are found by this text, so a change to its format would lose them.
    /// </summary>
    private static string ObjectKey(int episode, int objectIndex) => $"{GetEpisodeFormatStringName(episode)}-{objectIndex}";

    private static string EndKey(int episode) => GetEpisodeFormatStringName(episode) + "-End";

    /// <summary>
    /// A number that the room does not have counts as not unbuilt, so a prerequisite that names one
    /// does not hold an object back.
    /// </summary>
    private bool IsUnbuilt(int objectIndex) => dicUserEpisodeData.TryGetValue(objectIndex, out var variant) && variant == 0;

    private IEnumerable<int> ChooseOffers()
    {
        // Between the two steps of LoadEpisodeData the room stands without buttons, and an offer
        // made then could not be found in dicBuildButtons.
        if (!episodePrefab || dicBuildButtons.Count == 0)
            return [];
        // The clean-up is offered alone until it is done, whatever the build order says.
        if (IsUnbuilt(RoomArt.CleanUpIndex))
            return [RoomArt.CleanUpIndex];

        var unbuilt = episodePrefab.GetSortedDataByBuildOrder().Where(data => IsUnbuilt(data.index)).ToList();
        // An object is ready when none of its prerequisites is unbuilt. With 1, 2 and 3 unbuilt in
        // that order and 2 waiting for 1, the offers are 1 and 3.
        var ready = unbuilt.Where(data => !data.table.listPrecedBuildIndex.Any(IsUnbuilt)).Take(MostOffers).ToList();
        // Prerequisites that wait for each other must not leave the player stuck.
        return (ready.Count > 0 ? ready : unbuilt.Take(1)).Select(data => data.index);
    }

    private void SaveVariant(int objectIndex, int variant)
    {
        dicUserEpisodeData[objectIndex] = variant;
        Prefs.SetInt(ObjectKey(EpisodeNo, objectIndex), variant);
    }

    /// <summary>
    /// Follows the object's own list and not the lists of its companions.
    /// </summary>
    private void BuildCompanions(int objectIndex, int variant)
    {
        foreach (var companion in episodePrefab?.GetData(objectIndex)?.table.listBundleProbIndex ?? [])
        {
            // A companion that is already built keeps the look the player chose for it.
            if (companion == RoomArt.CleanUpIndex || !IsUnbuilt(companion))
                continue;
            ChangeObject(companion, variant, tweening: false);
            ObjectSelectTweening(companion, hardTween: true);
            RefreshObjectCollider(companion, variant);
            SaveVariant(companion, variant);
        }
    }

    private void CompleteEpisode()
    {
        if (IsEventEpisode(EpisodeNo))
        {
            Player.EndEventEpisode(isCleared: true);
            SliderEventEpisodeRemainTime?.Node.SetActive(false);
        }
        else
        {
            // The current episode moves on just when it is the one completed: finishing room 3
            // while room 5 is current leaves it at 5.
            if (EpisodeNo >= ServerDataTable.MAX_EPISODE)
                Player.AllClearedEpisode = true;
            else if (EpisodeNo == Player.CurrentEpisodeNo)
                Player.CurrentEpisodeNo++;
            Player.SaveCurrentEpisodeNo();
        }
        Prefs.SetBool(EndKey(EpisodeNo), true);
        if (!CheckAndOpenDialog(StoryScene.Ending))
            StartAnimateEpisodeEnding();
    }
}
