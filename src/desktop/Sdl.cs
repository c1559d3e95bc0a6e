using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The desktop library, from its start to its end, and the small things that the desktop knows.</summary>
internal sealed unsafe class Sdl : IDesktop, IDisposable
{
    private readonly PosixSignalRegistration[] signals =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit),
    ];

    public Sdl()
    {
        // Looking for a Wayland desktop where none can be prints errors of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display the library would fall back to a window that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");
    }

    public static string UserFolder => SDL_GetPrefPath("", "Velmora") ?? throw Failure("Cannot make a data folder");

    public static (string? Language, string? Country) Locale
    {
        get
        {
            var count = 0;
            var locales = SDL_GetPreferredLocales(&count);
            var first = count > 0 ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)) : default;
            SDL_free(locales);
            return first;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public static StartupException Failure(string what) => new($"{what}: {SDL_GetError()}");

    public void OpenUrl(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        SDL_Quit();
    }

    // A polite signal closes the window, so that the game saves as it does on any quit.
    private static void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }
}
