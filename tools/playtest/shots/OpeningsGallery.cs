namespace Velmora.Playtest;

/// <summary>Every shipped level as it lies before the first move.</summary>
public sealed class OpeningsGallery : Gallery
{
    /// <summary>Long enough for the starting jelly to land.</summary>
    private const float Pause = 2.5f;

    public void Levels()
    {
        Game.ClearStage();
        foreach (var gid in Enumerable.Range(1, ServerDataTable.MAX_LEVEL))
        {
            Game.ClearStage().OpenLevel(gid);
            Game.Settle();
            Game.Pass(Pause);
            Shoot($"opening-{gid:000}");
        }
    }
}
