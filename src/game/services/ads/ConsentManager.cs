namespace Darvo.Consent;

/// <summary>Asks for the player's consent to ads where the law requires it. No outcome holds the game up.</summary>
public static class ConsentManager
{
    public static bool CanRequestAds => Consent.Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    private static IConsentService Consent => Outside.Services.Consent;

    /// <summary>Updates the consent status, shows the form if that is required, then runs the callback once.</summary>
    public static void CheckConsentInformation(Action callback) => Consent.Update(error =>
    {
        if (error is null)
            LoadAndShowConsentFormIfRequired(_ => callback());
        else
            callback();
    });

    /// <param name="onDismissed">Takes the form's error, or null.</param>
    public static void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed)
    {
        if (CanRequestAds)
            onDismissed(null);
        else
            LoadAndShowConsentForm(onDismissed);
    }

    /// <param name="onDismissed">Takes the form's error, or null.</param>
    public static void LoadAndShowConsentForm(Action<string?> onDismissed) => Consent.LoadForm(error =>
    {
        if (error is null)
            Consent.ShowForm(onDismissed);
        else
            onDismissed(error);
    });
}
