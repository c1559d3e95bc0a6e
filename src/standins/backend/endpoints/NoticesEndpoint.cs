/*
 * Answers with the notices read afresh from their file, skipping null entries; a missing or
 * damaged file gives an empty list. Handing them out removes nothing: NoticeReadEndpoint does
 * that.
 */
namespace Velmora.StandIns;

/// <summary>Hands out the notices in "notices.json".</summary>
public sealed class NoticesEndpoint() : GameServerEndpoint("user/get_user_notice")
{
    internal const string FileName = "notices.json";

    internal static PackageDataUserCSRewardData[] Waiting =>
        [.. BackendFiles.Read<PackageDataUserCSRewardData?[]>(FileName)?.OfType<PackageDataUserCSRewardData>() ?? []];

    public override Reply Answer(BackendRequest request) =>
        Reply.Json(new { error_code = 0, data = new PackageDataUserCSReward { user_notice = Waiting } });
}
