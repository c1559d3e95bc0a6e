namespace Velmora.Game.Core;

/// <summary>A response that can tell that it reports an error; its handler is then not called.</summary>
public interface IPacketBaseError
{
    bool IsError();
}
