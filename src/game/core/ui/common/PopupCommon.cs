namespace Velmora.Game.Core;

/// <summary>Base of the popups that are a title, a message and a button or two.</summary>
public abstract partial class PopupCommon : Popup
{
    /// <summary>Shows the popup; an empty text leaves the template's own.</summary>
    public virtual void Open(string? title, string? message, string? button)
    {
        BaseOpen();
        Replace(TextTitle, title);
        Replace(TextMessage, message);
        Replace(TextButton, button);
    }

    protected static void Replace(Label? label, string? text)
    {
        if (label is null)
            return;
        if (!string.IsNullOrEmpty(text))
            label.Text = text;
        LocalizingStringManager.Instance.SetFont(label);
    }
}
