using static Tavrundle.Content.Drawings;
using static Tavrundle.Content.Dye;
using static Tavrundle.Content.Patterns;
using static Tavrundle.Content.People;

namespace Tavrundle.Content;

internal static partial class SockDesigns
{
    /// <summary>Socks that belong to no set.</summary>
    private static SockDesign[] Loners() =>
    [
        new(14, Red, Tartan(Pine, Navy, Yellow), Trim: Forest), // Tartan Army
        new(22, Orange, Crochet(Rust, Teal, Brown), Trim: Brown), // Orange Granny
        new(26, Olive, Camouflage(Forest, Sand, Cocoa), Trim: Pine), // Square Basher
        new(32, Crimson, Crochet(Rose, Navy, Gold), Trim: Cream), // Red Granny
        new(36, Sand, Print(Marks.Maple, 25, Rust, Gold, Crimson), Trim: Rust), // Autumn Leaves
        new(44, White, Cross(Red, 22), Trim: Red), // England
        new(45, Lemon, Vines(Pine, Green), Trim: Forest), // Vines
        new(49, Pine, Print(Marks.Leaf, 22, Lime, Teal, Green), Trim: Lime), // Wild Leaves
        new(69, Cocoa, Curls(Orange, 30), Trim: Rust), // Copper Curls
        new(75, Rose, Above(118, Print(Marks.Heart, 12, Red)) + Skyline(Slate, Yellow), "🚕", Trim: Yellow), // I Love NY
        new(80, Royal, Dots(Blue), Chat, Trim: Ice), // Facebook
        new(84, Crimson, Uprights(White, 5, 14), "⚽", Trim: Gold), // Liverpool FC
        new(87, White, Uprights(Slate, 1.5f, 9), "⚾", Trim: Black), // White Sox
        new(90, Mist, Print(Marks.Flower, White, Rose), "🦋", Trim: Teal), // Butterfly
        new(95, Forest, Ruled(White, 26, 3), "🏈", Trim: Brown), // Grid Iron
        new(96, Blush, Sprinkles(Rainbow) + Drips(Cocoa), "🍨", Trim: Mint), // Ice Cream Sundae
        new(97, Lime, Uprights(Forest, 7, 15) + Ruled(Lime, 28, 2.5f), "🐼", Trim: Black), // Pandamonium
        new(108, Teal, Diamonds(Aqua), Face(Deep, Hair.Curly, Black, Yellow) + Earrings, Trim: Orange), // Portrait 5
        new(114, Ice, Vines(Brown, Green) + OnFoot("🌼"), "🐦", Trim: Coral), // Bird Garden
        new(120, Cream, Bricks(Orange, Brown, Gold, Teal), Trim: Cocoa), // Retro Bricks
        new(125, Forest, Strewn(Slice(Green, Lime)), Trim: Lemon), // Limes
        new(129, Orange, Scales(Rust, Orange, Wood), Trim: Teal), // Orange Scales
        new(133, Brown, Strewn(Daisy(Orange, Cream), Daisy(Yellow, Rust), Daisy(Cream, Orange)), Trim: Gold), // Retro Flowers
        new(140, Gold, Curls(Wine, 42), Trim: Wine), // Retro Swirls
        new(144, Slate, Strewn(StickyNote(Yellow), StickyNote(Rose), StickyNote(Aqua), StickyNote(Lime)), Trim: Lemon), // Stickies
        new(153, Navy, Bricks(Violet, Teal, Pink) + Curls(White, 36), Trim: Violet), // Swirly Bricks
        new(170, White, Flock(Royal) + Band(Royal, 40, 4), Trim: Royal, Cuff: Cuff.Frilled), // Porcelain
        new(175, Silver, Rain(Blue) + Strewn(Umbrella(Red), Umbrella(Yellow), Umbrella(Teal), Umbrella(Violet)), Trim: Violet), // Umbrellas
        new(180, White, Strewn(Splat(Pink), Splat(Blue), Splat(Yellow), Splat(Green), Splat(Orange)), Trim: Black), // Splodge
        new(185, Lemon, Meadow(Lime, Pink), "🐣", Trim: Rose), // Spring
        new(187, Sky, Print(Marks.Snowflake, White) + Hill(White), "⛄", Trim: Red), // Day Snow
        new(192, Night, Speckles(White) + Print(Marks.Sparkle, 18, Yellow), Emblem(Marks.Moon, Lemon), Trim: Royal), // Star Sky
        new(196, Coral, Waves(Peach), Face(Fair, Hair.Bob, Black, Teal) + Glasses, Trim: Navy), // Portrait 10
        new(201, Tan, Checks(Sand, 13), "☕", Trim: Cocoa), // Cafe
        new(206, Petrol, Aztec(Gold, Red, Cream), Trim: Rust), // Aztec
        new(211, Magenta, Funk(Yellow, Magenta, Aqua, Navy), Trim: Aqua), // Boboobo
        new(216, Red, Hoops(26, Forest, Forest, Red, Red, Yellow, Yellow, Yellow, Yellow, Yellow),
            Emblem(Marks.Star, Yellow).Moved(0, 32, 62), Trim: Forest), // Cameroon
        new(221, Forest, Print(Marks.Leaf, 24, Pine, Green), "🦧", Trim: Orange), // Borneo
        new(228, White, Field(Orange, 0, 64) + Field(Forest, 114), Chakra, Trim: Gold), // India
        new(235, Sand, Fretwork(Petrol, Rust), Trim: Petrol), // Mayan
        new(240, Red, Flock(Wine), Trim: Wine), // Red Flock
        new(241, Pink, Hoops(7, Pink, Pink, Orange, Yellow, Black, Teal, Teal, White, Green, Black), "🌵", Trim: Green), // Mexican
        new(242, Wine, Knit(Cream, Red, Red, Gold, Red, Red), Trim: Cream), // Cosy Woolly
        new(249, Sky, Flock(Navy), Trim: Navy), // Blue Flock
        new(257, Rust, SteppedDiamonds(Black, Cream, Teal), Trim: Black), // Navajo
        new(264, Red, Waves(Yellow, 4), "🌭", Trim: Sand), // Hot Dog
        new(267, Peach, Flock(Rust), Trim: Orange), // Orange Flock
        new(268, Aqua, Hill(Wood, 128) + Below(134, Trellis(Brown, 2)), "🍦", Trim: Cream), // Whippy
        new(272, Yellow, Flock(Brown), Trim: Gold), // Yellow Flock
        new(273, White, Spots(7, Sky, Yellow, Lime),
            Face(Fair, Hair.Curly, Orange, Violet) + RedNose + BowTie(Yellow), Trim: Red), // Red Nose
        new(274, Wood, Hoops(13, Wood, Wood, Green, Red, Yellow, Cocoa, Cocoa), "🍔", Trim: Tan), // Burger
        new(280, Tan, Patches(38, 0.42f, Cocoa, Brown) + Drips(Cocoa), Trim: Olive), // Fango
        new(285, Purple, Fur(Violet), Troll, Trim: Lime), // Troll
        new(340, Pine, Funk(Lime, Forest, Lemon, Green), Trim: Black), // Green Funk
        new(345, Navy, Funk(Sky, Royal, White, Blue), Trim: Black), // Blue Funk
        new(350, Ink, Funk(Lilac, Purple, Yellow, Violet), Trim: Black), // Purple Funk
        new(355, Wine, Funk(Blush, Pink, White, Rose), Trim: Black), // Pink Funk
        new(494, Purple, CrazyPaving(Purple, Lilac, Violet), Trim: Yellow), // Purple Crazy
        new(496, Forest, CrazyPaving(Green, Pine, Forest), Trim: Pink), // Green Crazy
        new(498, Orange, CrazyPaving(Orange, Yellow, Rust), Trim: Blue), // Orange Crazy
    ];
}
