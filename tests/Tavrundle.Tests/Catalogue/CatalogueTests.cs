/*
 * Checks how the number of a sock leads to its name, level, set and picture, through the shared
 * catalogues SockTypes, SockSets and SockImages. The expectations fit a simple layout: each round
 * takes a block of 1000 keys and uses the first 500 for the same 500 designs. The tests walk that
 * whole range, then the gaps and special keys around it. The last test instead puts an event on
 * the clock of the test's own BareGame and watches one set follow it.
 */
namespace Tavrundle.Tests.Catalogue;

public sealed class CatalogueTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so a game exists before every body, also
    /// where only the static catalogues are read.
    /// </summary>
    private readonly BareGame _game = new();

    /// <summary>
    /// Key 4321 is sock 321 of round 5: four rounds of 100 levels lie below it and five socks share
    /// a level, so its level is 400 + 65 = 465.
    /// </summary>
    [Theory]
    [InlineData(1, "Plain Red", 1, 1015, 0)]
    [InlineData(14, "Tartan Army", 3, 0, 0)]
    [InlineData(1005, "Sing a Rainbow", 101, 2002, 0)]
    [InlineData(4321, "Sax", 465, 5072, 2)]
    [InlineData(9500, "Purple Mushroom", 1000, 10114, 3)]
    [InlineData(SockDefinitions.NO_SOCK, "", 0, 0, 0)]
    public void A_key_gives_the_sock_of_its_round(int key, string name, int level, int setKey, int placeInSet)
    {
        var sock = SockTypes.Instance.ByKey(key)!;

        Assert.Equal((name, level, setKey, placeInSet), (sock.Desc, sock.Level, SockTypes.Instance.GetSetKey(key), sock.SockSetPosition));
    }

    [Fact]
    public void Every_sock_of_every_round_has_a_name_and_a_picture()
    {
        // Starts below zero and runs past 9500, the last key expected, so the category alone
        // decides which keys count: 500 in each of ten rounds.
        var keys = Enumerable.Range(-10, 11_000).Where(key => SockTypes.GetSockCategory(key) == SockTypes.SOCK_CATEGORY_NORMAL).ToList();

        Assert.Equal(5000, keys.Count);
        Assert.All(keys, key => Assert.True(SockTypes.Instance.KeyIsValid(key)));
        Assert.DoesNotContain(keys, key => SockTypes.Instance.ByKey(key)!.Desc is "" or "ERR");
        Assert.Equal(Enumerable.Range(1, 500), SockDefinitions.All.Select(sock => sock.Number));
    }

    [Fact]
    public void Every_set_has_a_name_and_four_socks_of_its_round_the_last_of_which_opens_it()
    {
        for (var round = 1; round <= Levels.MAX_ROUND; round++)
        {
            for (var index = 1; index <= SockSets.NumSetsPerRound; index++)
            {
                var set = SockSets.Instance.ByIndex(index, round);

                Assert.Equal([round, round, round, round], set.SockTypes.Select(sock => sock.Round));
                // ByIndex counts sets from 1 and SetDefinitions from 0, hence the index - 1 here
                // and below.
                Assert.Equal(SetDefinitions.GetSetLevelAvailable(index - 1, round), set.SockTypes[^1].Level);
                Assert.Equal(Levels.IsInFirstHalfOfRound(set.SockTypes[0].Level), set.IsInFirstHalfOfRound(round));
                Assert.Equal(index - 1, SetDefinitions.GetSetIndex(set.Key));
                Assert.Same(set, SockSets.Instance.ByKey(set.Key));
                Assert.NotEqual("ERR", set.Desc);
            }
        }
    }

    [Fact]
    public void A_design_has_one_picture_for_all_rounds_and_the_empty_sock_at_most_a_ghost()
    {
        static Sprite? Picture(int key, bool ghost = false) => SockTypes.Instance.ByKey(key)!.GetSpriteForSock(ghost);

        // 9500 is nine rounds of 1000 plus design 500.
        Assert.Same(SockImages.Instance.SockSprite(500), Picture(9500));
        Assert.Same(SockImages.Instance.SockSprite(0), Picture(SockDefinitions.WILDCARD_KEY));
        Assert.Same(SpriteManager.Instance.GhostSock, Picture(SockDefinitions.NO_SOCK, ghost: true));
        Assert.False(SockTypes.Instance.KeyIsValid(SockDefinitions.NO_SOCK));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(501)]
    [InlineData(10_000)]
    [InlineData(11_115)]
    [InlineData(SockDefinitions.EVENT_SOCK_KEY)]
    [InlineData(int.MaxValue)]
    public void A_stray_key_gives_no_sock_and_no_set(int key)
    {
        Assert.False(SockTypes.Instance.KeyIsValid(key));
        Assert.Equal(SetDefinitions.NO_SET, SockTypes.Instance.GetSetKey(key));
        Assert.Null(SockSets.Instance.ByKey(key));
        Assert.Contains(_game.Log.Lines, line => line.Contains($"no socktype with key {key}"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(600)]
    public void A_running_or_coming_event_names_and_prices_its_socks_and_set(int startsInSeconds)
    {
        TestEvents.Schedule(startsInSeconds);

        var set = SockSets.Instance.GetEventSet();

        Assert.Equal(("Spooky Socks", 120), (set.Desc, set.Value));
        Assert.Equal(["Bat", "Cat", "Ghost", "New sock"], set.SockTypes.Select(sock => sock.Desc));
        Assert.All(set.SockTypes, sock => Assert.True(sock.CanUseSock(userRound: 7)));
        Assert.All(set.GetSockModelList(), sock => Assert.Equal((-1, 1000), (sock.GetLevel(), sock.GetSetKey())));

        _game.Time.Advance(TimeSpan.FromDays(1));

        // The same set object is read again a day later, so it and its socks must look up the
        // event at each access and not keep what they first saw.
        Assert.Equal(("", 0, "New sock"), (set.Desc, set.Value, set.SockTypes[0].Desc));
    }
}
