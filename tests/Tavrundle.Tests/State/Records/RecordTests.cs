/*
 * Checks the small records inside a player's state one at a time, without a game: masked strings,
 * a received sock, the option bits and the secondary ids. The cases pin down what happens on
 * empty, missing and null input, and that changing one value leaves its neighbours alone.
 */
namespace Tavrundle.Tests.State;

public sealed class RecordTests
{
    [Theory]
    [InlineData("zoë@example.com 袜子 🧦", true, "zoë@example.com 袜子 🧦")]
    [InlineData("", true, null)]
    [InlineData("", false, "")]
    public void Masking_keeps_any_text_but_an_empty_one_reads_as_none(string text, bool masked, string? expected) =>
        Assert.Equal(expected, new GameVarString(val: text, encode: masked).Value);

    /// <summary>
    /// A missing "g" leaves the record untouched, but an explicit null clears it. A present record
    /// without "fn" resets the name to empty instead of keeping "Ann".
    /// </summary>
    [Theory]
    [InlineData("{}", 7, "Ann")]
    [InlineData("""{"g":null}""", 0, "")]
    [InlineData("""{"g":{"s":9}}""", 9, "")]
    public void A_missing_record_keeps_its_values_and_a_present_one_replaces_them_all(string document, int sock, string sender)
    {
        var gift = new ReceivedSock { Sock = 7, FriendName = "Ann" };

        gift.RestoreFromObject(Json.Parse(document)["g"]);

        Assert.Equal((sock, sender), (gift.Sock, gift.FriendName));
    }

    /// <summary>
    /// With no bit above the lowest two set, all the higher ones are switched on: 0 becomes 0xFFFC.
    /// 0x8001 already has a higher bit, so it is stored as given. The locale must read 0 even when
    /// its own bits are all on.
    /// </summary>
    [Theory]
    [InlineData(0, 65532)]
    [InlineData(3, 65535)]
    [InlineData(0x8001, 0x8001)]
    public void Options_that_were_never_set_are_switched_on(int given, int stored)
    {
        var options = new Options();

        options.SetOptions(given);

        Assert.Equal((stored, 0), (options.GetOptions(), options.GetLocale()));
    }

    [Fact]
    public void A_setting_changes_only_its_own_bits()
    {
        var options = new Options { Value = 0xFFFF };

        options.SetLocale(5);
        options.SetShowOnlineStatus(false);
        options.SetMusicIsOn(false);

        // From the right: music is bit 0, the locale takes bits 5 to 10, and online status is bit
        // 11.
        Assert.Equal((0b1111_0_000101_11110, 5), (options.GetOptions(), options.GetLocale()));
    }

    [Fact]
    public void Secondary_ids_are_kept_one_to_a_category()
    {
        var ids = new SecondaryIDs();
        ids.RestoreFromObject(Json.Parse("""["FB:123,,junk,GG:abc:9"]""")[0]);

        ids.SetSecondaryID("FB", "456");
        ids.SetSecondaryID("DV", "x");
        ids.SetSecondaryID("GG", "");

        // An id may itself contain a colon, as only the first one ends the category. Setting an
        // empty id leaves the old one.
        Assert.Equal(["456", "abc:9", "x", null], new[] { "FB", "GG", "DV", "junk" }.Select(ids.GetSecondaryID));
        Assert.Equal(5, ids.Length);
    }
}
