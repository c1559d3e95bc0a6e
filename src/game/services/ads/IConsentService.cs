namespace Velmora.Game.Services;

/// <summary>The outside service that asks for and keeps the player's consent to ads. Errors are texts; null is success.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    /// <summary>Finds out whether this player has to be asked.</summary>
    void Update(Action<string?> completed);

    void LoadForm(Action<string?> completed);

    void ShowForm(Action<string?> dismissed);
}
