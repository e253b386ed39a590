using System.Diagnostics;
using Vorpuffs.Engine;

namespace Vorpuffs.Desktop.Host;

/// <summary>Opens web addresses in the system's browser. Links can come from a server, so only http and https
/// addresses are opened, handed to the system's opener as a single argument and never through a shell.</summary>
public static class LinkOpener
{
    public static bool IsOpenable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public static bool Open(string url)
    {
        if (!IsOpenable(url))
        {
            Log.Warning($"Not opening '{url}': only web addresses are opened");
            return false;
        }
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            start.FileName = "rundll32.exe";
            start.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else start.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        start.ArgumentList.Add(new Uri(url).AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"No browser could be started for {url}: {e.Message}");
            return false;
        }
    }
}
