namespace Velmora.Game.Core;

/// <summary>A main character on the title, who waves first and then goes through a few moods.</summary>
public sealed class TitleHost : MainCharSpawn
{
    private static readonly (string Expression, int Number)[] Moods =
        [("HAPPY", 1), ("NORMAL", 1), ("HAPPY", 3), ("NORMAL", 2), ("HAPPY", 2)];

    public float SecondsPerMood { get; init; }

    /// <summary>The mood to begin with.</summary>
    public int Mood { get; set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        NextMood();
    }

    private void NextMood()
    {
        var (expression, number) = Moods[Mood++ % Moods.Length];
        UIManager.Instance.SetMainCharAnimation(MainCharNo, MainChar?.Get<Animator>(), expression, number);
        After(SecondsPerMood, NextMood);
    }
}
