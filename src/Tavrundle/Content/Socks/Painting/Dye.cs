/*
 * Supplies the shared palette and the means to derive tones from it. Lighter and Darker both go
 * through Towards, which mixes a colour channel by channel with White or Ink. Some fields are
 * computed from others, and static fields are set in the order they are written, so the plain
 * colours must stay above those that use them.
 */
using SkiaSharp;

namespace Tavrundle.Content;

/// <summary>The colours that socks come in, each family from light to dark.</summary>
internal static class Dye
{
    /// <summary>
    /// The digits are alpha, red, green and blue; the leading FF makes a colour opaque.
    /// </summary>
    public static readonly SKColor White = new(0xFFFFFFFF);
    public static readonly SKColor Cream = new(0xFFFFF7E8);
    public static readonly SKColor Silver = new(0xFFD5DAE6);
    public static readonly SKColor Grey = new(0xFF9AA1B5);
    public static readonly SKColor Slate = new(0xFF5F6783);
    public static readonly SKColor Black = new(0xFF302C3C);
    public static readonly SKColor Ink = new(0xFF3B2A4D);

    public static readonly SKColor Blush = new(0xFFFFD6E4);
    public static readonly SKColor Rose = new(0xFFFF9EC4);
    public static readonly SKColor Pink = new(0xFFE8558F);
    public static readonly SKColor Magenta = new(0xFFC42F9B);
    public static readonly SKColor Coral = new(0xFFFF8A7A);
    public static readonly SKColor Red = new(0xFFF0524F);
    public static readonly SKColor Crimson = new(0xFFC62B3F);
    public static readonly SKColor Wine = new(0xFF7D2144);

    public static readonly SKColor Peach = new(0xFFFFCFA8);
    public static readonly SKColor Orange = new(0xFFFF9F40);
    public static readonly SKColor Rust = new(0xFFD9642B);
    public static readonly SKColor Lemon = new(0xFFFFF3A0);
    public static readonly SKColor Yellow = new(0xFFFFD93D);
    public static readonly SKColor Gold = new(0xFFEAB024);

    public static readonly SKColor Sand = new(0xFFF7E0B0);
    public static readonly SKColor Wood = new(0xFFF2C078);
    public static readonly SKColor Tan = new(0xFFCF9358);
    public static readonly SKColor Brown = new(0xFF9A6238);
    public static readonly SKColor Cocoa = new(0xFF5F3B28);

    public static readonly SKColor Mint = new(0xFFBDF0D2);
    public static readonly SKColor Lime = new(0xFFB5E04A);
    public static readonly SKColor Green = new(0xFF62C554);
    public static readonly SKColor Olive = new(0xFF879544);
    public static readonly SKColor Forest = new(0xFF23804B);
    public static readonly SKColor Pine = new(0xFF17533F);

    public static readonly SKColor Aqua = new(0xFF7FE3DC);
    public static readonly SKColor Teal = new(0xFF2FB5A8);
    public static readonly SKColor Petrol = new(0xFF17707F);
    public static readonly SKColor Ice = new(0xFFD9F1FF);
    public static readonly SKColor Sky = new(0xFF6EC3F4);
    public static readonly SKColor Blue = new(0xFF3D9BF0);
    public static readonly SKColor Royal = new(0xFF2F5FD0);
    public static readonly SKColor Navy = new(0xFF27407C);
    public static readonly SKColor Night = new(0xFF1C2050);

    public static readonly SKColor Mist = new(0xFFE8DCFF);
    public static readonly SKColor Lilac = new(0xFFBB9CF2);
    public static readonly SKColor Violet = new(0xFF9B6BDF);
    public static readonly SKColor Purple = new(0xFF64379F);

    // See-through, for patterns in a lighter or darker tone of whatever lies beneath.
    public static readonly SKColor Light = White.WithAlpha(90);
    /// <summary>
    /// Reads Ink, so it has to come after it; otherwise it would be built from an empty colour.
    /// Alpha 40 of 255 covers about 16 percent.
    /// </summary>
    public static readonly SKColor Shade = Ink.WithAlpha(40);

    /// <summary>
    /// One array shared by all its users: writing to an element would change it for everyone.
    /// </summary>
    public static readonly SKColor[] Rainbow = [Red, Orange, Yellow, Green, Blue, Violet];

    public static SKColor Lighter(this SKColor colour, float amount = 0.5f) => colour.Towards(White, amount);

    /// <summary>
    /// Mixes with the purple Ink rather than pure black, so dark tones match the outlines. White at
    /// the default quarter becomes (206, 201, 210).
    /// </summary>
    public static SKColor Darker(this SKColor colour, float amount = 0.25f) => colour.Towards(Ink, amount);

    /// <summary>How bright the colour looks, from 0 to 1.</summary>
    public static float Brightness(this SKColor colour) => (0.3f * colour.Red + 0.59f * colour.Green + 0.11f * colour.Blue) / 255;

    /// <summary>
    /// Amount 0 gives the first colour and 1 the second; keep it within that range, where each mix
    /// fits a byte. The result is always opaque, because the three-part constructor sets full
    /// alpha, so the alpha of a see-through input is lost.
    /// </summary>
    private static SKColor Towards(this SKColor from, SKColor to, float amount)
    {
        return new SKColor(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue));

        // The cast drops the fraction: 201.75 becomes 201.
        byte Mix(byte a, byte b) => (byte)float.Lerp(a, b, amount);
    }
}
