/*
 * Runs the game one frame at a time, a step and then a software drawing into one reused buffer,
 * and gives the milliseconds that took.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Playtest;

/// <summary>Steps and draws as the window does, and times each frame.</summary>
public sealed class FrameTimer
{
    private const int BytesPerPixel = 4;

    /// <summary>
    /// Pinned, because DrawTo gets the bare address and the collector must not move the array
    /// meanwhile.
    /// </summary>
    private readonly byte[] pixels = GC.AllocateArray<byte>(Screen.Width * Screen.Height * BytesPerPixel, pinned: true);
    private readonly Session game;

    public FrameTimer(Session game) => (this.game, Picture.ReadsAhead) = (game, true);

    public double Frame()
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        Renderer.DrawTo(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), Screen.Width, Screen.Height,
            Screen.Width * BytesPerPixel);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The milliseconds that each frame of that many seconds takes.</summary>
    public List<double> For(float seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * Clock.StepsPerSecond)).Select(_ => Frame())];

    /// <summary>
    /// Runs one frame before it first asks, so that a swipe given just before is stepped, and goes
    /// on for as long as isOver gives false.
    /// </summary>
    public List<double> Until(Func<bool> isOver)
    {
        List<double> times = [];
        do
            times.Add(Frame());
        while (!isOver());
        return times;
    }
}
