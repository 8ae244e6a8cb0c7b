namespace Tavrundle.Play;

/// <summary>Pemma's watch: its dial fills while she is busy with a gift, and it rings when she is ready for the next.</summary>
internal sealed class PocketWatchView : ViewBase
{
    private const float FullTurn = 360;
    private const float HalfTurn = 180;
    private const float AsGoodAsDone = 0.999f;
    private const int Shakes = 3;
    private const float ShakeSeconds = 0.25f;

    /// <summary>In the postbox's units.</summary>
    private const float ShakeHeight = 0.4f;

    // Each half of the dial is a lit half-disc under a dark one, which turns clockwise to uncover it.
    private SceneObject _pieOffRight = null!;
    private SceneObject _pieOffLeft = null!;
    private SceneObject _tick = null!;

    /// <param name="progress">From 0 to 1.</param>
    public void ShowProgress(float progress)
    {
        var isDone = progress > AsGoodAsDone;
        if (isDone && !_tick.IsActive)
        {
            Sounds.PlayAlarm();
            Shake().Forget();
        }

        _tick.IsActive = isDone;
        ShowPieAngle(isDone ? 0 : progress * FullTurn);
    }

    protected override void OnCreated()
    {
        Object.Add(new SpriteRenderer(Sprites.PocketWatch));
        Object.Add(new BoxCollider(Sprites.PocketWatch.Size));

        var pie = Object.AddChild("WatchPie", new Vector3(0, -0.16f, 0)).Add<ViewBase>();
        pie.AddSprite("PieOnLeft", Sprites.PieOn).At(0, 0, -1).Rotated(HalfTurn);
        _pieOffLeft = pie.AddSprite("PieOffLeft", Sprites.PieOff).At(0, 0, -2).Object;
        pie.AddSprite("PieOnRight", Sprites.PieOn).At(0, 0, -3);
        _pieOffRight = pie.AddSprite("PieOffRight", Sprites.PieOff).At(0, 0, -4).Object;
        _tick = pie.AddSprite("Tick", Sprites.Tick).Scaled(0.8f).At(0, 0, -5).Object.Active(false);
        ShowPieAngle(0);
    }

    private void ShowPieAngle(float degrees)
    {
        _pieOffRight.Rotated(-degrees).Active(degrees < HalfTurn);
        _pieOffLeft.Rotated(-Math.Max(degrees, HalfTurn));
    }

    private async Task Shake()
    {
        var rest = Object.LocalPosition.Y;
        for (var shake = 0; shake < Shakes; shake++)
        {
            await Object.MoveYTo(rest + ShakeHeight, ShakeSeconds, Ease.QuadOut, Space.Local);
            await Object.MoveYTo(rest, ShakeSeconds, Ease.QuadIn, Space.Local);
        }
    }
}
