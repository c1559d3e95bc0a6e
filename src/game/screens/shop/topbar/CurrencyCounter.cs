using System.Globalization;

namespace Velmora.Game.Screens;

/// <summary>Base of the top bar's counters: the label on its node follows a balance, unless a fly-in holds it.</summary>
public abstract class CurrencyCounter : Component
{
    private Label? text;
    private int? shown;

    public abstract int Balance { get; }

    /// <summary>While held, the counter keeps its old number for a fly-in to count up from.</summary>
    public abstract bool IsHeld { get; set; }

    /// <summary>Counts from the number shown to another.</summary>
    public void TweenTargetValue(int targetValue, float duration, float delay)
    {
        int.TryParse(text?.Text.Replace(",", ""), CultureInfo.InvariantCulture, out var start);
        Tween.Value(start, targetValue, duration, value => Show((int)MathF.Round(value)), this)
            .Delayed(delay).Eased(Ease.InCubic).Unscaled();
    }

    protected override void OnCreate() => text = Get<Label>();

    protected override void OnLateFrame()
    {
        if (!IsHeld || shown is null)
            Show(Balance);
    }

    private void Show(int number)
    {
        if (number != shown)
            text?.Text = Utils.GetCurrencyNumberString(number);
        shown = number;
    }
}
