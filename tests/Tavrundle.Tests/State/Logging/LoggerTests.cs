/*
 * Checks what the logger keeps, what it writes and what it sends to the server. The constructor
 * publishes a writer whose sender notes each message and returns a delivery task that a test can
 * hold open or fail.
 */
namespace Tavrundle.Tests.State;

public sealed class LoggerTests : StateTest
{
    private readonly List<string> _sent = [];
    private Task _delivery = Task.CompletedTask;

    public LoggerTests() => GameContext.Publish(new LogWriter((message, severity) =>
    {
        _sent.Add($"{severity} {message}");
        // Logging from inside the sender checks for recursion: this line must not be sent in turn,
        // so it is absent from the expected lists even at level 4.
        Logger.Log("sending");
        return _delivery;
    }));

    [Fact]
    public void Lines_are_stamped_and_the_last_two_hundred_are_kept()
    {
        for (var line = 1; line <= 201; line++)
        {
            Logger.Log($"line {line}");
            Game.Time.Advance(TimeSpan.FromSeconds(12));
        }

        var recent = Logger.RecentMessages.Split('\n');
        Assert.Equal("   09/01/2030 12:00:00   0 line 1", Game.Log.Lines.First());
        // 201 lines push the first one out of the recent messages, while the log itself still has
        // it.
        Assert.Equal(("   09/01/2030 12:00:12  12 line 2", 200), (recent[0], recent.Length));
        Assert.Empty(_sent);
    }

    /// <summary>
    /// Level 0 sends nothing, 3 sends errors with severity 1, and 4 adds plain lines with severity
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(3, "1 err: Boom")]
    [InlineData(4, "4 trace|1 err: Boom")]
    public void The_players_log_level_decides_what_the_server_gets(int level, string expected)
    {
        Install(TestJson.Write(new { ll = level }));

        Logger.Log("trace");
        Logger.Error(new InvalidOperationException("Boom"));

        Assert.Equal(expected, string.Join('|', _sent));
    }

    [Fact]
    public async Task While_a_line_travels_others_are_written_but_not_sent()
    {
        Install("""{"ll":4}""");
        var server = new TaskCompletionSource();
        _delivery = server.Task;

        // The first delivery is still open here, so the error that follows is written but not
        // sent. Its later failure must not surface in the await or as another error line, and it
        // must free the way for the third.
        var first = Logger.LogEAsync("first");
        Logger.Error(new InvalidOperationException("Boom"));
        server.SetException(new IOException());
        await first;
        await Logger.LogEAsync("third");

        Assert.Equal(["1 first", "1 third"], _sent);
        Assert.Single(ErrorLines);
        Assert.Contains("err: Boom", Logger.RecentMessages);
    }
}
