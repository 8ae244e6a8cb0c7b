/*
 * Builds the sock part of the text table by joining a hand-written list with texts derived from
 * the sock definitions. Both come out as pairs of key and text, which Strings then concatenates
 * with its other groups.
 */
namespace Tavrundle.State;

// The names of the socks: a sock's name key spelled out, unless it is listed here.
internal static partial class EnglishLang
{
    /// <summary>
    /// The listed names come first because UnionBy keeps the first entry for a key: "DVD" stays
    /// "DVD" rather than the "Dvd" that SpellOut gives. It also merges socks that share a name key,
    /// which would otherwise make ToDictionary throw in Strings.
    /// </summary>
    private static IEnumerable<(string Key, string Text)> SockNames() => IrregularSockNames().UnionBy(
        SockDefinitions.All.Select(sock => (Key: sock.NameKey, Text: SpellOut(sock.NameKey))),
        entry => entry.Key);

    /// <summary>
    /// A key must equal the sock's NameKey, case included, to replace the derived text.
    /// </summary>
    private static (string Key, string Text)[] IrregularSockNames() =>
    [
        ("NEW_SOCK_TEMP_NAME", "New sock"),
        ("SING_A_RAINBOW", "Sing a Rainbow"),
        ("WHERES_WALLY", "Where's Wally?"),
        ("MIAOW", "Miaow!"),
        ("PIECES_OF_EIGHT", "Pieces of Eight"),
        ("NEWCASTLE_FC", "Newcastle FC"),
        ("RED_WHITE_AND_BLUE", "Red, White and Blue"),
        ("LOT_OF_NECK", "Lot of Neck"),
        ("MOO_MOO", "Moo Moo!"),
        ("CHANGE_YOUR_SPOTS", "Change your Spots"),
        ("NELLY_THE_ELEPHANT", "Nelly the Elephant"),
        ("GOLD_STAR", "Gold Star!"),
        ("KING_OF_THE_JUNGLE", "King of the Jungle"),
        ("STARS_N_STRIPES", "Stars n Stripes"),
        ("APPLE_ISOCK", "Apple iSock"),
        ("COCKTAIL2", "Cocktail 2"),
        ("I_LOVE_NY", "I Love NY"),
        ("BMW", "BMW"),
        ("LIVERPOOL_FC", "Liverpool FC"),
        ("ACE_OF_HEARTS", "Ace of Hearts"),
        ("TINMAN", "Tin Man"),
        ("ACE_OF_DIAMONDS", "Ace of Diamonds"),
        ("ACE_OF_CLUBS", "Ace of Clubs"),
        ("ACE_OF_SPADES", "Ace of Spades"),
        ("SWIRLY_BRICKSs", "Swirly Bricks"),
        ("SKULL_AND_CROSSBONES", "Skull & Crossbones"),
        ("POT_OF_GOLD", "Pot of Gold"),
        ("BLACK_AND_WHITE_CAT", "Black & White Cat"),
        ("WHITE_CAT", "Calico Cat"),
        ("TIES_THE_LIMIT", "Ties the limit"),
        ("ID_BADGE", "ID Badge"),
        ("HOTDOG", "Hot Dog"),
        ("PAPERCUT", "Paper Cut"),
        ("YOUTUBE", "YouTube"),
        ("KINGS_HORSE", "King's Horse"),
        ("KINGS_MEN", "King's Men"),
        ("PLANET_EARTH", "Earth"),
        ("DVD", "DVD"),
    ];
}
