namespace Velmora.Game.Core;

/// <summary>Asks for the table versions, or for the tables that it names.</summary>
public sealed class ReqPacketLoadGameTable : ReqPacketBase
{
    /// <summary>The names of the tables, joined by commas.</summary>
    public string data = "";
}
