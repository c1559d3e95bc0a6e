namespace Velmora.Engine;

/// <summary>What the engine asks of the desktop round its window.</summary>
public interface IDesktop
{
    string Clipboard { get; set; }

    void OpenUrl(Uri address);
}
