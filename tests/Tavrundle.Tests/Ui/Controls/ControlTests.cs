/*
 * Tries the basic controls one at a time on an otherwise empty view: buttons, frames, captions,
 * toggles, scrolling text, fading pictures, search and avatars. Count is the callback given to
 * most of them and raises _clicks, while Shown lists the different sprites drawn at that moment.
 * Since animations depend on simulated time, the tests run the game for a set number of seconds
 * before they read a scale, an opacity or a position.
 */
namespace Tavrundle.Tests.Ui;

public sealed class ControlTests
{
    private readonly UiGame _game = new();
    private int _clicks;

    private static SpriteManager Sprites => SpriteManager.Instance;

    [Fact]
    public void A_button_clicks_once_however_far_away_it_is_released_and_not_while_it_is_switched_off()
    {
        // Count is handed over twice, yet a click may count only once.
        var button = _game.View.AddButton("Button", 2, 1, Count).RegisterOnClickCallback(Count);

        // Pressed at the centre and let go at (3, 3), well outside a button of 2 by 1.
        _game.Drag(Vector2.Zero, new Vector2(3, 3));
        button.Clickable = false;
        _game.Tap("Button");

        Assert.Equal(1, _clicks);
        Assert.Equal(["ButtonClick"], _game.Audio.Played);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_button_shrinks_from_its_own_scale_and_springs_back_after_half_a_second(bool scaledThroughItsObject)
    {
        var button = _game.View.AddButton("Button", Sprites.CloseButton, Count);
        // Both ways of scaling must serve as the starting point, so the button may not assume a
        // resting scale of 1.
        _ = scaledThroughItsObject ? button.Object.Scaled(0.5f) : button.Scaled(0.5f).Object;

        _game.Press(Vector2.Zero);
        // Four fifths of the button's own scale: 0.5 * 0.8.
        Assert.Equal(0.4f, button.Object.LocalScale.X);
        // Just past the half second, with the finger still down, so there is no click either.
        _game.Run(0.55f);

        Assert.Equal((0.5f, 0), (button.Object.LocalScale.X, _clicks));
    }

    [Fact]
    public void A_toggle_button_shows_its_pale_frame_until_it_is_let_up()
    {
        var tab = _game.View.AddButton("Tab", 2, 1, Count).SetToggle(true);

        _game.Tap("Tab");
        _game.Run(1);
        // The tap ended a second ago, so the pale frame is the lasting state and not the look of a
        // press.
        Assert.Equal([Sprites.PaleBlueNineSliceCorner, Sprites.PaleBlueNineSliceEdge, Sprites.PaleBlueNineSliceCentre], Shown());
        tab.SetButtonUp();

        Assert.Equal([Sprites.BlueNineSliceCorner, Sprites.BlueNineSliceEdge, Sprites.BlueNineSliceCentre], Shown());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tab_looks_as_it_did_when_the_window_loses_focus_during_a_press(bool chosen)
    {
        var tab = _game.View.AddButton("Tab", 2, 1, Count).SetToggle(true);
        tab.Pressed = chosen;

        _game.Press(Vector2.Zero);
        // The press never gets its release. The tab must return to the state from before it,
        // chosen or not, and must not click.
        _game.Stage.Application.SetFocus(false);
        _game.Run(1);

        Assert.Equal((chosen, 0), (tab.Pressed, _clicks));
    }

    [Theory]
    [InlineData("Team Chat", 1.9f, 0.5f, 3.5f, false)]
    [InlineData("Apply to Join", 4, 0.9f, 5, true)]
    [InlineData("Send Message to the Support Team", 5, 0.9f, 4, false)]
    [InlineData("OK", 2.5f, 0.9f, 6, true)]
    public void A_frame_buttons_caption_keeps_its_size_where_it_fits_and_else_shrinks_to_stay_between_the_rounded_ends(
        string caption, float width, float height, float size, bool keepsItsSize)
    {
        var button = _game.View.AddButton("Button", width, height, Count).SetButtonText(caption, size, Colours.WHITE);

        var text = button.Caption;
        // Half the width without the corner. The caption is centred on zero, so this limits it on
        // both sides.
        var straightPart = (width / 2) - button.Object.Get<NineSlice>().Border.X;
        // A caption that is too long must shrink and not wrap.
        Assert.Equal([caption], text.ShownLines);
        Assert.InRange(text.LocalBounds.Min.X, -straightPart, 0);
        Assert.InRange(text.LocalBounds.Max.X, 0, straightPart);
        // A line at full size is 1.3 * size / 10 high, so 0.65 for size 5. A smaller height means
        // that the text was shrunk.
        Assert.Equal(keepsItsSize, Math.Abs(text.PreferredSize.Y - (1.3f * size / 10)) < 0.001f);
    }

    [Fact]
    public void A_caption_refits_when_it_changes_and_a_label_under_an_icon_is_not_held_to_the_icons_width()
    {
        var pill = _game.View.AddButton("Pill", Sprites.PinkButton, Count).SetButtonText("Make a wish, any wish", 2.5f, Colours.WHITE);
        var icon = _game.View.AddButton("Icon", Sprites.SearchIcon, Count)
            .SetButtonText("Find a team for me", 2.5f, Colours.BLUE)
            .SetButtonTextPosition(new Vector3(0, -0.75f, 0));

        // The long caption has been shrunk to the room on the picture.
        Assert.InRange(pill.Caption.PreferredSize.X, 0, CustomButton.RoomOnPicture(Sprites.PinkButton.Size).X);
        pill.SetButtonText("Wish");
        // 1.3 * 2.5 / 10, the full height again: a refit starts from the size asked for, not from
        // the shrunken one.
        Assert.Equal(0.325f, pill.Caption.PreferredSize.Y, 0.001);
        Assert.True(icon.Caption.PreferredSize.X > Sprites.SearchIcon.Size.X);
        Assert.Equal(0.325f, icon.Caption.PreferredSize.Y, 0.001);
    }

    [Fact]
    public void A_frame_too_low_for_two_corners_gets_corners_that_meet_and_no_edge_turned_inside_out()
    {
        var frame = _game.View.CreateChild<NineSlice>("Frame")
            .Init(Sprites.BlueNineSliceCorner, Sprites.BlueNineSliceEdge, Sprites.BlueNineSliceCentre, 1.9f, 0.5f);

        // Two corners share a height of 0.5, so each gets 0.25.
        Assert.Equal(0.25f, frame.Border.Y, 0.001);
        // A negative scale would mirror a piece, which is what an edge gets when the corners take
        // more than the whole height.
        Assert.All(frame.Object.Subtree(), piece => Assert.True(piece.LocalScale is { X: >= 0, Y: >= 0 }, $"{piece.LocalScale}"));
    }

    [Fact]
    public void A_long_scrolling_text_slides_to_its_end_and_a_short_one_stays_put()
    {
        var line = _game.View.CreateChild<ScrollingText>("Line").Init(1, 0.5f, fontSize: 3);
        var label = line.GetChildText("ComicSansText");

        line.Text = "Far too long for its window";
        _game.Run(2);
        // The window is 1 wide around zero, so the text has reached its end when its right side is
        // at 0.5.
        Assert.Equal(0.5f, label.Object.LocalPosition.X + label.LocalBounds.Max.X, 0.05);
        line.Text = "Hi";
        _game.Run(1);

        // A new text also has to undo the slide of the one before.
        Assert.Equal(0, label.Object.LocalPosition.X);
    }

    [Fact]
    public void The_television_fades_one_face_in_as_the_other_goes()
    {
        var tv = _game.View.CreateChild<TV>("Television").Init(Count);

        // Caught in the middle of the fade, where the two opacities add up to one.
        _game.Run(0.5f);

        Assert.Equal(0.25f, tv.GetChildObject("Dollar").Get<SpriteRenderer>().Alpha, 0.02);
        Assert.Equal(0.75f, tv.GetChildText("FreeText").Alpha, 0.02);
    }

    [Fact]
    public void The_two_pictures_of_a_button_fade_into_each_other_by_turns_and_a_tap_on_both_is_one_click()
    {
        var button = _game.View.AddButton("Button", Sprites.FriendsInvite, Count).AddSecondImage(Sprites.FriendsInvite2);

        _game.Run(0.5f);
        Assert.Equal(0.25f, button.Object.Get<SpriteRenderer>().Alpha, 0.02);
        Assert.Equal(0.75f, button.GetChildObject("SecondImage").Get<SpriteRenderer>().Alpha, 0.02);
        // Three seconds in all, when the first picture stands alone; the six below lead to the
        // second one's turn.
        _game.Run(2.5f);
        Assert.Equal([Sprites.FriendsInvite], Shown());
        _game.Run(6);
        Assert.Equal([Sprites.FriendsInvite2], Shown());
        _game.Tap("Button");

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_settings_toggle_changes_only_when_its_page_says_so()
    {
        var toggle = _game.View.CreateChild<SettingsToggle>("Toggle").Create("Sound", Count, false, "");

        _game.Tap("Sound");
        // The tap only reports; the tick waits for Toggle.
        Assert.Equal([Sprites.EmptyBox], Shown());
        toggle.Toggle(true);
        Assert.Equal([Sprites.TickBox], Shown());
        _game.Tap("Sound");

        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void A_shop_tile_shrinks_silently_on_release_and_never_further()
    {
        var tile = _game.View.CreateChild<EarnButton>("Tile").Create(2, 2, "Watch").SetScale(new(0.5f)).RegisterOnClickCallback(Count);

        _game.Tap("Tile");
        _game.Tap("Tile");
        // Two quick taps leave 0.5 * 0.8 = 0.4 and not 0.32, so the second shrinks from the
        // resting scale.
        Assert.Equal((0.4f, 2), (tile.Object.LocalScale.X, _clicks));
        _game.Run(0.6f);

        Assert.Equal(0.5f, tile.Object.LocalScale.X);
        Assert.Empty(_game.Audio.Played);
    }

    [Fact]
    public void The_search_reports_each_change_nothing_when_closed_and_its_old_text_when_reopened()
    {
        var reports = new List<string>();
        _game.View.CreateChild<SearchView>("Search").Init(reports.Add, binFriendsMode: false);

        _game.Tap("searchbutton");
        _game.Type("a");
        _game.Type("n");
        _game.Tap("closebutton");
        _game.Type("x");
        _game.Tap("searchbutton");

        // Opening reports the empty text, and closing reports an empty one to lift the filter. The
        // "x" typed while closed is lost, and reopening brings back "an".
        Assert.Equal(["", "a", "an", "", "an"], reports);
    }

    /// <summary>
    /// Numbers count from one, so 2 is entry 1. Zero falls back to entry 3, and a number past the
    /// end to entry 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 1)]
    [InlineData(9999, 0)]
    public void Every_avatar_number_shows_some_picture_at_the_wanted_size(int number, int entry)
    {
        var target = _game.View.CreateChild("ProfilePic");

        ProfilePicHelper.ShowProfilePic(target, number, 130, useBoxCollider: false);

        Assert.Equal([Sprites.Avatars[entry]], Shown());
        // A height of 130 pixels makes 1.3 units.
        Assert.Equal(1.3, target.Get<SpriteRenderer>().Bounds.Size.Y, 0.001);
    }

    [Fact]
    public void A_picture_without_width_is_shown_at_a_set_scale()
    {
        var target = _game.View.CreateChild("ProfilePic");

        // A size of zero gives nothing to divide by, hence the set scale of 0.7.
        ProfilePicHelper.ShowProfilePic(target, new Sprite("Empty", 0, 0, _ => { }), 130, useBoxCollider: true);

        Assert.Equal(new Vector3(0.7f, 0.7f, 1), target.LocalScale);
    }

    private void Count(ViewBase clicked) => _clicks++;

    /// <summary>
    /// Distinct folds the repeated corners and edges of a frame into one each, in the order in
    /// which they are first drawn; items without a sprite drop out.
    /// </summary>
    private Sprite[] Shown() => [.. _game.Drawn.Select(item => item.Sprite).OfType<Sprite>().Distinct()];
}
