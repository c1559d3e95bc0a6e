namespace Velmora.Game.Screens;

/// <summary>Shows a number and its maximum, each as one picture of a digit.</summary>
/// <param name="SpritesNumberFont">The digits, from 1 up.</param>
public sealed class InGameTextDepth(Picture[] SpritesNumberFont, Sprite currentDigit, Sprite maxDigit) : Component
{
    public void SetNumber(int current, int max) =>
        (currentDigit.Picture, maxDigit.Picture) = (SpritesNumberFont[current - 1], SpritesNumberFont[max - 1]);
}
