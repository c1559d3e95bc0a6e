namespace Velmora.Game.Services;

/// <summary>Who is logged in. Not a record, whose printed form would put the token into a log.</summary>
public sealed class SocialSession(string userId, string accessToken)
{
    public string UserId => userId;

    public string AccessToken => accessToken;
}
