/*
 * Runs the command line with two callbacks that merely record what they are given, in place of the
 * game and the server. A test can thus tell which of the two was started and with what, or that
 * neither was.
 */
using Tavrundle.Desktop.Launch;

namespace Tavrundle.Tests.Desktop;

public sealed class CommandLineTests
{
    private readonly StringWriter _errors = new();
    private LaunchOptions? _played;
    private string? _served;

    [Fact]
    public void The_options_reach_the_game_and_the_server()
    {
        Assert.Equal(0, Run("--data d --profile bob --server https://example.org:7350 tavrundle://invite?id=1"));
        var server = new Uri("https://example.org:7350");
        // The data folder is taken from the result itself, so this compares the other options. The
        // next line checks the folder.
        Assert.Equal(new LaunchOptions(_played!.Data, "bob", server, false, "tavrundle://invite?id=1"), _played);
        Assert.Equal(Path.GetFullPath("d"), _played.Data.Root);

        Assert.Equal(0, Run("--developer"));
        Assert.Equal(new LaunchOptions(_played.Data, "default", null, true, null), _played);

        Assert.Equal(0, Run("server --data e"));
        Assert.Equal(Path.GetFullPath("e"), _served);
    }

    [Theory]
    [InlineData("--colour")]
    [InlineData("sever")]
    [InlineData("--profile")]
    [InlineData("--profile ../bob")]
    [InlineData("--server example.org")]
    [InlineData("--server ftp://example.org")]
    [InlineData("--server https://example.org --developer")]
    [InlineData("server --profile bob")]
    public void A_mistake_is_one_line_and_starts_nothing(string arguments)
    {
        Assert.Equal(CommandLine.BadUsage, Run(arguments));
        Assert.Single(_errors.ToString().Trim().Split('\n'));
        // Both fields are still null, so the mistake was found before either callback ran.
        Assert.Equal((null, null), (_played, _served));
    }

    /// <summary>
    /// Arguments are split at single spaces, so none of them can contain one.
    /// </summary>
    private int Run(string arguments) =>
        new CommandLine(options => _played = options, data => _served = data.Root).Run(arguments.Split(' '), _errors);
}
