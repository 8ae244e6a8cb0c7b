using SkiaSharp;

namespace Tavrundle.Content;

/// <summary>
/// A small picture drawn about the origin in a square of <see cref="Size"/>; a tall one may reach a third further up and down.
/// A string stands for its emoji, and <c>a + b</c> draws one motif over another.
/// </summary>
internal sealed record Motif(Action<Pen> Draw, bool IsEmoji = false)
{
    public const float Size = 100;

    private const float RimWidth = 3;

    public static implicit operator Motif(string emoji) => new(pen => pen.Emoji(emoji), IsEmoji: true);

    public static Motif operator +(Motif under, Motif over) => new(under.Draw + over.Draw, under.IsEmoji || over.IsEmoji);

    public Motif Moved(float x, float y, float size = Size, float degrees = 0) =>
        this with { Draw = pen => pen.Put(this, x, y, size, degrees) };

    public Motif Flipped() => this with { Draw = pen => pen.Flipped(Draw) };

    public Motif Rimmed(SKColor colour) => new(pen => pen.Rimmed(colour, RimWidth, this));
}
