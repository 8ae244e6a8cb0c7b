using static Tavrundle.Content.Drawings;
using static Tavrundle.Content.Dye;
using static Tavrundle.Content.Patterns;
using static Tavrundle.Content.People;

namespace Tavrundle.Content;

internal static partial class SockDesigns
{
    /// <summary>Food, drink and gardens.</summary>
    private static SockDesign[] Food() =>
    [
        .. Set(Cuff.Zigzag, Lime,
            new(39, Royal, Dots(Yellow), "🍌"), // Go Bananas
            new(41, Red, Print(Marks.Drop, 8, Lemon), "🍓"), // Strawberry Fool
            new(50, Green, Ripples(Pine, Green), "🍉"), // Meloncholy
            new(61, Peach, Strewn(Slice(Rust, Orange), "🍊"))), // Tangerine Dream
        .. Set(Cuff.Slanted, Aqua,
            new(60, Tan, Bubbles(Cream), "🥃"), // Hi Ball
            new(63, Black, Print(Marks.Sparkle, Pink, Aqua), "🍸"), // Cocktail
            new(68, Pink, Bubbles(White), "🥂"), // Cocktail 2
            new(72, Orange, Fade(Yellow, Orange, Crimson) + OnFoot("🌴"), "🍹")), // Tropical
        .. Set(Cuff.Frilled, Green,
            new(48, Magenta, Strewn(Daisy(Yellow, Orange), Daisy(White, Yellow), Daisy(Aqua, Violet))), // Flower Power
            new(65, Ice, Below(122, Hoops(13, Red, Green, Yellow, Green, Pink, Green)), "🌷"), // Amsterdam
            new(73, Cream, Vines(Forest, Lime) + OnFoot(MorningGlory), MorningGlory), // Morning Glory
            new(77, Lilac, Strewn(Pansy(Purple, Yellow), Pansy(Magenta, White)))), // Pansies
        .. Set(Cuff.Slanted, Pink,
            new(100, Mint, Sprinkles(Pink, White, Orange), "🍬"), // Little Sweeties
            new(101, White, Slants(12, Red), Patch(CandyCane)), // Candy Cane
            new(106, Cocoa, Spots(7.5f, Rainbow)), // Smarties
            new(111, Lemon, Strewn(Lollipop(Red), Lollipop(Blue), Lollipop(Green), Lollipop(Violet)))), // Lollipops
        .. Set(Cuff.Frilled, Tan,
            new(141, Sky, Sprinkles(White, Yellow), Cupcake(Yellow, Orange, Red)), // Custard Cupcake
            new(147, Mist, Dots(Royal), Cupcake(Violet, Navy, Royal)), // Blueberry Cupcake
            new(157, Cocoa, Uprights(Mint, 4, 12), Cupcake(Mint, Teal, Cocoa)), // Minty Cupcake
            new(162, Cream, Gingham(Pink), Cupcake(Rose, Red, Red))), // Strawberry Cupcake
        .. Set(Cuff.Checked, Crimson,
            new(425, Wood, Wicker(Brown), Patch("🧺")), // Basket
            new(432, White, Gingham(Blue), "🥪"), // Sandwich
            new(438, White, Gingham(Red, 14), Blanket), // Blanket
            new(444, Forest, Tartan(Navy, Yellow, White), Flask)), // Flask
        .. Set(Cuff.Checked, Blue,
            new(448, Lemon, Uprights(Sky), Apron), // Apron
            new(459, Petrol, Trellis(Aqua, 2), OvenGlove), // Oven Glove
            new(465, Red, Checks(Crimson), ChefsHat), // Chef Hat
            new(467, White, Checks(Black, 9), Chef)), // Chef
        .. Set(Cuff.Banded, Crimson,
            new(460, Gold, Fretwork(Crimson, Yellow), "🥡"), // Take Out
            new(462, Mint, Slants(4, Green), "🥢"), // Chop Sticks
            new(468, Rust, Ripples(Lemon, Wood), "🍜"), // Noodles
            new(471, White, Scales(Royal, White), "🫖")), // Tea
        .. Set(Cuff.Dotted, Forest,
            new(461, Blush, Spots(8, Coral), "🍅"), // Tomato
            new(472, Mint, Uprights(Green, 6, 9) + OnFoot(Slice(Forest, Mint)), "🥒"), // Cucumber
            new(478, Purple, Print(Marks.Leaf, Lime), "🥬"), // Lettuce
            new(484, Sky, Hill(Brown, 100) + Below(110, Speckles(Wood)), "🥕")), // Carrot
        .. Set(Cuff.Dotted, Sand,
            new(491, Pine, Print(Marks.Flower, 13, White), Toadstool(Red)), // Red Mushroom
            new(493, Aqua, Grass(Forest) + OnFoot(Toadstool(Orange)), Toadstool(Orange)), // Orange Mushroom
            new(497, Wine, Spots(6, Blush), Toadstool(Rose)), // Pink Mushroom
            new(500, Lemon, Spots(9, Lilac), Toadstool(Purple))), // Purple Mushroom
    ];
}
