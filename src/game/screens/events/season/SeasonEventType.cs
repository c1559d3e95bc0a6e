namespace Velmora.Game.Screens;

/// <summary>The yearly events. Only those in <see cref="SeasonEventData"/>'s calendar ever run.</summary>
public enum SeasonEventType
{
    NotChecked = -1,
    None,
    Halloween,
    BlackFriday,
    Christmas,
    Max,
}
