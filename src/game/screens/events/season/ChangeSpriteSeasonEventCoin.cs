namespace Velmora.Game.Screens;

/// <summary>Makes the image beside it show the running season event's coin, at that picture's own size.</summary>
public sealed class ChangeSpriteSeasonEventCoin : Component
{
    protected override void OnCreate()
    {
        if (SeasonEventData.GetSeasonEventCoinSprite() is not { } coin || Get<Image>() is not { } image)
            return;
        image.Picture = coin;
        image.SetNativeSize();
    }
}
