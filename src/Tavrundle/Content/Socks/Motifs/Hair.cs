/*
 * Holds the haircuts as pairs of path strings, either of which may be null to leave that layer
 * out. People.Face paints the first before the head and the second after it, both in one hair
 * colour. The paths are therefore fitted to that head, an oval centred on (0, -6) with radii 30
 * and 33.
 */
namespace Tavrundle.Content;

/// <summary>A haircut for <see cref="People.Face"/>, as SVG path data: what hangs behind the head and what lies over the brow.</summary>
internal sealed record Hair(string? Behind, string? Fringe)
{
    private const string Parted = "M-32 -6C-40 -56 40 -56 32 -6Q12 -14 0 -30Q-12 -14 -32 -6Z";
    private const string Straight = "M-33 -8C-40 -58 40 -58 33 -8L26 -20Q0 -16 -26 -20Z";

    public static Hair Bald { get; } = new(null, null);

    public static Hair Tufts { get; } = new("M-28 -28C-50 -26 -46 0 -30 0H30C46 0 50 -26 28 -28Z", null);

    public static Hair Short { get; } = new(null, "M-31 -8C-42 -56 42 -56 31 -8Q28 -22 16 -28Q-4 -18 -24 -24Z");

    public static Hair Mop { get; } = new("M-36 8C-52 -66 52 -66 36 8Z", Straight);

    public static Hair Quiff { get; } =
        new(null, "M-31 -8Q-40 -32 -26 -42C-24 -66 22 -56 36 -58Q38 -48 30 -38Q36 -26 31 -8L24 -26Q0 -32 -24 -26Z");

    public static Hair Spiky { get; } =
        new(null, "M-31 -10L-42 -34L-28 -35L-28 -54L-12 -46L0 -62L11 -46L28 -54L28 -35L42 -34L31 -10L22 -26H-22Z");

    public static Hair Flame { get; } =
        new(null, "M-30 -16Q-46 -44 -28 -64L-18 -52Q-12 -70 4 -76L10 -56L28 -68Q46 -42 30 -16Q0 -38 -30 -16Z");

    public static Hair Long { get; } = new("M-42 46C-46 0 -48 -48 0 -48C48 -48 46 0 42 46Z", Parted);

    public static Hair Bob { get; } = new("M-40 24C-58 -72 58 -72 40 24Q0 32 -40 24Z", Straight);

    /// <summary>
    /// An SVG arc that ends where it starts is dropped, so this one stops .1 to the side and Z
    /// closes the ring. It spans y -66 to -38, just reaching the top of the head.
    /// </summary>
    public static Hair Bun { get; } = new("M0 -66a15 14 0 1 0 .1 0Z", Parted);

    /// <summary>
    /// Both tails are written out, the second with x negated, since a path string cannot use
    /// Mirrored.
    /// </summary>
    public static Hair Pigtails { get; } = new("M-28 -26C-54 -32 -50 6 -44 22Q-28 10 -28 -26ZM28 -26C54 -32 50 6 44 22Q28 10 28 -26Z",
        Parted);

    public static Hair Curly { get; } = new(
        "M-32 12A13 13 0 0 1 -42 -10A14 14 0 0 1 -36 -36A15 15 0 0 1 -13 -51A16 16 0 0 1 13 -51A15 15 0 0 1 36 -36"
            + "A14 14 0 0 1 42 -10A13 13 0 0 1 32 12Z",
        null);
}
