/*
 * Runs full-screen effects on a canvas of its own and counts how many are showing. StartEffect and
 * EndEffect must be called in pairs, since the node is switched off only when the count returns to
 * zero.
 */
namespace Velmora.Game.Core;

/// <summary>Shows effects over the whole screen; its node is on exactly while one is showing.</summary>
public sealed class UIOverlayEffectManager : MonoSingleton<UIOverlayEffectManager>
{
    private const float FireworksTime = 3.2f;

    private Node posParent = null!;
    private int showObjCount;

    public void ShowEffectRibbonFireworks()
    {
        StartEffect();
        var fireworks = posParent.Add(Fireworks.Ribbons().And(new UIEffectScaler()));
        // The 3.2 seconds outlast the longest ribbon and the last shell, so nothing is cut off in
        // view.
        After(FireworksTime, () =>
        {
            fireworks.Destroy();
            EndEffect();
        });
    }

    public void StartEffect()
    {
        showObjCount++;
        Node.SetActive(true);
    }

    public void EndEffect()
    {
        if (--showObjCount == 0)
            Node.SetActive(false);
    }

    public void Reset()
    {
        showObjCount = 0;
        posParent.DestroyChildren();
        Node.SetActive(false);
    }

    protected override void Build() => posParent = Node.Add(Canvas.Create("OverlayEffects", Depths.OverlayEffects).Node);

    protected override void OnFirstFrame() => Reset();
}
