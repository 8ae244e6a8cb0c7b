/*
 * Checks where collected socks land in the drawer, when their counts change and which socks the
 * drawer shows. Tests tap pegs on a prepared line and run the clock to chosen moments: 1.8 seconds
 * after the tap the copies lie on their places, and half a second later they are gone and counted.
 * The drawer may turn to another level or to a set for a landing, and goes back to the player's
 * level afterwards.
 */
using static Tavrundle.Tests.Support.LineDriving;

namespace Tavrundle.Tests.Play;

public sealed class SockDrawerTests
{
    /// <summary>
    /// A level has five socks, so level 6 starts at 5 × 5 + 1 = 26.
    /// </summary>
    private static readonly int[] LevelOne = [1, 2, 3, 4, 5];
    private static readonly int[] LevelSix = [26, 27, 28, 29, 30];

    [Fact]
    public void A_pair_lands_on_its_own_sock_and_is_counted_only_then()
    {
        using var game = TestGame.Playing(line: [4, Wildcard]);

        game.TapPegs(0, 1);
        game.Run(seconds: 1.8f);
        Assert.Equal(2, game.FlyingSocks.Length);
        // The wildcard takes on the look of sock 4, so both copies cover the place at index 3.
        Assert.All(game.FlyingSocks, copy => AssertCovers(game.DrawerSocks[3], copy));
        Assert.Equal(["0", "0", "0", "0", "0"], game.DrawerCounts);

        game.Run(seconds: 0.5f);
        Assert.Empty(game.FlyingSocks);
        Assert.Equal(["0", "0", "0", "1", "0"], game.DrawerCounts);
        Assert.Contains("+1", game.Texts);
        // A count is red while it is zero and green once there is a pair.
        Assert.Equal((Colours.RED, Colours.GREEN), (ColourOfCount(2), ColourOfCount(3)));

        Color ColourOfCount(int index) => game.Find($"PairTotal {index}").Get<TextLabel>().Color;
    }

    /// <summary>
    /// Places are 0.64 apart from 0.32 on, so the fifth is at 0.32 + 4 × 0.64 = 2.88.
    /// </summary>
    [Theory]
    [InlineData(1, 0.32f)]
    [InlineData(2, 0.96f)]
    [InlineData(5, 2.88f)]
    public void A_pair_lands_on_the_drawer_at_its_place_within_the_level(int sock, float x)
    {
        using var game = TestGame.Playing(line: [sock, sock]);

        game.TapPegs(0, 1);
        game.Run(seconds: 1.8f);

        var drawer = game.PlaceOf("SockDrawer");
        Assert.All(game.FlyingSocks, copy => Assert.Equal(new Vector2(x, drawer.Y), copy.Object.Position.AsVector2(), Near));
        Assert.All(game.FlyingSocks, copy => Assert.Equal(0.5f, copy.Object.WorldScale.X, 0.001f));
    }

    [Fact]
    public void A_set_lands_in_order_and_the_drawer_then_returns_to_the_level()
    {
        using var game = TestGame.Playing(level: 6, line: [20, 5, 12, 7]);

        game.TapPegs(0, 1, 2, 3);
        game.Run(seconds: 1.8f);
        Assert.Equal(Stripes, KeysIn(game));
        // Places follow ascending keys, not the order of tapping: 20 goes to place 3, 5 to 0, 12
        // to 2 and 7 to 1.
        Assert.All(game.FlyingSocks.Zip([3, 0, 2, 1]), flight => AssertCovers(game.DrawerSocks[flight.Second], flight.First));
        Assert.Equal(["0 x Stripes"], game.DrawerCounts);

        game.Run(seconds: 0.5f);
        Assert.Equal(["1 x Stripes"], game.DrawerCounts);

        game.Run(seconds: 2);
        Assert.Equal(LevelSix, KeysIn(game));
    }

    [Fact]
    public void The_drawer_returns_after_a_second_pair_of_the_level_that_it_has_turned_to()
    {
        using var game = TestGame.Playing(level: 6, line: [1, 1, 2, 2]);

        game.TapPegs(0, 1);
        game.Run(seconds: 1);
        game.TapPegs(2, 3);
        game.Run(seconds: 1.5f);
        Assert.Equal(LevelOne, KeysIn(game));
        // The first pair was tapped 2.5 seconds ago and is counted; the second, 1.5 seconds ago,
        // is not yet.
        Assert.Equal(["1", "0", "0", "0", "0"], game.DrawerCounts);

        game.Run(seconds: 2.5f);
        Assert.Equal(LevelSix, KeysIn(game));
    }

    /// <summary>
    /// Sock 1 is on its way when the drawer is turned back to level 6, by a pair of that level or
    /// by a reload. Its count of 8 or more must not show up under sock 26, nor its +1 on screen.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Counts_always_belong_to_the_socks_above_them(bool byAnotherPair)
    {
        using var game = TestGame.Playing(level: 6, line: [1, 1, 30, 30], state: stored => stored.SetPairs(1, 8));
        game.TapPegs(0, 1);
        game.Run(seconds: 1);

        if (byAnotherPair)
        {
            game.TapPegs(2, 3);
        }
        else
        {
            game.Do(GameSceneController.Instance.LoadUser);
        }

        game.Run(seconds: 1.5f);
        Assert.Equal(LevelSix, KeysIn(game));
        Assert.Equal(["0", "0", "0", "0", "0"], game.DrawerCounts);
        Assert.DoesNotContain("+1", game.Texts);
    }

    /// <summary>
    /// Set 1015 is already collected, so the drawer passes it over and shows Stripes.
    /// </summary>
    [Fact]
    public void Open_play_shows_the_first_set_not_yet_collected()
    {
        using var game = TestGame.Playing(Levels.GetHalfwayOpenPlayLevelForRound(1), state: stored => stored.SetSets(1015, 1));

        game.Run(seconds: 5);

        Assert.Equal(Stripes, KeysIn(game));
        Assert.False(InSight(game.Find("SockDrawer/LevelStar")));
    }

    private static bool Near(Vector2 expected, Vector2 actual) => Vector2.Distance(expected, actual) < 0.001f;

    // What a set leaves over waits behind the fence.
    private static int[] KeysIn(TestGame game) => [.. game.DrawerSocks.Where(sock => InSight(sock.Object)).Select(sock => sock.GetSockTypeKey())];

    /// <summary>
    /// Objects with a Z above 0 are behind the fence and stay in the drawer's list, which is why
    /// KeysIn has to filter them out.
    /// </summary>
    private static bool InSight(SceneObject drawn) => drawn.LocalPosition.Z <= 0;

    /// <summary>
    /// Covering means the same sprite object with exactly equal bounds, so a copy that is still
    /// moving or of another size fails.
    /// </summary>
    private static void AssertCovers(SockView place, SockView copy)
    {
        var (under, over) = (PictureOf(place), PictureOf(copy));
        Assert.Same(under.Sprite, over.Sprite);
        Assert.Equal(under.Bounds, over.Bounds);

        static SpriteRenderer PictureOf(SockView sock) => sock.GetChildObject("sock").Get<SpriteRenderer>();
    }
}
