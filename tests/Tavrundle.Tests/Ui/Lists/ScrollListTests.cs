/*
 * Checks that a scrolling list reuses a limited set of row objects, follows drags, flings and the
 * wheel, and stops at its ends. Each test first calls Open, which fills the page field that the
 * List property reads, then moves the list by pointer or by call. Movement is read from the
 * container's local Y, which grows as later rows come into view.
 */
namespace Tavrundle.Tests.Ui;

public sealed class ScrollListTests
{
    private readonly UiGame _game = new();
    private SamplePage _page = null!;

    private ScrollListView List => _page.List;

    private float ScrollPosition => _game.Find("ListContainer").LocalPosition.Y;

    [Fact]
    public void A_long_list_keeps_no_more_objects_than_a_short_one()
    {
        Open(20);
        // The 20-row page sets the measure: 500 rows scrolled to the middle must need the same
        // number of objects.
        var objects = _page.Object.Subtree().Count;
        _page.Object.Destroy();

        Open(500);
        List.SetFirstItemVisible(250);

        Assert.Equal(objects, _page.Object.Subtree().Count);
        Assert.Equal(Enumerable.Range(250, 12), List.Items.Select(row => row.Index));
    }

    [Fact]
    public void The_rows_follow_a_drag_and_a_fling_runs_on_until_a_press_stops_it()
    {
        Open(100);
        var start = ScrollPosition;

        _game.Drag(new Vector2(0, -2), new Vector2(0, 1), frames: 10);
        // The container follows the pointer one to one, from -2 to 1, so by 3. The fling then adds
        // between 0.5 and 1 more.
        Assert.Equal(start + 3, ScrollPosition, 0.05);
        _game.Run(0.5f);
        Assert.InRange(ScrollPosition - start, 3.5f, 4);

        _game.Tap(Vector2.Zero);
        var stopped = ScrollPosition;
        _game.Run(0.5f);
        Assert.Equal(stopped, ScrollPosition);
    }

    [Fact]
    public void A_drag_that_takes_no_time_starts_no_fling()
    {
        Open(100);
        var (pointer, camera) = (_game.Stage.Pointer, _game.Stage.Camera);
        pointer.Press(camera.WorldToScreen(Vector2.Zero));
        pointer.Release(camera.WorldToScreen(new Vector2(0, 1.5f)));

        // Both pointer events are handled in frames of zero length, so there is no elapsed time
        // from which to work out a fling speed.
        while (pointer.HasQueuedInput)
        {
            _game.RunFrame(TimeSpan.Zero);
        }

        _game.Run(1);
        Assert.Equal(1, List.FirstItemVisible());
    }

    /// <summary>
    /// Negative notches go towards later rows. A turn of -500 stops with row 89 first, and three
    /// rows fit the view, so that list is at its end without moving.
    /// </summary>
    [Theory]
    [InlineData(100, -3, 2, false)]
    [InlineData(100, 3, 0, false)]
    [InlineData(100, -500, 89, true)]
    [InlineData(3, -3, 0, true)]
    public void The_wheel_scrolls_within_the_ends(int rows, float notches, int firstRow, bool atEnd)
    {
        Open(rows);

        _game.TurnWheel(Vector2.Zero, notches);

        Assert.Equal((firstRow, atEnd), (List.FirstItemVisible(), List.AtEnd));
        Assert.NotNull(List.GetItemInList(firstRow));
    }

    [Fact]
    public void A_tap_leaves_a_list_at_its_end_and_a_drag_back_does_not()
    {
        Open(100);
        List.SetLastItemVisible();

        // Starting and ending at one point makes this drag a tap, which must not shift the list.
        _game.Drag(Vector2.Zero, Vector2.Zero);
        Assert.True(List.AtEnd);
        _game.Drag(Vector2.Zero, -Vector2.UnitY);

        Assert.False(List.AtEnd);
    }

    [Fact]
    public void The_last_row_of_a_short_list_can_stand_at_the_bottom()
    {
        Open(3);

        List.SetLastItemVisible();

        Assert.Equal(List.Object.Get<Mask>().Bounds.Min.Y + 0.5f, List.GetItemInList(2)!.Object.Position.Y, 0.001);
    }

    [Fact]
    public void A_button_that_has_scrolled_under_the_header_cannot_be_tapped()
    {
        Open(100);
        _game.Tap("More 0");

        _game.TurnWheel(Vector2.Zero, -1.2f);
        // The button is aimed at where it now lies, under the header, so no second 0 may be
        // recorded.
        _game.Tap("More 0");

        Assert.Equal([0], _page.ClickedRows);
    }

    private void Open(int rows)
    {
        // Showing in zero seconds skips the slide, and the frames that follow let the list settle
        // before it is used.
        _page = _game.View.CreateChild<SamplePage>("Page").Create(rows);
        _page.Show(0);
        _game.RunFrames();
    }
}
