namespace Velmora.Game.Core;

/// <summary>The identifier that the device gives to advertisers.</summary>
public interface IAdvertisingId
{
    void Request(Action<string> completed);
}
