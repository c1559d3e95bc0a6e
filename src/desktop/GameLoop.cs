/*
 * Runs the game on a fixed step against SDL's nanosecond clock. Each turn of Run takes in the
 * waiting events, makes the steps that have come due, draws once and sleeps until shortly before
 * the next frame. The field nextStep holds the time at which the next step is due, and both the
 * catching up and the sleeping are reckoned from it. While the window is minimised, ReadEvents
 * blocks instead, and nothing is stepped or drawn.
 */
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Feeds the window's events to the game, steps it in time with the real clock, draws, and sleeps.</summary>
internal sealed unsafe class GameLoop(GameWindow window)
{
    private const long SecondNs = 1_000_000_000;
    private const long StepNs = SecondNs / Clock.StepsPerSecond;
    private const int MaxStepsPerFrame = 5;

    // A frame that the display let through a little early still gets its step; without this the picture would judder.
    private const long SlackNs = StepNs / 4;

    private long nextStep = Now;
    private bool isMinimised;

    private static long Now => (long)SDL_GetTicksNS();

    public void Run()
    {
        while (!App.IsQuitRequested)
        {
            ReadEvents();
            if (isMinimised)
                continue;

            // After a stall the due time is moved up to five steps behind the clock and the rest
            // of the lost time is dropped, so the game does not race through it.
            nextStep = Math.Max(nextStep, Now - MaxStepsPerFrame * StepNs);
            // The limit is read once, so that slow steps cannot keep pushing it ahead and hold up
            // the drawing.
            for (var until = Now + SlackNs; nextStep <= until && !App.IsQuitRequested; nextStep += StepNs)
                App.Step();
            window.WantText(TextInput.Focused is not null);
            window.Draw();

            // A frame rate below the step rate adds the difference: with 60 steps and 30 frames a
            // second, about 33.3 - 16.7 ms, so two steps go to each picture. A higher rate adds
            // nothing.
            var nextFrame = nextStep + Math.Max(0, SecondNs / Math.Max(1, App.TargetFrameRate) - StepNs);
            if (nextFrame - SlackNs - Now is > 0 and var spare)
                SDL_DelayNS((ulong)spare);
        }
    }

    /// <summary>
    /// Scancodes name a key's place, not its letter. The digits rely on Key.Digit1 to Digit6 being
    /// consecutive: SCANCODE_3 gives Digit1 + 2. Null drops the key.
    /// </summary>
    private static Key? KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.Shift,
        SDL_Scancode.SDL_SCANCODE_LCTRL => Key.Control,
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_6 => Key.Digit1 + (code - SDL_Scancode.SDL_SCANCODE_1),
        _ => null,
    };

    private void ReadEvents()
    {
        SDL_Event e;
        while (!App.IsQuitRequested && (isMinimised ? SDL_WaitEvent(&e) : SDL_PollEvent(&e)))
            Handle(e);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.QueueMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT:
                Input.QueueMove(window.ToScreen(e.button.x, e.button.y));
                // Queued after the move above, so that the press lands where the pointer was.
                Input.QueueKey(e.button.Button == SDLButton.SDL_BUTTON_LEFT ? Key.MouseLeft : Key.MouseRight, e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when !e.key.repeat && KeyOf(e.key.scancode) is { } key:
                Input.QueueKey(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.QueueText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // A maximised event also comes for a window that was never minimised, and must not reset
        // the step time. On a real change nextStep restarts at the present, so the time spent
        // minimised is not caught up.
        if (isMinimised == minimised)
            return;
        (isMinimised, nextStep) = (minimised, Now);
        App.SetPaused(minimised);
    }
}
