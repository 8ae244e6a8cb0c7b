using System.ComponentModel;
using System.Diagnostics;

namespace Tavrundle.Desktop.Device;

/// <summary>The user's default browser.</summary>
internal sealed class SystemBrowser(IGameLog log) : IBrowser
{
    public void Open(string url)
    {
        // The shell would as readily start a program or open a file.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            log.Write($"Not a web address: {url}");
            return;
        }

        try
        {
            using var browser = Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Win32Exception error)
        {
            log.Write($"No browser opened {url}: {error.Message}");
        }
    }
}
