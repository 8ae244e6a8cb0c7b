namespace Tavrundle.Content;

/// <summary>Makes the sprites that have a sock's outline.</summary>
internal static class SockArt
{
    public const int Width = 128;
    public const int Height = 230;

    // A highlight is shown at this scale behind a full-size sock, so it is drawn that much larger.
    private const float HighlightScale = 0.95f;
    private const int HighlightMargin = 20;

    /// <summary>The place where a sock could be.</summary>
    public static Sprite Ghost { get; } = Painted("GhostSock", Width, Height, pen => PaintGhost(pen, SockShape.Dangling));

    /// <summary>The glow behind a selected sock, for shapes 1 and 2.</summary>
    public static IReadOnlyList<Sprite> Highlights { get; } = [Highlight(1), Highlight(2)];

    /// <param name="number">A base number, or 0 for the wildcard.</param>
    /// <param name="withEmoji">False gives the sock as a system without a colour emoji font shows it.</param>
    public static Sprite Sock(int number, bool withEmoji = true) => new($"Sock{number}", Width, Height, canvas =>
    {
        using var pen = new Pen(canvas, withEmoji ? SystemFonts.EmojiTypeface : null);
        var shape = SockDefinitions.GetSockShape(number == 0 ? SockDefinitions.WILDCARD_KEY : number);
        SockPainter.Paint(pen, SockDesigns.Of(number), SockShape.Of(shape));
    });

    private static void PaintGhost(Pen pen, SockShape shape)
    {
        var seam = Dye.Ink.WithAlpha(60);
        pen.Fill(shape.Outline, Dye.White.WithAlpha(130))
            .Within(shape.Outline, _ => pen.Line(shape.Cuff, seam).Line(shape.Heel, seam).Line(shape.Toe, seam))
            .Stitches(shape.Outline, Dye.Ink.WithAlpha(150), width: 4.5f, length: 9);
    }

    private static Sprite Highlight(int shape)
    {
        var (width, height) = (Width + 2 * HighlightMargin, Height + 2 * HighlightMargin);
        var outline = SockShape.Of(shape).Outline;
        return Painted($"SockHighlight{shape}", width, height, pen => pen.At(
            (width - Width / HighlightScale) / 2, (height - Height / HighlightScale) / 2, 1 / HighlightScale, 0,
            _ => pen.Line(outline, Dye.Orange, 25).Line(outline, Dye.Yellow, 21).Line(outline, Dye.Lemon, 13).Fill(outline, Dye.Lemon)));
    }

    private static Sprite Painted(string name, int width, int height, Action<Pen> paint) => new(name, width, height, canvas =>
    {
        using var pen = new Pen(canvas, emojiFont: null);
        paint(pen);
    });
}
