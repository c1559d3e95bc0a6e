namespace Velmora.Game.Services;

/// <summary>Something that waits for the promotion's pictures.</summary>
public interface IKpCrossPromotionObserver
{
    void SetImage();
}
