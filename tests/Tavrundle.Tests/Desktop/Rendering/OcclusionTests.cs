/*
 * Checks which items Occlusion.RemoveCovered takes out of a drawing plan. Plans run from back to
 * front, and Drawn hands over a copy, so the plan a test wrote can be compared with what is left
 * of it.
 */
using Tavrundle.Desktop.Rendering;

namespace Tavrundle.Tests.Desktop;

public sealed class OcclusionTests
{
    /// <summary>
    /// Page covers 100 to 600 on both axes and Hidden 200 to 250, so Hidden lies wholly within it.
    /// </summary>
    private static readonly PlannedItem Page = Square(100, size: 500);
    private static readonly PlannedItem Hidden = Square(200, size: 50);

    [Fact]
    public void Only_what_lies_wholly_behind_a_page_is_left_out()
    {
        // The first starts at 90, so 10 units of it stick out past the page's edge at 100.
        var (peeping, inFront) = (Square(90, size: 50), Square(300, size: 50));

        Assert.Equal([peeping, Page, inFront], Drawn(Hidden, peeping, Hidden, Page, inFront));
    }

    [Fact]
    public void Nothing_is_left_out_that_could_show()
    {
        // Each plan breaks one condition for hiding: the page is see-through, its clip ends at x =
        // 220 while Hidden runs on to 250, or an item that blurs lies between the two.
        PlannedItem[][] plans =
        [
            [Hidden, Page with { Color = Color.White.WithAlpha(0.9f) }],
            [Hidden, Page with { Clip = Footprint.Upright(Vector2.Zero, new Vector2(220, 1000)) }],
            [Hidden, Square(0, size: 1000) with { Blurs = true }, Page],
        ];

        Assert.All(plans, plan => Assert.Equal(plan, Drawn(plan)));
    }

    private static List<PlannedItem> Drawn(params PlannedItem[] items)
    {
        List<PlannedItem> plan = [.. items];
        Occlusion.RemoveCovered(plan);
        return plan;
    }

    private static PlannedItem Square(float corner, float size) => new(
        Raster: null,
        Footprint.Upright(new Vector2(corner), new Vector2(size)),
        Clip: Footprint.Upright(Vector2.Zero, new Vector2(1000)),
        Color.White,
        Blurs: false,
        BlursEverything: false);
}
