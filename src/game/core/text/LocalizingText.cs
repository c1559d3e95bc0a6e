namespace Velmora.Game.Core;

/// <summary>Shows a key's text in the label beside it.</summary>
public sealed class LocalizingText : Component
{
    /// <summary>The Korean font sits lower on its line than the others.</summary>
    private const float KoreanLift = 4;

    public string StringKey = "";
    public LocalizingConvertType convertType;

    private bool isModifiedPosition;

    /// <summary>A key without a text leaves the label's own.</summary>
    public void Refresh()
    {
        if (Node.Get<Label>() is not { } label)
            return;
        var texts = LocalizingStringManager.Instance;
        texts.SetFont(label);
        if (texts.GetLangValue(StringKey, convertType) is { Length: > 0 } text)
            label.Text = text;

        if (Device.Language == "kr" && !isModifiedPosition)
        {
            isModifiedPosition = true;
            Node.LocalPosition += new Vector3(0, KoreanLift, 0);
        }
    }

    protected override void OnFirstFrame() => Refresh();
}
