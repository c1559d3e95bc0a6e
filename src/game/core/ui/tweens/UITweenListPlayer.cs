/*
 * Passes one open or close call on to its lists in array order; an empty array does nothing.
 */
namespace Velmora.Game.Core;

/// <summary>Plays several tween lists from one button.</summary>
public sealed class UITweenListPlayer : Component
{
    public UITweenList[] arrUITweenList = [];

    public void PlayTweenListOpen() => Array.ForEach(arrUITweenList, list => list.PlayTweenListOpen());

    public void PlayTweenListClose() => Array.ForEach(arrUITweenList, list => list.PlayTweenListClose());
}
