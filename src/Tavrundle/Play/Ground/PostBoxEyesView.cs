namespace Tavrundle.Play;

/// <summary>The eyes that peer out of the postbox's slot and blink every few seconds.</summary>
internal sealed class PostBoxEyesView : ViewBase, IUpdatable
{
    private const float SecondsPerFrame = 0.05f;
    private const float FirstStareSeconds = 1.7f;
    private const float StareSeconds = 2.5f;

    private SpriteRenderer _spriteRenderer = null!;
    private float _untilNextFrame = FirstStareSeconds;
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
        _untilNextFrame = _frameNumber == 0 ? StareSeconds : SecondsPerFrame;
    }

    protected override void OnCreated() => _spriteRenderer = Object.Add(new SpriteRenderer(Sprites.PostBoxEyes[0]));
}
