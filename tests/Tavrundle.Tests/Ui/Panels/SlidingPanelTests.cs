/*
 * Checks how a page slides in and out, how it is laid out, and what it does to the shared input
 * cover. The constructor builds a three-row page, and most tests show it, stop part way through
 * the slide and look at its position and the cover. A slide takes half a second unless a duration
 * is passed; zero seconds places the page at once.
 */
namespace Tavrundle.Tests.Ui;

public sealed class SlidingPanelTests
{
    private readonly UiGame _game = new();
    private readonly SamplePage _page;

    public SlidingPanelTests() => _page = _game.View.CreateChild<SamplePage>("Page").Create(rows: 3);

    [Fact]
    public void A_page_slides_in_under_the_cover_and_its_close_button_slides_it_out_for_good()
    {
        _page.Show();
        _game.Run(0.25f);
        // Half the time has passed, so the page is halfway in from one screen width to the left.
        Assert.Equal(-3.2, _page.Object.Position.X, 0.01);
        Assert.False(_game.Cover.InputEnabled);
        _game.Run(0.25f);
        Assert.Equal(new Vector3(0, 0, SamplePage.PageDepth), _page.Object.Position);

        _game.Tap("CloseButton");
        // The tap only starts the slide out. The page counts as open until that ends, and is then
        // destroyed.
        Assert.True(_page.IsOpen);
        _game.Run(0.5f);

        Assert.Equal((false, true), (_page.IsOpen, _page.IsDestroyed));
        Assert.Equal(["slidein", "ButtonClick", "slideout"], _game.Audio.Played);
    }

    [Fact]
    public void A_page_with_a_footer_lays_its_bands_and_list_out_against_the_screen()
    {
        var page = _game.View.CreateChild<SamplePage>("Footed").Create(rows: 3, includeFooter: true);
        var h = ViewBase.ScreenHeight;
        // The header takes 1.1 and the footer 1.28 of the screen height. The list is a further 0.1
        // shorter, which leaves 0.05 free above and below it; the places below are the centres
        // that follow from this.
        var (available, list) = (h - 1.1f - 1.28f, h - 1.1f - 1.28f - 0.1f);

        var parts = new[] { "FooterBackground", "ScrollAreaBackground", "ScrollListView", "CloseButton" }.Select(page.GetChildObject).ToList();

        Vector3[] places =
        [
            new(0, (1.28f - h) / 2, -1), new(0, ((h - available) / 2) - 1.1f, -1), new(0, ((h - list) / 2) - 1.1f - 0.05f, -2),
            new(2.6f, (h / 2) - 0.6f, -7),
        ];
        Assert.Equal(places.Select(Round), parts.Select(part => Round(part.LocalPosition)));
        Assert.Equal((new Vector3(6.4f, 1.28f, 1), Round(new Vector3(6.4f, available, 1))), (parts[0].LocalScale, Round(parts[1].LocalScale)));
        Assert.Equal((Round(new Vector3(6.2f, list, 0)), 0.5f), (Round(new Vector3(parts[2].Get<BoxCollider>().Size, 0)), parts[3].LocalScale.X));
    }

    [Theory]
    [InlineData("show")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void An_interrupted_slide_still_lifts_its_cover(string interruption)
    {
        _page.Show();
        // At 0.2 seconds the slide is unfinished and still holds its cover.
        _game.Run(0.2f);

        Action interrupt = interruption switch
        {
            "show" => () => _page.Show(),
            "hide" => () => _page.Hide(destroyOnComplete: false),
            _ => _page.Object.Destroy,
        };
        interrupt();
        // This outlasts a whole new slide, so any cover taken by the interrupting show or hide
        // must be gone as well.
        _game.Run(0.6f);

        Assert.True(_game.Cover.InputEnabled);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0, true)]
    public void Only_showing_at_once_lifts_somebody_elses_cover(float seconds, bool lifted)
    {
        // The test takes this cover itself. An animated show gives back only its own, while a show
        // in zero seconds enables input whoever disabled it.
        _game.Cover.DisableInput(-50);

        _page.Show(seconds);
        _game.Run(1);

        Assert.Equal(lifted, _game.Cover.InputEnabled);
    }

    [Fact]
    public void Hiding_at_once_ends_a_slide_and_calls_back_before_it_returns()
    {
        var hidden = false;
        _page.Show();

        _page.Hide(destroyOnComplete: false, 0, () => hidden = true);
        Assert.True(hidden);
        // If the first slide were still running, it would carry the page back on screen during
        // this second.
        _game.Run(1);

        Assert.Equal(-ViewBase.ScreenWidth, _page.Object.Position.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Neither_a_page_nor_an_unblurred_cover_lets_a_tap_through(bool page)
    {
        var (taps, header) = (0, new Vector2(0, 5.2f));
        _game.View.CreateQuad(6, 1, MaterialManager.Instance.Pink).At(0, header.Y, -1).Get<ViewBase>().OnClick = _ => taps++;
        _game.View.AddButton("Button", 2, 1, _ => taps++).At(0, header.Y, -2);
        _game.Tap(header);
        // One tap reaches both the button and the quad behind it, so whatever hides them has to
        // stop both.
        Assert.Equal(2, taps);

        Action hideThem = page ? () => _page.Show(0) : () => _game.Cover.DisableInput();
        hideThem();
        _game.Tap(header);

        Assert.Equal(2, taps);
    }

    private static float Round(float value) => MathF.Round(value, 3);

    /// <summary>
    /// Layout sums leave small float errors, so both sides are rounded to three decimals before the
    /// exact comparison.
    /// </summary>
    private static Vector3 Round(Vector3 value) => new(Round(value.X), Round(value.Y), Round(value.Z));
}
