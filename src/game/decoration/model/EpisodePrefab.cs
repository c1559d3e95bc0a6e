namespace KpBuildUp;

/// <summary>The root of a room on the stage: its objects, its size and what they cost.</summary>
public sealed partial class EpisodePrefab : Component
{
    private const int PriceRounding = 10;
    private const int OddDiscountSteps = 3;

    private static readonly int[] priceBase =
        [500, 700, 800, 900, 950, 1000, 1050, 1100, 1150, 1180, 1200, 1220, 1240, 1260, 1280];

    private List<EpisodePrefabData>? sortedListDatasByBuildOrder;

    public List<EpisodePrefabData> listDatas { get; } = [];

    /// <summary>The debris that covers the room until it is cleaned up.</summary>
    public Picture? removeImage { get; private set; }

    public Picture? bluePrintImage { get; private set; }

    public EpisodeDataType dataType { get; private init; }

    private (int HalfWidth, int HalfHeight) Extent => dataType switch
    {
        EpisodeDataType.Normal => (1024, 768),
        EpisodeDataType.FHD => (960, 720),
        EpisodeDataType.HD => (512, 256),
        _ => (0, 0),
    };

    /// <summary>An object's price in soft coins. An event episode's is that of the room on screen.</summary>
    public static int GetProbPrice(int episode, int index)
    {
        if (BuildUpManager.IsEventEpisode(episode))
            return BuildUpManager.Instance.episodePrefab?.GetData(index)?.table.price ?? 0;
        if (episode == 1 && index == RoomArt.CleanUpIndex)
            return 0;

        var step = episode switch { < 3 => 5, < 11 => 10, < 15 => 15, _ => 20 };
        var steps = int.IsOddInteger(index) ? index - OddDiscountSteps : index;
        var raw = priceBase[Math.Min(episode, priceBase.Length) - 1] + step * steps;
        return PriceRounding * (int)MathF.Round((float)raw / PriceRounding, MidpointRounding.ToEven);
    }

    public EpisodePrefabData? GetData(int objectIndex) => listDatas.Find(data => data.index == objectIndex);

    public EpisodePrefabData GetDataByListIndex(int position) => listDatas[position];

    public int GetDataCount() => listDatas.Count;

    public IReadOnlyList<EpisodePrefabData> GetSortedDataByBuildOrder() =>
        sortedListDatasByBuildOrder ??= [.. listDatas.OrderBy(data => data.table.buildorder)];

    public int GetHalfWidthByDataType() => Extent.HalfWidth;

    public int GetHeightByDataType() => Extent.HalfHeight;

    /// <summary>Makes the room exactly as wide as the screen.</summary>
    public void SetMainCameraSize() => Camera.Main?.Size = (float)Extent.HalfWidth * Screen.Height / Screen.Width;

    public void ClearData() => listDatas.Clear();

    public void AddData(EpisodePrefabData data) => listDatas.Add(data);

    /// <summary>Covers the room with its debris, if it has any.</summary>
    public Node? AddDebris()
    {
        if (removeImage is null || GetData(RoomArt.CleanUpIndex) is not { } cleanUp)
            return null;
        var debris = new Sprite(removeImage) { SortingOrder = cleanUp.table.sortingorder };
        return Node.Add(new Node("000") { LocalPosition = cleanUp.Home }.And(debris));
    }
}
