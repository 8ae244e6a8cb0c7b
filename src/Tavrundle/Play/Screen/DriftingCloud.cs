namespace Tavrundle.Play;

/// <summary>A cloud that crosses the sky again and again, each time at another height and speed and turned another way.</summary>
internal sealed class DriftingCloud : ViewBase
{
    private const float OffScreenX = 6;

    protected override void OnCreated()
    {
        Object.Add(new SpriteRenderer(Sprites.Cloud));
        Cross();
    }

    private void Cross()
    {
        var chance = Rndm.Instance;
        var belowTop = chance.Float(1, 4);
        var seconds = chance.Float(5, 10);
        Object.Scaled(chance.Sign(), chance.Sign());
        Object.Position = new Vector3(-OffScreenX, (ScreenHeight / 2) - belowTop, -0.1f);
        Object.MoveXTo(OffScreenX, seconds, Ease.Linear).Then(Cross);
    }
}
