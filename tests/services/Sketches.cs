namespace Velmora.Tests;

internal static class Sketches
{
    /// <summary>A level that its first move wins or loses: swapping (2, 0) with (2, 1) lines up three reds.</summary>
    public static LevelSketch OneMove(int gid, bool isWinnable) => new("""
        . . . . . .
        . . . . . .
        b y g b y .
        g b r y g .
        r r o g b .
        """) { Gid = gid, Moves = 1, Goals = isWinnable ? "N1:3" : "N1:999" };
}
