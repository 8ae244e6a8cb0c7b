namespace Tavrundle.Play;

/// <summary>A view that can ask for attention by swelling and shrinking.</summary>
internal abstract class ThrobbingView : ViewBase
{
    private const float SecondsEachWay = 0.5f;

    private Tween? _throb;

    /// <summary>The scale that a throb starts from and ends at.</summary>
    public float OrigScale { get; set; } = 1;

    /// <summary>How many times <see cref="OrigScale"/> it swells to.</summary>
    public float ThrobScale { get; set; } = 1;

    public void Throb() => _throb ??= Object.Scaled(OrigScale).ScaleTo(OrigScale * ThrobScale, SecondsEachWay, Ease.QuadOut).PingPong();

    public void StopThrob()
    {
        if (_throb is not null)
        {
            _throb.Stop();
            _throb = null;
            Object.SetScale(OrigScale);
        }
    }
}
