using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Draws the stage to the window through the current OpenGL context.</summary>
public sealed class GlSurface : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;

    private static readonly string[] SoftwareRasterizers = ["llvmpipe", "softpipe", "swrast", "software rasterizer"];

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

    /// <summary>
    /// Whether to draw through a context whose driver names itself <paramref name="renderer"/>: not where the processor
    /// rasters it, which costs many cores for what the window's own pixels draw with a fraction of one, unless
    /// <paramref name="wish"/> (VELMORA_OPENGL) is "1".
    /// </summary>
    public static bool IsWorthDrawingThrough(string? renderer, string? wish) =>
        wish == "1" || !SoftwareRasterizers.Any(name => renderer?.Contains(name, StringComparison.OrdinalIgnoreCase) == true);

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
