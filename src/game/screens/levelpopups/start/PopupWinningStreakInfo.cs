namespace Velmora.Game.Screens;

/// <summary>Explains the winning streak: what is in the box after one, two and three wins.</summary>
public sealed class PopupWinningStreakInfo : Popup
{
    protected override void Build()
    {
        var steps = Enumerable.Range(1, StreakBox.Gifts.Count)
            .Select(wins => Card(StreakBox.Holding(wins), Ink($"WINNING_STREAK_EVENT_WINS_{wins}", 28, 190)))
            .ToArray();
        Node.Add(MainView = Dialog(Title("WINNING_STREAK_EVENT_TITLE"), OnEventClose,
            Row(14, steps),
            Body("WINNING_STREAK_EVENT_DESC", 700, 80),
            GreenButton("TUTORIAL_GOT_IT", OnEventOK)).At(0, -16));
        ListTweenObjects.AddRange(steps);
    }
}
