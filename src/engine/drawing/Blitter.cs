/*
 * Draws a raster through an affine matrix by walking the surface's pixels and looking up the texel
 * under each. Draw inverts the matrix, cuts each row to the pixels that the raster covers, and
 * steps along it in groups of eight. For each group Source fetches or blends the texels, and Ink
 * tints them and combines them with what the surface holds. Both work on premultiplied colours.
 * The surface address, rowBytes and bounds must agree, since pixels are written through raw
 * pointers without a further check.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;
using Eight = System.Runtime.Intrinsics.Vector256<uint>;

namespace Velmora.Engine;

/// <summary>
/// Lays turned, scaled or tinted rasters on a surface in memory, eight pixels at a time. Without a graphics card that is most of
/// a frame's work, and the drawing library's general way of doing it is several times slower.
/// </summary>
internal sealed unsafe class Blitter(nint surface, int rowBytes, Rect bounds)
{
    private const int Lanes = 8;

    // Texel positions are counted in 65536ths.
    private const int FractionBits = 16;
    /// <summary>
    /// An int holds texel positions up to 32767 in this form.
    /// </summary>
    private const int One = 1 << FractionBits;

    /// <summary>
    /// Draw does not test this itself. The AVX2 calls need the processor's support, and the colour
    /// pairs in Ink rely on blue being the lowest byte.
    /// </summary>
    public static bool IsSupported { get; } = Avx2.IsSupported && SKImageInfo.PlatformColorType == SKColorType.Bgra8888;

    /// <param name="toPixels">From the raster's texels to the surface's pixels.</param>
    /// <param name="isSmooth">Blends the four nearest texels, instead of taking the nearest alone.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Raster raster, in Matrix3x2 toPixels, in Look look, bool isSmooth)
    {
        if (!Matrix3x2.Invert(toPixels, out var toTexels))
            return;
        var size = new Vector2(raster.Width, raster.Height);
        // Half the height of the transformed raster's bounding box: 100 by 50 texels, doubled and
        // not turned, give (0 + 100) / 2 = 50 rows either side of the middle.
        var reach = (Math.Abs(size.X * toPixels.M12) + Math.Abs(size.Y * toPixels.M22)) / 2;
        var middle = Vector2.Transform(size / 2, toPixels).Y;
        var source = new Source(raster);
        var ink = new Ink(look);
        // Rounding a step to 65536ths loses under 1/65536 of a texel per pixel, about 0.015 after
        // 1000 pixels. Each row starts afresh from floats, so the error does not build up down the
        // picture.
        var (stepX, stepY) = (Vector256.Create((int)(toTexels.M11 * One)), Vector256.Create((int)(toTexels.M12 * One)));

        for (var y = (int)Math.Max(bounds.Min.Y, middle - reach); y < Math.Min(bounds.Max.Y, middle + reach); y++)
        {
            var origin = Vector2.Transform(new(0.5f, y + 0.5f), toTexels);
            var (from, to) = (bounds.Min.X, bounds.Max.X);
            Narrow(ref from, ref to, origin.X, toTexels.M11, size.X);
            Narrow(ref from, ref to, origin.Y, toTexels.M12, size.Y);
            // Written as a negation so that a NaN limit skips the row too.
            if (!(from < to))
                continue;

            // Rounding both ends up keeps the whole x with from <= x < to: 2.3 to 5 gives pixels 3
            // and 4.
            var (x, end) = ((int)MathF.Ceiling(from), (int)MathF.Ceiling(to));
            // Texel centres lie at halves. Moving back by 0.5 makes the whole part name the left
            // or upper neighbour and the fraction the distance from its centre.
            var first = (origin + new Vector2(toTexels.M11, toTexels.M12) * x - new Vector2(isSmooth ? 0.5f : 0)) * One;
            var u = Vector256.Create((int)first.X) + stepX * Vector256<int>.Indices;
            var v = Vector256.Create((int)first.Y) + stepY * Vector256<int>.Indices;
            for (var row = (uint*)(surface + (nint)y * rowBytes); x < end; x += Lanes, u += stepX * Lanes, v += stepY * Lanes)
                ink.Lay(isSmooth ? source.Blend(u, v) : source.Nearest(u, v), row + x, end - x);
        }
    }

    /// <summary>Cuts a row's span down to where one texel coordinate, <c>origin + x * step</c>, lies inside the raster.</summary>
    private static void Narrow(ref float from, ref float to, float origin, float step, float length)
    {
        // The coordinate hardly changes along the row, so the row is kept or dropped whole, and
        // the division below is avoided.
        if (Math.Abs(step) < 1e-6f)
        {
            to = origin >= 0 && origin < length ? to : from;
            return;
        }
        // A negative step enters at the far edge, hence the Min and Max. Origin 8, step -0.5 and
        // length 10 give 16 and -4, so the span is -4 to 16.
        var (enter, leave) = (-origin / step, (length - origin) / step);
        (from, to) = (Math.Max(from, Math.Min(enter, leave)), Math.Min(to, Math.Max(enter, leave)));
    }

    // A pixel is worked on as two pairs of 16-bit numbers, blue with red and green with alpha, and 256 stands for 1.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Eight Scale(Eight pixels, Eight blueRed, Eight greenAlpha) =>
        Join(Evens(pixels) * blueRed.AsUInt16(), Odds(pixels) * greenAlpha.AsUInt16());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Eight Mix(Eight first, Eight second, Vector256<int> position)
    {
        // Takes the top eight bits of the fraction. Position 1.25 is 81920, which gives a share of
        // 64 and a rest of 192, so 100 and 200 mix to 125. The two add up to 256, so no sum
        // exceeds 255 * 256 and 16 bits suffice.
        var share = Twice((position >> 8 & Vector256.Create(255)).AsUInt32()).AsUInt16();
        var rest = Vector256.Create((ushort)256) - share;
        return Join(Evens(first) * rest + Evens(second) * share, Odds(first) * rest + Odds(second) * share);
    }

    private static Eight Twice(Eight low) => low | low << 16;

    private static Vector256<ushort> Evens(Eight pixels) => pixels.AsUInt16() & Vector256.Create((ushort)0xff);

    private static Vector256<ushort> Odds(Eight pixels) => pixels.AsUInt16() >> 8;

    /// <summary>
    /// Divides by 256: even products move down a byte, while odd ones already have their result in
    /// the byte where it belongs.
    /// </summary>
    private static Eight Join(Vector256<ushort> evens, Vector256<ushort> odds) =>
        (evens >> 8 | odds & Vector256.Create((ushort)0xff00)).AsUInt32();

    /// <summary>
    /// Reads texels by row * width + column, so rows must be packed without padding. Whole clamps
    /// both coordinates to the raster, which repeats edge texels and keeps lanes beyond the row's
    /// end from reading outside.
    /// </summary>
    private readonly struct Source(Raster raster)
    {
        private readonly uint* texels = (uint*)raster.Pixels;
        private readonly Vector256<int> width = Vector256.Create(raster.Width);
        private readonly Vector256<int> lastColumn = Vector256.Create(raster.Width - 1);
        private readonly Vector256<int> lastRow = Vector256.Create(raster.Height - 1);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Eight Nearest(Vector256<int> u, Vector256<int> v) => At(Whole(v, lastRow) * width + Whole(u, lastColumn));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Eight Blend(Vector256<int> u, Vector256<int> v)
        {
            var (left, right) = (Whole(u, lastColumn), Whole(u + Vector256.Create(One), lastColumn));
            var (upper, lower) = (Whole(v, lastRow) * width, Whole(v + Vector256.Create(One), lastRow) * width);
            return Mix(Mix(At(upper + left), At(upper + right), u), Mix(At(lower + left), At(lower + right), u), v);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<int> Whole(Vector256<int> position, Vector256<int> last) =>
            Vector256.Min(Vector256.Max(position >> FractionBits, Vector256<int>.Zero), last);

        // Eight texels that lie side by side, as those of an unscaled picture do, come in one load.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private Eight At(Vector256<int> index) => index == Vector256.Create(index[0]) + Vector256<int>.Indices
            ? Vector256.Load(texels + index[0])
            : Avx2.GatherVector256(texels, index, sizeof(uint));
    }

    private readonly struct Ink(in Look look)
    {
        private readonly Eight blueRed = Pair(look.Tint.B * look.Tint.A, look.Tint.R * look.Tint.A);
        private readonly Eight greenAlpha = Pair(look.Tint.G * look.Tint.A, look.Tint.A);
        private readonly bool isAdditive = look.IsAdditive;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Lay(Eight texels, uint* target, int count)
        {
            // Eight clear texels change nothing in either mode.
            if (texels == Eight.Zero)
                return;
            // Fewer than eight pixels may remain. Lanes past them are neither read nor written, as
            // they lie beyond the span.
            var inside = Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count)).AsUInt32();
            var below = count >= Lanes ? Vector256.Load(target) : Avx2.MaskLoad(target, inside);
            var above = Scale(texels, blueRed, greenAlpha);
            if (!isAdditive)
            {
                // Counting from 256 makes both ends exact: alpha 0 leaves what is below as it was,
                // and alpha 255 leaves a factor of 1, which takes even 255 down to 0.
                var showing = Twice(Vector256.Create(256u) - (above >> 24));
                below = Scale(below, showing, showing);
            }

            // Added light stops at 255 instead of wrapping round: 200 and 100 give 255.
            var sum = Avx2.AddSaturate(above.AsByte(), below.AsByte()).AsUInt32();
            if (count >= Lanes)
                sum.Store(target);
            for (var lane = 0; count < Lanes && lane < count; lane++)
                target[lane] = sum[lane];
        }

        /// <summary>
        /// Packs two factors into the 16-bit halves that Scale multiplies by; 1 becomes 256, which
        /// leaves a byte unchanged.
        /// </summary>
        private static Eight Pair(float low, float high) =>
            Vector256.Create((uint)(Math.Clamp(low, 0, 1) * 256) | (uint)(Math.Clamp(high, 0, 1) * 256) << 16);
    }
}
