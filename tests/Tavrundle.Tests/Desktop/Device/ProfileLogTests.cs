/*
 * Fills a log to its size limit while something stands in the way of putting it aside, then clears
 * the way, and checks that no line was lost.
 */
using Tavrundle.Desktop.Device;

namespace Tavrundle.Tests.Desktop;

public sealed class ProfileLogTests : IDisposable
{
    private static readonly string Filler = new('x', (int)ProfileLog.LargestBytes);

    private readonly TemporaryFolder _folder = new();

    private string LogFile => Path.Combine(_folder.Path, "game.log");

    private string OldLogFile => LogFile + ".old";

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_full_log_that_cannot_be_put_aside_loses_no_line_and_is_put_aside_later()
    {
        using (var log = new ProfileLog(_folder.Path))
        {
            // A directory of that name keeps the log from being moved there.
            Directory.CreateDirectory(OldLogFile);
            log.Write(Filler);
            log.Write("while blocked");

            Directory.Delete(OldLogFile);
            log.Write(Filler);
            log.Write("afterwards");
        }

        // Read only after the using block has closed the log.
        Assert.Contains(File.ReadLines(OldLogFile), line => line.EndsWith("while blocked", StringComparison.Ordinal));
        Assert.EndsWith("afterwards", Assert.Single(File.ReadLines(LogFile)));
    }
}
