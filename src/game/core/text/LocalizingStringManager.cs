namespace Velmora.Game.Core;

/// <summary>Every text that the player reads, by key, in the device's language.</summary>
public sealed class LocalizingStringManager : MonoSingleton<LocalizingStringManager>
{
    private readonly Dictionary<string, string> dicStringByKey = [];

    /// <summary>The key's text; empty when the key is in neither table.</summary>
    public string GetLangValue(string key, LocalizingConvertType convertType = LocalizingConvertType.None) =>
        convertType == LocalizingConvertType.SeasonEvent
            ? SeasonEventData.GetConvertedLocalizingString(key)
            : dicStringByKey.GetValueOrDefault(key, "");

    public void SetLangValue(Label text, string key, LocalizingConvertType convertType = LocalizingConvertType.None)
    {
        SetFont(text);
        text.Text = GetLangValue(key, convertType);
    }

    /// <summary>Gives a label the font of the device's language, when that has one of its own.</summary>
    public void SetFont(Label text) => text.Font = Device.Language switch
    {
        "jp" or "zh" or "cn" or "tw" => Font.Japanese,
        "kr" => Font.Korean,
        _ => text.Font,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        Load(TextTable.LangCommon);
        Load(TextTable.LangVelmora);
    }

    private void Load(string table)
    {
        // A cell that has not been translated holds the English text.
        foreach (var column in new[] { TextTable.English, Device.Language }.Distinct())
        {
            foreach (var (key, text) in TextTable.Read(table, column))
                dicStringByKey[key] = text;
        }
    }
}
