using SkiaSharp;
using static Tavrundle.Content.Dye;
using static Tavrundle.Content.Patterns;

namespace Tavrundle.Content;

/// <summary>
/// The design of every sock, one to a row, in files by theme. After changing one, look at it with <c>./dev gallery DIR socks</c>;
/// the tests say whether it has come too close to another.
/// </summary>
internal static partial class SockDesigns
{
    private static readonly Dictionary<int, SockDesign> ByNumber =
        new[] { [Wildcard()], Classics(), Animals(), Food(), Faces(), Stories(), Places(), Pastimes(), Things(), Loners() }
            .SelectMany(theme => theme).ToDictionary(design => design.Number);

    /// <param name="number">A base number, or 0 for the wildcard.</param>
    public static SockDesign Of(int number) => ByNumber[number];

    private static SockDesign Wildcard() => new(0, White,
        Fade(Magenta, Violet, Blue, Aqua, Lime, Yellow, Red) + Sunburst(Light, 12) + Print(Marks.Sparkle, 13, White),
        Drawings.WildStar, Trim: Gold, Cuff.Zigzag);

    /// <summary>The four socks of a set have the same cuff and, unless their names say otherwise, the same trim.</summary>
    private static IEnumerable<SockDesign> Set(Cuff cuff, SKColor? trim, params SockDesign[] socks) =>
        socks.Select(sock => sock with { Cuff = cuff, Trim = sock.Trim ?? trim });
}
