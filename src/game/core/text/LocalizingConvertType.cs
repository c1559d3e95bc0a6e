namespace Velmora.Game.Core;

/// <summary>What is done to a text after it is looked up.</summary>
public enum LocalizingConvertType
{
    None,

    /// <summary>The season event's placeholders are filled.</summary>
    SeasonEvent,
}
