using static Tavrundle.Content.Drawings;
using static Tavrundle.Content.Dye;
using static Tavrundle.Content.Patterns;
using static Tavrundle.Content.People;

namespace Tavrundle.Content;

internal static partial class SockDesigns
{
    /// <summary>Portraits, faces and limbs.</summary>
    private static SockDesign[] Faces() =>
    [
        .. Set(Cuff.Banded, Black,
            new(34, Aqua, Target(Teal), Face(Fair, Hair.Mop, Rust, Navy) + Freckles), // Portrait 1
            new(40, Orange, Sunburst(Yellow), Face(Deep, Hair.Mop, Black, White) + BowTie(Red)), // Portrait 2
            new(42, Rose, Checks(Pink), Face(Warm, Hair.Mop, Yellow, Royal) + Shades), // Portrait 3
            new(46, Violet, Staves(White), Face(Bronze, Hair.Mop, Cocoa, Lime) + Moustache(Cocoa))), // Portrait 4
        .. Set(Cuff.Checked, Violet,
            new(143, Yellow, Triangles(Gold), Face(Fair, Hair.Spiky, Rust, Blue) + Freckles), // Portrait 6
            new(146, Crimson, Print(Marks.Sparkle, Yellow), Face(Bronze, Hair.Quiff, Black, White) + BowTie(Gold)), // Portrait 7
            new(152, Mint, Stripes(Teal, 5, 10), Face(Warm, Hair.Long, Yellow, Pink) + Lipstick), // Portrait 8
            new(156, Royal, Trellis(Sky), Face(Deep, Hair.Bald, Black, Orange) + Beard(Black) + Glasses)), // Portrait 9
        .. Set(Cuff.Checked, Orange,
            new(165, Sand, Uprights(Olive, 6, 14) + Band(Black, 140, 13),
                Face(Bronze, Hair.Bun, Black, White) + Headband(Blue)), // Mr Miyagi
            new(233, Forest, Dots(Lime), Face(Fair, Hair.Curly, Rust, Cream) + Glasses), // Portrait 11
            new(236, Blush, Zigzags(Pink), Face(Deep, Hair.Bun, Black, Teal) + Earrings), // Portrait 12
            new(250, Slate, Uprights(Silver, 2, 9), Face(Warm, Hair.Tufts, White, Crimson) + Moustache(White))), // Portrait 14
        .. Set(Cuff.Checked, Teal,
            new(253, Peach, Chevrons(Orange), Face(Bronze, Hair.Pigtails, Black, Violet)), // Portrait 15
            new(258, Lime, Checks(Green, 20), Face(Fair, Hair.Quiff, Gold, Blue) + Beard(Gold) + Shades), // Borat
            new(261, Wine, Diamonds(Pink), Face(Fair, Hair.Bob, Silver, Gold) + Lipstick + Pearls), // Portrait 16
            new(269, Ice, Grid(Blue, 16, 2.5f), Face(Deep, Hair.Short, Black, Red) + BrimmedHat(Sand, Navy))), // Portrait 17
        .. Set(Cuff.Dotted, Orange,
            new(277, Coral, Spots(8, Blush), "😳"), // Shy
            new(284, Aqua, Curls(Petrol, 28), "😕"), // Confused
            new(286, Wine, Flames(Red, Orange), "😡"), // Angry
            new(290, Magenta, Print(Marks.Heart, 19, Blush), "😍")), // Loved Up
        .. Set(Cuff.Dotted, Violet,
            new(331, Aqua, Print(Marks.Query, 22, Royal), "🤔"), // Puzzled
            new(339, Navy, Sunburst(Yellow, 14), "😱"), // Shock
            new(343, Black, Zigzags(Green), "😈"), // Mean
            new(347, Lime, Dots(Pink, White), "😜")), // Cheeky
        .. Set(Cuff.Slanted, Cocoa,
            new(296, Sky, Uprights(White, 5, 12), Face(Warm, Hair.Short, Rust, Forest) + Moustache(Rust) + Wink), // Wikely
            new(303, Purple, Diamonds(Violet), Face(Fair, Hair.Tufts, Silver, Black) + Moustache(White) + Monocle), // Monocle
            new(310, Sand, Tartan(Tan, Rust, White), Face(Bronze, Hair.Spiky, Black, Teal) + Goatee(Black)), // Goatee
            new(312, White, Slants(9, Red, Blue), Face(Fair, Hair.Quiff, Brown, Yellow) + Handlebar(Brown))), // Handle
        .. Set(Cuff.Dotted, Gold,
            new(370, Royal, Print(Marks.Crown, Gold), Face(Warm, Hair.Curly, Cocoa, Rose) + Crown(Yellow) + Pearls), // Portrait 18
            new(371, Crimson, Trellis(Gold, 2), Face(Deep, Hair.Short, Black, Navy) + Crown(Yellow)), // Portrait 19
            new(379, White, Print(Marks.Spade, 11, Black), Face(Warm, Hair.Bob, Rust, Purple) + Crown(Gold) + Goatee(Rust)), // Portrait 20
            new(383, Teal, Flock(Mint), Face(Bronze, Hair.Long, Cocoa, White) + Crown(Silver) + Earrings)), // Portrait 21
        .. Set(Cuff.Zigzag, Magenta,
            new(374, Red, Target(Blush), "🦵"), // Left Leg
            new(376, Royal, Target(Sky), Emoji("🦵").Flipped()), // Right Leg
            new(385, Mint, Sunburst(Green), "💪"), // Left Arm
            new(388, Purple, Sunburst(Rose), Emoji("💪").Flipped())), // Right Arm
        .. Set(Cuff.Banded, Teal,
            new(394, Navy, Argyle(Royal, Petrol, Sky), Face(Warm, Hair.Short, Cocoa, Red) + Beard(Cocoa) + Glasses), // Dad
            new(400, Coral, Print(Marks.Flower, Cream), Face(Bronze, Hair.Long, Black, Yellow) + Earrings + Lipstick), // Mum
            new(402, Lime, Stripes(White, 8, 12), Face(Bronze, Hair.Spiky, Cocoa, Blue) + Freckles), // Son
            new(408, Mist, Print(Marks.Heart, Violet), Face(Warm, Hair.Pigtails, Cocoa, Pink) + HairBow(Yellow))), // Daughter
    ];
}
