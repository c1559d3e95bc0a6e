namespace Velmora.Game.Core;

/// <summary>Base of the popups that are a title, a message and a button or two.</summary>
public abstract class PopupCommon : Popup
{
    private Label TextTitle = null!, TextMessage = null!;
    private Label? TextButton;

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

    /// <summary>Makes the window, with an optional picture over the message and the buttons under it.</summary>
    protected void BuildWindow(string titleKey, string? messageKey, Entity? picture, params Button[] buttons)
    {
        Node.Add(MainView = Dialog(TextTitle = Captioned(Title(), titleKey), OnEventClose,
            picture,
            TextMessage = Captioned(Body(width: 520, height: picture is null ? 130 : 80), messageKey),
            buttons.Length > 0 ? Row(24, buttons) : null));
        DefaultTweeningButtons.AddRange(buttons.Select(button => button.Node));
    }

    protected Button OKButton() => ButtonOf(Tone.Green, "BUTTON_OK", OnEventOK, out TextButton);

    protected static Button ButtonOf(Tone tone, string key, Action action, out Label label)
    {
        label = Captioned(ButtonLabel(tone, null, ButtonWidth - ButtonHeight / 2), key);
        return PillButton(tone, OnClick, ButtonWidth, ButtonHeight, label).Named(key);

        void OnClick()
        {
            SoundSFX.Play(SFXIndex.ButtonClick);
            action();
        }
    }

    // Looked up now rather than by the label itself later, which would overwrite the caller's text.
    private static Label Captioned(Label label, string? key)
    {
        if (key is not null)
            LocalizingStringManager.Instance.SetLangValue(label, key);
        return label;
    }
}
