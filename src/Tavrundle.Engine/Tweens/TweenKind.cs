namespace Tavrundle.Engine.Tweens;

/// <summary>What a tween changes. A new tween replaces its object's running one of the same kind; value tweens replace nothing.</summary>
public enum TweenKind
{
    Move,
    Scale,
    Rotate,
    Fade,
    Value,
}
