namespace Velmora.Game.Screens;

/// <summary>The gift box of the winning streak, with the pieces that each win adds to it.</summary>
public static class StreakBox
{
    public static readonly IReadOnlyList<string> Gifts = ["chips/green:v", "chips/red:bomb", "chips/rainbow"];

    private static readonly Vector2[] Places = [new(-48, 20), new(48, 22), new(0, 28)];

    public static Node Create(IEnumerable<Node> gifts) =>
        Pic("levelpopups/streak-box:behind").With([.. gifts, Pic("levelpopups/streak-box:before")]).Node;

    /// <summary>The box as a streak of that many wins fills it.</summary>
    public static Node Holding(int wins) => Create(CreateGifts().Take(wins));

    public static Node[] CreateGifts() =>
        [.. Gifts.Zip(Places, (gift, place) => Pic(gift).At(place.X, place.Y).Rotated(-place.X / 4).Node)];
}
