/*
 * Stores two ids that others set, and treats a null or empty user id as not valid.
 */
namespace Darvo.UserId;

/// <summary>The player's two ids.</summary>
public sealed class UserInformation : IUserInformation
{
    public string? UserId { get; set; }
    public string? PUserId { get; set; }

    public bool IsUserIdValid() => !string.IsNullOrEmpty(UserId);
}
