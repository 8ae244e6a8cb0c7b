using static Tavrundle.Content.Drawings;
using static Tavrundle.Content.Dye;
using static Tavrundle.Content.Patterns;
using static Tavrundle.Content.People;

namespace Tavrundle.Content;

internal static partial class SockDesigns
{
    /// <summary>Places, vehicles and the sky.</summary>
    private static SockDesign[] Places() =>
    [
        .. Set(Cuff.Checked, Black,
            new(78, Ice, Road(Slate), Saloon(Royal)), // BMW
            new(81, Red, Dots(White) + Road(Forest), Runabout(Silver)), // Audi
            new(86, Wine, Trellis(Gold, 1.5f), Limousine(Cream)), // Rolls Royce
            new(91, Yellow, Below(112, Field(White, 0) + Checks(Black, 12)), RallyCar(Red))), // Mitsubishi
        .. Set(Cuff.Banded, Navy,
            new(105, Sand, Speckles(Tan) + Sea(Aqua, 140), FlipFlops), // Flip Flops
            new(109, Blue, Waves(White, 4), LifeRing), // Life Ring
            new(117, White, Stripes(Sky, 9, 9), "⚓"), // Anchor
            new(122, Yellow, Sunburst(Lemon) + Sea(Royal, 116), "⛵")), // Boat
        .. Set(Cuff.Frilled, Sky,
            new(130, Blue, Print(Marks.Cloud, 20, Ice), Emblem(Marks.Cloud, White) + Smile.Moved(0, 4)), // Cloudy
            new(134, Black, Print(Marks.Bolt, Violet), Emblem(Marks.Bolt, Yellow)), // Lightning
            new(138, Slate, Rain(Sky), "🌧"), // Rainy Day
            new(145, Orange, Sunburst(Lemon, 12), "🌞")), // Sunshine
        .. Set(Cuff.Slanted, Yellow,
            new(135, Mint, Road(Grey), Runabout(Red)), // Car
            new(139, White, Checks(Royal, 13), "🚓"), // Cop Car
            new(148, Sky, Hill(Cocoa, 110) + Below(124, Patches(22, 0.3f, Tan)), Digger), // Digger
            new(151, Royal, Print(Marks.Cloud, 22, White), "✈")), // Plane
        .. Set(Cuff.Banded, Orange,
            new(150, Black, Field(Sand, 0, 58) + Bubbles(Tan), Stout), // Guinness
            new(159, Lemon, Print(Marks.Club, Green), Hat(Forest, Black)), // Irish Hat
            new(163, Sky, Target(Rainbow), PotOfGold), // Pot of Gold
            new(166, White, Gingham(Green), "☘")), // Shamrock
        .. Set(Cuff.Zigzag, Slate,
            new(168, Forest, Spots(7, Gold), "🏦"), // Bank
            new(173, Ink, Triangles(Rainbow), Patch("⛪")), // Church
            new(177, Mint, Print(Marks.Plus, White), "🏥"), // Hospital
            new(182, Peach, Skyline(Purple, Yellow), "🏨")), // Hotel
        .. Set(Cuff.Zigzag, White,
            new(276, Crimson, Flames(Orange, Yellow), "🔥"), // Fire
            new(282, Royal, Waves(Sky, 7), "💧"), // Water
            new(288, Silver, Curls(Blue, 34), "🌬"), // Wind
            new(294, Brown, Hoops(20, Green, Brown, Tan, Cocoa, Wood, Brown, Cocoa, Tan, Brown, Cocoa) + Speckles(Sand), "🌱")), // Earth
        .. Set(Cuff.Banded, Royal,
            new(318, Silver, Rain(Grey) + Road(Black), DoubleDecker), // Red Bus
            new(322, Night, Speckles(Lemon) + Skyline(Royal, Yellow), ClockTower), // Big Ben
            new(328, Grey, Bricks(Cream), PhoneBox), // Phone Box
            new(334, Rose, Fade(Lilac, Peach, Peach) + Sea(Petrol), TowerBridge)), // Tower Bridge
        .. Set(Cuff.Banded, Red,
            new(335, Ice, Peaks(Petrol, White), Face(Warm, Hair.Short, Cocoa, Red) + BrimmedHat(Tan, Cocoa)), // Mountie
            new(337, Crimson, Print(Marks.Maple, White), Coin(Silver, Yellow, Words("2", Ink, 90))), // Toonie
            new(341, White, Print(Marks.Maple, 20, Red), Coin(Gold, Yellow, "🦆")), // Loonie
            new(348, Sky, Field(Wood, 112) + Below(112, Planks(Cocoa)), "🦫")), // Beaver
        .. Set(Cuff.Dotted, Rust,
            new(346, Mint, Print(Marks.Leaf, 19, Teal), "🐨"), // Koala
            new(352, Yellow, Sunburst(Orange) + Hill(Crimson, 118), "🦘"), // Kangaroo
            new(358, Orange, Spots(2.8f, White, Cocoa), Didgeridoo), // Didgeridoo
            new(365, Forest, Gingham(Yellow), "🥧")), // Meat Pie
        .. Set(Cuff.Banded, White,
            new(353, Night, Speckles(White) + Sea(Royal, 110), Liner), // Titanic
            new(359, Coral, Sea(Teal, 108), "🚢"), // Ship
            new(361, Aqua, Sea(Navy, 94), Iceberg), // Iceberg
            new(367, Royal, Stripes(White, 5, 9), Face(Bronze, Hair.Short, Black, White) + Cap(White, Navy) + BowTie(Red))), // Sailor
        .. Set(Cuff.Zigzag, Black,
            new(369, Lime, Sunburst(Lemon, 16) + Speckles(Black), KiwiBird), // Kiwi
            new(375, Black, OnLeg(Fern(Silver)) + OnFoot(Fern(Silver))), // Silver Fern
            new(378, Rose, Scales(White, Rose, Blush), Pavlova), // Pavlova
            new(382, Green, Stripes(Forest, 20, 20) + Band(White, 132, 4), "🏉")), // Rugby
        .. Set(Cuff.Dotted, Slate,
            new(410, Night, Target(Navy) + Speckles(White), Jupiter), // Jupiter
            new(411, Purple, Slants(3, Lilac) + Speckles(Lemon), Saturn), // Saturn
            new(418, Black, Print(Marks.Star, 10, White), "🌍"), // Earth
            new(424, Wine, Speckles(Peach) + Hill(Rust, 132), Mars)), // Mars
        .. Set(Cuff.Banded, Silver,
            new(466, Night, Speckles(White) + MoonGround, Lander), // Landing Pod
            new(473, Royal, Speckles(White) + Below(124, Flames(Royal, Orange, Yellow)), "🚀"), // Spacecraft
            new(479, Violet, Print(Marks.Sparkle, 11, White) + MoonGround, MoonBuggy), // Moon Buggy
            new(490, Petrol, Print(Marks.Star, 12, Yellow), Astronaut)), // Astronaut
        .. Set(Cuff.Slanted, Royal,
            new(474, Coral, Fade(Pink, Yellow, Yellow) + Hill(Wood, 110) + Below(126, Waves(Tan, 2)), Pyramids), // Pyramids
            new(480, Gold, Stripes(Navy, 8, 10), Pharaoh(Bronze, Yellow, Teal)), // Portrait 22
            new(481, Aqua, Field(Tan, 116) + Below(116, Bricks(Sand)), Sphinx), // Sphinx
            new(487, Sand, Slants(2.5f, Brown) + Ruled(Tan, 17, 2), Mummy)), // Mummy
        .. Set(Cuff.Frilled, Navy,
            new(475, Blush, Print(Marks.Heart, 11, Pink), IronTower), // Eiffel Tower
            new(476, Cream, Checks(Forest, 13) + Drips(Crimson) + OnFoot("☕"), "🥐"), // Bistro
            new(482, Wine, Vines(Olive, Green) + OnFoot("🍇"), "🍷"), // Wine
            new(488, Pine, Flock(Forest), Painting(Face(Warm, Hair.Long, Cocoa, Brown)))), // Mona Lisa
        .. Set(Cuff.Dotted, Navy,
            new(485, Sky, Hill(Green, 108) + Below(130, Stripes(Forest, 8, 8)), Mansion), // White House
            new(486, White, Field(Sky, 0, 124) + Below(124, Uprights(Red)), "🦅"), // Eagle
            new(492, Royal, Print(Marks.Star, 13, White), "🗽"), // Liberty
            new(499, Crimson, Sunburst(Wine) + Print(Marks.Star, 13, Yellow), Patch("🎬"))), // Hollywood
    ];
}
