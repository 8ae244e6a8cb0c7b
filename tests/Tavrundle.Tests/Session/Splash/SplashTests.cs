/*
 * Checks the splash that stands between signing in and playing: when it appears, what it says,
 * which socks it shows and where they stand. Most tests reach it through AtSplash, which seeds a
 * level on the server before launching, or call SplashModelController directly in a running game.
 * They then read the scene back through Text and Socks and tap "Play!" to see what comes next.
 */
namespace Tavrundle.Tests.Session;

public sealed class SplashTests
{
    [Fact]
    public void A_start_leads_from_the_loading_screen_through_joining_to_the_level_and_into_the_game()
    {
        using var game = TestGame.Launched();
        // Leaving this request unanswered stops the start at the joining screen, so that the
        // screens before the splash can be looked at one by one.
        game.Network.Fail("GetAccountDetailsForPlayer", Fault.Silence);

        // The two runs end at 1.9 and 2.9 seconds, on either side of the change from loading to
        // joining. No sign-in may be sent while the loading screen still shows.
        game.Run(1.9f);
        Assert.True(game.Shows("0%"));
        Assert.False(game.Shows("Joining the Game"));
        Assert.Empty(game.Network.Sent("/v2/account/authenticate/device"));

        game.Run(1);
        Assert.True(game.Shows("Joining the Game"));
        Assert.Empty(game.FindAll("LoadingSceneDisplay"));
        Assert.False(game.Shows("Play!"));

        game.Network.Mend();
        game.WaitFor("Collect 1 pair of all Level 1 socks");
        game.TapText("Play!");
        Assert.Equal(DisplayStateTypes.Type.Game, DisplayStateController.Instance.CurrentViewType);

        // Only the first state of a run brings the splash.
        game.Network.BreakSocket();
        // The request goes out once per sign-in, so the second one marks the reconnection as done;
        // looking earlier would miss a splash that came late.
        game.RunUntil(() => game.Network.Sent("KickOtherSessions").Length == 2);
        Assert.False(game.Shows("Play!"));
    }

    /// <summary>
    /// A previous level of 0 means that nothing was just completed, and a negative one was open
    /// play. The first sock of an ordinary level n is 5n - 4 within its round: level 3 gives 11,
    /// and level 102, the second of its round, gives 1000 + 6 = 1006. A count of 0 means that no
    /// socks are shown.
    /// </summary>
    [Theory]
    [InlineData(102, 0, false, "Level 102", "", "Collect 2 pairs of all Level 102 socks", 1006, 5)]
    [InlineData(3, 2, false, "Level 2 Completed!", "Your bin has been emptied.", "Collect 3 pairs of all Level 3 socks", 11, 5)]
    [InlineData(5, 4, true, "Level 4 Completed!", "Your bin has been emptied and\nyou have been given another peg.", "Collect 8", 21, 5)]
    [InlineData(56, -11, false, "OPEN PLAY Completed!", "Your bin has been emptied.", "Collect 3 pairs of all Level 56", 276, 5)]
    [InlineData(-21, 0, false, "OPEN PLAY MODE", "", "Complete sets and", 1001, 4)]
    [InlineData(-101, 0, false, "OPEN PLAY MODE", "", "Complete sets and", 9001, 4)]
    [InlineData(-102, 0, false, "OPEN PLAY MODE", "", "Welcome to the final", 9001, 4)]
    [InlineData(-11, 55, false, "OPEN PLAY MODE",
        "You are now in open play mode\nPress the level up button to move on to level 56", "Complete sets and", 0, 0)]
    [InlineData(-32, 300, false, "ROUND 3 COMPLETED!!", "You are now in open play mode", "Complete sets and", 0, 0)]
    [InlineData(-102, 1000, false, "ROUND 10 COMPLETED!!", "Well Done!", "Welcome to the final", 0, 0)]
    public void The_splash_fits_the_level_and_how_it_was_reached(
        int level, int previous, bool newPeg, string title, string info, string instructions, int firstSock, int socks)
    {
        using var game = AtSplash(level);

        game.Do(() => SplashModelController.Instance.ShowSplash(previous, newPeg));

        Assert.Equal((title, info), (Text(game, "Title"), Text(game, "Info")));
        // The rows hold only the beginning of the instructions, so just that much is compared.
        Assert.StartsWith(instructions, Text(game, "Instructions"));
        Assert.Equal(Enumerable.Range(firstSock, socks), Socks(game));
    }

