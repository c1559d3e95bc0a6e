using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Draws the stage to the window through the current OpenGL context.</summary>
public sealed class GlSurface : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;

    private readonly GRContext context;
    private SKSurface? surface;
    private (int, int) size;

    private GlSurface(GRContext context) => this.context = context;

    /// <summary>Null when the context cannot be used.</summary>
    public static GlSurface? Create(Func<string, nint> findFunction)
    {
        // A GLX driver answers for any name at all, and calling what it gives for an EGL one crashes.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        return functions is not null && GRContext.CreateGl(functions) is { } context ? new(context) : null;
    }

    public void Draw(int width, int height)
    {
        if (size != (width, height))
        {
            size = (width, height);
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (surface is null)
            return;
        Renderer.DrawAll(new(surface.Canvas) { Bounds = Renderer.Fit(width, height) });
        context.Flush();
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.Dispose();
    }
}
