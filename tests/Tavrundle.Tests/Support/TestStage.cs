namespace Tavrundle.Tests.Support;

/// <summary>A windowless host: a stage on a manual clock, with a pointer and keys to inject. Points are in world units.</summary>
internal class TestStage
{
    // Rounded up, so that sixty frames make a full second.
    public static readonly TimeSpan FrameTime = TimeSpan.FromTicks(166_667);

    public TestStage()
    {
        Stage = new Stage { Audio = Audio, OnError = Errors.Add };
        Stage.Keyboard.Clipboard = Clipboard;
        Stage.MakeCurrent();
    }

    public Stage Stage { get; }

    public RecordingAudio Audio { get; } = new();

    public MemoryClipboard Clipboard { get; } = new();

    /// <summary>What the stage's guards have caught.</summary>
    public List<Exception> Errors { get; } = [];

    /// <summary>What a window would draw now, far to near.</summary>
    public DrawItem[] Drawn => new DrawList().Collect(Stage).ToArray();

    public virtual void RunFrame(TimeSpan elapsed) => Stage.RunFrame(elapsed);

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame(FrameTime);
        }
    }

    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds * 60));

    public void Press(Vector2 point) => Inject(Stage.Pointer.Press, point);

    public void Move(Vector2 point) => Inject(Stage.Pointer.Move, point);

    public void Release(Vector2 point) => Inject(Stage.Pointer.Release, point);

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Taps the screen where the object stands; whatever lies on top there gets the tap.</summary>
    public void Tap(SceneObject target) => Tap(target.Position.AsVector2());

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Move(Vector2.Lerp(from, to, (float)i / frames));
        }

        Release(to);
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Stage.Pointer.TurnWheel(notches);
        Move(point);
    }

    public void Type(string text)
    {
        Stage.Keyboard.Type(text);
        RunFrames();
    }

    public void PressKey(Key key, bool shift = false)
    {
        Stage.Keyboard.Press(key, shift);
        RunFrames();
    }

    private void Inject(Action<Vector2> input, Vector2 point)
    {
        input(Stage.Camera.WorldToScreen(point));
        do
        {
            RunFrames();
        }
        while (Stage.Pointer.HasQueuedInput);
    }
}
