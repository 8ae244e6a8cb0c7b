namespace Tavrundle.EmbeddedServer.Players;

/// <summary>One account with its saved game.</summary>
internal sealed class Player(string id, string username, PlayerState state)
{
    public const string GuestName = "Guest";

    public string Id => id;

    /// <summary>Unique and never empty; equal to the display name once the player has one.</summary>
    public string Username { get; set; } = username;

    public PlayerState State => state;

    /// <summary>The name as another player reads it, with blanks.</summary>
    public string SpokenName => state.DisplayName is "" ? GuestName : state.DisplayName.Replace('_', ' ');
}
