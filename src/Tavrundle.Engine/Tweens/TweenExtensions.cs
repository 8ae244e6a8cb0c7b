namespace Tavrundle.Engine.Tweens;

/// <summary>Starts tweens: <c>sock.MoveTo(peg, seconds: 0.5f, Ease.Linear).Delayed(0.7f).Then(Land)</c>.</summary>
/// <remarks>
/// The goal of a <c>…From</c> tween is the value that the object has at the call. If another tween may be under way, stop it and put the
/// object in its place first, or this one ends wherever that one had got to.
/// </remarks>
public static class TweenExtensions
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 to, float seconds, Ease ease = Ease.ExpoOut, Space space = Space.World) =>
            Move(target, _ => to, Vector3.One, seconds, ease, space);

        /// <summary>Moves along x and leaves the other axes to whoever else sets them.</summary>
        public Tween MoveXTo(float x, float seconds, Ease ease = Ease.ExpoOut, Space space = Space.World) =>
            Move(target, start => start with { X = x }, Vector3.UnitX, seconds, ease, space);

        /// <summary>Moves along y and leaves the other axes to whoever else sets them.</summary>
        public Tween MoveYTo(float y, float seconds, Ease ease = Ease.ExpoOut, Space space = Space.World) =>
            Move(target, start => start with { Y = y }, Vector3.UnitY, seconds, ease, space);

        public Tween MoveBy(Vector3 offset, float seconds, Ease ease = Ease.ExpoOut, Space space = Space.World) =>
            Move(target, start => start + offset, Vector3.One, seconds, ease, space);

        /// <summary>Jumps to the given point now, and moves back to where the object stood.</summary>
        public Tween MoveFrom(Vector3 from, float seconds, Ease ease = Ease.ExpoOut, Space space = Space.World)
        {
            var to = PositionOf(target, space);
            Place(target, space, from);
            return target.MoveTo(to, seconds, ease, space);
        }

        /// <summary>Scales x and y alike and leaves depth as it is.</summary>
        public Tween ScaleTo(float to, float seconds, Ease ease = Ease.ExpoOut) =>
            target.ScaleTo(new Vector3(to, to, target.LocalScale.Z), seconds, ease);

        public Tween ScaleTo(Vector3 to, float seconds, Ease ease = Ease.ExpoOut) => new(target, TweenKind.Scale, seconds, ease, () =>
        {
            var from = target.LocalScale;
            return progress => target.LocalScale = Mix(from, to, progress);
        });

        /// <summary>Jumps to the given local scale now, and grows or shrinks back to the one the object had.</summary>
        public Tween ScaleFrom(Vector3 from, float seconds, Ease ease = Ease.ExpoOut)
        {
            target.StopTweens(TweenKind.Scale);
            var to = target.LocalScale;
            target.LocalScale = from;
            return target.ScaleTo(to, seconds, ease);
        }

        /// <summary>
        /// Wobbles the local scale by up to that amount. It ends at the starting scale, also when it is stopped or replaced.
        /// </summary>
        public Tween PunchScale(Vector3 amount, float seconds) => new(target, TweenKind.Scale, seconds, Ease.Linear, () =>
        {
            var rest = target.LocalScale;
            return progress => target.LocalScale = rest + (amount * Easing.Punch(progress));
        })
        {
            RewindsOnStop = true,
        };

        public Tween RotateBy(float degrees, float seconds, Ease ease = Ease.ExpoOut) => new(target, TweenKind.Rotate, seconds, ease, () =>
        {
            var from = target.LocalRotation;
            return progress => target.LocalRotation = from + (degrees * progress);
        });

        /// <summary>Fades every sprite, rectangle and text on the object and below it, each from its own alpha.</summary>
        public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.ExpoOut) => Fade(target, own => (own, alpha), seconds, ease);

        /// <summary>Sets that alpha now on the object and all below it, and fades each back to its own.</summary>
        public Tween FadeFrom(float alpha, float seconds, Ease ease = Ease.ExpoOut) => Fade(target, own => (alpha, own), seconds, ease);

        public Tween TweenValue(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.ExpoOut) =>
            new(target, TweenKind.Value, seconds, ease, () => progress => apply(Mix(from, to, progress)));

        public void StopTweens(bool includeChildren = false) =>
            target.Stage.Tweens.Stop(tween => includeChildren ? tween.Target.IsWithin(target) : tween.Target == target);

        public void StopTweens(TweenKind kind) => target.Stage.Tweens.Stop(tween => tween.Target == target && tween.Kind == kind);
    }

    private static Tween Move(
        SceneObject target, Func<Vector3, Vector3> destination, Vector3 axes, float seconds, Ease ease, Space space) =>
        new(target, TweenKind.Move, seconds, ease, () =>
        {
            var from = PositionOf(target, space);
            var to = destination(from);
            return progress => Place(target, space, (Mix(from, to, progress) * axes) + (PositionOf(target, space) * (Vector3.One - axes)));
        });

    private static Tween Fade(SceneObject target, Func<float, (float From, float To)> range, float seconds, Ease ease)
    {
        var fades = target.FindAll<Renderer>().Select(renderer => (renderer, range(renderer.Alpha))).ToArray();
        Apply(0);
        return new Tween(target, TweenKind.Fade, seconds, ease, () => Apply);

        void Apply(float progress)
        {
            foreach (var (renderer, (from, to)) in fades)
            {
                renderer.Alpha = Mix(from, to, progress);
            }
        }
    }

    private static Vector3 PositionOf(SceneObject target, Space space) => space == Space.World ? target.Position : target.LocalPosition;

    private static void Place(SceneObject target, Space space, Vector3 position)
    {
        if (space == Space.World)
        {
            target.Position = position;
        }
        else
        {
            target.LocalPosition = position;
        }
    }

    // Exact at the end, and exact all the way along an axis that does not change: depth decides the drawing order.
    private static Vector3 Mix(Vector3 from, Vector3 to, float progress) => progress == 1 ? to : from + ((to - from) * progress);

    private static float Mix(float from, float to, float progress) => progress == 1 ? to : from + ((to - from) * progress);
}
