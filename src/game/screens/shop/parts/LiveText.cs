namespace Velmora.Game.Screens;

/// <summary>Keeps the label beside it in step with a number, and writes it only when that has changed.</summary>
public sealed class LiveText(Func<int> value, Func<int, string> format) : Component
{
    private int? shown;

    /// <summary>A countdown to a time of the local clock.</summary>
    public static LiveText Until(Func<DateTime> end, Func<int, string> format) =>
        new(() => Math.Max(0, (int)(end() - Clock.Now).TotalSeconds), format);

    /// <summary>A text that changes with the clock's seconds.</summary>
    public static LiveText Ticking(Func<string> text) => new(() => Utils.ConvertToTimestamp(Clock.Now), _ => text());

    protected override void OnFrame()
    {
        var current = value();
        if (current != shown)
            Node.Require<Label>().Text = format(current);
        shown = current;
    }
}
