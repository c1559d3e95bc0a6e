/*
 * Rereads the waiting notices, drops those with the request's nid and writes the rest back; a
 * missing or unknown nid, or one already removed, is refused and leaves the file alone.
 */
namespace Velmora.StandIns;

/// <summary>Removes a notice whose gift the game has granted.</summary>
public sealed class NoticeReadEndpoint() : GameServerEndpoint("user/read_user_notice")
{
    public override Reply Answer(BackendRequest request)
    {
        var notices = NoticesEndpoint.Waiting.ToList();
        if (notices.RemoveAll(notice => notice.nid == request.Number("nid")) == 0)
            return Reply.Refused;
        BackendFiles.Write(NoticesEndpoint.FileName, notices);
        return Done;
    }
}
