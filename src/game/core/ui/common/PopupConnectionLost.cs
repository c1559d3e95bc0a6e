namespace Velmora.Game.Core;

/// <summary>Tells the player that something needs the network.</summary>
public sealed class PopupConnectionLost : PopupCommon
{
    protected override void Build() =>
        BuildWindow("POPUP_CONNECTION_LOST_TITLE", "POPUP_CONNECTION_LOST_DESC", Pic("popups/no-signal"), OKButton());
}
