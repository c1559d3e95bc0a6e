namespace Darvo;

/// <summary>Who the player is to the publisher.</summary>
public interface IUserInformation
{
    string? UserId { get; set; }

    /// <summary>The publisher's own id for the player.</summary>
    string? PUserId { get; set; }

    bool IsUserIdValid();
}
