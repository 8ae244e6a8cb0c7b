/*
 * Lists the avatars as rows of data, each a name, four colours and a string of part ids, and draws
 * nothing itself. AvatarArt turns each row into a sprite in the same order, wrapping the row's
 * parts between a backdrop and a frame and passing the four colours to the kit by role. Colours
 * not declared here, such as Sky, come from Dye. The rows are built once, when the class is
 * initialised, so the local colours have to be set before the table reads them.
 */
using SkiaSharp;
using static Tavrundle.Content.Dye;

namespace Tavrundle.Content;

/// <summary>The avatars. A player's choice is stored as its place in this table, so new ones go at the end.</summary>
internal static class AvatarDesigns
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above All. Moved
    /// below it, they would still compile, but the rows would pick up the default, fully
    /// transparent colour. Each value is alpha, red, green, blue, and the leading FF makes it
    /// opaque.
    /// </summary>
    private static readonly SKColor Fair = new(0xFFFFDDC2);
    private static readonly SKColor Honey = new(0xFFEFBE8E);
    private static readonly SKColor Amber = new(0xFFCF9262);
    /// <summary>
    /// Serves in both colour roles: it is the skin of Puffs and the markings of Bear, so a change
    /// here alters both.
    /// </summary>
    private static readonly SKColor Umber = new(0xFFA06B48);
    private static readonly SKColor Raven = new(0xFF4D3F5C);
    private static readonly SKColor Chestnut = new(0xFF87532F);
    /// <summary>
    /// The coat of Fox, but the hair or markings of Spikes, Queen and Lion.
    /// </summary>
    private static readonly SKColor Ginger = new(0xFFF07F36);

    /// <summary>
    /// The colours run backdrop, shirt, skin, hair; all share one type, so a swapped pair compiles
    /// and only shows in the picture. Parts are separated by spaces and later ones cover earlier
    /// ones: Bob becomes "backdrop shoulders bob head fringe eyes cheeks smile frame", with bob
    /// behind the head and fringe over it. Removing or moving a row renumbers others: Sock puppet,
    /// the fourth row, is avatar 4 at index 3.
    /// </summary>
    public static IReadOnlyList<AvatarDesign> All { get; } =
    [
        new("Bob", Sky, Red, Fair, Chestnut, "shoulders bob head fringe eyes cheeks smile"),
        new("Cap", Yellow, Blue, Amber, Raven, "shoulders ears head crop cap eyes grin"),
        new("Cat", Lilac, Teal, Orange, Chestnut, "shoulders pointedEars head stripes muzzle eyes nose whiskers"),
        // Shown for a player who has not chosen yet.
        new("Sock puppet", Mint, Red, White, Yellow, "puppet"),
        new("Puffs", Rose, Yellow, Umber, Raven, "shoulders puffs ears head parting eyes cheeks grin"),
        new("Dog", Sky, Red, Wood, Chestnut, "shoulders head floppyEars muzzle eyes tongue nose"),
        new("Spikes", Mint, Violet, Fair, Ginger, "shoulders ears head spikes eyes freckles grin"),
        new("Granny", Peach, Violet, Fair, Silver, "shoulders bun ears head parting cheeks happyEyes glasses smile"),
        new("Panda", Green, Pink, White, Raven, "shoulders roundEars head eyePatches eyes nose"),
        new("Beard", Lilac, Green, Honey, Chestnut, "shoulders ears head beard sweep eyes grin"),
        new("Flower", Teal, Orange, Amber, Raven, "longHair shoulders head parting flower eyes cheeks smile"),
        new("Frog", Yellow, Pink, Green, Green, "shoulders head frogEyes cheeks"),
        new("Curls", Orange, Teal, Umber, Raven, "shoulders curls ears head crop eyes glasses grin"),
        new("Rabbit", Rose, Blue, White, White, "shoulders longEars head eyes cheeks teeth nose"),
        new("Bunches", Sky, Pink, Fair, Yellow, "shoulders bunches head parting bow wink freckles smile"),
        new("Robot", Violet, Blue, Silver, Red, "shoulders robotHead bigEyes"),
        new("Beanie", Peach, Teal, Honey, Chestnut, "shoulders ears head crop beanie happyEyes cheeks grin"),
        new("Fox", Mint, Navy, Ginger, White, "shoulders pointedEars head whiteCheeks eyes nose"),
        new("Headscarf", Yellow, Violet, Amber, Teal, "shoulders scarf head scarfEdge eyes cheeks smile"),
        new("Pirate", Sky, Navy, Honey, Raven, "shoulders ears head beard eyes eyePatch bandana grin"),
        new("Pig", Teal, Yellow, Rose, Rose, "shoulders pigEars head eyes cheeks snout"),
        new("Shades", Pink, White, Umber, Raven, "shoulders ears head crop shades grin"),
        new("Lion", Blue, Green, Yellow, Ginger, "shoulders mane head muzzle eyes nose"),
        new("Queen", Lilac, Red, Fair, Ginger, "longHair shoulders head sweep crown eyes cheeks smile"),
        new("Grandpa", Mint, Orange, Amber, White, "shoulders ears head crop eyes smile moustache glasses"),
        new("Owl", Navy, Green, Amber, Wood, "shoulders earTufts head mask bigEyes beak"),
        new("Headphones", Yellow, Navy, Honey, Blue, "shoulders head sweep headphones happyEyes grin"),
        new("Bear", Rose, Blue, Amber, Umber, "shoulders roundEars head muzzle eyes nose"),
        new("Sun hat", Sky, Pink, Umber, Raven, "shoulders bob head parting sunHat eyes cheeks grin"),
        new("Alien", Violet, Silver, Mint, Pink, "shoulders feelers head oneEye cheeks smile"),
        new("Mouse", Yellow, Red, Silver, Silver, "shoulders bigEars head eyes teeth nose whiskers"),
        new("Top hat", Peach, Red, Fair, Chestnut, "shoulders ears head crop topHat eyes smile moustache"),
        new("Penguin", Sky, Red, Navy, White, "shoulders head mask eyes cheeks beak"),
        new("Pink hair", Teal, Yellow, Honey, Pink, "shoulders bob head sweep wink grin"),
        new("Monkey", Green, Yellow, Chestnut, Honey, "shoulders ears tuft head mask eyes cheeks nose"),
        new("Topknot", Orange, Blue, Fair, Raven, "shoulders bun ears head fringe happyEyes cheeks smile"),
        new("Sheep", Blue, Pink, Silver, White, "shoulders sideEars head fleece eyes cheeks nose"),
        new("Monster", Peach, Green, Violet, Violet, "shoulders horns head bigEyes grin"),
        new("Chick", Pink, Teal, Yellow, Orange, "shoulders tuft head eyes cheeks beak"),
        new("Blue puppet", Yellow, Navy, Sky, Red, "puppet"),
    ];
}
