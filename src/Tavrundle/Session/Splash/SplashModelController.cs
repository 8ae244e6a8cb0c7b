/*
 * Decides which splash the player sees and when the game takes over from it. ShowSplash copies
 * level, round and previous level into the shared SplashModel, picks a type with TypeFor and
 * passes it to Show, which sets the type and then switches the view. CloseSplash runs the other
 * way: it may stop for an update, may go on to the new sets, and otherwise opens the game.
 */
namespace Tavrundle.Session;

/// <summary>Chooses the splash, and switches it in and out.</summary>
internal sealed class SplashModelController
{
    private const int BotLevel = 5;

    public static SplashModelController Instance => GameContext.Shared<SplashModelController>();

    private static SplashModel Model => SplashModel.Instance;

    /// <summary>Shows the splash of the player's level.</summary>
    /// <param name="prevLevel">The level just completed; 0 for none.</param>
    public void ShowSplash(int prevLevel, bool newPeg)
    {
        Logger.Log("SplashModelController.ShowSplash");
        var state = GameStateModel.Instance.GameState;
        (Model.Level, Model.Round, Model.PreviousLevel, Model.HasNewPeg) = (state.Level, state.Round, prevLevel, newPeg);
        Model.PairsNeeded = Levels.SocksNeededAtLevel(state.Round, state.Level);
        // A prevLevel of 0 counts as below 1, so justArrived is false and an ordinary level gets
        // NewLevel; with 3 it is true and the same level gets LevelComplete.
        Show(TypeFor(state.Level, justArrived: !Levels.IsBelowThreshold(prevLevel, 1)));
    }

    public void ShowJoiningSplash() => Show(SplashTypes.Type.Joining);

    public void ShowMessageSplash(string title, string info, string instructions)
    {
        (Model.Title, Model.Info, Model.Instructions) = (title, info, instructions);
        Show(SplashTypes.Type.Message);
    }

    /// <summary>Goes on to the game, unless this version of it is too old to be played.</summary>
    /// <param name="showSetsSplash">A level's splash is first followed by the sets that open with that level.</param>
    public void CloseSplash(bool showSetsSplash)
    {
        // The check puts up its own dialog. A merely optional update returns false, so play goes
        // on with the offer showing.
        if (ConfigModel.Instance.GameUpdateRequired())
        {
            return;
        }

        // The two types form one pattern, so showSetsSplash governs both. NewSets is not among
        // them, which lets the next close reach the game.
        if (showSetsSplash && Model.GetSplashType() is SplashTypes.Type.NewLevel or SplashTypes.Type.LevelComplete)
        {
            Model.SetSplashType(SplashTypes.Type.NewSets);
            return;
        }

        DisplayStateController.Instance.CurrentViewType = DisplayStateTypes.Type.Game;
        if (GameStateModel.Instance.IsGameStateAvailable())
        {
            GiveWhatIsDue();
        }
    }

    private static SplashTypes.Type TypeFor(int level, bool justArrived) => level switch
    {
        _ when Levels.IsBelowThreshold(level, 1) => SplashTypes.Type.Joining,
        _ when Levels.IsOpenPlayInSecondHalfOfRound(level) =>
            justArrived ? SplashTypes.Type.StartOpenPlayRound : SplashTypes.Type.OpenPlayRound,
        _ when Levels.IsOpenPlayInFirstHalfOfRound(level) =>
            justArrived ? SplashTypes.Type.StartOpenPlayHalf : SplashTypes.Type.OpenPlayHalf,
        _ => justArrived ? SplashTypes.Type.LevelComplete : SplashTypes.Type.NewLevel,
    };

    private static void Show(SplashTypes.Type type)
    {
        // Setting the type makes the scene draw, so the drawing comes before the switch to its
        // view.
        Model.SetSplashType(type);
        DisplayStateController.Instance.CurrentViewType = DisplayStateTypes.Type.Splash;
    }

    private static void GiveWhatIsDue()
    {
        GameStateController.Instance.CheckAchievements(checkAll: false);
        // Tests for exactly level 5, so closing a splash at level 4 or 6 gives nothing here.
        if (GameStateModel.Instance.GameState is { HasBot: false, Level: BotLevel })
        {
            FriendsController.Instance.GiveUserPemma();
        }
    }
}
