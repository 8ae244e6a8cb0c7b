/*
 * Lays out badge designs so that a position in Slots is an achievement index: 51 entries for the
 * first round (0 to 50), then 25 for each of rounds 2, 3 and 4, 126 in all. Later rounds pick
 * first-round designs by name and add one colour badge, which leaves 54 distinct designs. Slots
 * has to stay below both arrays, because its initialiser reads them. Inserting or moving an entry
 * shifts the index of those after it.
 */
using SkiaSharp;
using static Tavrundle.Content.Dye;

namespace Tavrundle.Content;

/// <summary>The badges, and which achievement wears which.</summary>
internal static class BadgeDesigns
{
    // The mount tells the kind of achievement: collecting socks, counting pairs, or playing with others.
    private const string Rosette = "rosette";
    /// <summary>
    /// Only Pairs uses this mount. The value is looked up as a part id, so it must match one in the
    /// SVG.
    /// </summary>
    private const string Hexagon = "hexagon";
    private const string Shield = "shield";

    /// <summary>The badges of the first round and of the achievements that belong to no round, by achievement index.</summary>
    private static readonly BadgeDesign[] FirstRound =
    [
        Pairs("100", Green, Red),
        Pairs("250", Teal, Orange),
        new("Collector", Rosette, Wood, Red, "🧺"),
        Pairs("500", Sky, Pink),
        Pairs("1000", Blue, Yellow),
        new("Best friends", Shield, Pink, Yellow, "🤝"),
        new("Monster", Shield, Violet, Green, Parts: "monster"),
        new("Helping hero", Shield, Red, Blue, "🎁"),
        new("Dream come true", Shield, Blue, Pink, Parts: "wand"),
        new("Bronze", Shield, Tan, Green, Parts: "cup"),
        new("Silver", Shield, Silver, Blue, Parts: "cup"),
        new("Gold", Shield, Yellow, Red, Parts: "cup"),
        new("Ark", Rosette, Teal, Orange, "🦒"),
        new("Stars and stripes", Rosette, Blue, Red, Parts: "stripes"),
        new("Fruit", Rosette, Green, Red, "🍓"),
        new("Traveller", Rosette, Sky, Navy, "🧳"),
        new("Casino", Rosette, Red, Navy, "🎲"),
        Pairs("10k", Violet, Green),
        new("Sweets", Rosette, Pink, Mint, "🍭"),
        new("Rock band", Rosette, Navy, Red, "🎤"),
        new("Ahoy", Rosette, Blue, White, "⛵"),
        new("Toys", Rosette, Yellow, Blue, "🧸"),
        Pairs("25k", Pink, Teal),
        new("City", Rosette, Violet, Yellow, "🚕"),
        new("Coffee", Rosette, Tan, Green, "☕"),
        new("Beach", Rosette, Sky, Yellow, "🏖"),
        new("Wedding", Rosette, Rose, White, "💒"),
        Pairs("50k", Red, Blue),
        new("Rabbits", Rosette, Green, Orange, "🐇"),
        new("Cats", Rosette, Violet, Pink, "🐱"),
        new("Art", Rosette, Teal, Pink, "🎨"),
        new("Shopping", Rosette, Pink, Violet, "🛍"),
        Pairs("75k", Orange, Violet),
        new("Yellow", Rosette, Yellow, Yellow, "🌻"),
        new("Bands", Rosette, Orange, Navy, "🎸"),
        new("Movies", Rosette, Navy, Yellow, "🍿"),
        new("People", Rosette, Teal, Violet, "🙋"),
        new("Full house", Rosette, Red, Green, "🏠"),
        Pairs("100k", Yellow, Red),
        new("Astrologist", Rosette, Navy, Lilac, "🔮"),
        new("Astronomer", Rosette, Violet, Navy, "🔭"),
        new("Stories", Rosette, Lilac, Blue, "📚"),
        new("Picnic", Rosette, Green, Yellow, "🥪"),
        new("Crazy", Rosette, Pink, Green, "🤪"),
        new("Monkey", Rosette, Yellow, Green, "🐵"),
        new("Scientist", Rosette, Violet, Mint, "🧪"),
        new("Expressions", Rosette, Orange, Teal, "🎭"),
        new("European", Rosette, Blue, Yellow, "🏰"),
        new("Globe", Rosette, Orange, Blue, "🌍"),
        new("Sporty", Rosette, Green, White, "⚽"),
        new("Emergency", Rosette, Red, White, "🚑"),
    ];

    /// <summary>Rounds 2, 3 and 4 each have a colour achievement of their own. Later rounds repeat round 4.</summary>
    private static readonly BadgeDesign[] RoundColours =
    [
        new("Green", Rosette, Green, Green, "🌱"),
        new("Red", Rosette, Red, Red, "🌶"),
        new("Blue", Rosette, Blue, Blue, "🐳"),
    ];

    /// <summary>A badge for each achievement index up to the end of round 4.</summary>
    public static IReadOnlyList<BadgeDesign> Slots { get; } = [.. FirstRound, .. RoundColours.SelectMany(LaterRound)];

    /// <summary>
    /// The order here fixes the indices. The colour badge follows twelve repeated ones, so Green,
    /// Red and Blue land at 51 + 12 = 63, 88 and 113. It fills the place Yellow has in the first
    /// round, between Shopping and Bands.
    /// </summary>
    private static BadgeDesign[] LaterRound(BadgeDesign colour) =>
    [
        .. Again("Ark", "Stars and stripes", "Fruit", "Traveller", "Casino", "Sweets", "Toys", "City"),
        .. Again("Rabbits", "Cats", "Art", "Shopping"),
        colour,
        .. Again("Bands", "Full house", "Astrologist", "Astronomer", "Picnic", "Crazy", "Monkey", "Scientist", "Expressions"),
        .. Again("European", "Sporty", "Emergency"),
    ];

    /// <summary>
    /// Names serve as keys: Single throws when a name is missing from FirstRound or occurs twice
    /// there, so renaming a design means changing it in LaterRound too. The same instances are
    /// returned, which lets repeated achievements share a picture.
    /// </summary>
    private static IEnumerable<BadgeDesign> Again(params string[] names) =>
        names.Select(name => FirstRound.Single(design => design.Name == name));

    /// <summary>
    /// The count is used twice: "10k" gives the name "10k pairs" and the part id "count10k", so a
    /// new count needs a matching part in the SVG. The socks' colour travels as the design's
    /// Ribbon, and so colours whatever the kit marks with that role.
    /// </summary>
    private static BadgeDesign Pairs(string count, SKColor rim, SKColor socks) =>
        new($"{count} pairs", Hexagon, rim, socks, Parts: $"pair banner count{count}");
}
