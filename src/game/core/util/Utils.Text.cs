using System.Globalization;

namespace Velmora.Game.Core;

public static partial class Utils
{
    private const string strCurrencyHeader = "{0:#,0}";
    private const string DateTextFormat = "yyyy-MM-dd HH:mm:ss";

    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    /// <summary>The number rounded to a whole one, its thousands always grouped by commas.</summary>
    public static string GetCurrencyNumberString(double number) =>
        string.Format(CultureInfo.InvariantCulture, strCurrencyHeader, number);

    public static string GetCurrencyNumberString(int number) => GetCurrencyNumberString((double)number);

    /// <summary>A countdown such as "1d:01:01:01"; <paramref name="simple"/> leaves out the hours while there are none.</summary>
    public static string ConvertToTimeFormatString(int seconds, bool simple = false)
    {
        var time = TimeSpan.FromSeconds(Math.Max(0, seconds));
        if (simple && time.TotalHours < 1)
            return $"{time.Minutes:00}:{time.Seconds:00}";
        var clock = $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";
        return time.Days > 0 ? $"{time.Days}d:{clock}" : clock;
    }

    /// <summary>A countdown that reads "2D 05H" until its last day.</summary>
    public static string ConvertToTimeFormatString2(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return time.Days > 0 ? $"{time.Days}D {time.Hours:00}H" : ConvertToTimeFormatString(seconds);
    }

    /// <summary>Whole seconds since 1970 of the clock reading as it stands: a local time gives local seconds.</summary>
    public static int ConvertToTimestamp(DateTime value) => (int)(value - Epoch).TotalSeconds;

    public static float ConvertToTimestampDouble(DateTime value) => (float)(value - Epoch).TotalSeconds;

    public static DateTime UnixTimeStampToDateTime(double seconds) => Epoch.AddSeconds(seconds);

    /// <summary>Whole days from the midnight before <paramref name="start"/>.</summary>
    public static int GetDurationDay(DateTime start, DateTime current) => (current - start.Date).Days;

    /// <summary>The form in which dates are saved as text.</summary>
    public static string ToDateText(DateTime value) => value.ToString(DateTextFormat, CultureInfo.InvariantCulture);

    /// <summary>The date in a saved text; null when it is empty or damaged.</summary>
    public static DateTime? ParseDateText(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    /// <summary>A version "a.b.c" as a × 100000 + b × 100 + c; null for any other text.</summary>
    public static int? ParseVersionNumber(string? version) =>
        version?.Split('.') is [var a, var b, var c]
        && int.TryParse(a, out var major) && int.TryParse(b, out var minor) && int.TryParse(c, out var patch)
            ? major * ConfigJson.MajorVersionUnit + minor * 100 + patch
            : null;
}
