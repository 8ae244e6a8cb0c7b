/*
 * Checks the texts shown to players and the cleaning of text they type. Translations are looked up
 * by key, some with prices from the configuration filled in, and failed lookups must leave an
 * error in the game's log.
 */
namespace Tavrundle.Tests.State;

public sealed class TextTests : StateTest
{
    [Theory]
    [InlineData("NEW_SETS", "{0} new sets available!")]
    [InlineData("VOUCHER_ERROR", "Voucher error\n")]
    [InlineData("8_BALL", "8 Ball")]
    [InlineData("Y_DDRAIG_GOCH", "Y Ddraig Goch")]
    [InlineData("SWIRLY_BRICKSs", "Swirly Bricks")]
    [InlineData("ART_DESC", "1x Art set plus 30x Portrait 14 pairs")]
    [InlineData("ok", "ERR")]
    [InlineData(null, "ERR")]
    public void A_key_gives_its_text_and_an_unknown_one_is_reported(string? key, string text)
    {
        Assert.Equal(text, LocaleService.Translate(key));
        // Works in both directions: a key that is found must log no error.
        Assert.Equal(text == "ERR", ErrorLines.Any());
    }

    [Fact]
    public void The_table_is_complete() => Assert.Equal(1174, EnglishLang.Strings.Count);

    /// <summary>
    /// Each key is translated before and after the configuration changes, so a text cached with its
    /// old price would fail. At 30 energy per cash, 100 energy costs 100 / 30, rounded up to 4.
    /// </summary>
    [Theory]
    [InlineData("EMPTY_BIN_FOR_CASH", "for 2 cash", "for 5 cash")]
    [InlineData("ENERGY_FOR_CASH", "100 energy for 10 cash", "100 energy for 4 cash")]
    [InlineData("NOT_ENOUGH_ENERGY", "for 10 Sock", "for 4 Sock")]
    [InlineData("NOT_ENOUGH_CASH_FOR_ENERGY", "for 10 Sock", "for 4 Sock")]
    [InlineData("HELP2", "for 250 coins", "for 99 coins")]
    public void A_text_names_the_price_that_is_charged(string key, string byDefault, string configured)
    {
        Assert.Contains(byDefault, LocaleService.Translate(key));

        ConfigModel.Instance.FromJSON("""{"ebcash":5,"ebcoin":99,"EnergyPerCash":30}""");

        Assert.Contains(configured, LocaleService.Translate(key));
    }

    /// <summary>
    /// Tags must go first, since one can split a bad word. Each letter of the word becomes a star,
    /// and harmless words that contain one are left alone.
    /// </summary>
    [Theory]
    [InlineData("<b>Hello</b> Scunthorpe", "Hello Scunthorpe")]
    [InlineData("oh SH<i>IT!", "oh ****!")]
    [InlineData("big_wankers99", "big_*******99")]
    [InlineData("a<>b", "a<>b")]
    [InlineData("I <3 socks", "I <3 socks")]
    public void Typed_text_loses_its_tags_and_then_its_bad_words(string typed, string clean) =>
        Assert.Equal(clean, WordFilter.Clean(typed));
}
