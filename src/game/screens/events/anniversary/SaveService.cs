using System.Reflection;
using System.Text.Json;

namespace Velmora.Game.Screens;

/// <summary>An object that saves its public, writable fields as one JSON text in the preference store.</summary>
public abstract class SaveService
{
    /// <summary>The text that the last load read.</summary>
    protected string jsonData { get; private set; } = "";

    protected abstract string saveKey { get; }

    private IEnumerable<FieldInfo> SavedFields =>
        GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(saved => !saved.IsInitOnly);

    /// <summary>The date as a JSON value, quotes included.</summary>
    public static string DateTimeToJson(DateTime date) => Json.Write(Utils.ToDateText(date));

    /// <summary>The date that <see cref="DateTimeToJson"/> wrote; now when the text is empty or damaged.</summary>
    public static DateTime JsonToDateTime(string text) => Utils.ParseDateText(Json.Read<string>(text)) ?? Clock.Now;

    public void Save()
    {
        onSave();
        Prefs.SetString(saveKey, Json.Write(SavedFields.ToDictionary(field => field.Name, field => field.GetValue(this))));
    }

    /// <summary>Overwrites the fields that the stored text holds; the others keep their values.</summary>
    public void Load()
    {
        jsonData = Prefs.GetString(saveKey);
        var stored = Utils.JsonToDict(jsonData);
        foreach (var field in SavedFields)
        {
            if (stored.TryGetValue(field.Name, out var value))
                Restore(field, value);
        }
        onLoad();
    }

    protected virtual void onLoad()
    {
    }

    protected virtual void onSave()
    {
    }

    private void Restore(FieldInfo field, JsonElement value)
    {
        try
        {
            if (value.Deserialize(field.FieldType, Json.Options) is { } restored)
                field.SetValue(this, restored);
        }
        catch (JsonException)
        {
            Log.Warn($"[Save] {saveKey}.{field.Name} is damaged and keeps its default");
        }
    }
}
