/*
 * Checks how the shared configuration takes in JSON: defaults, partial and broken documents, the
 * choice of the current event, and minimum versions per store. Each test feeds text to FromJSON
 * and then reads the properties. Event times are given as offsets from the test clock.
 */
namespace Tavrundle.Tests.State;

public sealed class ConfigTests : StateTest
{
    private static ConfigModel Config => ConfigModel.Instance;

    /// <summary>
    /// Reflection brings in newly added public properties by itself. The values are not compared; a
    /// getter that throws is what fails the test.
    /// </summary>
    [Fact]
    public void Every_value_can_be_read_before_any_document() =>
        Assert.All(typeof(ConfigModel).GetProperties(), property => property.GetValue(Config));

    [Fact]
    public void A_document_changes_only_its_own_keys_and_an_unusable_value_gives_nought()
    {
        Config.FromJSON("""{"rs":40,"fbwarnmsg":"Größe"}""");
        Config.FromJSON("""{"re":"many","wp":null,"fben":2}""");

        // The second document leaves rs at 40. Its text, null and number 2 do not fit their keys
        // and give 0, 0 and false, while the cost of 250 is a default that neither document
        // touches.
        Assert.Equal((40, 0, 0), (Config.StartRandomSockPercent, Config.EndRandomSockPercent, Config.WildCardProb));
        Assert.Equal((250, "Größe", false), (Config.CoinCostToEmptyBin, Config.FacebookWarningMessage, Config.FacebookEnabled));
        Assert.True(Config.ConfigLoaded);
    }

    [Fact]
    public void A_broken_document_is_reported_and_changes_nothing()
    {
        // The text breaks off after a readable rs, yet the default of 50 must stay: a document is
        // taken whole or not at all.
        Config.FromJSON("""{"rs":40,""");

        Assert.Equal((50, false), (Config.StartRandomSockPercent, Config.ConfigLoaded));
        Assert.Single(ErrorLines);
    }

    [Fact]
    public void The_first_listed_event_wins_from_its_start_until_before_its_end()
    {
        SetEvents(("later", 10, 20), ("now", 0, 30));
        // At offset 0 only "now" is running, but "later" is listed first and has not ended, so it
        // is the current or next event. At 10 both run and the list order decides; at 20 and 30 an
        // event is already over at its end time.
        Assert.Equal(("now", "later"), (Config.CurrentEvent?.EventId, Config.CurrentOrNextEvent?.EventId));

        foreach (var expected in new[] { "later", "now", null })
        {
            Game.Time.Advance(TimeSpan.FromSeconds(10));
            Assert.Equal(expected, Config.CurrentEvent?.EventId);
        }
    }

    [Fact]
    public void An_unusable_event_is_logged_once_and_does_not_hide_the_others()
    {
        SetEvents(("backwards", 10, -10), ("", -10, 10), ("good", -10, 10));

        Assert.Equal(("good", "good"), (Config.CurrentEvent?.EventId, Config.CurrentOrNextEvent?.EventId));
        // One line for each of the two bad events, although two properties have been read by now,
        // so reading must not log again.
        Assert.Equal(2, Game.Log.Lines.Count);
    }

    [Theory]
    [InlineData(1, "Android", "1.2.4", true)]
    [InlineData(1, "Android", "1.10", true)]
    [InlineData(1, "Android", "1.2.3.0", false)]
    [InlineData(1, "Android", "1.2", false)]
    [InlineData(1, "Android", "9.2b", false)]
    [InlineData(1, "Android", "9..2", false)]
    [InlineData(1, "Android", "9.99999999999", false)]
    [InlineData(2, "Kindle", "2", true)]
    [InlineData(3, "Android", "2", false)]
    [InlineData(3, "UDP", "2", true)]
    [InlineData(5, "Android", "2", true)]
    public void A_version_is_too_old_only_below_a_readable_limit_of_its_own_store(int store, string keys, string limit, bool tooOld)
    {
        // The game is built only for its effect: version and store must be in place before the
        // limits are judged.
        _ = new BareGame(platform: device => device with { ApplicationVersion = "1.2.3", StoreCode = store });

        Config.FromJSON($$"""{"{{keys}}MinGameVersion":"{{limit}}"}""");

        Assert.Equal((tooOld, false), (Config.IsBelowMinVersion, Config.IsBelowLatestVersion));
    }

    private static void SetEvents(params (string Id, int Start, int End)[] events) =>
        Config.FromJSON(TestJson.Write(new { ev = events.Select(item => new { id = item.Id, st = Now + item.Start, et = Now + item.End }) }));
}
