namespace Tavrundle.Tests.Support;

/// <summary>What becomes of a request between a game and the server.</summary>
/// <param name="ReachesServer">The server carries the request out, whatever the game is told.</param>
/// <param name="Reply">What the game gets; null for a broken connection.</param>
internal sealed record Fault(bool ReachesServer, WebReply? Reply)
{
    public static Fault Refused { get; } = new(ReachesServer: false, null);

    public static Fault AnswerLost { get; } = new(ReachesServer: true, null);

    public static Fault ServerError { get; } = Error(500, "Something broke.");

    public static Fault Garbage { get; } = new(ReachesServer: false, new WebReply(200, "<html>Welcome to the hotel's network</html>"));

    /// <summary>The request hangs until the game gives up on it, or until <see cref="TestNetwork.Mend"/> lets it through.</summary>
    public static Fault Silence { get; } = Refused with { Hangs = true };

    /// <summary>The server carries the request out at once, and the answer waits for <see cref="TestNetwork.Mend"/>.</summary>
    public static Fault AnswerHeld { get; } = AnswerLost with { Hangs = true };

    /// <summary>The server carries the request out at once, and its failure waits for <see cref="TestNetwork.Mend"/>.</summary>
    public static Fault FailureHeld { get; } = ServerError with { ReachesServer = true, Hangs = true };

    /// <summary>
    /// The request hangs without reaching the server until <see cref="TestNetwork.Mend"/>; then the server carries it out, and the game
    /// hears a failure.
    /// </summary>
    public static Fault SilenceThenFailure { get; } = FailureHeld with { ReachesLate = true };

    public bool Hangs { get; private init; }

    /// <summary>A request that hangs reaches the server only once it is let through.</summary>
    public bool ReachesLate { get; private init; }

    public static Fault Error(int status, string message) => new(ReachesServer: false, new WebReply(status, TestJson.Write(new { message })));

    /// <summary>A server function seems to answer with this text.</summary>
    public static Fault Answer(string payload) => new(ReachesServer: false, new WebReply(200, TestJson.Write(new { payload })));
}
