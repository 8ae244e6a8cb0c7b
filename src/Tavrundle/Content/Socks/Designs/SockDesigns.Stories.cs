using static Tavrundle.Content.Drawings;
using static Tavrundle.Content.Dye;
using static Tavrundle.Content.Patterns;
using static Tavrundle.Content.People;

namespace Tavrundle.Content;

internal static partial class SockDesigns
{
    /// <summary>Tales, magic and the zodiac.</summary>
    private static SockDesign[] Stories() =>
    [
        .. Set(Cuff.Checked, Forest,
            new(83, Orange, Fur(Rust) + YellowRoad, Emoji("🦁") + Emblem(Marks.Drop, Sky).Moved(34, -30, 28)), // Cowardly Lion
            new(88, White, Gingham(Blue, 8) + YellowRoad, Heels(Crimson)), // Dorothy
            new(93, Sky, Straw(Lemon) + YellowRoad, Scarecrow), // Scarecrow
            new(98, Slate, Grid(Grey, 24, 2) + Spots(1.8f, Silver) + YellowRoad, TinMan)), // Tin Man
        .. Set(Cuff.Slanted, Crimson,
            new(155, Peach, Sea(Navy, 116), Galleon), // Pirate Ship
            new(160, Black, Print(Marks.Bone, Slate), "☠"), // Skull & Crossbones
            new(164, White, Stripes(Navy, 9, 9), Cutlass), // Pirate Sword
            new(171, Aqua, Hill(Sand, 108) + Below(126, Dots(Gold)), Chest)), // Treasure Chest
        .. Set(Cuff.Dotted, Gold,
            new(308, Wine, Constellation(Yellow, 1), "🦂"), // Scorpio
            new(311, Orange, Fade(Yellow, Orange, Wine, Night) + Constellation(White, 2), "🦁"), // Leo
            new(317, Petrol, Constellation(White, 3), Emoji("🐟").Moved(0, -22, 72) + Emoji("🐠").Flipped().Moved(0, 26, 72)), // Pisces
            new(325, Violet, Constellation(Yellow, 4), "🏹")), // Sagittarius
        .. Set(Cuff.Dotted, Silver,
            new(377, Magenta, Constellation(White, 5), "🐏"), // Aries
            new(384, Forest, Constellation(Yellow, 6), "🐂"), // Taurus
            new(390, Lemon, Constellation(Navy, 7), Twins), // Gemini
            new(391, Teal, Constellation(White, 8), "🦀")), // Cancer
        .. Set(Cuff.Dotted, Coral,
            new(416, Mint, Constellation(Forest, 9), Face(Fair, Hair.Long, Rust, White) + Daisy(White, Yellow).Moved(24, -34, 36)), // Virgo
            new(422, Blue, Constellation(White, 10), "🏺"), // Aquarius
            new(428, Lilac, Constellation(Night, 11), "⚖"), // Libra
            new(434, Black, Constellation(Yellow, 12), "🐐")), // Capricorn
        .. Set(Cuff.Zigzag, Purple,
            new(314, Petrol, Print(Marks.Sparkle, Lemon),
                Face(Bronze, Hair.Curly, Rust, Royal).Moved(0, 20, 86) + WizardHat(Royal).Moved(0, -28, 76)), // Wizard Boy
            new(320, Night, Sunburst(Purple) + Speckles(Yellow), Wand), // Wand
            new(323, Yellow, Print(Marks.Moon, Violet), WizardHat(Purple)), // Magic Hat
            new(327, Wine, Target(Crimson), Coin(Gold, Yellow, Emblem(Marks.Star, Orange)))), // Gold Charm
        .. Set(Cuff.Slanted, Brown,
            new(349, Olive, Tartan(Cocoa, Sand, Rust), Patch(Deerstalker)), // Deer Stalker
            new(351, Grey, Curls(Silver, 34), Pipe), // Pipe
            new(357, Cream, Target(Tan), "🔍"), // Mag
            new(363, Petrol, Print(Marks.Footprint, 20, Aqua), Emblem(Marks.Query, Yellow))), // Clue
        .. Set(Cuff.Checked, Black,
            new(360, Orange, Diamonds(Violet, Yellow) + OnFoot("☕"), Hat(Teal, Pink)), // Mad Hatter
            new(364, Sky, Checks(White, 19) + OnFoot("🗝"), Face(Warm, Hair.Bob, Brown, Yellow) + HairBow(Red)), // Alice
            new(366, White, Print(Marks.Heart, Red, Black), Face(Fair, Hair.Bun, Crimson, Red) + Crown(Yellow) + Lipstick), // Queen
            new(372, Violet, Stripes(Purple, 14, 14), Cat(Teal) + Grin)), // Cheshire Cat
        .. Set(Cuff.Checked, Gold,
            new(399, Sky, Field(Cream, 112) + Below(114, Bricks(Rust, Red)), Humpty), // Humpty
            new(405, White, Diamonds(Royal, Red), Emoji("🐴") + Emblem(Marks.Crown, Yellow).Moved(6, -46, 40)), // King's Horse
            new(406, Silver, Chevrons(Red), Guardsman), // King's Men
            new(414, Purple, Print(Marks.Crown, Yellow), Face(Fair, Hair.Mop, White, Crimson) + Beard(White) + Crown(Yellow))), // The King
        .. Set(Cuff.Slanted, Night,
            new(412, Red, Sunburst(Yellow, 12), "🎩"), // Top Hat
            new(420, Violet, Print(Marks.Sparkle, White),
                Bunny(White).Moved(0, -16, 78) + Hat(Black, Red).Moved(0, 40, 70, 180)), // White Rabbit
            new(429, Pine, Print(Marks.Diamond, Red, White),
                Ace(Marks.Club, Black).Moved(-13, -4, 76, -14) + Ace(Marks.Heart, Red).Moved(13, 6, 76, 14)), // Cards
            new(431, Blush, Ripples(Lilac, White), Scarves)), // Magic Scarves
        .. Set(Cuff.Frilled, Brown,
            new(417, Orange, Spots(7, Cream), "🥣"), // Porridge
            new(423, Lime, Planks(Olive), "🪑"), // Chair
            new(426, Pink, Curls(Yellow), Face(Fair, Hair.Curly, Yellow, Sky) + HairBow(Blue)), // Goldilocks
            new(435, Cream, Checks(Lilac, 19) + Grid(Violet, 19), Bed)), // Bed
        .. Set(Cuff.Zigzag, Red,
            new(440, Mint, Print(Marks.Fir, 20, Forest), RedHood), // Red Riding
            new(441, Night, Print(Marks.Fir, 22, Teal) + OnFoot("🌕"), "🐺"), // Wolf
            new(447, Lilac, Knit(Mist), Face(Fair, Hair.Bun, White, Teal) + Glasses + Pearls), // Granny
            new(453, Red, Gingham(Black, 15) + OnFoot("🪓"), Face(Warm, Hair.Short, Rust, Forest) + Beard(Rust))), // Wood Cutter
    ];
}
