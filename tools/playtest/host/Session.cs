namespace Velmora.Playtest;

/// <summary>
/// One run of the game without a window, on a stepped clock. Any exception in the game fails the step in which it happens.
/// </summary>
public sealed partial class Session : IDisposable
{
    private static readonly TimeSpan PatienceWithRealServers = TimeSpan.FromMilliseconds(5);

    private readonly Queue<Exception> faults = [];
    private SteppedTime? time;

    internal Session(string dataFolder) => Folder = dataFolder;

    /// <summary>The data folder.</summary>
    public string Folder { get; }

    /// <summary>What <see cref="Start"/> uses unless told otherwise; change it with a <c>with</c> expression.</summary>
    public SessionOptions Options { get; set; } = new();

    /// <summary>Starts the engine alone, with an empty stage.</summary>
    public Session StartEngine(SessionOptions? options = null)
    {
        Options = options ?? Options;
        Log.Faulted += faults.Enqueue;
        App.Start(new()
        {
            DataFolder = Folder,
            Time = time = new(Options.Now),
            Seed = Options.Seed,
            Language = Options.Language,
            Offline = Options.Offline,
            Settings = [Options.Settings],
        });
        Options.Prepare?.Invoke();
        return this;
    }

    /// <summary>Starts the whole game with the stand-ins, as the program does.</summary>
    public Session Start(SessionOptions? options = null)
    {
        StartEngine(options);
        var services = StandInServices.Create();
        VelmoraGame.Start(Options.Services?.Invoke(services) ?? services, Options.FirstScene);
        return this;
    }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (Web.IsWaiting)
                Thread.Sleep(PatienceWithRealServers);
            App.Step();
            if (faults.TryDequeue(out var fault))
                throw new PlaytestException($"At step {Clock.Step}: {fault}", fault);
        }
    }

    /// <summary>Lets unscaled game time pass.</summary>
    public void Pass(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.StepsPerSecond));

    /// <summary>Steps until the condition holds, and fails when it takes longer than the limit.</summary>
    public void PassUntil(
        Func<bool> condition, float limitSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps >= limitSeconds * Clock.StepsPerSecond)
                throw new PlaytestException(
                    $"Waited {limitSeconds} s in vain for {description}. Shown: {string.Join(" | ", Texts)}");
            Step();
        }
    }

    /// <summary>Moves the calendar clock without any step, as time spent away does.</summary>
    public void SkipTime(TimeSpan span) => time!.Skip(span);

    /// <summary>Takes the exceptions that have not failed a step yet, for a test that provokes one.</summary>
    public List<Exception> TakeFaults()
    {
        var taken = faults.ToList();
        faults.Clear();
        return taken;
    }

    public void SaveScreenshot(string path, int width = Screen.Width, int height = Screen.Height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Renderer.Screenshot(width, height).ToPng(width, height));
        Step();
    }

    /// <summary>Ends the run as a killed program ends, without its quit hooks.</summary>
    public void Kill()
    {
        App.Halt();
        time = null;
    }

    public void Dispose()
    {
        if (time is not null)
            App.Stop();
        time = null;
    }
}
