using static Tavrundle.Content.Drawings;
using static Tavrundle.Content.Dye;
using static Tavrundle.Content.Patterns;
using static Tavrundle.Content.People;

namespace Tavrundle.Content;

internal static partial class SockDesigns
{
    /// <summary>Clothes, tools and other belongings.</summary>
    private static SockDesign[] Things() =>
    [
        .. Set(Cuff.Banded, Red,
            new(64, Cream, Print(Marks.LetterA, 20, Forest), "🍎"), // Apple iSock
            new(74, Rust, Bricks(Tan) + Print(Marks.LetterA, Cream), "🎨"), // Adobe
            new(76, Lime, Print(Marks.LetterA, Forest), "🤖"), // Android
            new(85, Royal, Print(Marks.LetterA, White), "👟")), // Adidas
        .. Set(Cuff.Slanted, Slate,
            new(104, Wood, Strewn(BootPrint(Cocoa, Wood))), // Boot Print
            new(113, White, Strewn(Stamp(Marks.Hand, Royal), Stamp(Marks.Hand, Sky).Flipped())), // Blue Hand Gang
            new(118, Teal, Strewn(BareFoot(Cream), BareFoot(Lemon).Flipped())), // Foot Prints
            new(121, Blush, Strewn(Lips(Red), Lips(Pink)))), // Lipstick Kiss
        .. Set(Cuff.Slanted, Gold,
            new(169, Ice, Sprinkles(Royal, Pink), Gift(Blue, White)), // Blue Gift
            new(174, Black, Print(Marks.Sparkle, Gold), Gift(Yellow, Red)), // Gold Gift
            new(179, Red, Dots(White), Gift(Green, Yellow)), // Green Gift
            new(184, Violet, Slants(8, Lilac), Gift(Rose, White))), // Pink Gift
        .. Set(Cuff.Dotted, Mint,
            new(188, Violet, Sprinkles(White, Yellow), "💊"), // Capsule
            new(193, Peach, Trellis(White), "🩹"), // Plaster
            new(198, White, Print(Marks.Plus, 12, Coral), Emblem(Marks.Plus, Red)), // Red Cross
            new(203, Black, Heartbeat, Emblem(Marks.Heart, Red))), // Heart
        .. Set(Cuff.Slanted, Violet,
            new(190, Sand, Waves(Brown, 1.5f), "🪶"), // Quill
            new(195, White, Ruled(Blue) + OnFoot(Splat(Navy)), "🖋"), // Pen
            new(200, White, Pencils), // Pencils
            new(205, Aqua, Patches(30, 0.36f, Rainbow), "🖌")), // Paint Brush
        .. Set(Cuff.Checked, Slate,
            new(208, Teal, Tartan(Purple, Cream, Yellow), Patch("🧣")), // Burberry Scarf
            new(213, Cream, Strewn(Shirt(Red), Shirt(Blue), Shirt(Yellow), Shirt(Green), Shirt(Violet))), // Favourite Shirts
            new(217, Navy, Knit(Royal, Royal, Ice), "🧤"), // Gloves Off
            new(222, Lemon, Slants(9, Wine, Gold), Tie(Royal))), // Ties the limit
        .. Set(Cuff.Frilled, Cream,
            new(209, Purple, Trellis(Violet), WeddingBands(Yellow)), // Gold Bands
            new(214, Pine, Print(Marks.Heart, 13, Gold), Ring(Yellow, Ice)), // Gold Engagement
            new(218, Rose, Print(Marks.Sparkle, White), Ring(Silver, Sky)), // Platinum Engagement
            new(223, Royal, Diamonds(Navy), WeddingBands(White))), // Whitegold Bands
        .. Set(Cuff.Slanted, Black,
            new(210, Lemon, Sunburst(Orange) + OnFoot(Sunglasses(Blue)), Sunglasses(Blue)), // Blue Shades
            new(215, White, Zigzags(Lime) + OnFoot(Sunglasses(Green)), Sunglasses(Green)), // Green Shades
            new(219, Mist, Waves(Violet) + OnFoot(Sunglasses(Violet)), Sunglasses(Violet)), // Purple Shades
            new(224, Pink, Checks(Magenta) + OnFoot(Sunglasses(Yellow)), Sunglasses(Yellow))), // Yellow Shades
        .. Set(Cuff.Dotted, Black,
            new(220, Violet, Sprinkles(Yellow, Aqua, White), Heels(Yellow)), // Party Shoe
            new(225, Sand, Chevrons(Tan), "👞"), // Brogue
            new(230, Pink, Leopard(Black, Blush), Patch("👠")), // Stiletto
            new(245, Green, Grid(White, 10) + OnFoot("🎾"), "👟")), // Tennis Shoe
        .. Set(Cuff.Banded, Pink,
            new(227, Peach, Uprights(White), Bag(Blue, Marks.Star)), // Blue Bag
            new(232, Aqua, Dots(White), Bag(Brown, Marks.Leaf)), // Brown Bag
            new(237, Navy, Slants(5, Lime), Bag(Lime, Marks.Flower)), // Lime Bag
            new(248, Black, Dots(Rose), Bag(Pink, Marks.Heart))), // Pink Bag
        .. Set(Cuff.Banded, Grey,
            new(254, Lemon, Ruled(Sky), "📓"), // The Notebook
            new(259, Olive, Bricks(Sand), "🗂"), // Filing
            new(263, Blue, Uprights(Navy, 3, 9), IdBadge.Moved(0, 2, 94)), // ID Badge
            new(266, Teal, Triangles(Mint), Patch("✂"))), // Paper Cut
        .. Set(Cuff.Dotted, Blue,
            new(279, Ice, Print(Marks.Note, Teal), "🐤"), // Twitter
            new(281, Black, Checks(Slate, 20), "📷"), // Instagram
            new(289, Tan, Speckles(Cocoa) + OnFoot(StickyNote(Yellow)), "📌"), // Pinterest
            new(292, White, Hoops(22, Yellow, Aqua, Green, Magenta, Red, Royal), "📺")), // YouTube
        .. Set(Cuff.Frilled, Pink,
            new(298, White, Print(Marks.Heart, 12, Red), Lips(Red)), // Red Kiss
            new(301, Black, CrossStitch(Green), Lips(Green)), // Green Kiss
            new(305, Lemon, Trellis(Lilac), Lips(Violet)), // Purple Kiss
            new(307, Blue, Print(Marks.Heart, Ice), Lips(Yellow))), // Yellow Kiss
        .. Set(Cuff.Checked, Green,
            new(389, Pine, Grid(Forest) + OnLeg(Words("1+2", White, 56, -24) + Words("=3", Yellow, 60, 28))), // Notation
            new(393, Yellow, Print(Marks.Plus, 13, Rust), Calculator), // Calculator
            new(397, White, Target(Sky), Compasses), // Compass
            new(401, Royal, Grid(Ice), "📐")), // Set Square
        .. Set(Cuff.Checked, Grey,
            new(407, Teal, Circuit(Mint), "🖱"), // Mouse
            new(413, Black, Circuit(Green), "🖥"), // Monitor
            new(419, Slate, Keys(White, Ink)), // Keyboard
            new(421, Purple, Sunburst(Aqua, 6), "📀")), // DVD
        .. Set(Cuff.Zigzag, Gold,
            new(415, Slate, Triangles(Grey), Gem(Ice)), // Diamond
            new(427, Blush, Diamonds(Rose, Coral), Gem(Crimson)), // Ruby
            new(433, Black, Diamonds(Forest), Gem(Green)), // Emerald
            new(436, White, Triangles(Sky), Gem(Royal))), // Sapphire
        .. Set(Cuff.Slanted, Red,
            new(430, Black, Band(Yellow, 128, 20) + Band(Silver, 134, 8) + Band(Yellow, 166, 12), "🪓"), // Axe
            new(437, Navy, Flames(Red, Yellow), FireHelmet), // Helmet
            new(443, Sky, Road(Slate) + Above(104, Bricks(Ice)), "🚒"), // Engine
            new(449, Aqua, Print(Marks.Drop, Blue), Hydrant)), // Hydrant
        .. Set(Cuff.Slanted, Orange,
            new(439, Blue, Honeycomb(Ice), "🔧"), // Spanner
            new(445, Yellow, Slants(11, Black), Patch("🔨")), // Hammer
            new(446, Silver, Print(Marks.Plus, 11, Slate), "🪛"), // Screwdriver
            new(454, Brown, Planks(Wood), "🪚")), // Saw
        .. Set(Cuff.Zigzag, Rose,
            new(442, Mint, Waves(Pink, 4), "🧶"), // Yarn
            new(450, Wine, Dots(Rose), Thimble), // Thimble
            new(452, Teal, Knit(Aqua, Aqua, White), Knitting), // Knitting
            new(456, Cream, CrossStitch(Red, Forest, Blue), EmbroideryHoop)), // Cross Stitch
        .. Set(Cuff.Checked, Navy,
            new(477, Orange, Uprights(Slate, 5, 13), Handcuffs), // Cuffs
            new(483, Sky, Chevrons(White), Truncheon), // Stick
            new(489, Blue, Print(Marks.Star, Yellow), Face(Deep, Hair.Short, Black, Navy) + Cap(Navy, Black)), // Officer
            new(495, White, Stripes(Black, 11, 11) + OnFoot("💰"), Robber)), // Robber
    ];
}
