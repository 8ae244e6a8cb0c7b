namespace Tavrundle.Tests.Play;

public sealed class PostBoxEyesTests
{
    [Fact]
    public void The_eyes_stare_then_blink_a_step_every_third_frame()
    {
        using var game = TestGame.Playing();
        var eyes = game.Do(() => new SceneObject("Eyes").Add<PostBoxEyesView>().Object.Get<SpriteRenderer>());

        var steps = new List<int>();
        var shown = eyes.Sprite;
        for (var frame = 1; frame <= 280; frame++)
        {
            game.RunFrames();
            if (eyes.Sprite != shown)
            {
                (shown, steps) = (eyes.Sprite, [.. steps, frame]);
            }
        }

        // Open, one step past the last picture to shut, back to the first, and a long stare.
        Assert.Equal([103, 106, 109, 112, 115, 118, 121, 124, 277, 280], steps);
    }
}
