/*
 * Opens the game's one window and puts each frame into it. Open tries OpenGL first, unless
 * software is asked for, and falls back to a plain window whose surface the processor fills. The
 * window is created hidden and shown only once that choice is settled. From then on the field gl
 * decides: when it is set, Draw goes through OpenGL and swaps buffers, and when it is null, it
 * writes to the window's surface.
 */
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The window, drawn through OpenGL where a graphics driver serves it, and in software elsewhere.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;
    private const float ShareOfDisplay = 0.92f;
    private const uint GlRenderer = 0x1F01;
    private const string WishForOpenGl = "VELMORA_OPENGL";

    /// <summary>
    /// Null when SDL could not create the window; both ways of opening check for that before
    /// handing the object on.
    /// </summary>
    private readonly SDL_Window* window;
    private SDL_GLContextState* context;
    private GlSurface? gl;

    private GameWindow(SDL_WindowFlags flags)
    {
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        // SDL gives 0 when it cannot tell the scale, which would make a window without size.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        // A window too large for the usable desktop is shrunk to fit, with a margin. For example,
        // a 1000 by 2000 screen in a room of 1500 by 1000 gives min(1.5, 0.5) * 0.92 = 0.46, so
        // 460 by 920.
        if (SDL_GetDisplayUsableBounds(display, &room) && (Screen.Width * scale > room.w || Screen.Height * scale > room.h))
            scale = Math.Min((float)room.w / Screen.Width, (float)room.h / Screen.Height) * ShareOfDisplay;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow("Velmora", (int)(Screen.Width * scale), (int)(Screen.Height * scale), flags);
    }

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public static GameWindow Open(bool software)
    {
        if (software)
            Log.Info("[Window] Drawing in software, as asked.");
        var opened = (software ? null : TryOpenGl()) ?? OpenSoftware();
        opened.Show();
        return opened;
    }

    /// <summary>From a point of the window, as the pointer's events give it, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var (width, height) = PixelSize;
        var shown = Renderer.Fit(width, height);
        // Events count in window units while the fitted picture is in pixels, hence the density.
        // The window's y grows downwards and the game's upwards: a point a quarter of the way down
        // the picture has share.Y 0.25 and lands at 0.75 of the screen's height. Points beside the
        // picture fall outside the screen and are not clamped.
        var share = (new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - shown.Min) / shown.Size;
        return new Vector2(share.X, 1 - share.Y) * Screen.Size;
    }

    /// <summary>Typed text comes only while it is asked for, so that no input method pops up during play.</summary>
    public void WantText(bool wanted)
    {
        // The loop calls this for every frame, so SDL is told only of a change.
        if (wanted != SDL_TextInputActive(window))
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Draw()
    {
        if (gl is not null)
        {
            var (width, height) = PixelSize;
            gl.Draw(width, height);
            SDL_GL_SwapWindow(window);
        }
        else if (SDL_GetWindowSurface(window) is var surface && surface is not null)
        {
            DrawInto(surface);
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose()
    {
        // The drawing objects need the context and the context needs the window, so they go in
        // that order. TryOpenGl also calls this on a half-opened window, where gl or context may
        // be null.
        gl?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    private static GameWindow? TryOpenGl()
    {
        // Must precede the window's creation, which picks the pixel format.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var opened = new GameWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // Each step yields null if the one before it failed, so every failure ends at the warning
        // below.
        opened.context = opened.window is null ? null : SDL_GL_CreateContext(opened.window);
        var renderer = opened.context is null ? null : RendererName();
        var wish = Environment.GetEnvironmentVariable(WishForOpenGl);
        if (opened.context is not null && !GlSurface.IsWorthDrawingThrough(renderer, wish))
        {
            // The window is still hidden, so giving it up for one without OpenGL shows nothing.
            Log.Info($"[Window] Drawing in software, as OpenGL is drawn by the processor too: {renderer}");
            opened.Dispose();
            return null;
        }
        opened.gl = opened.context is null ? null : GlSurface.Create(name => SDL_GL_GetProcAddress(name));
        if (opened.gl is not null)
        {
            SDL_GL_SetSwapInterval(1);
            Log.Info($"[Window] Drawing through OpenGL: {renderer}");
            return opened;
        }
        // The error is read before Dispose, whose SDL calls could replace it.
        Log.Warn($"[Window] Drawing in software, as OpenGL failed: {SDL_GetError()}");
        opened.Dispose();
        return null;
    }

    private static string? RendererName()
    {
        // Needs a current context, which SDL_GL_CreateContext has just made.
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : PtrToStringUTF8(getString(GlRenderer));
    }

    private static GameWindow OpenSoftware()
    {
        // Where the desktop takes plain pixels, they must not be sent through OpenGL after all.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var opened = new GameWindow(0);
        return opened.window is null ? throw Sdl.Failure("Cannot open a window") : opened;
    }

    private static void DrawInto(SDL_Surface* surface)
    {
        if (surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            Renderer.DrawTo(surface->pixels, surface->w, surface->h, surface->pitch);
            return;
        }
        // For other pixel formats the frame is drawn into a temporary surface and converted by the
        // blit. The call to itself goes one level deep, as that surface has a format accepted
        // above.
        var usual = SDL_CreateSurface(surface->w, surface->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        DrawInto(usual);
        SDL_BlitSurface(usual, null, surface, null);
        SDL_DestroySurface(usual);
    }

    private void Show()
    {
        fixed (byte* pixels = Picture.Load("icon").ToPixels(IconSize, IconSize))
        {
            // The surface borrows the pixels, so it must be destroyed before the array is
            // unpinned. A row is 128 * 4 = 512 bytes.
            var icon = SDL_CreateSurfaceFrom(
                IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        SDL_ShowWindow(window);
    }
}
