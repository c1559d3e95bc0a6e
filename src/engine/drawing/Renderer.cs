/*
 * Draws the node tree through every camera onto a Skia canvas, either in memory that the caller
 * owns or for a still screenshot. Both ways end in DrawAll, which takes the cameras by depth; for
 * each, Collect flattens the tree into a sorted list, whose graphics are drawn one by one and
 * whose groups are drawn recursively in tree order. The lists and the memory surface are static
 * and reused, so only one drawing can run at a time.
 */
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Draws the stage, scaled to fit the surface between black bars.</summary>
public static class Renderer
{
    private static readonly List<Item> Items = [];
    private static readonly List<(float Depth, int Index)> CameraOrder = [];
    private static MemorySurface? memory;

    /// <summary>A host that will never draw clears this, which spares the work of snapshots.</summary>
    public static bool IsWatched { get; set; } = true;

    /// <summary>The pixels that the screen covers on a surface of that size, counted from its top left.</summary>
    public static Rect Fit(int width, int height)
    {
        // The smaller ratio wins, so nothing is cut off: a 1600 by 900 screen on an 800 by 600
        // surface would scale by 0.5 to 800 by 450, with bars of 75 above and below.
        var size = Vector2.Round(Screen.Size * Math.Min((float)width / Screen.Width, (float)height / Screen.Height));
        return new(Vector2.Round((new Vector2(width, height) - size) / 2), size);
    }

    /// <summary>Draws into memory: four bytes a pixel, in the order blue, green, red, alpha.</summary>
    public static void DrawTo(nint pixels, int width, int height, int rowBytes)
    {
        // The surface writes straight into the caller's memory, so a new address, size or row
        // length needs a new surface, painter and blitter.
        if (memory is null || memory.Shape != (pixels, width, height, rowBytes))
        {
            memory?.Surface.Dispose();
            var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels, rowBytes);
            var bounds = Fit(width, height);
            var blitter = Blitter.IsSupported ? new Blitter(pixels, rowBytes, bounds) : null;
            var painter = new Painter(surface.Canvas) { Bounds = bounds, Blitter = blitter };
            memory = new((pixels, width, height, rowBytes), surface, painter);
        }
        DrawAll(memory.Painter);
    }

    public static Picture Screenshot(int width = Screen.Width, int height = Screen.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        DrawAll(new(surface.Canvas) { Bounds = Fit(width, height), IsStill = true });
        var image = surface.Snapshot();
        // The picture paints from the snapshot later, so the image must outlive this call and is
        // not disposed with the surface.
        return Picture.Deferred("screenshot", new(width, height), () => image);
    }

    internal static void DrawAll(Painter painter)
    {
        Rasters.NextFrame();
        painter.Canvas.Clear(SKColors.Black);
        // This save takes a fresh canvas's count from 1 to 2, the highest at which the painter
        // still blits.
        painter.BeginClip(painter.Bounds, 0, Matrix3x2.Identity);

        CameraOrder.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
            CameraOrder.Add((Camera.All[i].Depth, i));
        CameraOrder.Sort();
        foreach (var (_, index) in CameraOrder)
            Draw(Camera.All[index], painter);
        painter.EndClip();
    }

    internal static void Draw(Camera camera, Painter painter)
    {
        var (bounds, scale) = (painter.Bounds, painter.Bounds.Size / Screen.Size);
        // The negative scale turns y over, so that a screen y of 0 lands on the bottom edge,
        // bounds.Max.Y.
        painter.View = camera.WorldToScreenMatrix * new Matrix3x2(scale.X, 0, 0, -scale.Y, bounds.Min.X, bounds.Max.Y);
        if (camera.Background.A > 0)
            painter.Canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);

        Items.Clear();
        Collect(Stage.Root, camera.Layer, Camera.WorldLayer, new(1, false));
        Items.Sort();
        foreach (var item in Items)
        {
            if (item.Sorted is Graphic graphic)
                Draw(graphic, painter, item.Shade);
            else
                DrawGroup(item.Sorted.Node, painter, camera.Layer, item.Shade);
        }
    }

    private static void Collect(Node node, string wanted, string layer, Shade shade)
    {
        var isGroup = false;
        // On a pass for another layer a group counts as a plain node, so the walk goes on below it
        // to descendants on the wanted layer.
        if (layer == wanted && node.Get<SortingGroup>() is { } group)
        {
            isGroup = true;
            Items.Add(new(DrawOrder.Of(node, group), Items.Count, group, shade));
        }
        for (var i = 0; layer == wanted && !isGroup && i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
                Items.Add(new(DrawOrder.Of(node, graphic), Items.Count, graphic, shade));
        }

        // A group draws its own children, but for those that lie on another layer.
        for (var i = 0; !isGroup && i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true, Alpha: > 0 } child)
                Collect(child, wanted, child.Layer ?? layer, shade.Under(child));
        }
    }

    private static void DrawGroup(Node node, Painter painter, string layer, Shade shade)
    {
        Mask? mask = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
                Draw(graphic, painter, shade);
            else if (node.Components[i] is Mask { IsRunning: true } found)
                mask = found;
        }

        // The clip starts after the node's own graphics are drawn, so a mask cuts only what lies
        // below the node.
        if (mask is not null)
            painter.BeginClip(node.Rect, mask.CornerRadius, node.Matrix * painter.View);
        // The children gather in a layer of their own, so that the shape cuts them and not what
        // was drawn before.
        if (mask?.Shape is not null)
            painter.Canvas.SaveLayer();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true, Alpha: > 0 } child && (child.Layer ?? layer) == layer)
                DrawGroup(child, painter, layer, shade.Under(child));
        }
        if (mask?.Shape is { } shape)
            painter.EndLayerThrough(shape, node.Rect, node.Matrix * painter.View);
        if (mask is not null)
            painter.EndClip();
    }

    private static void Draw(Graphic graphic, Painter painter, Shade shade)
    {
        var tint = graphic.Color with { A = graphic.Alpha * shade.Alpha };
        if (tint.A > 0)
            graphic.Draw(painter, graphic.Node.Matrix * painter.View, new(tint, shade.IsGreyed, graphic.IsAdditive));
    }

    private sealed record MemorySurface(
        (nint Pixels, int Width, int Height, int RowBytes) Shape, SKSurface Surface, Painter Painter);

    /// <summary>What a node's parents, and the node itself, do to its looks.</summary>
    private readonly record struct Shade(float Alpha, bool IsGreyed)
    {
        /// <summary>
        /// Alpha multiplies down the tree, with a node's own capped at 1: 0.5 under 0.5 gives 0.25,
        /// but 2 under 0.5 stays 0.5.
        /// </summary>
        public Shade Under(Node node) => new(Alpha * Math.Min(1, node.Alpha), IsGreyed || node.IsGreyed);
    }

    private readonly record struct Item(DrawOrder Order, int Index, Sorted Sorted, Shade Shade) : IComparable<Item>
    {
        /// <summary>
        /// List.Sort is unstable, so equal orders fall back to the index, which follows the tree.
        /// </summary>
        public int CompareTo(Item other) => Order.CompareTo(other.Order) is var order and not 0 ? order : Index - other.Index;
    }
}
