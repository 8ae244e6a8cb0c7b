using static Tavrundle.Content.Drawings;
using static Tavrundle.Content.Dye;
using static Tavrundle.Content.Patterns;
using static Tavrundle.Content.People;

namespace Tavrundle.Content;

internal static partial class SockDesigns
{
    /// <summary>Creatures.</summary>
    private static SockDesign[] Animals() =>
    [
        .. Set(Cuff.Ribbed, Yellow,
            new(8, Lilac, Print(Marks.Fish, Mist), "🐱"), // Miaow!
            new(13, Rose, Print(Marks.Heart, Red), "🐶"), // Puppy Love
            new(19, Teal, Spots(6, Gold), "🦜"), // Pieces of Eight
            new(25, Mint, Grass(Green) + OnFoot("🥕"), "🐰")), // Pesky Wabbit
        .. Set(Cuff.Zigzag, Green,
            new(11, White, Zebra(Black)), // Zebra Stripes
            new(15, Wood, Print(Marks.Paw, 23, Cocoa)), // Paws
            new(16, Pine, TurtleShell(Olive, Lime)), // Turtle Wax
            new(30, Gold, Leopard(Black, Rust))), // Change your Spots
        .. Set(Cuff.Checked, Red,
            new(17, Blush, Patches(30, 0.3f, Tan), "🐷"), // Greedy Pig
            new(23, Silver, Patches(22, 0.5f, White) + Curls(Slate, 22) + Grass(Green), "🐑"), // Woolly Jumper
            new(28, White, Cow(Black), "🐮"), // Moo Moo!
            new(35, Yellow, Straw(Gold, Lemon) + OnFoot("🥚"), "🐔")), // Chicken
        .. Set(Cuff.Zigzag, Brown,
            new(27, Sand, Giraffe(Rust, Sand), Patch("🦒")), // Lot of Neck
            new(33, Sky, Zigzags(Ice), "🐘"), // Nelly the Elephant
            new(38, Mint, Sea(Petrol, 104), "🐊"), // Gator Creek
            new(43, Forest, Print(Marks.Leaf, 20, Green, Lime), "🦁")), // King of the Jungle
        .. Set(Cuff.Frilled, Rose,
            new(103, Ice, Sea(Blue), "🦭"), // Seal Cubs
            new(110, Gold, Spots(7, Lemon) + OnFoot("🧀"), "🐭"), // Cute Mouse
            new(112, Lime, Hill(Red, 124) + Below(134, Spots(8, Black)), Ladybird), // Ladybird
            new(116, Pine, Print(Marks.Fir, Green), "🦊")), // Fox
        .. Set(Cuff.Dotted, Cream,
            new(115, Wine, Print(Marks.Heart, 13, Pink), Teddy(Rose, White)), // Pink Teddy
            new(119, Lemon, Gingham(Gold), Teddy(Green, Red)), // Green Teddy
            new(123, Ice, Stripes(White) + Print(Marks.Star, 11, Sky), Teddy(Blue, Yellow)), // Blue Teddy
            new(126, Teal, Dots(Aqua), Teddy(Tan, Red))), // Brown Teddy
        .. Set(Cuff.Frilled, Teal,
            new(128, Navy, Bubbles(Sky), "🐙"), // Psychic Octopus
            new(132, Ice, Bubbles(Blue) + Grass(Green), Goldfish), // Goldfish
            new(137, Coral, Scales(White, Coral, Peach), Scallop), // Scallop
            new(142, Blue, Ripples(Blue, Aqua), Seahorse)), // Seahorse
        .. Set(Cuff.Slanted, Pink,
            new(178, Red, Print(Marks.Paw, White), Cat(White, Black, Black)), // Black & White Cat
            new(183, Cream, Patches(34, 0.4f, Orange, Cocoa), Cat(White, Orange, Cocoa)), // Calico Cat
            new(186, Aqua, Print(Marks.Fish, 19, Petrol), Cat(Grey)), // Grey Cat
            new(191, Purple, Print(Marks.Paw, Lilac), Cat(Rose))), // Pink Cat
        .. Set(Cuff.Frilled, White,
            new(197, Lilac, Print(Marks.Moon, Lemon), Bunny(Black)), // Black Bunny
            new(202, Gold, Honeycomb(Lemon) + OnFoot("🍯"), Bunny(Wood)), // Hunny Bunny
            new(207, Crimson, Print(Marks.Heart, Rose), Bunny(Blush)), // Love Bunny
            new(212, Green, Zigzags(Yellow, Royal), Plumes + Bunny(Tan).Moved(0, 14, 86))), // Samba Bunny
        .. Set(Cuff.Frilled, Lilac,
            new(229, Lemon, Sea(Teal), "🐬"), // Flipper
            new(234, Rose, Gingham(White), "🐇"), // Liccle Bunny
            new(238, Sky, Print(Marks.Cloud, 22, White), "🌈"), // Rainbowland
            new(243, Mint, Spots(7, Teal), TeddyFace(Tan))), // Teddy Face
        .. Set(Cuff.Checked, Brown,
            new(278, Sky, Meadow(Green, White), "🐴"), // Horse
            new(287, Forest, Print(Marks.Club, Lime), Horseshoe), // Horse Shoe
            new(293, Sand, Planks(Tan), Saddle), // Saddle
            new(299, Cream, Slants(9, Navy, Red), Rosette)), // Rosette
        .. Set(Cuff.Zigzag, Tan,
            new(283, Night, Print(Marks.Star, 12, Yellow), Owl(Tan, Cream)), // Hooty
            new(291, Lemon, Scales(Gold, Lemon, Yellow), Owl(Teal, Mint)), // Tooty
            new(300, Wine, Bricks(Crimson), Owl(Grey, White) + Mortarboard), // Wise
            new(302, Mint, Print(Marks.Flower, Pink), Owl(Violet, Blush) + HairBow(Red))), // Mrs Owl
        .. Set(Cuff.Slanted, Black,
            new(309, Yellow, Cheetah(Cocoa), BigCat(Wood, Cocoa)), // Cheetah
            new(313, Sand, Leopard(Cocoa, Tan), Patch("🐆")), // Leopard
            new(316, Forest, Fur(Lime), BigCat(Tan, Tan)), // Puma
            new(324, Orange, Zebra(Black), "🐯")), // Tiger
        .. Set(Cuff.Frilled, Gold,
            new(326, Magenta, Print(Marks.Sparkle, Blush), Unicorn(Rose, Violet)), // Pink Uni
            new(332, White, Slants(10, Rose, Yellow, Aqua, Lilac), Unicorn(White, Pink)), // White Uni
            new(338, Navy, Print(Marks.Cloud, 20, Royal), Unicorn(Sky, White)), // Blue Uni
            new(344, Blue, Print(Marks.Star, White), Unicorn(Yellow, Orange))), // Yellow Uni
        .. Set(Cuff.Zigzag, Yellow,
            new(329, Green, Vines(Pine, Lime), Emoji("🙈").Moved(-12, -26, 72) + Emoji("🙉").Moved(12, 32, 72)), // Chimpies
            new(333, Ice, Dots(Tan), "🐒"), // Little Chimp
            new(336, Teal, Strewn("🍌") + Speckles(Yellow)), // Chimpfood
            new(342, Coral, Chevrons(Red), "🐵")), // Cheeky Chimp
        .. Set(Cuff.Dotted, Rose,
            new(373, Lemon, Straw(Gold, Brown, Yellow), Emoji("🐷").Moved(0, 10) + BrimmedHat(Yellow, Red).Moved(0, -2, 84)), // Straw Pig
            new(380, Tan, Planks(Cocoa), "🐷"), // Wood Pig
            new(381, Cream, Bricks(Crimson, Rust), Emoji("🐷").Moved(0, 10) + BrimmedHat(Navy, Sky).Moved(0, -2, 84)), // Brick Pig
            new(387, Slate, Curls(Silver, 32), "🐺")), // Big Bad Wolf
        .. Set(Cuff.Banded, Black,
            new(455, Yellow, Stripes(Black, 14, 16), Patch("🐝")), // Bees
            new(458, Ice, Meadow(Lime, White) + OnFoot("🐝"), Hive), // Hive
            new(464, Rust, Honeycomb(Gold) + Drips(Yellow), Patch("🍯")), // Honey
            new(470, White, Honeycomb(Lemon, 1.3f) + OnFoot("🐝"), Beekeeper)), // Beekeeper
    ];
}
