using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Draws the nodes of one layer, over the cameras of lower depth. What lies below the camera's own node is on that layer too.
/// </summary>
public sealed class Camera(string layer = Camera.WorldLayer, float depth = 0) : Component
{
    /// <summary>The layer of every node that names none.</summary>
    public const string WorldLayer = "World";

    private static readonly List<Camera> Running = [];

    /// <summary>The lowest running camera of the world layer.</summary>
    public static Camera? Main => Running.Where(camera => camera.Layer == WorldLayer).MinBy(camera => camera.Depth);

    public string Layer => layer;

    public float Depth { get; set; } = depth;

    /// <summary>Half the height that it shows, in world units. At the default a unit is a pixel of the screen.</summary>
    public float Size { get; set; } = Screen.Height / 2f;

    /// <summary>Painted over the whole screen before the camera draws.</summary>
    public Color Background { get; set; }

    internal static IReadOnlyList<Camera> All => Running;

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.Position.AsVector2())
        * Matrix3x2.CreateScale(Screen.Height / 2f / Size)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>The highest running camera that draws the node.</summary>
    public static Camera? Showing(Node node)
    {
        var nodeLayer = node.EffectiveLayer;
        Camera? found = null;
        foreach (var camera in Running)
        {
            if (camera.Layer == nodeLayer && !(found?.Depth > camera.Depth))
                found = camera;
        }
        return found;
    }

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.AsVector2(), WorldToScreenMatrix);

    public Vector3 ScreenToWorld(Vector2 screen) =>
        ((screen - Screen.Size / 2) * Size / (Screen.Height / 2f) + Node.Position.AsVector2()).AsVector3();

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 WorldToViewport(Vector3 world) => WorldToScreen(world) / Screen.Size;

    public Vector3 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * Screen.Size);

    /// <summary>
    /// What the camera sees now, as a picture of that many pixels, blurred by a radius in pixels. It need not be running.
    /// </summary>
    public Picture Snapshot(int width, int height, float blur = 0)
    {
        var whole = SKRect.Create(width, height);
        using var recorder = new SKPictureRecorder();
        if (Renderer.IsWatched)
            Renderer.Draw(this, new Painter(recorder.BeginRecording(whole)) { Bounds = new(0, 0, width, height) });
        var recording = Renderer.IsWatched ? recorder.EndRecording() : null;
        return Picture.Deferred($"{Node.Name} snapshot", new(width, height), () =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp, null, whole) : null;
            using var blurring = new SKPaint { ImageFilter = filter };
            surface.Canvas.SaveLayer(blurring);
            using (recording)
                recording?.Playback(surface.Canvas);
            surface.Canvas.Restore();
            return surface.Snapshot();
        });
    }

    protected override void Build() => Node.Layer = layer;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
