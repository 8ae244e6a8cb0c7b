/*
 * Sets up lines of socks and checks which hint the player gets: the text in the box, the banner,
 * and the arrows over the pegs. Hints are compared through their translated text, and arrows by
 * their x position alone. One test plays the whole first level by doing only what the hints say,
 * so it fails if they ever leave the player without a useful move.
 */
using static Tavrundle.Tests.Support.LineDriving;

namespace Tavrundle.Tests.Play;

public sealed class HintTests
{
    /// <summary>
    /// The same line can give different hints by level: [1] brings the box at level 1 but only the
    /// banner at level 3. When [1, 1, 2, 3, 4] offers both a pair and a set, the set wins, and the
    /// arrows stand over pegs 0, 2, 3 and 4, using the first of the two 1s.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1 }, false, "HINT_MACHINE", "TUTORIAL_MACHINE", new int[0])]
    [InlineData(3, new[] { 1 }, false, null, "TUTORIAL_MACHINE", new int[0])]
    [InlineData(1, new[] { 1, 2, 3, 2 }, false, "TUTORIAL_PAIR", "TUTORIAL_PAIR", new[] { 1, 3 })]
    [InlineData(2, new[] { 1, 2, 3, 2 }, false, null, "TUTORIAL_PAIR", new int[0])]
    [InlineData(1, new[] { 1, 1, 2, 3, 4 }, false, "HINT_SET", "HINT_SET", new[] { 0, 2, 3, 4 })]
    [InlineData(4, new[] { 5, 7, 1, 12, 20 }, false, "TUTORIAL_SET_EXPLANATION", "HINT_SET", new[] { 0, 1, 3, 4 })]
    [InlineData(1, new[] { 1, 2, 3, 5, Wildcard }, false, "TUTORIAL_WILD", null, new[] { 4 })]
    [InlineData(1, new[] { 1, 2, 3, 5, 6 }, false, "TUTORIAL_BIN", "HINT_BIN", new int[0])]
    [InlineData(1, new[] { 1, 2, 3, 5, 6 }, true, "TUTORIAL_POSTBOX", "HINT_SEND", new int[0])]
    [InlineData(5, new[] { 1, 2, 3, 5, 6, 8, 9, 10, 11 }, true, null, "HINT_SEND", new int[0])]
    [InlineData(6, new[] { 1, EventSock, EventSock }, false, "TUTORIAL_PAIR", "TUTORIAL_EVENT_PAIR", new[] { 1, 2 })]
    public void The_hint_suits_the_moment(int level, int[] line, bool binIsFull, string? box, string? banner, int[] pegsPointedAt)
    {
        using var game = PlayingInEvent(level, line, stored => (stored.Cash, stored.Bin) = (5, binIsFull ? [1, 2, 3, 4, 5] : new int[5]));

        Assert.Equal(box is null ? null : LocaleService.Translate(box), BoxText(game));
        Assert.Equal(pegsPointedAt.Select(peg => game.PlaceOn(peg).X), game.FindAll("HelpArrow").Select(arrow => arrow.Position.X));
        if (banner is not null)
        {
            // The banner may come later than the box, so it is waited for, while the box and the
            // arrows must be there at once.
            game.RunUntil(() => BannerText(game) == LocaleService.Translate(banner), seconds: 5);
        }
    }

    /// <summary>
    /// With 1 on the line, the set still lacks the 2 in Pemma's bin, so level 3 points it out. A 1
    /// is already there and a 9 does not belong to the set, so neither is mentioned; at level 2
    /// even the 9 is.
    /// </summary>
    [Theory]
    [InlineData(2, 9, "TUTORIAL_FRIENDSBIN")]
    [InlineData(3, 2, "TUTORIAL_SET_PEMMA")]
    [InlineData(3, 1, null)]
    [InlineData(3, 9, null)]
    public void Pemmas_bin_is_pointed_out_at_level_two_and_later_for_a_sock_that_the_first_set_lacks(int level, int sockInBin, string? box)
    {
        using var game = TestGame.Playing(
            level, line: [1], stored => stored.Bots = [new() { Bin = [sockInBin, 0, 0, 0, 0], BinFilledTime = -1 }]);

        // Waiting for this message first keeps the null cases from passing merely because the
        // scene was checked too early.
        game.WaitFor("Your friends have socks available");

        Assert.Equal(box is null ? null : LocaleService.Translate(box), BoxText(game));
        Assert.Equal(box is not null, game.FindAll("HelpArrow").Any());
    }

