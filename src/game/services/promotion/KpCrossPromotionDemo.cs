namespace Velmora.Game.Services;

/// <summary>Starts the cross-promotion in a scene that has no country check to do so.</summary>
public sealed class KpCrossPromotionDemo : Component
{
    protected override void OnFirstFrame() => KpCrossPromotion.Instance.LoadData();
}
