/*
 * Checks drawing in two ways. One test renders the same stage through the direct draw into memory
 * and through the screenshot path, then counts the pixels on which they disagree. The other feeds
 * renderer names and a user's wish to the rule that decides whether OpenGL is worth using.
 */
using System.Runtime.InteropServices;

namespace Velmora.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void TheWindowsQuickDrawingAgreesWithTheScreenshots() => Sandbox.Play(game =>
    {
        const int width = 333, height = 200;
        game.StartEngine();
        Stage.Add(new Camera { Background = Palette.Plum }.With(
            new Sprite("ui/dialog").Scaled(3, 2).Rotated(25),
            new Sprite("ui/round-button") { Color = Color.Hex(0xff8040, 0.6f) }.Scaled(-4, 4).At(620, 340),
            new Sprite("ui/button") { Color = Color.Hex(0x4080ff), IsAdditive = true }.Scaled(4).At(-600, -300)).Node);

        // Pinned because the renderer receives a raw address, which would go stale if the
        // collector moved the array.
        var quick = GC.AllocateArray<byte>(width * height * 4, pinned: true);
        Renderer.DrawTo(Marshal.UnsafeAddrOfPinnedArrayElement(quick, 0), width, height, width * 4);
        var careful = Renderer.Screenshot(width, height).ToPixels(width, height);

        // One is blue first and the other red first; they may differ along edges.
        var misses = Enumerable.Range(0, width * height)
            .Count(pixel => Enumerable.Range(0, 3)
                .Any(channel => Math.Abs(quick[4 * pixel + channel] - careful[4 * pixel + 2 - channel]) > 24));
        // At most one pixel in 40 may differ, which is 1665 of the 66600 here.
        Assert.InRange(misses, 0, width * height / 40);
    });

    /// <summary>
    /// A wish of "1" forces OpenGL even on a software renderer. A hardware name that merely
    /// mentions LLVM still counts as hardware, and so does a missing name.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", null, false)]
    [InlineData("softpipe", "", false)]
    [InlineData("Mesa OffScreen SWRAST", "0", false)]
    [InlineData("Software Rasterizer", null, false)]
    [InlineData("zink (LLVMPIPE 15.0.6)", null, false)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", "1", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", null, true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", "0", true)]
    [InlineData(null, null, true)]
    public void OpenGlIsLeftWhereTheProcessorRastersIt(string? renderer, string? wish, bool worthIt) =>
        Assert.Equal(worthIt, GlSurface.IsWorthDrawingThrough(renderer, wish));
}
