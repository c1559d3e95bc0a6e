namespace Velmora.StandIns;

/// <summary>Opens web addresses in the browser; one on a stand-in host, which it could not reach, gives a toast.</summary>
public sealed class Browser(IToast toast) : IBrowser
{
    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && LocalBackend.Serves(uri))
            toast.Show($"{LocalizingStringManager.Instance.GetLangValue("TOAST_STAND_IN_ADDRESS")}\n{address}");
        else if (!Device.OpenUrl(address))
            Log.Warn($"[Browser] Refused to open \"{address}\"");
    }
}
