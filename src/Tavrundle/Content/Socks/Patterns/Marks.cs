/*
 * Holds small silhouettes as constant path strings, drawn about 0,0 so that a caller can place,
 * turn and scale them in one step. Patterns.Print divides the size it wants by Size, so a 16 px
 * print is drawn at 0.8, while Vines and Constellation pass scales of their own. A new shape has
 * to be centred and about 20 across to come out at the size asked for.
 */
namespace Tavrundle.Content;

/// <summary>One-colour silhouettes, as SVG path data about the origin.</summary>
internal static class Marks
{
    /// <summary>How wide and high each is, roughly.</summary>
    public const float Size = 20;

    public const string Star = "M0 -10.5L3.1 -3.8L10.4 -2.9L5 2.1L6.5 9.4L0 5.8L-6.5 9.4L-5 2.1L-10.4 -2.9L-3.1 -3.8Z";
    public const string Sparkle = "M0 -10Q1.5 -1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5 -10 0Q-1.5 -1.5 0 -10Z";
    public const string Heart = "M0 9C-16 -2 -7 -14 0 -5C7 -14 16 -2 0 9Z";
    public const string Diamond = "M0 -10Q3 -4 8 0Q3 4 0 10Q-3 4 -8 0Q-3 -4 0 -10Z";
    public const string Spade = "M0 -10C15 0 8 9 1 4L3 10H-3L-1 4C-8 9 -15 0 0 -10Z";
    public const string Club = "M-3 -2A4.6 4.6 0 1 1 3 -2A4.6 4.6 0 1 1 1 4L3 10H-3L-1 4A4.6 4.6 0 1 1 -3 -2Z";
    public const string Drop = "M0 -10Q7 0 7 3A7 7 0 0 1 -7 3Q-7 0 0 -10Z";
    public const string Leaf = "M-8 8Q-10 -8 9 -9Q9 9 -8 8Z";
    public const string Bolt = "M3 -11L-7 2H-1L-3 11L7 -3H1Z";
    /// <summary>
    /// The tips are about 14.3 apart, so the inner arc's radius of 7.5 is barely over the least
    /// that can join them.
    /// </summary>
    public const string Moon = "M3 -9A9 9 0 1 0 9 4A7.5 7.5 0 0 1 3 -9Z";
    public const string Plus = "M-3 -9h6v6h6v6h-6v6h-6v-6h-6v-6h6Z";
    public const string Cloud = "M-7 6A4.5 4.5 0 0 1 -6 -3A6 6 0 0 1 5 -3A4.5 4.5 0 0 1 7 6Z";
    public const string Crown = "M-8 7L-10 -6L-4 -1L0 -9L4 -1L10 -6L8 7Z";
    public const string Fir = "M0 -11L6 -3H3L9 6H2V10H-2V6H-9L-3 -3H-6Z";
    public const string Fish = "M-10 0Q-3 -9 5 -1L10 -5V5L5 1Q-3 9 -10 0Z";
    public const string Bone = "M-5 -2A3 3 0 1 0 -9 0A3 3 0 1 0 -5 2H5A3 3 0 1 0 9 0A3 3 0 1 0 5 -2Z";
    public const string Note = "M0 -10H2Q3 -6 8 -4Q9 -1 7 2Q7 -3 2 -4V6A4.5 4 0 1 1 0 2.7Z";
    public const string Bow = "M0 -1L10 -7V7L0 1L-10 7V-7Z";
    /// <summary>
    /// The inner triangle runs the opposite way round to the letter, which leaves it as a hole.
    /// </summary>
    public const string LetterA = "M-2 -9H2L9 9H4.5L3 5H-3L-4.5 9H-9ZM0 -3L-1.8 1.5H1.8Z";
    public const string Query = "M-6 -4A6 6 0 1 1 2 1.5V4H-2V-1.5Q2.5 -2 2.5 -4A2.4 2.4 0 0 0 -2.3 -4ZM-2 6h4v4h-4Z";
    public const string Footprint = "M-4 2C-7 -13 7 -13 4 2ZM-3.5 4h7v3a3.5 3.5 0 0 1 -7 0Z";

    /// <summary>
    /// Five arcs make the petals; the large-arc flag makes each bulge outwards instead of cutting
    /// the corner.
    /// </summary>
    public const string Flower = "M-2.6 -3.6A4 4 0 1 1 2.6 -3.6A4 4 0 1 1 4.3 1.4A4 4 0 1 1 0 4.5A4 4 0 1 1 -4.3 1.4"
        + "A4 4 0 1 1 -2.6 -3.6Z";

    /// <summary>
    /// Each toe is one arc that ends 0.1 from its start, because an arc whose ends coincide draws
    /// nothing.
    /// </summary>
    public const string Paw = "M0 -1C4 -1 10 9 3 9Q0 8 -3 9C-10 9 -4 -1 0 -1ZM-3.2 -10a2.5 3.3 0 1 0 .1 0ZM3.2 -10a2.5 3.3 0 1 0 .1 0Z"
        + "M-8.3 -4.5a2.2 3 0 1 0 .1 0ZM8.3 -4.5a2.2 3 0 1 0 .1 0Z";

    public const string Maple = "M0 -11L2.5 -6L5 -7L4 -1L7.5 -4L8 -2L11 -2.5L9.5 2L5 5L5.5 7L.7 6.5V11H-.7V6.5L-5.5 7L-5 5L-9.5 2"
        + "L-11 -2.5L-8 -2L-7.5 -4L-4 -1L-5 -7L-2.5 -6Z";

    public const string Snowflake = "M0 -10L1.5 -2.6L8.7 -5L3 0L8.7 5L1.5 2.6L0 10L-1.5 2.6L-8.7 5L-3 0L-8.7 -5L-1.5 -2.6Z";

    public const string Hand = "M-5 9L-10 0Q-9 -3 -5.5 1V-7Q-4 -10 -2.7 -7V-2L-2 -10Q-.5 -12 .8 -10L1 -2L2 -9Q3.6 -11 4.6 -8.5L4.2 -1"
        + "L6 -5.5Q8 -7 8.4 -4.5Q7 8 4 9Z";
}
