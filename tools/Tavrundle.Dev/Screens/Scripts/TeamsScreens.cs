/*
 * Sets up teams and players on a test server, then walks one signed-in player, Ann, through the
 * screens that show them. Finder starts her without a team, LoneOwner gives her an empty one, and
 * BusyTeam and Applications fill it with the players from AddMembers. Data is placed on the server
 * before the screen that reads it is opened, so the order of steps matters throughout. Settle lets
 * each screen come to rest before its picture.
 */
using Tavrundle.EmbeddedServer.Teams;

namespace Tavrundle.Dev;

/// <summary>The team finder, the team's own pages, the leaderboards and the chat.</summary>
internal sealed class TeamsScreens : ScreenScript
{
    /// <summary>
    /// Mixes scripts, an emoji and markup with sheer length, to show how each place copes with a
    /// name that it can't fit.
    /// </summary>
    private const string Outsized =
        "The Most Extraordinarily Long 靴下 🧦 جورب <b>Name</b> That Anybody Ever Typed Into A Game About Socks";

    /// <summary>
    /// The order matters: a name's index sets its player's rank, level and points, and pairs chat
    /// senders with their ids.
    /// </summary>
    private static readonly string[] Names =
    [
        "Granny Jo", "Bob", "Mia", "Wilhelmina Wollsocke", "Raj", "さくら", "Sven", "Chidi", "Lulu", "Tom", "Inès", "Kofi", "Zed", "Noor",
        "Pip", "Olek", "Yara",
    ];

    public void Finder()
    {
        using var server = new TestServer();
        var game = server.AddSignedInDevice("Ann").Playing(level: 6);
        Save(game, "bar-no-team");
        // The request must go unanswered before the finder opens, or the waiting picture would be
        // missed; Mend then lets the empty result through.
        game.Network.Fail("GetSuggestedTeams", Fault.Silence);
        game.OpenTeams();
        Save(game, "finder-waiting");
        game.Network.Mend();
        Settle(game, "finder-empty");

        // Teams are founded only now, after the empty finder has been photographed. This one gets
        // all the extra members; the three below have just their owners.
        AddMembers(server, Found(server, "Olga", TestTeams.Soxers));
        Found(server, "Pia", new("WWWWWWWWWWWWWWWWWWWW", Outsized, "WWW", 1, 1, ShowInSearch: true, IsOpen: true));
        Found(server, "Quin", new("Heel and Toe", "Daily players only, please. We grant every wish!", "H2T", 1, 5, true, IsOpen: false));
        Found(server, "Rex", new(Outsized, Outsized + Outsized, "ODD", 1, 1, ShowInSearch: true, IsOpen: true));
        game.Tap("TopTeams");
        Settle(game, "finder");
        game.TapInRow("[SOX] Soxers", "MoreButton");
        Settle(game, "team-card");
        game.Tap("ToolTipConfirmCloseButton");
        // Rows are found by their text, tag in brackets and then name, so this must match the team
        // founded above.
        game.TapInRow($"[ODD] {Outsized}", "MoreButton");
        Settle(game, "team-card-outsized");
        game.Tap("ToolTipConfirmCloseButton");

        game.Tap("Search");
        Settle(game, "search");
        game.TapText("Cancel");
        game.Tap("NewTeam");
        game.Retype("TeamTag", "NEW");
        game.TapText("Save");
        Settle(game, "create-refused");
    }

    public void LoneOwner()
    {
        using var server = new TestServer();
        var device = server.AddSignedInDevice("Ann");
        server.Backstage.FoundTeam(device.GuestId, TestTeams.Soxers);
        var game = device.Playing(level: 6);
        game.OpenChat();
        Save(game, "chat-empty");
        game.Tap("ChatWindow/CloseButton");
        game.Run(1);
        game.OpenTournament();
        game.Tap("Global");
        Settle(game, "board-empty");
        game.Tap("TourneyList/CloseButton");
        game.Run(1);

        game.Tap("Teams");
        Settle(game, "menu");
        game.Tap("EditTeam");
        Settle(game, "edit");
        game.TapText("Help");
        Settle(game, "edit-help");
        game.Tap("ToolTipConfirmCloseButton");
        game.TapText("Cancel");
        // Leaving comes after the edit pages because it disbands the team that they need.
        game.Tap("LeaveTeam");
        game.TapText("Yes");
        game.Answer("Team Disbanded!");
        Settle(game, "menu-no-team");
        game.Do(() => DialogController.Instance.ShowSortOptions(FriendsModel.SortModeEnum.ClosestFirst, null, () => { }));
        Settle(game, "sort");
    }

