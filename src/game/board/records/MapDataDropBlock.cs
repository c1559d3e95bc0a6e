namespace Velmora.Game.Board;

/// <summary>One chip of a generator's list. A plain chip of colour digit 0 stands for a random one.</summary>
public class MapDataDropBlock
{
    public ChipType chipType = ChipType.SimpleChip;
    public int chipColor;

    public bool IsRandom => chipType == ChipType.SimpleChip && chipColor == 0;

    public string Code => MapData.GetChipJsonFormat(chipType, chipColor);

    public void Set(string code) =>
        (chipType, chipColor) = (MapData.GetChipTypeFromString(code), MapData.GetChipColorFromString(code));
}
