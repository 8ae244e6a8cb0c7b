/*
 * Guards the drawn socks against being mistaken for one another. InDrawer paints a slot at the
 * size of the drawer, and DifferingShare tells which part of two such pictures looks different, by
 * a measure the test chooses: colour for all pairs, brightness within a level. The other tests
 * look at what the socks of a set have in common, the glow around a highlighted sock, emoji
 * without a glyph and the limits of the slots.
 */
using SkiaSharp;

namespace Tavrundle.Tests.Content;

public class SockArtTests
{
    // A sock in the drawer is shown at scale 0.3.
    private const int DrawerWidth = 38;
    private const int DrawerHeight = 69;

    // Two pixels look different when some channel is this far apart, of 255.
    private const int VisibleStep = 48;

    /// <summary>
    /// Each value equals its index, so a slot can be used directly to index the pictures or to
    /// slice this array. Slot 0 is not a numbered sock, and tests about levels and sets start at 1.
    /// </summary>
    private static readonly int[] Slots = [.. Enumerable.Range(0, SockImages.SlotCount)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_two_socks_are_near_identical_at_drawer_size(bool withEmoji)
    {
        // AsOrdered keeps picture i at index i. Without it the parallel results could come in any
        // order and the wrong socks would be compared.
        var pictures = Slots.AsParallel().AsOrdered().Select(slot => InDrawer(slot, withEmoji)).ToArray();

        var lookalikes =
            from first in Slots.AsParallel()
            from second in Slots[(first + 1)..]
            let share = DifferingShare(pictures[first], pictures[second], ColourStep)
            where share < 0.3
            select $"{first} and {second} differ in {share:P0}";

        AssertNone([.. lookalikes]);
    }

    [Fact]
    public void The_socks_of_a_level_differ_by_more_than_hue()
    {
        // Chunk(5) yields the levels, slots 1 to 5 first, then 6 to 10. It also stores the
        // pictures, so each is drawn once though both inner loops read it. The factor 510 means
        // that a brightness difference of about 0.094 reaches VisibleStep.
        var lookalikes =
            from level in Slots[1..].Select(slot => (Slot: slot, Picture: InDrawer(slot, withEmoji: false))).Chunk(5)
            from first in level
            from second in level
            where first.Slot < second.Slot
            let share = DifferingShare(first.Picture, second.Picture, (a, b) => 510 * Math.Abs(a.Brightness() - b.Brightness()))
            where share < 0.3
            select $"{first.Slot} and {second.Slot} differ in {share:P0}";

        AssertNone([.. lookalikes]);
    }

    [Fact]
    public void The_socks_of_a_set_share_a_cuff()
    {
        // Designs that belong to no set would otherwise form one large group and be held to a
        // common cuff.
        var sets = Slots[1..].GroupBy(SockDefinitions.GetSockSetKey, SockDesigns.Of).Where(set => set.Key != SetDefinitions.NO_SET);

        Assert.All(sets, set => Assert.Single(set.DistinctBy(sock => sock.Cuff)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    public void A_highlight_shows_all_round_a_sock_of_its_shape(int number)
    {
        const float Scale = 0.95f;
        const int Rim = 5;
        // Shapes count from 1, the array from 0.
        var highlight = SockArt.Highlights[SockDefinitions.GetSockShape(number) - 1];
        using var glow = highlight.Rasterise((int)(highlight.PixelWidth * Scale), (int)(highlight.PixelHeight * Scale));
        using var sock = SockArt.Sock(number).Rasterise(SockArt.Width, SockArt.Height);
        // Where the sock's top left corner lies in the glow when both are centred on one point.
        var (left, top) = ((glow.Width - sock.Width) / 2, (glow.Height - sock.Height) / 2);

        // From each visible pixel of the sock, looks five pixels right, left, down and up. The
        // glow must be fully opaque there, so it reaches beyond the outline on all sides.
        var bare =
            from x in Enumerable.Range(0, sock.Width)
            from y in Enumerable.Range(0, sock.Height)
            where sock.GetPixel(x, y).Alpha > 0
            from step in new (int X, int Y)[] { (Rim, 0), (-Rim, 0), (0, Rim), (0, -Rim) }
            where glow.GetPixel(left + x + step.X, top + y + step.Y).Alpha < 255
            select (x, y);

        Assert.Empty(bare);
    }

    [Fact]
    public void An_emoji_that_cannot_be_shown_leaves_no_box()
    {
        // Without a font, and with one expected to lack the glyph, nothing may be painted. The
        // usual box for a missing glyph would leave pixels with some alpha.
        Assert.All(Painted(emojiFont: null), pixel => Assert.Equal(0, pixel.Alpha));
        Assert.All(Painted(SKTypeface.Default), pixel => Assert.Equal(0, pixel.Alpha));

        static SKColor[] Painted(SKTypeface? emojiFont)
        {
            using var bitmap = new Sprite("Saw", 100, 100, canvas =>
            {
                using var pen = new Pen(canvas, emojiFont);
                pen.Put(Drawings.Emoji("🪚").Rimmed(Dye.Ink), 50, 50, Motif.Size);
            }).Rasterise(100, 100);
            return bitmap.Pixels;
        }
    }

    [Fact]
    public void The_wildcard_key_reads_slot_0_and_there_is_no_slot_past_the_last_sock()
    {
        var images = new SockImages();

        Assert.Same(images.SockSprite(0), images.SockSprite(SockDefinitions.WILDCARD_KEY));
        Assert.Throws<IndexOutOfRangeException>(() => images.SockSprite(501));
    }

    private static void AssertNone(string[] lookalikes) => Assert.True(lookalikes.Length == 0, string.Join("; ", lookalikes));

    private static SKColor[] InDrawer(int slot, bool withEmoji)
    {
        using var bitmap = SockArt.Sock(slot, withEmoji).Rasterise(DrawerWidth, DrawerHeight);
        return bitmap.Pixels;
    }

    /// <summary>
    /// The largest difference of a channel counts, not the sum: 40 in all three channels stays
    /// below VisibleStep, 50 in just one reaches it.
    /// </summary>
    private static float ColourStep(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>Of the pixels that both socks cover, the share that look different. A difference in shape earns nothing.</summary>
    private static double DifferingShare(SKColor[] first, SKColor[] second, Func<SKColor, SKColor, float> step)
    {
        var (shared, differing) = (0, 0);
        // Every second pixel is enough. As the width of 38 is even, these are the even columns of
        // each row, 1311 of 2622 pixels.
        for (var i = 0; i < first.Length; i += 2)
        {
            // Half-transparent edge pixels are left out along with the background.
            if (first[i].Alpha == 255 && second[i].Alpha == 255)
            {
                shared++;
                differing += step(first[i], second[i]) >= VisibleStep ? 1 : 0;
            }
        }

        return (double)differing / shared;
    }
}