    public void BusyTeam()
    {
        using var server = new TestServer();
        var device = server.AddSignedInDevice("Ann");
        var teamId = server.Backstage.FoundTeam(device.GuestId, TestTeams.Soxers);
        var members = AddMembers(server, teamId);
        // Puts Ann's 31 points between Mia's 32 and the next member's 28, so that she appears
        // among the others and not at an end.
        server.Backstage.AwardPoints(device.GuestId, 31);
        var rival = server.AddBystander("Rex");
        server.Backstage.FoundTeam(rival, TestTeams.Soxers with { Name = Outsized, Tag = "ODD" });
        server.Backstage.AwardPoints(rival, 50);
        (int Sender, string Type, string Message)[] lines =
        [
            (0, "normal", "Morning all!"),
            (1, "levelup", "12"),
            (2, "achievement", "Sock Sorter"),
            (3, "normal", Outsized + Outsized),
            (4, "pair", "7"),
            (5, "normal", "こんにちは 🧦"),
            (3, "set", $"{SockSets.GetSetKey(round: 1, setNumber: 1)}"),
            (0, "normal", "Has anybody seen a stripy one? I have had its twin on my line since Tuesday."),
        ];
        // The sender number indexes both lists, which line up because AddMembers returns ids in
        // the order of Names.
        foreach (var (sender, type, message) in lines)
        {
            server.Backstage.PostChat(teamId, members[sender], TestJson.Write(new { message, senderName = Names[sender], type }));
        }

        var game = device.Playing(level: 6);
        Save(game, "bar");
        game.OpenChat();
        game.Type("On its way");
        Save(game, "chat");
        game.Tap("ChatWindow/CloseButton");
        game.Run(1);

        game.OpenTournament();
        Settle(game, "board-team");
        // Given with its parent, since a plain "Teams" is tapped further down for the menu.
        game.Tap("TourneyHeader/Teams");
        Settle(game, "board-teams");
        game.Tap("Global");
        Settle(game, "board-global");
        game.Tap("InfoButton");
        Settle(game, "board-help");
        game.Tap("ToolTipConfirmCloseButton");
        game.Tap("TourneyList/CloseButton");
        game.Run(1);

        // Applies only after the chat and boards are done, and before the members list opens, so
        // that the list includes an applicant.
        server.Backstage.AddMember(teamId, server.AddBystander("Patient Pat"), Rank.Applicant);
        game.Tap("Teams");
        game.Tap("TeamMembers");
        Settle(game, "members");
        game.TapInRow("Patient Pat", "FriendsListItemSendButton");
        Settle(game, "member-card-applicant");
        game.Tap("ToolTipConfirmCloseButton");
        game.TapInRow("Admin", "FriendsListItemSendButton");
        Settle(game, "member-card");
    }

    /// <summary>Players who apply while the owner is looking for other teams, and again while the members list is open.</summary>
    public void Applications()
    {
        using var server = new TestServer();
        var device = server.AddSignedInDevice("Ann");
        var teamId = server.Backstage.FoundTeam(device.GuestId, TestTeams.Soxers);
        AddMembers(server, teamId);
        var game = device.Playing(level: 6);
        game.OpenTeams();
        game.Tap("FindTeam");
        // Nothing is closed between the passes: the first applicant arrives over the finder, the
        // second over whatever the first confirmation opened.
        foreach (var (applicant, shot) in new[] { ("Patient Pat", "applicants-over-finder"), ("Eager Eve", "applicants-again") })
        {
            // The applicant has to exist on the server before the game is notified and reads its
            // inbox.
            server.Backstage.AddMember(teamId, server.AddBystander(applicant), Rank.Applicant);
            game.Notify(-5);
            game.ReadInbox();
            game.Tap("DialogConfirmButton");
            Settle(game, shot);
        }
    }

    /// <summary>
    /// Creates a fresh player to own the team and returns the team's id.
    /// </summary>
    private static string Found(TestServer server, string owner, TeamProfile profile) =>
        server.Backstage.FoundTeam(server.AddBystander(owner), profile);

    /// <summary>
    /// Adds every named player to the team, the first as admin, and returns their ids in order.
    /// Values follow the index: player 0 has level 3, played last and holds 40 points; player 16
    /// has level 83, was last seen 16 days earlier and holds none.
    /// </summary>
    private static List<string> AddMembers(TestServer server, string teamId) => [.. Names.Select((name, index) =>
    {
        var id = server.AddBystander(name, state =>
        {
            (state.Avatar, state.Level) = (index + 1, 3 + (5 * index));
            state.LastPlayed -= index * GameClock.SecondsPerDay;
        });
        server.Backstage.AddMember(teamId, id, index == 0 ? Rank.Admin : Rank.Member);
        // Falls by 4 a player and would turn negative after index 10, hence the floor at zero.
        server.Backstage.AwardPoints(id, Math.Max(0, 40 - (4 * index)));
        return id;
    })];

    /// <summary>
    /// Runs one second of the game first, so that the result of the last tap has time to show.
    /// </summary>
    private void Settle(TestGame game, string name)
    {
        game.Run(1);
        Save(game, name);
    }
}
