namespace Velmora.Game.Core;

/// <summary>Gives a sprite another picture when the game runs on iOS.</summary>
public sealed class ChangeSpriteForIOS(Sprite? targetSpriteRenderer, Picture? changeSprite) : Component
{
    protected override void OnFirstFrame()
    {
        if (OperatingSystem.IsIOS() && changeSprite is not null)
            targetSpriteRenderer?.Picture = changeSprite;
    }
}
