namespace Tavrundle.Ui;

/// <summary>Shows two pictures in turn: two seconds of fading, then four of rest.</summary>
/// <param name="second">Lies below <paramref name="first"/> in the tree, so its alpha is set last.</param>
internal sealed class CrossFade(ViewBase first, ViewBase second) : Component, IUpdatable
{
    private const float AlphaPerSecond = 0.5f;

    // Runs from -1 to 2 and back; the rests are its time outside 0 to 1.
    private float _alpha;
    private int _alphaDir = 1;

    public void Update()
    {
        _alpha += Stage.DeltaTime * _alphaDir * AlphaPerSecond;
        _alphaDir = _alpha switch
        {
            > 2 => -1,
            < -1 => 1,
            _ => _alphaDir,
        };
        first.SetAlpha(_alpha);
        second.SetAlpha(1 - _alpha);
    }
}
