/*
 * Checks the life of scene objects: placement under a parent, the order of creation, start, update
 * and end, clean-up on destruction, reported failures, the draw list and allocation per frame. New
 * objects join the stage of _host without being handed to it, and RunFrames() advances it by one
 * frame. Most of the order tests have Probe components write to the shared _calls, which Calls()
 * joins into one line to compare.
 */
namespace Tavrundle.Tests.Engine;

public sealed class SceneTests
{
    private readonly TestStage _host = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void Attaching_keeps_the_world_placement_under_a_moved_and_unevenly_scaled_parent()
    {
        // The child stays at the world origin, so its local position is (0 - 2) / 0.5 = -4, (0 -
        // 1) / -2 = 0.5 and (0 + 5) / 0.5 = 10. After the turn, the scaled offset (-2, -1) becomes
        // (1, -2), and adding (2, 1) gives (3, -1).
        var parent = new SceneObject("Parent") { Position = new Vector3(2, 1, -5), LocalScale = new Vector3(0.5f, -2, 0.5f) };
        var child = new SceneObject("Child");

        child.SetParent(parent);

        Assert.Equal(new Vector3(-4, 0.5f, 10), child.LocalPosition);
        Assert.Equal(new Vector3(2, -0.5f, 2), child.LocalScale);
        parent.LocalRotation = 90;
        Assert.Equal(new Vector3(3, -1, 0), child.Position);
    }

    [Fact]
    public void A_zero_scale_gives_no_NaN_and_takes_no_hits()
    {
        var parent = new SceneObject("Parent") { LocalScale = new Vector3(0, 0, 1) };
        var child = new SceneObject("Child") { Position = new Vector3(1, 2, 3) };
        child.Add(new BoxCollider(Vector2.One));

        child.SetParent(parent);

        // The zero scale collapses the child onto the origin, just where Pick looks, yet it must
        // not be hit. The last assertion shows that its offset was kept and not lost in a division
        // by zero.
        Assert.Null(_host.Stage.Pointer.Pick(Vector2.Zero));
        parent.SetScale(1);
        Assert.Equal(new Vector3(1, 2, 3), child.Position);
    }

    [Fact]
    public void Scenes_are_created_then_started_then_updated_and_later_ones_wait_for_every_start()
    {
        var scenes = _host.Stage.Scenes;
        scenes.Register("First", root =>
        {
            // The second scene is asked for while the first is still starting, so "new c" must
            // wait until b has started too. All three still get their update in that same frame.
            root.Add(new Probe("a", _calls) { Starting = () => scenes.Load("Second") });
            root.Add(new Probe("b", _calls));
        });
        scenes.Register("Second", root => root.Add(new Probe("c", _calls)));

        scenes.Load("First");
        _host.RunFrames();
        scenes.Unload("First");
        _host.RunFrames();

        Assert.Equal("new a, new b, start a, start b, new c, start c, update a, update b, update c, end a, end b, update c", Calls());
    }

    [Fact]
    public void An_inactive_object_starts_only_once_activated_but_its_timers_run()
    {
        var parent = new SceneObject("Parent") { IsActive = false };
        parent.AddChild("Child").Add(new Probe("a", _calls)).After(0, () => _calls.Add("timer"));

        _host.RunFrames();
        parent.IsActive = true;
        _host.RunFrames();

        Assert.Equal("new a, timer, start a, update a", Calls());
    }

    [Fact]
    public void Destroying_takes_children_tweens_waits_and_subscriptions_along_and_is_harmless_twice()
    {
        var parent = new SceneObject("Parent");
        var probe = parent.AddChild("Child").Add(new Probe("a", _calls));
        var bell = new CallbackList<Action>();
        // The bell, the wait and the tween all lead to probe.Update, so any that outlived the
        // object would add "update a". Running 2 seconds goes past the 1 second that the wait and
        // the tween take.
        bell.Register(probe.Update);
        probe.After(1, probe.Update);
        probe.Object.MoveXTo(1, seconds: 1).Then(probe.Update);

        parent.Destroy();
        parent.Destroy();
        bell.Raise();
        _host.Run(2);

        Assert.Equal("new a, end a", Calls());
        Assert.Null(probe.Alive());
        // A child added to a destroyed parent is dead from the outset.
        Assert.Null(parent.AddChild("Late").Alive());
        Assert.Empty(_host.Stage.Root.Children);
    }

