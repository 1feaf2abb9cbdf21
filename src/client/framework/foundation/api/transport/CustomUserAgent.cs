using System.Runtime.InteropServices;

namespace Halden.HTTPCommunication;

/// <summary>How the client describes itself to the server and to web pages.</summary>
public static class CustomUserAgent
{
    const string DeviceModel = "Desktop";

    public static string MakeUserAgentString()
    {
        var device = $"{RuntimeInformation.OSDescription}/{DeviceModel}/{RuntimeInformation.OSArchitecture}";
        return $"Google/{AndroidVersion.GetAppVersion()} ({device})";
    }
}