    /// <summary>
    /// A null title means that no set opens and "Play!" leads straight into the game. A set shows
    /// four socks, so two sets give 8; level 101 opens one in the second round.
    /// </summary>
    [Theory]
    [InlineData(1, null, 0)]
    [InlineData(2, null, 0)]
    [InlineData(4, "1 new set available!", 4)]
    [InlineData(6, "2 new sets available!", 8)]
    [InlineData(101, "1 new set available!", 4)]
    public void The_sets_that_open_with_a_level_come_between_its_splash_and_the_game(int level, string? title, int socks)
    {
        using var game = AtSplash(level);

        game.TapText("Play!");
        if (title is not null)
        {
            Assert.Equal((title, socks), (Text(game, "Title"), Socks(game).Length));
            Assert.All(Socks(game), key => Assert.Equal(game.State.Round, SockDefinitions.GetRound(key)));
            // The highest level among the shown socks must be the current one within the round: at
            // least one set opens right here, and none from further on is shown.
            Assert.Equal(game.State.LevelInRound, Socks(game).Select(SockDefinitions.GetBaseSockKey).Max(SockDefinitions.GetSockLevel));
            game.TapText("Play!");
        }

        Assert.Equal(DisplayStateTypes.Type.Game, DisplayStateController.Instance.CurrentViewType);
    }

    // Per set: its first sock's x, its socks' y, its name's x, y and width, in shares of the screen's width and height.
    [Theory]
    [InlineData(4, new[] { -0.24f, -0.05f, 0, -0.2f, 0.9f })]
    [InlineData(6, new[] { -0.24f, 0.15f, 0, 0.03f, 0.36f, -0.24f, -0.1f, 0, -0.22f, 0.36f })]
    [InlineData(37, new[] { -0.4f, 0.18f, 0.32f, 0.18f, 0.36f, -0.4f, -0.01f, 0.32f, -0.01f, 0.36f, -0.4f, -0.2f, 0.32f, -0.2f, 0.36f })]
    public void New_sets_stand_in_rows_by_their_number(int level, float[] rows)
    {
        using var game = AtSplash(level);
        game.TapText("Play!");
        var (width, height) = (ViewBase.ScreenWidth, ViewBase.ScreenHeight);
        var socks = game.FindAll("SplashSock").Select(sock => sock.Position.AsVector2()).ToArray();
        // Only texts directly under SockLayer are names of sets; the filter drops those nested
        // deeper.
        var names = game.FindAll("SockLayer/ComicSansText").Where(text => text.Parent!.Name == "SockLayer").ToArray();

        // Five numbers describe a set, so 15 of them require three names. Without this check, a
        // missing name would only shorten the loop.
        Assert.Equal(rows.Length, names.Length * 5);
        foreach (var (k, name) in names.Index())
        {
            var row = rows.AsSpan(k * 5, 5);
            foreach (var i in Enumerable.Range(0, 4))
            {
                // The four socks of a set stand one world unit apart, which does not scale with
                // the screen. For the second set's third sock, k = 1 and i = 2 give index 6 and an
                // x of row[0] * width + 2.
                AssertNear(new((row[0] * width) + i, row[1] * height), socks[(k * 4) + i]);
            }

            AssertNear(new(row[2] * width, row[3] * height), name.Position.AsVector2());
            Assert.Equal(row[4] * width, name.Get<TextLabel>().Box.X, 3);
        }

        static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(
            Vector2.Distance(expected, actual) < 0.001f, $"expected {expected}, found {actual}");
    }

