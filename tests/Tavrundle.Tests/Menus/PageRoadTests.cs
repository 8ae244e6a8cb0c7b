/*
 * Checks how menu pages behave when something other than the menu's buttons asks for them, such as
 * a notification, a shortcut or a celebrated achievement. Two tables map a readable name to the
 * action and the pages it concerns; the theories receive the names and look the rest up. Roads are
 * asked twice and must leave one copy of their pages, while Overs must put the new page in front
 * of the old. The remaining tests follow the achievements page and the applicants list in detail.
 */
using Tavrundle.EmbeddedServer.Teams;

namespace Tavrundle.Tests.Menus;

/// <summary>The roads to a page that pass the menu's own buttons by: a page that is open is brought to what they ask, never opened twice.</summary>
public sealed class PageRoadTests
{
    // Each asks for its page, the second time while the page from the first is open.
    private static readonly Dictionary<string, (Action<TestGame, int> Ask, string[] Pages)> Roads = new()
    {
        ["an achievement celebrated"] = ((game, time) => Celebrate(game, time == 0 ? "j0" : "i0"), ["AchievementsList"]),
        ["a tournament prize"] = ((game, time) => game.Notify(13, $$"""{"t": "c", "p": 5, "rank": {{3 - time}}}"""), ["AchievementsList"]),
        ["the sock drawer"] = ((game, _) => game.Do(FenceSceneController.Instance.ShowPairs), ["PairsList"]),
        ["a purchase prompt"] = ((game, _) => PromptForEnergy(game), ["PurchasePage"]),
        ["the sock cash counter"] = ((game, _) => game.Do(FenceSceneController.Instance.ShowPurchasePage), ["PurchasePage"]),
        ["a team application"] = ((game, _) => ReviewApplicants(game), ["TeamMenu", "MembersList"]),
        ["the team shortcut"] = ((game, _) => game.Do(GameSceneController.Instance.ShowTeamMenu), ["TeamMenu", "TeamsList"]),
        ["the tournament shortcut"] = ((game, _) => game.Do(GameSceneController.Instance.ShowTourneyMenu), ["TourneyList"]),
    };

    /// <summary>
    /// Only the keys travel through the theory data, and the delegates are fetched from the table
    /// inside the test. A new entry in Roads becomes a test case without further change.
    /// </summary>
    public static TheoryData<string> RoadNames => [.. Roads.Keys];

    // Each opens a page while another page of the menu is open at its depth or nearer.
    private static readonly Dictionary<string, (Action<TestGame> Ask, string Under, string Over)> Overs = new()
    {
        ["an achievement over the sock drawer's pairs"] = (OverPairs, "PairsList", "AchievementsList"),
        ["applicants over the team finder"] = (OverFinder, "TeamsList", "MembersList"),
        ["a sign-in over the team page"] = (OverTeamPage, "TeamMenu", "LoginsPage"),
        ["a sign-in over the team finder"] = (OverTeamFinder, "TeamsList", "LoginsPage"),
        ["the sock drawer's pairs over the team page"] = (PairsOverTeamPage, "TeamMenu", "PairsList"),
    };

    public static TheoryData<string> OverNames => [.. Overs.Keys];

    [Theory]
    [MemberData(nameof(RoadNames))]
    public void A_page_asked_for_while_it_is_open_is_not_opened_again(string road)
    {
        using var game = SignedInTeamOwner();
        var (ask, pages) = Roads[road];

        // The pass number lets a road vary its request: the tournament prize reports rank 3 on
        // pass 0 and rank 2 on pass 1.
        foreach (var time in (int[])[0, 1])
        {
            ask(game, time);
            // Roads that begin with a notification need the inbox read. Dialogs are then closed
            // and three seconds run, so that the pages have settled before they are counted.
            game.ReadInbox();
            game.Do(DialogController.Instance.CloseAll);
            game.Run(3);
        }

        // Single fails on none as well as on two, so this also proves that the road reached its
        // page.
        Assert.All(pages, page => Assert.Single(game.FindAll(page)));
    }

    [Theory]
    [MemberData(nameof(OverNames))]
    public void A_page_opened_over_another_comes_in_front_of_it(string road)
    {
        using var game = SignedInTeamOwner();
        var (ask, under, over) = Overs[road];

        ask(game);
        game.Do(DialogController.Instance.CloseAll);
        game.Run(1);

        // A smaller Z is nearer to the viewer. The gap must exceed 20: with the lower page at 50,
        // the upper one has to be below 30.
        Assert.True(game.Find(over).Position.Z < game.Find(under).Position.Z - 20, $"{over} is not in front of {under}");
    }

