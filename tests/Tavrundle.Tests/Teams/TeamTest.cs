using Tavrundle.EmbeddedServer;
using Tavrundle.EmbeddedServer.Teams;

namespace Tavrundle.Tests.Teams;

/// <summary>A server for one test, with the means to put teams and players on it.</summary>
public abstract class TeamTest : IDisposable
{
    private protected const int Level = 6;

    private protected TestServer Server { get; } = new();

    private protected Backstage Backstage => Server.Backstage;

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>No text below the object is larger than its box. Buttons' captions are the game's own, and do not count.</summary>
    private protected static void AssertTextsFit(SceneObject root) => Assert.All(
        root.FindAll<TextLabel>().Where(label => label.Object.FindAbove<CustomButton>() is null),
        label => Assert.True(label.PreferredSize.X <= label.Box.X + 0.01f && label.PreferredSize.Y <= label.Box.Y + 0.01f, label.Text));

    /// <summary>A signed-in player without a team, on the play screen.</summary>
    private protected TestGame Loner(string name) => Server.AddSignedInDevice(name).Playing(Level);

    /// <summary>A team whose owner, Olga, is not playing.</summary>
    /// <returns>Its id.</returns>
    private protected string AddTeam(TeamProfile? profile = null) =>
        Backstage.FoundTeam(Server.AddBystander("Olga"), profile ?? TestTeams.Soxers);

    private protected TestGame Owner(string name, out string teamId, TeamProfile? profile = null)
    {
        var device = Server.AddSignedInDevice(name);
        teamId = Backstage.FoundTeam(device.GuestId, profile ?? TestTeams.Soxers);
        return device.Playing(Level);
    }

    private protected TestGame Member(string name, string teamId, Rank rank = Rank.Member)
    {
        var device = Server.AddSignedInDevice(name);
        Backstage.AddMember(teamId, device.GuestId, rank);
        return device.Playing(Level);
    }

    /// <returns>The id of a member who is not playing.</returns>
    private protected string AbsentMember(string name, string teamId, Rank rank = Rank.Member)
    {
        var id = Server.AddBystander(name, state => state.Avatar = 9);
        Backstage.AddMember(teamId, id, rank);
        return id;
    }

    private protected Rank? RankOnServer(string teamId, string playerId) => Backstage.ReadTeam(teamId)?.RankOf(playerId);
}
