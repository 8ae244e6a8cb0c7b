namespace Tavrundle.Dev;

/// <summary>Plays the game in its real window, on the real clock, through the pointer.</summary>
internal sealed class ScriptedPlayer(StageWindow window, FrameMeter meter)
{
    private readonly Stage stage = window.Stage;

    // As brisk as a player can be: a page has just slid in when the next tap comes. Lingering would bury hitches in idle frames.
    private const double SecondsAfterTap = SlidingPanel.SlideSeconds + 0.15;

    public Stage Stage => stage;

    public FrameMeter Meter => meter;

    public StageWindow Window => window;

    public static bool IsPlaying => DisplayStateController.Instance.CurrentViewType == DisplayStateTypes.Type.Game;

    /// <summary>The nearest active object of this name on screen. "Parent/Name" asks for one below an object called "Parent".</summary>
    public SceneObject? Find(string path) => path.Split('/')
        .Aggregate(
            (IEnumerable<SceneObject>)[stage.Root],
            (parents, name) => parents.SelectMany(parent => parent.Subtree().Skip(1)).Where(it => it.IsActiveInScene && it.Name == name))
        .Where(it => stage.Camera.View.Contains(it.Position.AsVector2()))
        .MinBy(it => it.Position.Z);

    public Task WaitFor(string path) => meter.RunUntil(() => Find(path) is not null, path);

    public async Task Tap(params string[] paths)
    {
        foreach (var path in paths)
        {
            await WaitFor(path);
            await Tap(Find(path)!);
        }
    }

    public async Task Tap(SceneObject target)
    {
        var point = stage.Camera.WorldToScreen(target.Position.AsVector2());
        stage.Pointer.Press(point);
        stage.Pointer.Release(point);
        await meter.RunUntil(() => !stage.Pointer.HasQueuedInput, "the tap");
        var settled = stage.Time + TimeSpan.FromSeconds(SecondsAfterTap);
        await meter.RunUntil(() => stage.Time >= settled, "the page to come to rest");
    }

    /// <summary>Taps "Play!" on every splash until the play screen shows.</summary>
    public async Task Play()
    {
        await WaitFor(Trials.PlayButton);
        while (!IsPlaying)
        {
            await Tap(Trials.PlayButton);
        }
    }

    /// <summary>Turns the wheel over the middle of the screen; a positive number of notches goes down the list.</summary>
    public void Scroll(float notches)
    {
        stage.Pointer.Move(stage.Camera.WorldToScreen(Vector2.Zero));
        stage.Pointer.TurnWheel(-notches);
    }
}
