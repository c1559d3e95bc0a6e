using BoosterType = Velmora.Game.Level.Booster.BoosterType;

namespace Velmora.Game.Core;

public sealed partial class PlayerDataManager
{
    private const int DefaultBoosterCount = 1;
    private const int PreBoosterKinds = 3;

    /// <summary>The stock of each booster type. Whoever changes it directly calls <see cref="SaveBoosterData"/>.</summary>
    public readonly int[] BoosterCount = new int[(int)BoosterType.Max];

    /// <summary>The in-level boosters, in the order of their buttons.</summary>
    public readonly BoosterType[] enableBoosterIndexes =
        [BoosterType.Hammer, BoosterType.CandyPack, BoosterType.HBomb, BoosterType.VBomb, BoosterType.Shuffle];

    public readonly BoosterType[] enablePreBoosterIndexes =
        [BoosterType.PrePlusMove, BoosterType.PreHBomb, BoosterType.PreSimpleBomb];

    /// <summary>The pre-level boosters that the player has ticked, by pre-booster index.</summary>
    public readonly bool[] markPreBooster = new bool[PreBoosterKinds];

    /// <summary>The pre-level boosters that the next level start applies, by pre-booster index.</summary>
    public readonly bool[] runPreBooster = new bool[PreBoosterKinds];

    public void IncreaseBoosterData(BoosterType boosterType, int incValue, AppEventManager.ItemEarnedBy earnedBy)
    {
        var before = BoosterCount[(int)boosterType];
        AppEventManager.Instance.SendAppEventInGameItemEarned(boosterType, earnedBy, incValue, 0, before);
        UpdateBoosterData(boosterType, before + incValue);
    }

    /// <summary>Adds to the stock of a booster item; any other item is ignored.</summary>
    public void IncreaseBoosterData(ServerItemIndex itemIndex, int incValue, AppEventManager.ItemEarnedBy earnedBy)
    {
        var boosterType = ServerDataTable.GetBoosterTypeFromServerItemIndex(itemIndex);
        if (boosterType != BoosterType.NONE)
            IncreaseBoosterData(boosterType, incValue, earnedBy);
    }

    public void UpdateBoosterData(BoosterType boosterType, int count)
    {
        BoosterCount[(int)boosterType] = Math.Max(0, count);
        SaveBoosterData();
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.Game && CPanelGameUI.Instance)
            CPanelGameUI.Instance.UpdateTextBoosterCount();
    }

    public void SaveBoosterData()
    {
        for (var type = 0; type < BoosterCount.Length; type++)
            Prefs.SetInt(BoosterKey(type), Math.Max(0, BoosterCount[type]));
        Prefs.Flush();
    }

    /// <summary>The position of a booster's button; without one -1, or 0 when <paramref name="needException"/> is set.</summary>
    public int GetBoosterUiIndexesFromBoosterType(BoosterType boosterType, bool needException = false)
    {
        var index = Array.IndexOf(enableBoosterIndexes, boosterType);
        return needException ? Math.Max(0, index) : index;
    }

    public int GetPreBoosterIndex(BoosterType boosterType) => Math.Max(0, Array.IndexOf(enablePreBoosterIndexes, boosterType));

    private static string BoosterKey(int type) => $"Booster_{type}";

    private void LoadBoosters()
    {
        for (var type = 0; type < BoosterCount.Length; type++)
            BoosterCount[type] = Prefs.GetInt(BoosterKey(type), DefaultBoosterCount);
    }
}
