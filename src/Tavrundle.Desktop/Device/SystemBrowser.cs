using System.ComponentModel;
using System.Diagnostics;

namespace Tavrundle.Desktop.Device;

/// <summary>The user's default browser.</summary>
/// <param name="opener">What starts it for a page; by default the system's own way of opening a link.</param>
internal sealed class SystemBrowser(IGameLog log, Func<Uri, ProcessStartInfo>? opener = null) : IBrowser
{
    private readonly Func<Uri, ProcessStartInfo> _opener = opener ?? (page => new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true });

    public async Task<bool> Open(string url)
    {
        // The shell would as readily start a program or open a file.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            log.Write($"Not a web address: {url}");
            return false;
        }

        Process? started;
        try
        {
            started = Process.Start(_opener(page));
        }
        catch (Win32Exception error)
        {
            log.Write($"No browser opened {url}: {error.Message}");
            return false;
        }

        // Where the shell hands the page to a browser that is running already, there is nothing to wait for. Elsewhere the opener
        // that finds no browser ends with a failure, soon; one that runs the browser itself ends with it.
        using (started)
        {
            if (started is not null)
            {
                await started.WaitForExitAsync();
                if (started.ExitCode != 0)
                {
                    log.Write($"No browser opened {url}: the opener ended with {started.ExitCode}");
                    return false;
                }
            }
        }

        return true;
    }
}
