/*
 * Starts the real program as a separate process and judges it from outside, by its exit code and
 * what it prints. Each test has its own data folder.
 */
using Tavrundle.EmbeddedServer.Hosting;

namespace Tavrundle.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    /// <summary>
    /// Skipping in the constructor applies to each test of the class, as xUnit constructs it anew
    /// for each.
    /// </summary>
    public LaunchTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "These need signals, and a display that can be taken away.");

    public void Dispose() => _data.Dispose();

    [Fact]
    public async Task Without_a_display_it_says_so()
    {
        using var game = new GameProcess(display: null, "--data", _data.Path);

        Assert.Equal((1, "There is no display to open the window on.\n"), await game.Ended());
    }

    [Theory]
    [InlineData("--developer")]
    [InlineData("server")]
    public async Task An_unwritable_data_folder_is_one_line(string argument)
    {
        // An ordinary file stands where the data folder should be, so no folder can be made there.
        var file = Path.Combine(_data.Path, "file");
        File.WriteAllText(file, "");
        using var game = new GameProcess(display: null, argument, "--data", file);

        var (exitCode, errors) = await game.Ended();

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"Cannot write to the data folder {file}", Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public async Task The_server_runs_alone_until_it_is_told_to_stop()
    {
        using var server = new GameProcess(display: null, "server", "--data", _data.Path);

        // Waits for the announcement first, so that the server is listening before the probe looks
        // for it.
        var announcement = await server.ReadLine();
        var found = await HostProbe.FindAsync(new ServerFolder(Path.Combine(_data.Path, "server")));

        Assert.Equal($"The game server listens on {found}", announcement);
        // A requested stop counts as success and prints no error.
        Assert.Equal((0, ""), await server.Terminate());
    }
}
