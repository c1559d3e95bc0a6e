namespace Velmora.Game.Core;

/// <summary>A message with one button.</summary>
public sealed class PopupCommonInfo : PopupCommon
{
    protected override void Build() => BuildWindow("POPUP_COMMON_TITLE", null, null, OKButton());
}
