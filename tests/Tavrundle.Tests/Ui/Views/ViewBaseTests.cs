/*
 * Checks the building blocks that views share: clicks, placing of children, fades, texts,
 * nine-piece frames and text bursts. Each test adds views under the game's root view, drives the
 * pointer or simulated time where needed, and compares the resulting transforms, bounds or alpha
 * values. Expected numbers are mostly in world units, but the click distance is in screen pixels.
 */
namespace Tavrundle.Tests.Ui;

public sealed class ViewBaseTests
{
    private readonly UiGame _game = new();

    [Theory]
    [InlineData(30, 39, 1)]
    [InlineData(30, 41, 0)]
    public void A_release_within_fifty_pixels_clicks_the_view_and_its_cascade_target(int right, int up, int expectedClicks)
    {
        var (clicks, targetClicks) = (0, 0);
        var target = _game.View.CreateChild("Target", _ => targetClicks++).Get<ViewBase>();
        _game.View.AddSprite("Star", SpriteManager.Instance.StarGrey, _ => clicks++).CascadingTo(target);
        var camera = _game.Stage.Camera;

        // Drag takes world points, so the pixel offset is added on screen and converted back.
        _game.Drag(Vector2.Zero, camera.ScreenToWorld(camera.WorldToScreen(Vector2.Zero) + new Vector2(right, up)));

        Assert.Equal((expectedClicks, expectedClicks), (clicks, targetClicks));
    }

    [Fact]
    public void A_new_child_stands_at_the_world_origin_whatever_its_parent_does()
    {
        _game.View.At(2, 1, -5).Object.LocalScale = new Vector3(0.5f);

        var child = _game.View.CreateChild("Child");

        // To stand at the origin with scale 1, the child undoes its parent: (0 - 2) / 0.5 = -4, (0
        // - 1) / 0.5 = -2, (0 + 5) / 0.5 = 10, and a scale of 1 / 0.5 = 2.
        Assert.Equal((new Vector3(-4, -2, 10), new Vector3(2)), (child.LocalPosition, child.LocalScale));
    }

    [Fact]
    public void A_fade_starts_from_the_last_alpha_spares_texts_and_stops_its_namesake()
    {
        var (first, second) = (Card(), Card());
        second.View.SetAlpha(0.3f);

        // Both views are named Card, so the second fade stops the first before a frame has run,
        // and the first sprite stays at 1.
        first.View.TweenAlpha(0, 1);
        second.View.TweenAlpha(0, 1);
        _game.RunFrames();
        // The fade has to go on from 0.3; a start from full alpha would still be above this range.
        Assert.InRange(second.Sprite.Alpha, 0.2f, 0.3f);
        _game.Run(1);

        Assert.Equal((1, 0, 1), (first.Sprite.Alpha, second.Sprite.Alpha, second.Text.Alpha));

        (ViewBase View, SpriteRenderer Sprite, TextLabel Text) Card()
        {
            var view = _game.View.CreateChild<ViewBase>("Card");
            return (view, view.AddSprite("Star", SpriteManager.Instance.StarGrey), view.AddText("Text", 3, Colours.BLUE, Vector2.One));
        }
    }

    [Fact]
    public void A_text_starts_no_mark_up_unless_it_is_asked_to()
    {
        TextLabel Text(string text) => _game.View.AddText(text, 3, Colours.BLUE, new(6, 1));

        // Without mark-up the tags are drawn as letters, ten characters against three, hence more
        // than twice the width.
        Assert.True(Text("<b>Ann</b>").PreferredSize.X > 2 * Text("<b>Ann</b>").WithMarkup().PreferredSize.X);
    }

    [Fact]
    public void A_frame_fills_its_size_around_the_world_origin_and_then_follows_its_object()
    {
        var frame = _game.View.CreateChild<NineSlice>("Frame").Init(4, 3, edgeScale: 0.5f);
        var pieces = frame.Object.FindAll<SpriteRenderer>().ToList();
        // The areas of the pieces add up to exactly 4 × 3, which gaps or overlaps would upset.
        Assert.Equal(4 * 3, pieces.Sum(piece => piece.Bounds.Size.X * piece.Bounds.Size.Y), 0.001);
        frame.At(1, 2, 0);
        // Half the size on each side of (1, 2) gives 1 - 2 = -1 to 3 across, and 2 - 1.5 = 0.5 to
        // 3.5 up.
        Assert.Equal((new(-1, 0.5f), new(3, 3.5f)), Extent(pieces));

        // Built away from the origin, its corners and edges still lie around the origin; only the centre stays on the object.
        var elsewhere = _game.View.CreateChild<NineSlice>("Elsewhere").At(1, 2, 0).Init(4, 3, edgeScale: 0.5f);
        Assert.Equal((new(-2, -1.5f), new(2, 1.5f)), Extent(elsewhere.Object.FindAll<SpriteRenderer>().Where(piece => piece.Object.Name != "Centre")));

        static (Vector2 Min, Vector2 Max) Extent(IEnumerable<SpriteRenderer> pieces) => (
            Round(pieces.Select(piece => piece.Bounds.Min).Aggregate(Vector2.Min)),
            Round(pieces.Select(piece => piece.Bounds.Max).Aggregate(Vector2.Max)));

        static Vector2 Round(Vector2 point) => new(MathF.Round(point.X, 3), MathF.Round(point.Y, 3));
    }

    [Fact]
    public void A_frame_is_kept_on_screen()
    {
        var frame = _game.View.CreateChild<NineSlice>("Frame").Init(4, 2).SetPosition(new Vector3(3, 10, -7));

        // The frame is 4 wide, so a centre at 1.2 puts its right edge at 3.2, the edge of the
        // screen. The height is limited in the same way, and the depth is kept.
        Assert.Equal(0, Vector3.Distance(new(1.2f, 4.689f, -7), frame.Object.LocalPosition), 0.001);
    }

    [Fact]
    public void A_burst_grows_drifts_and_fades_together_and_is_gone_after_two_seconds()
    {
        ViewBase.TextBurst("+10", new Vector3(1, 1, -5), Colours.RED, Vector2.UnitY);
        _game.Run(0.2f);
        var text = _game.Find("Text");

        // All three run on the same exponential ease-out: half way after a tenth of the time.
        Assert.Equal(0.5, text.Get<TextLabel>().Alpha, 0.01);
        Assert.Equal(1.5, text.Position.Y, 0.01);
        Assert.Equal(1.5, text.LocalScale.X, 0.01);

        _game.Run(1.7f);
        // After 1.9 seconds the drift of one unit up is all but done. The text stands at depth -7,
        // two less than the -5 passed in.
        Assert.Equal(0, Vector3.Distance(new(1, 2, -7), _game.Find("Text").Position), 0.01);

        // This brings the total to 2.1 seconds, past the burst's life of two.
        _game.Run(0.2f);

        Assert.Null(_game.Stage.Root.FindChild("TextBurst"));
    }
}
