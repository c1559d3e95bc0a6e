namespace Velmora.Engine;

/// <summary>The preference store. All that it is given in one step is saved together at the step's end.</summary>
public static class Prefs
{
    // Each value is a long, a double, a string or a bool.
    private static Dictionary<string, object> values = [];
    private static PrefsFile? file;
    private static bool isChanged;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => int.CreateSaturating(GetLong(key, fallback));

    public static long GetLong(string key, long fallback = 0) => values.GetValueOrDefault(key) as long? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        double number => (float)number,
        long whole => whole,
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static bool GetBool(string key, bool fallback = false) => values.GetValueOrDefault(key) switch
    {
        bool flag => flag,
        long whole => whole != 0,
        _ => fallback,
    };

    public static void SetInt(string key, int value) => SetLong(key, value);

    public static void SetLong(string key, long value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0d);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetBool(string key, bool value) => Set(key, value);

    public static void Delete(string key) => isChanged |= values.Remove(key);

    public static void DeleteAll() => (values, isChanged) = ([], true);

    /// <summary>Asks for a save. It still waits for the step's end, so that a step is never saved in halves.</summary>
    public static void Flush() => isChanged = true;

    internal static void Load()
    {
        file = new(DataFolder.PathOf("prefs.json"));
        values = file.Read();
    }

    internal static void SaveIfChanged()
    {
        if (isChanged)
            file?.Save(new(values));
        isChanged = false;
        file?.ReportFailure();
    }

    internal static void Close()
    {
        file?.Close();
        file = null;
    }

    private static void Set(string key, object value)
    {
        isChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
