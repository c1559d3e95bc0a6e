namespace Velmora.Game.Core;

/// <summary>A main character who springs up from below the screen, just after the popup.</summary>
public sealed class MainCharInPopup : MainCharSpawn
{
    private const float StartY = -972;
    private const float SlideTime = 0.5f;
    private const float SlideDelay = 0.2f;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (MainChar is not { } character)
            return;
        character.SetActive(false);
        var place = Node.AnchoredPosition;
        Node.AnchoredPosition = place with { Y = StartY };
        Node.MoveAnchoredY(place.Y, SlideTime).Eased(Ease.OutBack).Delayed(SlideDelay).OnStart(() => character.SetActive(true));
    }
}
