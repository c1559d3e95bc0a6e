namespace Velmora.Engine;

/// <summary>The running program: a host starts it, steps it sixty times a second and stops it.</summary>
public static class App
{
    private static readonly Queue<Action> Posted = [];
    private static bool hasWindow;

    /// <summary>How often the window draws. The game steps at its fixed rate regardless.</summary>
    public static int TargetFrameRate { get; set; } = Clock.StepsPerSecond;

    public static bool IsQuitRequested { get; private set; }

    /// <exception cref="StartupException">The data folder or the settings cannot be used.</exception>
    public static void Start(AppOptions options)
    {
        hasWindow = options.Desktop is not null;
        Clock.Source = options.Time;
        Rng.Seed(options.Seed);
        Settings.Load(options.Settings);
        DataFolder.Open(options.DataFolder);
        Log.Open();
        Prefs.Load();
        Device.Describe(options);
    }

    /// <summary>Runs an action at the start of the next step: the way in which every service completes.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Asks the host to end the program after this step.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>
    /// Collects now, while a stall cannot be seen. Games without a window share their process, and must not stall each other.
    /// </summary>
    public static void CollectGarbage()
    {
        if (hasWindow)
            GC.Collect();
    }

    public static void Step()
    {
        Clock.Advance();
        Phase(CompleteServices);
        Phase(Input.Advance);
        if (Clock.Scale > 0)
            Phase(static () => Hooks.Run(Hook.PhysicsStep));
        Phase(static () => Hooks.Run(Hook.Frame));
        Phase(Routine.ResumeDue);
        Phase(Tween.AdvanceAll);
        Phase(static () => Hooks.Run(Hook.Animate));
        Phase(static () => Hooks.Run(Hook.LateFrame));
        Phase(Routine.ResumeAtEndOfStep);
        Phase(Stage.DestroyDue);

        // The last first-frame hooks run here, not when drawing: a host that never draws plays the same game.
        Phase(Prefs.SaveIfChanged);
    }

    public static void SetPaused(bool paused)
    {
        Sound.IsPaused = paused;
        Announce(Hook.AppPause, paused);
    }

    public static void SetFocused(bool focused) => Announce(Hook.AppFocus, focused);

    /// <summary>Runs the quit hooks, waits for the last save and lets go of the data folder.</summary>
    public static void Stop()
    {
        Announce(Hook.AppQuit);
        Halt();
    }

    /// <summary>Ends as a killed program does, without the quit hooks; what earlier steps saved is kept.</summary>
    public static void Halt()
    {
        Web.AbortAll();
        Prefs.Close();
        Log.Close();
        DataFolder.Close();
    }

    private static void Phase(Action phase)
    {
        Hooks.RunFirstFrames();
        phase();
    }

    private static void CompleteServices()
    {
        var due = Posted.Count;
        Web.CompleteAnswered();
        while (due-- > 0)
            Log.Guard(Posted.Dequeue());
        Sound.Advance();
    }

    // No step follows a pause or the quit, so what the hooks stored is saved at once.
    private static void Announce(Hook hook, bool flag = false)
    {
        Hooks.Broadcast(hook, flag);
        Prefs.SaveIfChanged();
    }
}
