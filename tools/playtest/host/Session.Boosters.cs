namespace Velmora.Playtest;

public sealed partial class Session
{
    /// <summary>Gives the player a number of a booster, in place of those owned.</summary>
    public void Stock(Booster.BoosterType type, int count)
    {
        PlayerDataManager.Instance.BoosterCount[(int)type] = count;
        CPanelGameUI.Instance.UpdateTextBoosterCount();
    }

    /// <summary>Presses a booster's button and then a cell.</summary>
    public void Aim(Booster.BoosterType type, BoardPosition cell)
    {
        Click(type.ToString());
        Pass(0.2f);
        Click(ScreenPointOf(cell));
    }
}
