namespace Tavrundle.EmbeddedServer;

// Teams, their points and their chat.
internal sealed partial class Backstage
{
    /// <summary>Lets a guest's account be signed in to by e-mail, without which the game keeps a player out of teams.</summary>
    public void LinkEmail(string playerId, string address, string password)
    {
        var hash = Credentials.Hash(password);
        world.Run(turn => turn.Identities.LinkEmail(turn.Players.Get(playerId), address, hash));
    }

    /// <summary>The same through Google's test sign-in, which needs no password.</summary>
    public void LinkGoogle(string playerId, string token) =>
        world.Run(turn => turn.Identities.Link(turn.Players.Get(playerId), Identity.Of(Provider.Google, token)));

    /// <returns>The new team's id.</returns>
    public string FoundTeam(string ownerId, TeamProfile profile) => world.Run(turn =>
    {
        turn.Roster.Found(profile, turn.Players.Get(ownerId));
        return turn.Teams.TeamIdOf(ownerId)!;
    });

    /// <summary>Enrols a player at that rank, without a line in the chat or a notification.</summary>
    public void AddMember(string teamId, string playerId, Rank rank) =>
        world.Run(turn => turn.Db.Execute($"INSERT INTO members VALUES ({teamId}, {playerId}, {rank})"));

    /// <summary>Deletes a team as its owner would, but without a word to its members' games.</summary>
    public void Disband(string teamId) => world.Run(turn => turn.Teams.Delete(turn.Teams.Find(teamId)!));

    public Team? ReadTeam(string? teamId) => world.Run(turn => turn.Teams.Find(teamId));

    public void AwardPoints(string playerId, int points) => world.Run(turn =>
    {
        for (var point = 0; point < points; point++)
        {
            turn.Tournament.AwardPoint(turn.Players.Get(playerId));
        }
    });

    /// <summary>Writes any content into a team's chat in a player's name.</summary>
    public void PostChat(string teamId, string playerId, string content) =>
        world.Run(turn => turn.Chat.Post(teamId, turn.Players.Get(playerId), ChatCode.Said, content));
}
