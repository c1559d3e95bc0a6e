/*
 * Works out the consent status from a setting, an answer file and whether an update has succeeded
 * in this object's lifetime. With consent required and no file, the status goes from Unknown to
 * Required after an online Update, and to Obtained once ShowForm has stored an answer.
 */
namespace Velmora.StandIns;

/// <summary>Stands in for the consent service. A setting makes consent required; the answer is kept in a file.</summary>
public sealed class LocalConsent : IConsentService
{
    private const string AnswerFile = "services/consent.json";

    private bool isUpdated;

    /// <summary>
    /// The order matters: the setting outranks a stored answer, and an answer outranks the update.
    /// Declining also counts as Obtained, since only the file's existence is checked.
    /// </summary>
    public ConsentStatus Status =>
        !Settings.Flag("standIns.consentRequired") ? ConsentStatus.NotRequired
        : DataFolder.Exists(AnswerFile) ? ConsentStatus.Obtained
        : isUpdated ? ConsentStatus.Required
        : ConsentStatus.Unknown;

    private static string? NetworkError => Device.IsOnline ? null : "No network";

    public void Update(Action<string?> completed) => App.Post(() =>
    {
        // A later offline update reports its error but does not undo an earlier success.
        isUpdated |= Device.IsOnline;
        completed(NetworkError);
    });

    public void LoadForm(Action<string?> completed) => App.Post(() => completed(NetworkError));

    public void ShowForm(Action<string?> dismissed)
    {
        StandInSheet.Ask("CONSENT_FORM_TITLE", StandInSheet.Explain("options/privacy", "CONSENT_FORM_TEXT"),
            accept: new("CONSENT_FORM_AGREE", () => Answer(personalised: true)),
            decline: new("CONSENT_FORM_DECLINE", () => Answer(personalised: false)));

        void Answer(bool personalised)
        {
            // Written before the callback, so that Status already reads Obtained there.
            DataFolder.WriteText(AnswerFile, Json.Write(new { personalised }));
            dismissed(null);
        }
    }
}
