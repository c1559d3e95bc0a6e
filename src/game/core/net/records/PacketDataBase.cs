namespace Velmora.Game.Core;

/// <summary>The base of a response's payload.</summary>
public abstract class PacketDataBase
{
    public const string ResultSuccess = "success";
}
