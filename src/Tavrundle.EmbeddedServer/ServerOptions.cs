using Microsoft.Data.Sqlite;

namespace Tavrundle.EmbeddedServer;

/// <summary>Where an embedded server keeps its files, and what it takes from its surroundings.</summary>
/// <param name="Folder">The server's own folder: <c>server</c> inside the game's data folder.</param>
public sealed record ServerOptions(string Folder)
{
    /// <summary>The clock of the game's rules. It is only ever read, so it may stand still or jump.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Takes the server's log lines, on any thread. No line holds a key, a token or a password.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>
    /// How long a session's token lasts. A stock game server's minute makes the client refresh its session before nearly every
    /// call, and so this one's does.
    /// </summary>
    public TimeSpan TokenLifetime { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>How long a session can be refreshed, from its sign-in or its last refresh.</summary>
    public TimeSpan RefreshTokenLifetime { get; init; } = TimeSpan.FromHours(1);

    /// <summary>Tokens age on the real clock whatever <see cref="Time"/> does, because the client library judges them by it.</summary>
    internal TimeProvider TokenTime { get; init; } = TimeProvider.System;

    /// <summary>
    /// Awaited when an e-mail sign-in's password has been checked or hashed, before the turn that uses it, which is when the account
    /// may have changed meanwhile.
    /// </summary>
    internal Func<Task> AfterPasswordWork { get; init; } = () => Task.CompletedTask;

    /// <summary>Sees each statement that the server runs once the file is open, with its parameters, just before it runs.</summary>
    internal Action<SqliteCommand>? BeforeStatement { get; init; }
}
