/*
 * Turns the badge designs into sprites, one for each distinct design, and lists them by
 * achievement index. Static fields initialise in textual order, so the kit must precede Pictures,
 * whose Assemble calls use it, and Pictures must precede All.
 */
using SkiaSharp;

namespace Tavrundle.Content;

/// <summary>The achievements' badges.</summary>
internal static class BadgeArt
{
    private const float MotifScale = 1.06f;

    private static readonly SKPoint FaceCentre = new(100, 92);
    private static readonly PartsKit Kit = new("Badges/BadgeParts.svg");

    private static readonly Dictionary<BadgeDesign, Sprite> Pictures =
        BadgeDesigns.Slots.Distinct().ToDictionary(design => design, Assemble);

    /// <summary>By achievement index. Achievements that recur from round to round share one sprite.</summary>
    public static IReadOnlyList<Sprite> All { get; } = [.. BadgeDesigns.Slots.Select(design => Pictures[design])];

    private static Sprite Assemble(BadgeDesign design)
    {
        // Back to front: the mount covers the ribbons and the face covers the mount. Empty Parts
        // only leaves a trailing space, which the kit drops.
        var parts = $"ribbons {design.Mount} face {design.Parts}";
        var badge = Kit.Assemble(design.Name, parts, ("rim", design.Rim), ("ribbon", design.Ribbon));
        return design.Motif is not { } motif ? badge : new Sprite(badge.Name, badge.PixelWidth, badge.PixelHeight, canvas =>
        {
            badge.Paint(canvas);
            using var pen = new Pen(canvas, SystemFonts.EmojiTypeface);
            pen.At(FaceCentre.X, FaceCentre.Y, MotifScale, 0, _ => pen.Emoji(motif));
        });
    }
}
