namespace Velmora.Game.Core;

/// <summary>A question: yes takes the OK path, no the negative one.</summary>
public sealed class PopupCommonYesNo : PopupCommon
{
    private Label TextButtonYes = null!, TextButtonNo = null!;

    /// <summary>Shows the question; an empty answer stays a plain yes or no.</summary>
    public void Open(string? title, string? message, string? yes, string? no)
    {
        Open(title, message, null);
        Replace(TextButtonYes, yes);
        Replace(TextButtonNo, no);
    }

    protected override void Build() => BuildWindow("POPUP_COMMON_TITLE", null, null,
        ButtonOf(Tone.Plum, "BUTTON_NO", OnEventNegative, out TextButtonNo),
        ButtonOf(Tone.Green, "BUTTON_YES", OnEventOK, out TextButtonYes));
}
