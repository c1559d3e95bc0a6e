/*
 * Starts a window's opening or closing tweens in one call, leaving each tween's own delay to
 * stagger them. OnCreate sorts both lists, rewinds them and leaves them disabled until one is
 * played.
 */
namespace Velmora.Game.Core;

/// <summary>The tweens that a window plays together when it opens, and when it closes.</summary>
public sealed class UITweenList : Component
{
    public readonly List<UITweener> m_listTweenOpen = [];
    public readonly List<UITweener> m_listTweenClose = [];

    public IReadOnlyList<UITweener> listTweenOpen => m_listTweenOpen;

    public void PlayTweenListOpen() => Rewind(m_listTweenOpen, play: true);

    public void PlayTweenListClose() => Rewind(m_listTweenClose, play: true);

    protected override void OnCreate()
    {
        // Opening tweens are rewound last, so where both lists drive the same property, the window
        // is left in its opening pose.
        foreach (var list in new[] { m_listTweenClose, m_listTweenOpen })
        {
            // Longest delay first, so among tweens on one property the earliest to play sets the
            // starting pose.
            list.Sort((a, b) => b.delay.CompareTo(a.delay));
            Rewind(list, play: false);
        }
    }

    private static void Rewind(List<UITweener> tweens, bool play)
    {
        foreach (var tween in tweens)
        {
            tween.ResetToBeginning();
            tween.Enabled = play;
        }
    }
}
