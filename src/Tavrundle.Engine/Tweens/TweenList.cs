namespace Tavrundle.Engine.Tweens;

/// <summary>The stage's running tweens, applied in the order they were started.</summary>
public sealed class TweenList
{
    private readonly Stage _stage;
    private readonly List<Tween> _tweens = [];

    internal TweenList(Stage stage) => _stage = stage;

    /// <summary>Stops every tween of that name, on any object.</summary>
    public void Stop(string name) => Stop(tween => tween.Name == name);

    internal void Stop(Predicate<Tween> matches)
    {
        foreach (var tween in _tweens)
        {
            if (matches(tween))
            {
                tween.Stop();
            }
        }
    }

    internal void Add(Tween tween)
    {
        if (tween.Kind != TweenKind.Value)
        {
            tween.Target.StopTweens(tween.Kind);
        }

        _tweens.Add(tween);
    }

    internal void Advance(TimeSpan step)
    {
        // Those that a completion starts take their first step in the next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (_tweens[i].IsRunning)
            {
                _stage.Guard((tween: _tweens[i], step), static next => next.tween.Advance(next.step));
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
