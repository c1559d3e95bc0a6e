namespace Velmora.Game.Core;

/// <summary>The device's short message, shown over everything and gone by itself.</summary>
public interface IToast
{
    void Show(string message);
}
