using System.Text.Json;

namespace Velmora.Game.Core;

/// <summary>The channel to the game server. It neither queues nor retries: each caller decides what silence means.</summary>
public sealed class NetworkManager : MonoSingleton<NetworkManager>
{
    public enum URLList
    {
        Dev,
        Release,
    }

    public URLList ConnectURL = URLList.Release;
    public bool EncryptOn;
    public string packetKey = "";

    private readonly string[] strURLLists = [GameConfigValue.GameServerURL, GameConfigValue.GameServerURL];
    private readonly List<WebCommandBase> inFlight = [];

    public string URL => strURLLists[(int)ConnectURL];

    /// <summary>The base of the level editor's requests.</summary>
    public string MapToolURL { get; } = GameConfigValue.GameServerURL;

    /// <summary>A request has been pushed and has not ended yet.</summary>
    public bool IsConnecting => inFlight.Count > 0;

    public string GetPacketKey() => EncryptOn ? packetKey : "";

    /// <summary>Sends a command. Offline it is dropped, with all those in flight, and none of their handlers runs.</summary>
    public void PushWebCommand(WebCommandBase cmd)
    {
        inFlight.Add(cmd);
        if (IRVManager.CurrentNetStatus == NetStatus.Offline)
        {
            foreach (var dropped in inFlight.ToArray())
                End(dropped);
            return;
        }
        cmd.Pack();
        Run(Post(cmd));
    }

    private IEnumerator<Wait> Post(WebCommandBase cmd)
    {
        var request = cmd.requestBodyJson
            ? Web.PostJson(cmd.URL, cmd.RequestString)
            : Web.PostForm(cmd.URL, FormFields(cmd.RequestString));
        yield return request;
        if (cmd.IsOver)
            yield break;

        // Whatever its status code, a finished request may carry a record.
        if (request.State == WebState.Finished)
        {
            if (cmd.IsRetComressed)
                cmd.ResponseByteData = request.Bytes;
            else
                cmd.ResponseStringData = request.Text;
            cmd.UnPack(cmd.IsRetComressed);
        }
        End(cmd);
        cmd.Complete();
    }

    private void End(WebCommandBase cmd)
    {
        cmd.IsOver = true;
        inFlight.Remove(cmd);
    }

    private static Dictionary<string, string> FormFields(string json) => Utils.JsonToDict(json)
        .Where(field => field.Value.ValueKind != JsonValueKind.Null)
        .ToDictionary(field => field.Key, field => field.Value.ToString());
}
