using System.Runtime.InteropServices;

namespace Velmora.Playtest;

// What the monkey does to the window, the clock and the network.
public sealed partial class Monkey
{
    private const int BytesPerPixel = 4;

    private readonly byte[] pixels = GC.AllocateArray<byte>(Screen.Width * Screen.Height * BytesPerPixel, pinned: true);
    private bool isFocused = true;

    private void Minimise()
    {
        Note("minimise");
        App.SetPaused(true);
        if (chance.Next(3) == 0)
            game.SkipTime(TimeAway(chance));
        App.SetPaused(false);
    }

    private void ChangeFocus()
    {
        Note(isFocused ? "lose focus" : "gain focus");
        App.SetFocused(isFocused = !isFocused);
    }

    private void JumpClock()
    {
        var span = TimeAway(chance);
        Note($"clock {span}");
        game.SkipTime(span);
    }

    /// <summary>The network returns more readily than it goes, so that most of the time the shops are open.</summary>
    private void ChangeNetwork()
    {
        Device.IsOnline = chance.Next(4) > 0;
        Note(Device.IsOnline ? "online" : "offline");
    }

    private void Draw()
    {
        var (width, height) = (chance.Next(Screen.Width / 8, Screen.Width / 2), chance.Next(Screen.Height / 8, Screen.Height / 2));
        Note($"draw {width} x {height}");
        Renderer.DrawTo(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), width, height, width * BytesPerPixel);
    }
}
