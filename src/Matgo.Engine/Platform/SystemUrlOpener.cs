using System.Diagnostics;
using Matgo.Engine.Logging;

namespace Matgo.Engine.Platform;

/// <summary>
/// Opens http and https addresses with the desktop's opener (xdg-open, open, or the Windows shell).
/// The address is passed as a single argument, never through a command shell.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public bool Open(string url)
    {
        var start = BuildStartInfo(url);
        if (start == null)
        {
            Log.Error("address not opened (only http and https): " + url);
            return false;
        }
        try
        {
            using var process = Process.Start(start);
            Log.Line("address opened: " + start.ArgumentList.FirstOrDefault(url));
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Error("address could not be opened: " + e.Message);
            return false;
        }
    }

    /// <summary>How the address would be started, or null when it is not an absolute http or https address.</summary>
    internal static ProcessStartInfo? BuildStartInfo(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return null;
        var address = uri.AbsoluteUri;
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(address) { UseShellExecute = true };
        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(address);
        return start;
    }
}
