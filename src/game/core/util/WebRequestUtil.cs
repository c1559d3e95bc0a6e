namespace Darvo.Util;

/// <summary>How the publisher's framework judges a web request.</summary>
public static class WebRequestUtil
{
    public static bool IsWebRequestSuccess(WebRequest request) => request.Succeeded;
}
