/*
 * Shows queued messages in turn on a single card, built once and reused. Show adds to the queue
 * and starts the ShowAll routine if none is running; the routine goes on until the queue is empty
 * and then hides the card.
 */
namespace Velmora.StandIns;

/// <summary>Shows short messages at the foot of the window, one after another. They take no clicks.</summary>
public sealed class Toasts : Component, IToast
{
    private const float FadeTime = 0.25f;
    private const float ShowTime = 3;

    private readonly Queue<string> waiting = [];
    private Node card = null!;
    private Label text = null!;

    public void Show(string message)
    {
        // The message on display is still in the queue, so repeating it adds nothing either.
        if (waiting.Contains(message))
            return;
        waiting.Enqueue(message);
        // A count of one means that the queue was empty, so no routine is running.
        if (waiting.Count == 1)
            Run(ShowAll());
    }

    protected override void Build() => Node.With(card = Canvas.Create("Toasts", Depths.Toasts).Faded(0).Hidden().With(
        new Fill(Palette.DeepPlum with { A = 0.94f }) { CornerRadius = 24 }.Sized(700, 88).At(Anchors.Bottom, 0, 170).With(
            Pic("icon", 60).At(-304, 0),
            text = Ink(null, 22, 590, 72).Tinted(Palette.Cream).Aligned(Anchors.Left).At(36, 0))).Node);

    private IEnumerator<Wait> ShowAll()
    {
        card.SetActive(true);
        while (waiting.TryPeek(out var message))
        {
            text.Text = message;
            yield return card.FadeTo(1, FadeTime).Unscaled();
            yield return Wait.RealSeconds(ShowTime);
            yield return card.FadeTo(0, FadeTime).Unscaled();
            // Taken out only after the fade, so that a Show in the meantime counts two and starts
            // no second routine.
            waiting.Dequeue();
        }
        card.SetActive(false);
    }
}
