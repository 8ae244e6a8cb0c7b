using Tavrundle.EmbeddedServer.Teams;
using Tavrundle.Tests.Menus;
using Tavrundle.Tests.Teams;

namespace Tavrundle.Tests.Session;

/// <summary>
/// A request that the server refuses because the session has ended cuts its flow short, and the game signs in again to the same
/// account while the player stays on the same page. What the page held back while it waited comes back: nothing stays busy, and a
/// question that nothing will answer goes.
/// </summary>
public sealed class EndedSessionViewTests : TeamTest
{
    private const string Confirm = "DialogConfirmButton";

    public static TheoryData<string> EveryView => [.. Views.Keys];

    /// <summary>What the player does on the page when the request meets the ended session, and what shows that the page is alive.</summary>
    private static Dictionary<string, View> Views { get; } = new View[]
    {
        new("finder's list", test => test.Finder(), game => game.Tap("TopTeams"), game =>
            Assert.False(game.Shows("Please\nWait"), string.Join('|', game.Texts))),
        new("finder's new team", test => test.Finder(), game => game.Tap("NewTeam"), game =>
        {
            game.Tap("NewTeam");
            game.RunUntil(() => game.Shows("Create Team"), what: "the new team's form");
        }),
        Card("accept", Rank.Applicant, "AcceptButton", "Player Accepted", Rank.Member),
        Card("evict", Rank.Member, "EvictButton", "Player Evicted", Rank.Outsider),
        Card("promote", Rank.Member, "PromoteButton", "Player promoted", Rank.Admin),
        Card("demote", Rank.Admin, "RemoteButton", "Player demoted", Rank.Member),
        new("tournament", test => test.Tournament(), game => game.Tap("TourneyHeader/Global"), game =>
            Assert.Contains("Global Tournament", game.Texts)),
        new("rename", test => test.Account(), Rename, game =>
        {
            Assert.Equal(["Ann"], game.TextsOf("LoginsPage/name"));
            Assert.Equal("Ann", game.StateOnServer.DisplayName);
        }),
        new("purchase", test => test.Till(), game => game.Tap("StandIn Buy"), game =>
        {
            Assert.Equal((55, 55), (game.State.Cash, game.StateOnServer.Cash));
            Assert.Empty(game.Do(() => game.Context.Platform.Store.PendingPurchases));
        }),
    }.ToDictionary(view => view.Name);

    [Theory]
    [MemberData(nameof(EveryView))]
    public void A_page_that_outlives_an_ended_session_is_left_as_it_was_before_the_request(string name)
    {
        var view = Views[name];
        var game = view.Open(this);
        game.RunUntilQuiet();
        var (account, socket) = (game.PlayerId, game.Gateway().SocketKey);
        Server.TokenTime.Advance(TimeSpan.FromHours(2));

        view.Act(game);
        game.RunUntil(() =>
            NakamaController.Instance.SocketKey is not 0 and var now && now != socket && GameStateSyncService.Instance.IsInSync);
        game.RunUntilQuiet();
        game.Run(2);

        Assert.Equal(account, game.PlayerId);
        Assert.Empty(game.LoggedErrors);
        view.Check(game);
    }

    /// <summary>A member card of Mia, at the given rank, open on her owner's members list.</summary>
    private static View Card(string name, Rank rank, string button, string outcome, Rank after)
    {
        var (teamId, mia) = ("", "");
        return new(
            name,
            test =>
            {
                var ann = test.Owner("Ann", out teamId);
                mia = test.AbsentMember("Mia", teamId, rank);
                ann.OpenTeams();
                ann.Tap("TeamMembers");
                ann.TapInRow("Mia", "FriendsListItemSendButton");
                return ann;
            },
            ann =>
            {
                ann.Tap(button);
                ann.TapText("Yes");
            },
            ann =>
            {
                // A fresh sign-in tells an admin of a team with applicants so.
                Assert.DoesNotContain(ann.Dialogs, dialog => dialog.Contains("Mia", StringComparison.Ordinal));
                ann.Do(() => DialogController.Instance.CloseAll());
                ann.Tap(button);
                ann.TapText("Yes");
                ann.Answer(outcome);
                Assert.Equal(after, ann.Server.Backstage.ReadTeam(teamId)?.RankOf(mia));
            });
    }

    private static void Rename(TestGame game)
    {
        game.Tap("NameButton");
        game.Fill("DisplayName", "Bea").Go(Confirm);
    }

    private TestGame Finder()
    {
        var game = Loner("Bob");
        game.OpenTeams();
        return game;
    }

    private TestGame Tournament()
    {
        var game = Owner("Ann", out _);
        game.OpenTournament();
        return game;
    }

    private TestGame Account()
    {
        var game = Server.AddSignedInDevice("Ann").Playing(Level);
        return game.Open("Logins");
    }

    private TestGame Till() =>
        Server.AddSignedInDevice("Ann").Playing(Level, state: stored => stored.Cash = 0).Open("SockCash").Go("PurchaseButton2");

    private sealed record View(string Name, Func<EndedSessionViewTests, TestGame> Open, Action<TestGame> Act, Action<TestGame> Check);
}
