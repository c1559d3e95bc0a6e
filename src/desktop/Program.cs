/*
 * Ties a run together: SDL starts first, then the engine, the window, the sound and the game, and
 * the loop holds control until the player quits.
 */
using Velmora.Game.Core;
using Velmora.StandIns;

namespace Velmora.Desktop;

internal static class Program
{
    public static int Main(string[] arguments) => CommandLine.Run(arguments, Play);

    private static void Play(LaunchOptions launch)
    {
        using var sdl = new Sdl();
        App.Start(new()
        {
            DataFolder = launch.DataFolder ?? Sdl.UserFolder,
            Settings = launch.Settings is null ? [] : [launch.Settings],
            Language = launch.Language ?? Languages.FromLocale(Sdl.Locale),
            Time = launch.Now is { } now ? new ShiftedTime(now) : TimeProvider.System,
            Seed = launch.Seed ?? Random.Shared.Next(),
            Offline = launch.Offline,
            Desktop = sdl,
        });
        Picture.ReadsAhead = true;
        try
        {
            using var window = GameWindow.Open(launch.Software);
            using var speaker = Speaker.Open();
            VelmoraGame.Start(StandInServices.Create(), launch.FirstScene);
            new GameLoop(window).Run();
        }
        finally
        {
            // Leaving the try block has already disposed of the speaker and the window, so the
            // engine stops after them and SDL closes last.
            App.Stop();
        }
    }
}
