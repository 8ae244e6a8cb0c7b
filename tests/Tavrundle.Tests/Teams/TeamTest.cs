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

    /// <summary>No text below the object is larger than its box: for a caption on a button, the face between its ends.</summary>
    private protected static void AssertTextsFit(SceneObject root) => Assert.All(
        root.FindAll<TextLabel>(),
        label => Assert.True(label.PreferredSize.X <= label.Box.X + 0.01f && label.PreferredSize.Y <= label.Box.Y + 0.01f, label.Text));

    /// <summary>
    /// The texts of every row keep apart from each other and within the row's slot. A text may reach beyond its own box, as long
    /// as it covers nothing. Buttons' captions do not count.
    /// </summary>
    private protected static void AssertRowTextsApart(SceneObject list, float rowPitch) => Assert.All(list.FindAll<ListItem>(), row =>
    {
        var slot = new Bounds(new Vector2(-ViewBase.ScreenWidth / 2, -rowPitch / 2), new Vector2(ViewBase.ScreenWidth / 2, rowPitch / 2));
        var texts = row.Object.FindAll<TextLabel>()
            .Where(label => label.Text.Length > 0 && label.Object.Parent == row.Object)
            .Select(label => (label.Text, Bounds: Shifted(label.LocalBounds, label.Object.LocalPosition.AsVector2())))
            .ToList();
        Assert.All(texts, text => Assert.True(slot.Intersect(text.Bounds) == text.Bounds, $"{Start(text.Text)} leaves its row"));
        Assert.All(
            texts.SelectMany((text, i) => texts.Skip(i + 1).Select(other => (text, other))),
            pair => Assert.False(pair.text.Bounds.Overlaps(pair.other.Bounds), $"{Start(pair.text.Text)} covers {Start(pair.other.Text)}"));

        static Bounds Shifted(Bounds bounds, Vector2 by) => new(bounds.Min + by, bounds.Max + by);

        static string Start(string text) => text.Length > 20 ? $"{text[..20]}…" : text;
    });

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
