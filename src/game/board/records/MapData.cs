namespace Velmora.Game.Board;

/// <summary>One level: its mode, moves, goals and boards. Built anew from the record stores whenever it is needed.</summary>
public sealed partial class MapData
{
    public const int MaxWidth = 9;
    public const int MaxHeight = 9;
    public const int CellCount = MaxWidth * MaxHeight;
    public const int MaxBlockColor = 6;
    public const int MaxCollect = 4;
    public const int MaxDropList = 7;
    public const int MaxDropProbList = 27;
    public const int MaxKindOfBringDown = 3;
    public const int LEVEL_NORMAL_COUNT_PER_EPISODE = 45;

    /// <summary>With fewer colours a board never comes to rest: wherever a chip falls, it completes a line.</summary>
    public const int FewestColours = 2;

    private const int DefaultMoveCount = 30;
    private const int EditorGoalCount = 555;

    /// <summary>The level being played or edited.</summary>
    public static MapData main = null!;

    public int gid = 1;
    public GoalTarget target;
    public int moveCount;

    /// <summary>The record's move budget, before any balancing.</summary>
    public int orgMoveCount;
    public int reducingMoveCount;
    public int[] scorePoint = [];
    public MapDataCollectBlock[] collectBlocks = [];
    public readonly List<MapBoardData> listBoardData = [];
    public int currentBoardDataIndex;

    public int keepShowBringDownObjectCount = 3;
    public int[] dropBringDownProb = [];
    public int[] dropRandomBringDown = [];

    public readonly IBlockType[] bossThrowObsLists =
    [
        IBlockType.ChocolateJail, IBlockType.Crunky_HP1, IBlockType.Crunky_HP2, IBlockType.Crunky_HP3,
        IBlockType.Crow, IBlockType.MagicalCrow,
    ];
    public readonly int[] bossThrowObsProbs = new int[MapToolMainMenuMode.MaxBossThrowBlockCount];

    public int bonusOpenConditionLevel;
    public int bonusOpenConditionStarCount;

    /// <summary>The server does not have this level yet.</summary>
    public bool isNewLevel;
    public int receivedServerMapCount;

    public MapData() => Reset();

    public MapData(int newGid) : this()
    {
        if (LevelCount == 0)
            isNewLevel = listBoardData[0].isNewMap = true;
        else if (dicServerGameData.TryGetValue(newGid, out var record))
            Read(record, dicArrayServerMapData.GetValueOrDefault(newGid) ?? []);

        if (listBoardData.Count == 0 && SceneControlManager.Instance.CurrentSceneType == SceneType.MapTool)
            PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonInfo, "Error", "Sorry, Map board data is lost");
    }

    /// <summary>A level from records that need not be in the stores.</summary>
    public MapData(PacketGameLevelData record, IEnumerable<PacketGameMapData?> boards) : this() => Read(record, boards);

    public int SubMapCount => listBoardData.Count;

    public MapBoardData CurrentMapBoardData
    {
        get
        {
            if (listBoardData.Count == 0)
                AddNewSubMap();
            return listBoardData[currentBoardDataIndex < listBoardData.Count ? currentBoardDataIndex : 0];
        }
    }

    /// <summary>Why the level cannot be played; none when it can.</summary>
    public string? Unplayable => listBoardData switch
    {
        [] => "it has no board",
        [var first, ..] when !BoardPosition.ByRow.Any(at => first.slots[at.x, at.y]) => "board 1 has no cell",
        [var first, ..] when first.GetChipCount() < FewestColours =>
            $"the colour weights \"{first.GetDropBlockProbJsonFormat()}\" of board 1 leave fewer than {FewestColours} colours",
        _ => null,
    };

    public bool IsPlayable => Unplayable is null;

    public static int GetEpsidoeNoByLevel(int level) => (level - 1) / LEVEL_NORMAL_COUNT_PER_EPISODE + 1;

    /// <summary>Whether the mode has pieces that enter at a start and must reach an exit.</summary>
    public static bool HasBringDowns(GoalTarget target) => target is GoalTarget.BringDown or GoalTarget.CollectCracker;

    public void Reset()
    {
        reducingMoveCount = 0;
        moveCount = orgMoveCount = DefaultMoveCount;
        target = GoalTarget.Score;
        scorePoint = [1000, 3000, 5000];
        dropBringDownProb = [33, 33, 34];
        collectBlocks = [.. Enumerable.Range(0, MaxCollect).Select(_ => new MapDataCollectBlock())];
        listBoardData.Clear();
        listBoardData.Add(new MapBoardData());
        currentBoardDataIndex = currentLineDataIndex = 0;
    }

    public int GetRescueGingerManCount() =>
        collectBlocks.FirstOrDefault(goal => goal.GetCollectBlockType() == CollectBlockType.RescueGingerMan)?.count ?? 0;

    public void AddNewSubMap() => listBoardData.Add(new MapBoardData { isNewMap = true });

    public void RemoveSubMap(int index)
    {
        if (SubMapCount <= 1 || index < 0 || index >= SubMapCount)
            return;
        listBoardData.RemoveAt(index);
        currentBoardDataIndex = currentLineDataIndex = 0;
    }

    /// <summary>Keeps only the current board.</summary>
    public void SetCurrentOneMap()
    {
        var current = CurrentMapBoardData;
        listBoardData.RemoveAll(board => board != current);
        currentBoardDataIndex = 0;
    }

    /// <summary>The content that the editor gives a fresh level: a goal to replace, and a top row that refills.</summary>
    public void MapToolReset()
    {
        collectBlocks[0].blockType = GetBlockJsonFormat(IBlockType.Crunky_HP1);
        collectBlocks[0].count = EditorGoalCount;
        for (var x = 0; x < MaxWidth; x++)
            CurrentMapBoardData.AddGeneratorDropList(new BoardPosition(x, MaxHeight - 1));
    }
}
