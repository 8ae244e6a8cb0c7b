/*
 * Checks which objects hear the pointer and the wheel, and in what order. Ear and Wheel record
 * what reaches them, and Collider builds a button one unit wide and high with an Ear on it. The
 * helpers of TestStage run frames as they go, whereas calls on Stage.Pointer only queue input
 * until RunFrames.
 */
namespace Tavrundle.Tests.Engine;

public sealed class PointerTests
{
    private readonly TestStage _host = new();

    [Fact]
    public void A_press_is_dragged_every_frame_and_released_on_its_object_wherever_the_pointer_ends()
    {
        // Press runs a frame and gives the first four events, RunFrames repeats "Over Dragged",
        // and the release at (2, 2), outside the button, gives the last two.
        var button = Collider(z: 0);

        _host.Press(Vector2.Zero);
        _host.RunFrames();
        _host.Release(new Vector2(2, 2));

        Assert.Equal("Pressed Entered Over Dragged Over Dragged Exited Released", string.Join(' ', button.Events));
    }

    [Fact]
    public void Clicks_shorter_than_a_frame_all_arrive_each_where_it_was_made()
    {
        var (left, right) = (Collider(z: 0, x: -2), Collider(z: 0, x: 2));

        foreach (var x in new[] { -2, 2, 2 })
        {
            var pixel = _host.Stage.Camera.WorldToScreen(new Vector2(x, 0));
            _host.Stage.Pointer.Press(pixel);
            _host.Stage.Pointer.Release(pixel);
        }

        _host.RunFrames(3);

        Assert.Equal((1, 2), (left.Clicks, right.Clicks));
    }

    [Fact]
    public void The_nearest_quad_and_the_nearest_collider_both_hear_a_press_unless_a_shield_lies_between()
    {
        // A smaller z is nearer: the collider at -2, the quad at -1, the far collider at 0. The
        // first tap reaches the near collider and the quad; once the collider blocks quads, the
        // second reaches it alone.
        var (far, near) = (Collider(z: 0), Collider(z: -2));
        var quad = new SceneObject("Quad") { Position = new Vector3(0, 0, -1) }.Add(new Quad(new Material(Color.White))).Object.Add<Ear>();

        _host.Tap(Vector2.Zero);
        near.Object.Get<BoxCollider>().BlocksQuads = true;
        _host.Tap(Vector2.Zero);

        Assert.Equal((0, 2, 1), (far.Clicks, near.Clicks, quad.Clicks));
    }

    [Fact]
    public void A_mask_keeps_presses_from_what_it_hides_and_the_wheel_reaches_the_list_above_a_row()
    {
        var list = new SceneObject("List").Add(new Mask(Vector2.One)).Object.Add<Wheel>();
        // The row spans x 0.1 to 1.1 and the mask -0.5 to 0.5. So 0.8 is on the row but hidden,
        // while 0.3 is visible; there the wheel passes from the row to its parent.
        var row = Collider(z: 0, x: 0.6f);
        row.Object.SetParent(list.Object);

        _host.Tap(new Vector2(0.8f, 0));
        _host.TurnWheel(new Vector2(0.8f, 0), notches: 5);
        _host.Tap(new Vector2(0.3f, 0));
        _host.TurnWheel(new Vector2(0.3f, 0), notches: -2);

        Assert.Equal((1, -2), (row.Clicks, list.Notches));
    }

    [Fact]
    public void Losing_focus_cancels_the_press_and_the_late_release_clicks_nothing()
    {
        var button = Collider(z: 0);

        _host.Press(Vector2.Zero);
        _host.Stage.Application.SetFocus(false);
        _host.Release(Vector2.Zero);

        Assert.Contains(PointerEvent.Cancelled, button.Events);
        Assert.Equal(0, button.Clicks);
    }

    private static Ear Collider(float z, float x = 0) =>
        new SceneObject("Button") { Position = new Vector3(x, 0, z) }.Add(new BoxCollider(Vector2.One)).Object.Add<Ear>();

    private sealed class Ear : Component, IPointerListener
    {
        public List<PointerEvent> Events { get; } = [];

        /// <summary>
        /// Counts releases, even those made away from the object.
        /// </summary>
        public int Clicks => Events.Count(heard => heard == PointerEvent.Released);

        public void OnPointer(PointerEvent pointerEvent) => Events.Add(pointerEvent);
    }

    private sealed class Wheel : Component, IWheelListener
    {
        public float Notches { get; private set; }

        public void OnWheel(float notches) => Notches += notches;
    }
}
