namespace Velmora.Game.Services;

/// <summary>A loaded picture ad.</summary>
public interface IDisplayAd
{
    /// <summary>Width over height.</summary>
    float AspectRatio { get; }

    /// <summary>Shows the ad centred on an interface node. At scale 1 a square is 250 x 250 and a banner 160 x 25.</summary>
    void Show(Node parent, float scale);

    void Destroy();
}
