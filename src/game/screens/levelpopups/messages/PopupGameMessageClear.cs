namespace Velmora.Game.Screens;

/// <summary>The band that says a level's goals are reached.</summary>
public sealed class PopupGameMessageClear : PopupGameMessage
{
    protected override void Build() => BuildBand(Ink("POPUP_GAME_MESSAGE_CLEAR", 56, 900).At(0, 10));
}
