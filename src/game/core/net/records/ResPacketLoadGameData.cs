namespace Velmora.Game.Core;

/// <summary>The level records that the editor asked for.</summary>
public sealed class ResPacketLoadGameData : ResPacketBase
{
    public PacketGameLevelData[] game = [];
}
