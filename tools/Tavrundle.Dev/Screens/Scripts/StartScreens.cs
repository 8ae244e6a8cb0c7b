/*
 * Takes a game from its first launch to the garden, then shows splash after splash in one running
 * game, and lastly the sign-in dialogs. Splashes does most of the work through its local function,
 * which replaces the whole game state before asking for a splash, so the order of its calls
 * decides what each later reward is drawn over.
 */
namespace Tavrundle.Dev;

/// <summary>The loading screen, every kind of splash, and the test sign-in.</summary>
internal sealed class StartScreens : ScreenScript
{
    public void FirstStart()
    {
        using var game = TestGame.Launched();
        game.Run(1);
        Save(game, "loading");
        game.WaitFor("Joining the Game");
        // Stops as soon as the view changes to the splash, to catch the joining message before
        // WaitForSplash moves on.
        game.RunUntil(() => DisplayStateController.Instance.CurrentViewType == DisplayStateTypes.Type.Splash);
        Save(game, "joining");
        Save(game.WaitForSplash(), "level-1");
        game.Tap("SupportButton");
        Save(game, "support");
        game.Tap("SupportPage/CloseButton");
        game.Run(1);
        game.Play().Run(2);
        Save(game, "garden");
    }

    public void Splashes()
    {
        using var game = TestGame.Playing(level: 2);
        game.Do(() => GameSceneController.Instance.ShowAchievementReward(100));
        Save(game, "level-reward");
        Splash("level-complete", level: 5, previous: 4);
        game.Do(() => GameSceneController.Instance.ShowAchievementReward(100));
        Save(game, "reward");
        Splash("level-1000", level: 1000, previous: 999);
        Splash("level-after-open-play", level: 56, previous: -11);
        Splash("open-play", level: -21);
        game.Do(() => GameSceneController.Instance.ShowAchievementReward(100));
        Save(game, "open-play-reward");
        Splash("open-play-final", level: -102);
        Splash("open-play-half-begins", level: -11, previous: 55);
        Splash("open-play-round-begins", level: -32, previous: 300);
        Splash("open-play-final-begins", level: -102, previous: 1000);
        // Counts how many sets open at each level, then keeps the first level found for each
        // count. If levels 4 and 9 both open three sets, just the first met is shown, which also
        // keeps the picture names unique.
        var openingLevels = Enumerable.Range(0, SetDefinitions.NumSetTypes).CountBy(row => SetDefinitions.GetSetLevelAvailable(row, 1));
        foreach (var (level, sets) in openingLevels.Where(opening => opening.Key > 1).DistinctBy(opening => opening.Value))
        {
            Splash(null, level);
            game.TapText("Play!");
            Save(game, $"sets-{sets}");
            game.Do(() => GameSceneController.Instance.ShowAchievementReward(100));
            Save(game, $"sets-{sets}-reward");
        }

        // A null name saves nothing, for callers that must tap on before their picture.
        void Splash(string? name, int level, int previous = 0)
        {
            game.Do(() =>
            {
                // The new state must be in place before ShowSplash, which is given just the
                // previous level and the peg flag.
                GameStateModel.Instance.SetGameState(
                    GameStateModel.Instance.CreateGameStateFromJSON(TestJson.Write(new { l = level })));
                SplashModelController.Instance.ShowSplash(previous, newPeg: level == 5);
            });
            if (name is not null)
            {
                Save(game, name);
            }
        }
    }

    public void SignIn()
    {
        using var game = TestGame.Playing(level: 2);
        game.Do(() => Logins.Instance.LoginWith(Logins.FACEBOOK));
        game.Type("Ada Lovelace");
        Save(game, "test-sign-in");
        game.TapText("Cancel");
        game.Complete(() => new NoFacebook().LogIn([]));
        Save(game, "sign-in-refused");
    }
}
