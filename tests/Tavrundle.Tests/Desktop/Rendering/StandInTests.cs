using Tavrundle.Desktop.Rendering;

namespace Tavrundle.Tests.Desktop;

public sealed class StandInTests
{
    private static readonly PixelSize Window = new(540, 960);

    [Fact]
    public void A_new_round_opens_on_its_rough_copy_and_the_rough_copies_move_on_to_the_pictures_that_can_follow()
    {
        using var game = new TestServer().AddDevice().Seed(state => state.Level = Levels.GetEndOpenPlayLevelForRound(3)).Launch();
        game.WaitForSplash();
        game.Do(DialogController.Instance.CloseAll);
        game.Play();
        using var textures = new TextureCache(game.Stage) { HeavyPictures = TavrundleGame.HeavyPictures };
        var plan = new FramePlan(game.Stage, textures);
        PlannedItem[] Draw()
        {
            // The plan is copied to an array within the game's turn, before the sweep runs.
            var items = game.Do(() => plan.Make(Letterbox.Fit(game.Stage.Camera, Window)).ToArray());
            game.Do(textures.Sweep);
            return items;
        }

        Draw();
        SpinWait.SpinUntil(() => textures.IsIdle);
        Assert.Equal(Pictures(3, 0, 4), textures.StandIns.ToHashSet());

        game.TapText("Open");
        game.TapText("Yes");
        game.Play();

        // The new round's picture is only now being painted in full, so its rough copy is all there is to show.
        Assert.Contains(Draw(), item => item.Raster is { IsStandIn: true, IsPainted: true });

        game.Run(2.5f);
        Draw();
        // Round 4 is now on show, so its successor 5 takes the place of 4, and the round left
        // behind, 3, gets a rough copy.
        Assert.Equal(Pictures(4, 0, 5), textures.StandIns.ToHashSet());
    }

    private static HashSet<Sprite> Pictures(params int[] rounds) => [.. rounds.Select(Backgrounds.ForRound)];
}