    /// <summary>
    /// Level 4 opens a new set, as the test of sets above shows, yet a message splash must lead
    /// straight to the game without a notice board.
    /// </summary>
    [Theory]
    [InlineData(2, 6)]
    [InlineData(4, 16)]
    public void A_message_stands_over_the_levels_socks_and_never_over_its_sets(int level, int firstSock)
    {
        using var game = TestGame.Playing(level);

        game.Do(() => SplashModelController.Instance.ShowMessageSplash("One", "Two", "Three"));

        Assert.Equal(("One", "Two", "Three"), (Text(game, "Title"), Text(game, "Info"), Text(game, "Instructions")));
        Assert.Equal(Enumerable.Range(firstSock, 5), Socks(game));
        Assert.Empty(game.FindAll("SplashNoticeBoard"));
        game.TapText("Play!");
        Assert.Equal(DisplayStateTypes.Type.Game, DisplayStateController.Instance.CurrentViewType);
    }

    /// <summary>
    /// The neighbouring levels show that 5 is an exact match and not a minimum. Coins are the same
    /// in the three rows, so only the level differs.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Pemma_comes_at_level_five_exactly(int level, bool comes)
    {
        using var game = TestGame.Playing(level, state: stored => stored.Coins = 1000);

        game.Run(2);

        Assert.Equal(comes, game.State.HasBot);
    }

    [Fact]
    public void No_press_reaches_the_garden_behind_the_splash()
    {
        using var game = AtSplash(level: 2);

        // The grid covers x from -3.15 to 3.15 and y from -4.4 to 5.5, 70 points in all.
        foreach (var x in Enumerable.Range(-3, 7))
        {
            foreach (var y in Enumerable.Range(-4, 10))
            {
                game.Press(new Vector2(x * 1.05f, y * 1.1f));
                // Something must be hit at each point, and it must belong to the splash; a press
                // that hit nothing would fail here too.
                Assert.True(game.Stage.Pointer.PressedCollider!.IsWithin(SplashSceneController.Instance.Object));
                // Cancelled before the release, so that a press on a button such as "Play!" does
                // not act and close the splash in mid-loop.
                game.Stage.Pointer.CancelPress();
                game.Release(Vector2.Zero);
            }
        }
    }

    [Fact]
    public void Support_can_be_reached_while_loading_and_from_the_splash()
    {
        using var game = TestGame.Launched();
        // With no request answered the game stays in its loading phase, where the support button
        // must already work.
        game.Network.Fail(TestNetwork.Everything, Fault.Silence);
        OpenStatusPage();

        game.Network.Mend();
        game.WaitForSplash();
        OpenStatusPage();

        void OpenStatusPage()
        {
            var browser = (RecordingBrowser)game.Context.Platform.Browser;
            // Emptied first, so that Assert.Single counts only the page opened by this call and
            // not the one from the call before.
            browser.Opened.Clear();
            game.Tap("SupportButton");
            game.Tap("SupportPage/StatusButton");
            Assert.EndsWith("/Status.html", Assert.Single(browser.Opened));
        }
    }

    /// <summary>
    /// The level is stored before the launch, because the splash is built from the first state that
    /// the start loads.
    /// </summary>
    private static TestGame AtSplash(int level) =>
        new TestServer().AddDevice().Seed(stored => stored.Level = level).Launch().WaitForSplash();

    private static string Text(TestGame game, string name) => game.Find($"SplashScene/{name}").Get<TextLabel>().Text;

    /// <summary>
    /// Keeps the order in which the scene yields the socks; tests that compare with a range depend
    /// on it.
    /// </summary>
    private static int[] Socks(TestGame game) => [.. game.FindAll("SplashSock").Select(sock => sock.Get<SockView>().GetSockTypeKey())];
}