    [Fact]
    public void The_achievements_page_that_is_open_turns_to_the_new_achievement_in_the_full_list_with_its_row_gained()
    {
        // The page starts on the RoundAch filter, so the celebration has to switch it to the full
        // list and not merely scroll it.
        using var game = TestGame.Playing(level: 101).Open("Achievements").Go("RoundAch");
        var achievement = game.Do(() => AchievementsModel.Instance.ByKey("n0"));

        Celebrate(game, achievement.Key);
        game.Do(DialogController.Instance.CloseAll);
        game.Run(1);

        Assert.Single(game.FindAll("AchievementsList"));
        var list = game.Find("AchievementsList").Get<AchievementsListPanel>().ScrollListView!;
        // Index is the achievement's place in the full list, and that row must be the first one
        // visible.
        Assert.Equal(achievement.Index, game.Do(list.FirstItemVisible));
        Assert.True(game.Find("AllAch").Get<CustomButton>().Pressed);
        Assert.False(game.Find("RoundAch").Get<CustomButton>().Pressed);
        var quad = game.Find($"AchievementQuad {achievement.Index}").Get<Quad>();
        // Materials are compared by identity: the row has to use the very ListNormal object of the
        // manager, which marks it as gained.
        var (shown, gained) = game.Do(() => (quad.Material, MaterialManager.Instance.ListNormal));
        Assert.Same(gained, shown);

        game.Go("AchievementsList/CloseButton");
        Assert.True(game.Has("Menu/Pairs"));
    }

    [Fact]
    public void Applicants_reviewed_from_the_team_page_open_over_it_show_the_latest_and_close_back_to_it_and_then_to_the_menu()
    {
        using var game = SignedInTeamOwner();
        game.Open("Teams");

        ReviewApplicants(game);
        game.Run(1);
        Assert.True(game.Has("TeamMenu/MembersList"));
        // Pat is added on the server after the list was opened, so the name can appear only if the
        // second review refreshes the open list.
        var newcomer = game.Server.AddBystander("Pat");
        game.Server.Backstage.AddMember(game.State.TeamModel.Id!, newcomer, Rank.Applicant);
        ReviewApplicants(game);
        game.Run(1);
        Assert.Contains("Pat", game.TextsOf("MembersList"));

        // Closing goes back one page at a time, from the members to the team's own content and
        // then to the menu.
        game.Go("MembersList/CloseButton");
        Assert.True(game.Has("TeamMenu/Content"));
        game.Go("TeamMenu/CloseButton");
        Assert.True(game.Has("Menu/Pairs"));
    }

    /// <summary>
    /// Starts without cash, the state in which PromptForEnergy is expected to end at the purchase
    /// page. The caller disposes of the game.
    /// </summary>
    private static TestGame SignedInTeamOwner()
    {
        var game = TestGame.Playing(state: state => state.Cash = 0);
        game.RegisterEmail();
        return game.InOwnTeam();
    }

    /// <summary>As when the auto-play's pairs earn it behind a page.</summary>
    private static void Celebrate(TestGame game, string key)
    {
        // Returns only once a dialog is up; the callers go on to close it.
        game.Do(() => AchievementsModel.Instance.GiveAchievement(GameStateController.Instance, key));
        game.RunUntil(() => game.Dialog is not null);
    }

    /// <summary>
    /// The lower page has to be opened first, here and in the helpers below, because the test
    /// measures the later page against it.
    /// </summary>
    private static void OverPairs(TestGame game)
    {
        game.Do(FenceSceneController.Instance.ShowPairs);
        Celebrate(game, "j0");
    }

    private static void OverFinder(TestGame game)
    {
        game.Open("Teams").Go("FindTeam");
        ReviewApplicants(game);
    }

    private static void OverTeamPage(TestGame game)
    {
        game.Open("Teams");
        game.Do(GameSceneController.Instance.ShowLoginMenu);
    }

    /// <summary>
    /// The finder lies one page deeper than the team page that OverTeamPage uses, so the login page
    /// has more to get in front of.
    /// </summary>
    private static void OverTeamFinder(TestGame game)
    {
        game.Open("Teams").Go("FindTeam");
        game.Do(GameSceneController.Instance.ShowLoginMenu);
    }

    private static void PairsOverTeamPage(TestGame game)
    {
        game.Open("Teams");
        game.Do(FenceSceneController.Instance.ShowPairs);
    }

    private static void PromptForEnergy(TestGame game)
    {
        game.Do(GameSceneController.Instance.PromptBuyEnergyHUD);
        game.Go("DialogConfirmButton");
    }

    /// <summary>
    /// Only the notification is produced here, not an applicant. Reading the inbox raises a dialog,
    /// and confirming it opens the members list.
    /// </summary>
    private static void ReviewApplicants(TestGame game)
    {
        game.Notify(-5);
        game.ReadInbox();
        game.Go("DialogConfirmButton");
    }
}
