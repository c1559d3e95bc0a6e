namespace Velmora.Game.Editor;

/// <summary>The one way in which the editor's requests are sent.</summary>
internal static class MapToolRequest
{
    /// <summary>
    /// The handler always runs, without a response when there was none: offline too, where a command is dropped.
    /// </summary>
    public static void Send<T>(string subUrl, ReqPacketMapTool req, Action<T?> callback, bool tryRetry = false)
        where T : ResPacketBase
    {
        var command = WebCommand<T>.MakeFormForMapTool(subUrl, req, null, tryRetry).Push();
        NetworkManager.Instance.Run(Forward());

        IEnumerator<Wait> Forward()
        {
            yield return Wait.Until(() => command.IsOver);
            callback(command.res);
        }
    }
}
