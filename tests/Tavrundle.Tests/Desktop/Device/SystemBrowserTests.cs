/*
 * Checks that opening a page reports success only if the program that is to show it starts and
 * exits with 0, and that other addresses never get that far. The tests pass SystemBrowser a
 * function that chooses the program, so no real browser is involved.
 */
using System.Diagnostics;
using Tavrundle.Desktop.Device;

namespace Tavrundle.Tests.Desktop;

public sealed class SystemBrowserTests
{
    private const string Page = "https://tavrundle.example/FAQ.html";

    private readonly MemoryLog _log = new();

    // An opener that is not there, as on a system without one; one that finds no browser; one that hands the page on.
    [Theory]
    [InlineData("no-such-opener", false)]
    [InlineData("exit 3", false)]
    [InlineData("exit 0", true)]
    public async Task A_page_is_taken_only_when_its_opener_starts_and_succeeds(string opener, bool taken)
    {
        // The shell runs "exit 3" or "exit 0" as its script and ends with that code. The other
        // name belongs to no program, so starting it fails.
        var browser = new SystemBrowser(_log, page => opener.StartsWith("exit", StringComparison.Ordinal)
            ? new ProcessStartInfo("sh", ["-c", opener, "opener", page.AbsoluteUri])
            : new ProcessStartInfo(opener, page.AbsoluteUri));

        Assert.Equal(taken, await browser.Open(Page));

        // A line is logged exactly when the page was not taken.
        Assert.Equal(taken, !_log.Lines.Any(line => line.StartsWith($"No browser opened {Page}", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/usr/bin/true")]
    public async Task What_is_not_a_web_address_is_not_opened(string url)
    {
        var asked = false;
        var browser = new SystemBrowser(_log, _ =>
        {
            asked = true;
            return new ProcessStartInfo("true");
        });

        Assert.False(await browser.Open(url));

        Assert.False(asked);
        Assert.Equal($"Not a web address: {url}", Assert.Single(_log.Lines));
    }
}
