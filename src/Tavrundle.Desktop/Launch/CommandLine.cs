/*
 * Turns the program's arguments into one of two calls, and their outcome into an exit code. Run
 * builds the command tree, parses the arguments, then lets FindMistake check what the parser
 * cannot. Only when both are content does it invoke the chosen action: the bare command hands the
 * LaunchOptions from ReadOptions to play, and "server" hands a DataFolder to serve. ParseServer is
 * shared with RemoteServers, so addresses in settings.json obey the same rule as --server.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Tavrundle.Desktop.Launch;

/// <summary>Reads the arguments and runs what they ask for. Whatever keeps it from starting is one line on the error stream.</summary>
internal sealed partial class CommandLine(Action<LaunchOptions> play, Action<DataFolder> serve)
{
    /// <summary>
    /// Returned for any LaunchException out of play or serve, even one thrown when the window fails
    /// while running.
    /// </summary>
    public const int CannotStart = 1;
    public const int BadUsage = 2;

    /// <summary>
    /// Recursive lets it follow the subcommand too, as in "server --data DIR".
    /// </summary>
    private readonly Option<string> _data = new("--data")
    {
        Description = "The folder for saved games and settings.",
        HelpName = "DIR",
        Recursive = true,
        DefaultValueFactory = _ => DataFolder.DefaultRoot,
    };

    private readonly Option<string> _profile = new("--profile")
    {
        Description = "Play as another player on this machine.",
        HelpName = "NAME",
        DefaultValueFactory = _ => "default",
    };

    private readonly Option<string> _server = new("--server") { Description = "Play on a real server.", HelpName = "https://host[:port]" };
    private readonly Option<bool> _developer = new("--developer") { Description = "Mark this player a developer on the embedded server." };
    private readonly Argument<string> _link = new("link") { Description = "A tavrundle:// invitation.", Arity = ArgumentArity.ZeroOrOne };

    // The name becomes a folder's, so it must not be able to point anywhere else.
    [GeneratedRegex(@"\A[\w-]{1,40}\z")]
    private static partial Regex ProfileName { get; }

    public int Run(string[] arguments, TextWriter errors)
    {
        var server = new Command("server", "Run the embedded server alone, with no window.");
        server.SetAction(parsed => serve(new DataFolder(parsed.GetRequiredValue(_data))));
        var game = new RootCommand("Match socks on a washing line, with friends.") { _link, _profile, _server, _developer, _data, server };
        game.SetAction(parsed => play(ReadOptions(parsed)));

        var result = game.Parse(arguments);
        // The parser's errors come first, and FindMistake runs only when there are none. One
        // mistake is reported even if there are several.
        if ((result.Errors.Count > 0 ? result.Errors[0].Message : FindMistake(result)) is { } mistake)
        {
            errors.WriteLine($"{mistake} See --help.");
            return BadUsage;
        }

        try
        {
            // With the library's own handler on, a LaunchException would not reach the catch
            // below.
            return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException refusal)
        {
            errors.WriteLine(refusal.Message);
            return CannotStart;
        }
    }

    public static Uri? ParseServer(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri is { Scheme: "http" or "https", PathAndQuery: "/" } ? uri : null;

    private string? FindMistake(ParseResult parsed)
    {
        // A mistyped command such as "sever" lands in the link argument, and is caught here for
        // want of "://".
        if (parsed.GetValue(_link) is { } link && !link.Contains("://", StringComparison.Ordinal))
        {
            return $"'{link}' is not an option, a command or a link.";
        }

        if (parsed.GetValue(_profile) is { } profile && !ProfileName.IsMatch(profile))
        {
            return "A profile's name is up to 40 letters, digits, '-' and '_'.";
        }

        // DataFolder's Path.GetFullPath throws an ArgumentException on an empty path, which Run
        // does not catch.
        if (parsed.GetValue(_data) is "")
        {
            return "--data needs a folder.";
        }

        // A server named only in settings.json is unknown here, so RemoteServers.From repeats the
        // --developer check.
        return parsed.GetValue(_server) switch
        {
            null => null,
            var address when ParseServer(address) is null => $"'{address}' is not an address like https://host[:port].",
            _ => parsed.GetValue(_developer) ? "--developer works only on the embedded server." : null,
        };
    }

    /// <summary>
    /// FindMistake has already refused a malformed address, so a null server here means that none
    /// was given.
    /// </summary>
    private LaunchOptions ReadOptions(ParseResult parsed) => new(
        new DataFolder(parsed.GetRequiredValue(_data)),
        parsed.GetRequiredValue(_profile),
        ParseServer(parsed.GetValue(_server)),
        parsed.GetValue(_developer),
        parsed.GetValue(_link));
}
