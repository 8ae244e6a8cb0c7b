namespace Tavrundle.Play;

/// <summary>The eyes that peer out of the postbox's slot and blink every few seconds.</summary>
internal sealed class PostBoxEyesView : ViewBase, IUpdatable
{
    // The blink is paced in frames of a sixty-frame second, whatever the display's own rate.
    private const float FrameSeconds = 1f / 60;
    private const int FramesPerStep = 3;
    private const int FramesOfFirstStare = 103;
    private const int FramesOfStare = 153;

    private SpriteRenderer _spriteRenderer = null!;
    private float _untilNextFrame = Frames(FramesOfFirstStare);
    private int _frameNumber;
    private int _dir = 1;

    public void Update()
    {
        if ((_untilNextFrame -= Stage.DeltaTime) > 0)
        {
            return;
        }

        // One step past the last frame the eyes are shut, and nothing is drawn.
        var frames = Sprites.PostBoxEyes;
        _frameNumber += _dir;
        _spriteRenderer.Sprite = _frameNumber < frames.Count ? frames[_frameNumber] : null;
        _dir = _frameNumber == 0 || _frameNumber == frames.Count ? -_dir : _dir;
        _untilNextFrame = Frames(_frameNumber == 0 ? FramesOfStare : FramesPerStep);
    }

    protected override void OnCreated() => _spriteRenderer = Object.Add(new SpriteRenderer(Sprites.PostBoxEyes[0]));

    // Half a frame early rather than a frame late, as no two frames take quite the same time.
    private static float Frames(int count) => (count - 0.5f) * FrameSeconds;
}