    [Fact]
    public void A_player_who_follows_the_hints_finishes_the_first_level()
    {
        using var game = TestGame.Launched().Play();

        for (var moves = 0; game.State.Level == 1; moves++)
        {
            // The limit turns hints that go round in circles into a failure instead of an endless
            // loop.
            Assert.True(moves < 60, "The hints lead nowhere.");
            Follow(BoxText(game));
            game.Run(seconds: 2.5f);
        }

        Assert.Equal(2, game.StateOnServer.Level);
        Assert.Equal(6, game.Play().Hanging.Length);

        void Follow(string? hint)
        {
            var pointedAt = game.FindAll("HelpArrow").Select(arrow => arrow.Position.X).ToList();
            // The pegs under arrows are tapped first, which already completes a pair or a set. The
            // cases below add the step that some hints still need, such as a partner for the
            // wildcard just selected.
            game.TapPegs([.. Enumerable.Range(0, 5).Where(peg => pointedAt.Contains(game.PlaceOn(peg).X))]);
            switch (hint)
            {
                case "Click the Sock Monster for free coins every day":
                    game.Tap("SockMonsterImage");
                    break;
                case "Click the washing machine to get socks out":
                    game.Tap("WashingMachine");
                    break;
                case "Pair the wildcard with any other sock":
                    game.TapPegs(Array.FindIndex(game.Hanging, key => key != Wildcard));
                    break;
                case "Click unwanted socks then the bin":
                    game.TapPegs(0);
                    game.Tap("Bin");
                    break;
            }
        }
    }

    [Fact]
    public void A_set_throbs_until_its_hint_is_tapped_away()
    {
        using var game = TestGame.Playing(line: [1, 2, 3, 4]);
        Assert.True(ThrobsWithin(game, seconds: 2.5f));

        game.Tap("HelpText");
        game.Run(seconds: 1);

        Assert.Empty(game.FindAll("HelpText").Concat(game.FindAll("HelpArrow")));
        // Three seconds is longer than the 2.5 in which the throb was seen above, so a throb that
        // was still going would show.
        Assert.False(ThrobsWithin(game, seconds: 3));
    }

    [Fact]
    public void A_hint_goes_with_the_sock_it_points_at()
    {
        using var game = TestGame.Playing(line: [1, 1]);
        game.TapPegs(0);
        Assert.NotNull(BoxText(game));

        game.Tap("Bin");

        // No frame is run after the tap: the hint has to go with the sock, not some time later.
        Assert.Null(BoxText(game));
    }

    private static string? BannerText(TestGame game) =>
        game.FindAll("MessageContainer").SingleOrDefault()?.FindAll<TextLabel>().First().Text;

    private static string? BoxText(TestGame game) => game.FindAll("HelpText").SingleOrDefault()?.FindAll<TextLabel>().Single().Text;

    /// <summary>
    /// Steps the game one frame at a time, 60 to the second, and stops at the first frame in which
    /// the first sock is more than 0.05 above its resting scale. False therefore means that the
    /// whole time was played: 2.5 seconds are 150 frames.
    /// </summary>
    private static bool ThrobsWithin(TestGame game, float seconds) => Enumerable.Range(0, (int)(seconds * 60)).Any(_ =>
    {
        game.RunFrames();
        return game.LineSocks.First().Object.LocalScale.X > SockView.GetLineSockScale() + 0.05f;
    });
}
