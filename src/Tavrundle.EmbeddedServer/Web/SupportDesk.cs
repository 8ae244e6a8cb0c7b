namespace Tavrundle.EmbeddedServer.Web;

/// <summary>Stands in for the web services around the game: the address check, the support mailbox, the FAQ and the status page.</summary>
internal static class SupportDesk
{
    /// <summary>In bytes. A support message brings the game's last 200 log lines, some of which quote whole documents.</summary>
    public const int MessageLimit = 16 << 20;

    private static readonly string[] RequiredFields = ["name", "email", "message"];

    /// <summary>Judges the form of an address only. It tells nothing of any account, so it asks for no key.</summary>
    public static Reply CheckAddress(World world, Request request) => Reply.Of(new JsonObject
    {
        ["status"] = Credentials.IsWellFormed(request.ReadForm().GetValueOrDefault("email", "").Trim()) ? "valid" : "invalid",
    });

    /// <summary>The client takes exactly "OK" for success, and shows any other answer to the player.</summary>
    public static Reply TakeMessage(World world, Request request)
    {
        var form = request.ReadForm();
        if (RequiredFields.Any(field => form.GetValueOrDefault(field, "") is ""))
        {
            return Reply.Text("Please give your name, your email address and a message.");
        }

        // Further lines of a field are indented, so that none can pose as a field of its own.
        var fields = form.Select(field => $"{field.Key}: {field.Value}".ReplaceLineEndings("\n    "));
        Outbox.Post(world, "support", $"Subject: Tavrundle support message\n\n{string.Join('\n', fields)}\n");
        return Reply.Text("OK");
    }

    public static Reply ShowFaq(World world, Request request) => Page.Show("Frequently asked questions", "Faq");

    /// <summary>Counts every player and team: the one page whose job is the whole of two tables.</summary>
    public static Reply ShowStatus(World world, Request request) => world.Run(turn => Page.Show(
        "Status",
        "Status",
        ("now", Moment(turn.Now)),
        ("online", $"{turn.Hub.PlayersConnected}"),
        ("players", $"{turn.Db.Number($"SELECT count(*) FROM players")}"),
        ("teams", $"{turn.Db.Number($"SELECT count(*) FROM teams")}"),
        ("weekEnd", Moment(turn.Tournament.WeekEnd)),
        ("event", turn.Config.EventAt(turn.Now) ?? "None")));

    private static string Moment(long seconds) => $"{DateTimeOffset.FromUnixTimeSeconds(seconds):dddd d MMMM yyyy, HH:mm} UTC";
}
