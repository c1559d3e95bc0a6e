namespace Velmora.Game.Core;

/// <summary>The reply of the country look-up.</summary>
public sealed class LocationData
{
    public string? countryCode;
}
