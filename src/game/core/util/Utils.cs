using System.Text.Json;

namespace Velmora.Game.Core;

/// <summary>Small operations that the whole game shares. None of them throws on bad input.</summary>
public static partial class Utils
{
    /// <summary>Ends once the predicate has held for more than <paramref name="delay"/> unscaled seconds in a row.</summary>
    public static IEnumerator<Wait> WaitFor(Func<bool> predicate, float delay)
    {
        for (var held = 0f; held <= delay;)
        {
            held = predicate() ? held + Clock.RealDelta : 0;
            yield return Wait.NextStep;
        }
    }

    /// <summary>A point of a quadratic curve; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Vector3 Bezier(float t, Vector3 start, Vector3 control, Vector3 end)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);
    }

    /// <summary>The sum, held at the ends of the range of int where it would leave it: a count of a level text can be any int.</summary>
    public static int SaturatedSum(IEnumerable<int> numbers) => int.CreateSaturating(numbers.Sum(number => (long)number));

    public static void Shuffle<T>(IList<T>? list)
    {
        for (var last = (list?.Count ?? 0) - 1; last > 0; last--)
        {
            var pick = Rng.Range(0, last + 1);
            (list![pick], list[last]) = (list[last], list[pick]);
        }
    }

    /// <summary>A text that the build has packed among the resources; empty when there is none.</summary>
    public static string GetResourcesStringFile(string path) => Content.ReadText($"resources/{path}.txt") ?? "";

    /// <summary>The members of a JSON object; none when the text is anything else.</summary>
    public static Dictionary<string, JsonElement> JsonToDict(string json) =>
        Json.Read<Dictionary<string, JsonElement>>(json) ?? [];

    public static void SetCustomKeyForCrashReport(string key, object? value) =>
        Outside.Services.CrashReporting.SetCustomKey(key, value?.ToString() ?? "");

    public static void CrashReportLog(string text) => Outside.Services.CrashReporting.Log(text);
}
