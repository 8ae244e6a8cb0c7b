using static Tavrundle.Content.Drawings;
using static Tavrundle.Content.Dye;
using static Tavrundle.Content.Patterns;
using static Tavrundle.Content.People;

namespace Tavrundle.Content;

internal static partial class SockDesigns
{
    /// <summary>Toys, games, sport and music.</summary>
    private static SockDesign[] Pastimes() =>
    [
        .. Set(Cuff.Checked, Blue,
            new(53, Lemon, Triangles(Lime, Sky), Runabout(Red)), // Toy Car
            new(57, Forest, Checks(Lime, 19), "🎲"), // Dice
            new(62, Aqua, Hill(Sand) + Below(130, Speckles(Tan)), BeachBall), // Beach Ball
            new(66, White, Jigsaw(Red, Yellow, Sky, Green, Violet))), // Jigsaw Piece
        .. Set(Cuff.Frilled, Yellow,
            new(55, White, Uprights(Red, 13, 13), Patch("🎪")), // Big Top
            new(59, Mint, Uprights(Rose), "🎠"), // Carousel
            new(67, Navy, Print(Marks.Bolt, Aqua, Pink), Dodgem), // Dodgem
            new(71, Ice, Bunting(Pink, Violet, Yellow), CandyFloss)), // Candy Floss
        .. Set(Cuff.Checked, Magenta,
            new(79, Pine, Spots(2, Lime), "👾"), // Space Invader
            new(82, Black, Maze(Blue, Yellow), Emoji("🍒").Moved(-4, -6, 66)), // Pacman
            new(89, Navy, Blocks(Rainbow, "...555 ....5 . ..2 ..2...4 ..22.44 ..00.41 .330011 3355521 4445222 1143300")), // Tetris
            new(94, Night, Speckles(White) + Strewn(Rock(Grey), Rock(Tan), Rock(Silver).Moved(0, 0, 70)))), // Asteroids
        .. Set(Cuff.Banded, Cream,
            new(92, Rose, Print(Marks.Heart, Crimson), Ace(Marks.Heart, Red)), // Ace of Hearts
            new(99, Gold, Print(Marks.Diamond, Red), Ace(Marks.Diamond, Red)), // Ace of Diamonds
            new(102, Green, Print(Marks.Club, Pine), Ace(Marks.Club, Black)), // Ace of Clubs
            new(107, Slate, Print(Marks.Spade, Silver), Ace(Marks.Spade, Black))), // Ace of Spades
        .. Set(Cuff.Zigzag, Black,
            new(149, Teal, Uprights(Aqua, 1.5f, 9), HollowGuitar), // Artcore
            new(154, Cream, Print(Marks.Note, Red), HornedGuitar), // Fender
            new(158, Gold, Target(Yellow), RoundGuitar), // Gibson
            new(161, Black, Flames(Crimson, Orange), PointedGuitar)), // Hell Raiser
        .. Set(Cuff.Frilled, Lemon,
            new(167, Sky, Dots(White), "👶"), // Baby
            new(172, Lilac, Checks(White), Rattle), // Baby Toy
            new(176, Royal, Print(Marks.Cloud, Blue), CotMobile), // Mobile
            new(181, Rose, Stripes(White, 6, 8), Pram)), // Pram
        .. Set(Cuff.Dotted, Crimson,
            new(189, Black, Uprights(Slate, 8, 8), Ticket(Yellow, "🍿")), // Back Row
            new(194, Yellow, Sunburst(Red), Ticket(White, "🤡")), // Circus
            new(199, Purple, Print(Marks.Note, Aqua), Ticket(Rose, "🎤")), // Concert
            new(204, Sky, Bunting(Red, White, Yellow), Ticket(Lime, "🎭"))), // Family Show
        .. Set(Cuff.Frilled, Orange,
            new(226, Teal, Bubbles(White), Submarine), // Submarine
            new(231, Yellow, Ripples(Pink, Orange), Glove(Violet)), // The Glove
            new(239, Rose, Zigzags(Royal), Grump), // Blue Meanie
            new(246, Purple, Target(Rainbow), Quartet)), // The Band
        .. Set(Cuff.Slanted, Red,
            new(244, Grey, Patches(24, 0.42f, Slate, Silver), Face(Warm, Hair.Spiky, Violet, Black) + Shades), // Portrait 13
            new(247, Navy, UnionFlag(32, 230), Rock(Silver).Moved(0, 0, 76)), // Stones Flag
            new(252, Slate, Slants(7, Silver), "🤘"), // Stone Fingers
            new(262, Gold, Sunburst(Lemon, 12), Cairn)), // Stones Logo
        .. Set(Cuff.Checked, Black,
            new(295, Cream, Staves(Tan), TrebleClef(Black)), // Treble Clef
            new(297, Aqua, Staves(White), Quaver(Navy, flags: 2)), // Semi Quaver
            new(304, Orange, Staves(Lemon), Quaver(Wine, flags: 1)), // Quaver
            new(306, Magenta, Staves(Rose), BeamedQuavers(Yellow))), // Beamed Quaver
        .. Set(Cuff.Banded, Gold,
            new(315, Blue, Triangles(White), "🥁"), // Drum
            new(319, Red, Print(Marks.Note, 20, Cream), "🎺"), // Trumpet
            new(321, Navy, Hoops(30, Navy, Sky) + Staves(White), "🎷"), // Sax
            new(330, Mint, Curls(Teal, 30), "🎻")), // Violin
        .. Set(Cuff.Frilled, Crimson,
            new(354, Cream, Print(Marks.Snowflake, Blue), Doll(Blue, Marks.Flower)), // Blue Doll
            new(356, Peach, Print(Marks.Leaf, Forest), Doll(Green, Marks.Club)), // Green Doll
            new(362, Black, Print(Marks.Flower, Red, Gold), Doll(Yellow, Marks.Star)), // Yellow Doll
            new(368, Aqua, Print(Marks.Heart, 13, Purple), Doll(Violet, Marks.Heart))), // Purple Doll
        .. Set(Cuff.Banded, Brown,
            new(386, Green, Triangles(Lime), PoolBall(Black, "8")), // 8 Ball
            new(392, Petrol, Spots(7, Rainbow), PoolBall(Orange, "13", striped: true)), // Stripe Ball
            new(398, Crimson, Slants(4, Wood), PoolBall(White, "")), // White Ball
            new(404, Pine, Speckles(Sky), Chalk)), // Chalk
        .. Set(Cuff.Zigzag, Ice,
            new(395, Violet, Speckles(White) + Peaks(Navy, White), Snowboard), // Snowboard
            new(396, Blue, Print(Marks.Snowflake, 12, White) + Hill(White, 122), Skis), // Skiing
            new(403, Ice, Curls(Sky, 44), "⛸"), // Skating
            new(409, Pine, Print(Marks.Snowflake, White) + Hill(White, 150), Patch("🛷"))), // Sledging
        .. Set(Cuff.Slanted, Lime,
            new(451, Lemon, Print(Marks.Cloud, 19, Green), Whoopee), // Whoopee
            new(457, Purple, Print(Marks.Drop, Sky), SquirtingRing), // Water Ring
            new(463, Ice, Patches(34, 0.42f, Blue), WaterBomb), // Water Bomb
            new(469, White, Target(Red, Blue), ArrowThroughHead)), // Head Arrow
    ];
}
