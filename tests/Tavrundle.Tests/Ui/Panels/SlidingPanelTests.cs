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
        Assert.Equal(-3.2, _page.Object.Position.X, 0.01);
        Assert.False(_game.Cover.InputEnabled);
        _game.Run(0.25f);
        Assert.Equal(new Vector3(0, 0, SamplePage.PageDepth), _page.Object.Position);

        _game.Tap("CloseButton");
        Assert.True(_page.IsOpen);
        _game.Run(0.5f);

        Assert.Equal((false, true), (_page.IsOpen, _page.IsDestroyed));
        Assert.Equal(["slidein", "ButtonClick", "slideout"], _game.Audio.Played);
    }

    [Theory]
    [InlineData("show")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void An_interrupted_slide_still_lifts_its_cover(string interruption)
    {
        _page.Show();
        _game.Run(0.2f);

        Action interrupt = interruption switch
        {
            "show" => () => _page.Show(),
            "hide" => () => _page.Hide(destroyOnComplete: false),
            _ => _page.Object.Destroy,
        };
        interrupt();
        _game.Run(0.6f);

        Assert.True(_game.Cover.InputEnabled);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0, true)]
    public void Only_showing_at_once_lifts_somebody_elses_cover(float seconds, bool lifted)
    {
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
        Assert.Equal(2, taps);

        Action hideThem = page ? () => _page.Show(0) : () => _game.Cover.DisableInput();
        hideThem();
        _game.Tap(header);

        Assert.Equal(2, taps);
    }
}
