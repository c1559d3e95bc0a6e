namespace Velmora.Game.Core;

/// <summary>Opens web addresses outside the game.</summary>
public interface IBrowser
{
    void Open(string address);
}
