using static Tavrundle.Content.Drawings;
using static Tavrundle.Content.Dye;
using static Tavrundle.Content.Patterns;

namespace Tavrundle.Content;

internal static partial class SockDesigns
{
    /// <summary>Plain, striped, spotted and starry socks, flags.</summary>
    private static SockDesign[] Classics() =>
    [
        .. Set(Cuff.Ribbed, trim: null,
            new(1, Red), // Plain Red
            new(2, Royal, Trim: Sky), // Plain Blue
            new(3, Yellow), // Plain Yellow
            new(4, Green, Trim: Forest)), // Plain Green
        .. Set(Cuff.Ribbed, White,
            new(5, Red, Hoops(16, Rainbow)), // Sing a Rainbow
            new(7, White, Stripes(Red, 15, 15)), // Where's Wally?
            new(12, Sky, Stripes(Royal, 7, 9)), // Blue Stripe
            new(20, White, Uprights(Black, 15, 15), "⚽")), // Newcastle FC
        .. Set(Cuff.Dotted, Red,
            new(6, Cream, Spots(6.5f, Red)), // Red Spots
            new(18, Yellow, Spots(10, Pink)), // Reverse Blobby
            new(21, Rose, Spots(8.5f, Yellow)), // Mr Blobby
            new(29, Crimson, Spots(9, White))), // Mushroom
        .. Set(Cuff.Banded, Gold,
            new(9, Blush, Print(Marks.Star, 21, Pink)), // Pink Stars
            new(24, White, Hoops(66, Red, White, Royal) + Print(Marks.Star, 19, Navy, Sky)), // Red, White and Blue
            new(37, Purple, Sunburst(Violet), Emblem(Marks.Star, Yellow) + Smile), // Gold Star!
            new(51, Peach, Fade(Blue, Rose, Yellow) + Speckles(White), Emblem(Marks.Sparkle, White))), // Morning Star
        .. Set(Cuff.Ribbed, Navy,
            new(31, Royal, UnionFlag(32, 204)), // Union Flag
            new(47, White, Field(Forest, 100), Dragon), // Y Ddraig Goch
            new(52, White, Stripes(Red, 11, 11) + Field(Navy, 0, 104) + Above(104, Print(Marks.Star, 14, White))), // Stars n Stripes
            new(56, Navy, UnionFlag(32, 88) + Below(92, Print(Marks.Star, 20, White)))), // Australia
        .. Set(Cuff.Banded, trim: null,
            new(10, Lemon, Band(Purple, 46, 7), Trim: Purple), // Purple Toes
            new(54, Grey, Band(Red, 46, 7), Trim: Red), // Red Toes
            new(58, Navy, Band(Aqua, 46, 7), Trim: Aqua), // Aqua Toes
            new(70, Cream, Band(Green, 46, 7) + Band(Green, 58, 7) + Band(Green, 70, 7), Trim: Green)), // Green Toes
        .. Set(Cuff.Ribbed, White,
            new(124, Rose, Argyle(Pink, Blush, Wine)), // Pink Argyle
            new(127, Green, Argyle(Forest, Lime, White)), // Green Argyle
            new(131, Ice, Argyle(Blue, Navy, White)), // Blue Argyle
            new(136, Grey, Argyle(Black, Silver, Red))), // Grey Argyle
        .. Set(Cuff.Banded, Cream,
            new(251, Orange), // Plain Orange
            new(260, Purple), // Plain Purple
            new(270, Brown), // Plain Brown
            new(275, Rose)), // Plain Pink
        .. Set(Cuff.Dotted, Yellow,
            new(255, Mint, Print(Marks.Star, 24, Forest)), // Green Stars
            new(256, Navy, Print(Marks.Star, 24, Sky)), // Blue Stars
            new(265, Mist, Print(Marks.Star, 28, Purple)), // Purple Stars
            new(271, Brown, Print(Marks.Star, 26, Orange))), // Orange Stars
    ];
}
