namespace Velmora.Game.Core;

/// <summary>The fields that every response carries.</summary>
public class ResPacketBase : PacketBase
{
    public int crypt_fail;
    public int network_result;
    public int order;

    /// <summary>The response's whole text; filled by the client, not by the server.</summary>
    public string originalJson = "";
}