    [Fact]
    public void Failures_of_handlers_timers_and_dropped_tasks_are_reported_and_the_frame_goes_on()
    {
        var probe = new SceneObject("A").Add(new Probe("a", _calls) { Starting = () => throw new InvalidOperationException("start") });
        probe.After(0, () => throw new InvalidOperationException("timer"));
        _host.Stage.Post(() => FailLater().Forget());

        // Two frames are needed: the task waits for the next frame before it throws. The probe is
        // updated in both, although its start failed.
        _host.RunFrames(2);

        Assert.Equal(["start", "timer", "task"], _host.Errors.Select(error => error.Message));
        Assert.Equal("new a, start a, update a, update a", Calls());

        async Task FailLater()
        {
            await probe.NextFrame();
            throw new InvalidOperationException("task");
        }
    }

    [Fact]
    public void The_draw_list_runs_far_to_near_with_children_over_parents_and_masks_applied()
    {
        // Near is created first but drawn late, as it has the smaller z. The mask spans -1 to 1:
        // it clips "Half in", drops "Out", and leaves alone the quad at the same place that opted
        // out.
        var near = AddQuad(_host.Stage.Root, "Near", new Vector3(0, 0, -1));
        AddQuad(near, "Child", Vector3.Zero);
        var list = AddQuad(_host.Stage.Root, "List", Vector3.Zero);
        list.Add(new Mask(new Vector2(2)));
        AddQuad(list, "Half in", new Vector3(1, 0, 0));
        AddQuad(list, "Out", new Vector3(2, 0, 0));
        AddQuad(list, "Unmasked", new Vector3(2, 0, 0)).Get<Quad>().IsMasked = false;
        AddQuad(list, "Off", Vector3.Zero).IsActive = false;

        var drawn = _host.Drawn;

        Assert.Equal(["List", "Half in", "Unmasked", "Near", "Child"], drawn.Select(item => item.Source.Object.Name));
        Assert.Equal(new Bounds(new Vector2(-1), new Vector2(1)), drawn[1].Clip);
    }

    [Fact]
    public void A_frame_in_which_nothing_is_created_allocates_nothing()
    {
        var thing = AddQuad(_host.Stage.Root, "Thing", Vector3.Zero);
        thing.Add(new TextLabel { Text = "Socks", FontSize = 3 }).Every(TimeSpan.FromSeconds(0.25), () => { });
        thing.MoveYTo(1, seconds: 0.3f).PingPong();

        // The pointer rests where something that listens passes to and fro.
        var hovered = thing.Add<Ear>();
        var list = new DrawList();
        _host.Move(Vector2.Zero);

        long AllocatedInASecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++)
            {
                _host.RunFrames();
                list.Collect(_host.Stage);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is a warm-up whose allocations do not count. The second must allocate
        // nothing, and the rise in Heard proves that pointer events did occur while it was
        // measured.
        AllocatedInASecond();
        var heard = hovered.Heard;
        Assert.Equal(0, AllocatedInASecond());
        Assert.True(hovered.Heard > heard);
    }

    private static SceneObject AddQuad(SceneObject parent, string name, Vector3 position) =>
        parent.AddChild(name, position).Add(new Quad(new Material(Color.White))).Object;

    private string Calls() => string.Join(", ", _calls);

    private sealed class Ear : Component, IPointerListener
    {
        /// <summary>
        /// A counter and not a list, since a growing list would allocate and spoil the measurement.
        /// </summary>
        public int Heard { get; private set; }

        public void OnPointer(PointerEvent pointerEvent) => Heard++;
    }

    private sealed class Probe(string name, List<string> calls) : Component, IUpdatable
    {
        public Action? Starting { get; init; }

        public void Update() => calls.Add($"update {name}");

        protected override void OnCreated() => calls.Add($"new {name}");

        protected override void OnStarted()
        {
            calls.Add($"start {name}");
            // Runs after the entry is written, so a start that throws still appears in the calls.
            Starting?.Invoke();
        }

        protected override void OnDestroyed() => calls.Add($"end {name}");
    }
}
