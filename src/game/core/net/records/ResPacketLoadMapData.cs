namespace Velmora.Game.Core;

/// <summary>The board records that the editor asked for.</summary>
public sealed class ResPacketLoadMapData : ResPacketBase
{
    public PacketGameMapData[] map = [];
}
