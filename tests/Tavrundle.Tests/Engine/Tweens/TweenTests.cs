/*
 * Runs tweens and timers on a bare test stage, where time moves only when a test runs it. The
 * tests start tweens on one scene object, advance the stage by part of their length and check the
 * object midway, then run on past the end and check where it rests and which end callbacks were
 * called.
 */
namespace Tavrundle.Tests.Engine;

public sealed class TweenTests
{
    private readonly TestStage _host = new();
    private readonly Component _thing = new SceneObject("Thing").Add(new BoxCollider(Vector2.One));

    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.QuadIn, 0.0625f)]
    [InlineData(Ease.QuadOut, 0.4375f)]
    [InlineData(Ease.QuadInOut, 0.125f)]
    [InlineData(Ease.ExpoOut, 0.8232f)]
    public void A_delayed_tween_follows_its_easing_and_is_on_target_before_an_equally_long_timer_fires(Ease ease, float afterAQuarter)
    {
        float? seenByTimer = null;
        _thing.After(1.5f, () => seenByTimer = _thing.Object.Position.X);
        // Half a second of delay and one of movement end at 1.5 seconds, the moment the timer
        // fires. At 0.75 a quarter of the movement is done, so QuadIn gives 0.25 * 0.25 = 0.0625.
        _thing.Object.MoveXTo(1, seconds: 1, ease).Delayed(0.5f);

        _host.Run(0.75f);
        Assert.Equal(afterAQuarter, _thing.Object.Position.X, 0.001f);

        _host.Run(0.75f);
        Assert.Equal(1, seenByTimer);
    }

    [Fact]
    public void A_new_tween_replaces_only_the_one_of_its_kind_and_a_stopped_one_reports_no_end()
    {
        var ends = new List<string>();
        _thing.Object.MoveXTo(5, seconds: 1).Then(() => ends.Add("first move"));
        _thing.Object.ScaleTo(2, seconds: 1).Then(() => ends.Add("scale"));
        _thing.Object.TweenValue(0, 1, seconds: 1, _ => { }).Named("Fade").Then(() => ends.Add("value"));
        _host.Run(0.5f);

        // The first move is halfway when this one takes its place, so its callback must stay
        // silent, while the scale runs on.
        _thing.Object.MoveXTo(-1, seconds: 1).Then(() => ends.Add("second move"));
        _host.Stage.Tweens.Stop("Fade");
        _host.Run(2);

        Assert.Equal(["scale", "second move"], ends);
        Assert.Equal(-1, _thing.Object.Position.X);
    }

    [Fact]
    public void A_punch_during_a_punch_still_ends_at_the_resting_scale()
    {
        _thing.Object.PunchScale(Vector3.One, seconds: 1);
        _host.RunFrames(4);
        Assert.True(_thing.Object.LocalScale.X > 1.3f);

        // The scale is well above one here. A punch that took it for the resting scale would end
        // too large.
        _thing.Object.PunchScale(Vector3.One, seconds: 1);
        _host.Run(1);

        Assert.Equal(Vector3.One, _thing.Object.LocalScale);
    }
}
