namespace Tavrundle.Session;

// One drawing for each kind of splash, but for the new sets.
internal sealed partial class SplashSceneController
{
    private const int OpenPlaySocks = 4;

    private static string CollectRule => Model.PairsNeeded == 1
        ? string.Format(Translate("COLLECT_SOCKS_1"), Model.Level)
        : string.Format(Translate("COLLECT_SOCKS"), Model.PairsNeeded, Model.Level);

    private static bool IsFinalOpenPlay => Model.Round == Levels.MAX_ROUND && Levels.IsOpenPlayInSecondHalfOfRound(Model.Level);

    private static string OpenPlayRule => Translate(IsFinalOpenPlay ? "WELCOME_TO_FINAL_OPEN_PLAY" : "COLLECT_SETS_AND_COMPLETE_ACHS");

    private void DrawJoining()
    {
        Begin(Translate("PLEASE_WAIT"), "", Translate("JOINING_GAME"));
        _sockLayer.AddSprite("SockDrawer", Sprites.SockDrawerButton).Scaled(0.9f).At(0, 0.1f * ScreenHeight, 0);
        _playButton.Active(false);
    }

    private void DrawNewLevel()
    {
        Begin($"Level {Model.Level}", "", CollectRule);
        AddLevelSocksUnderInfo();
    }

    private void DrawLevelComplete()
    {
        var completed = Levels.IsOpenPlay(Model.PreviousLevel) ? Translate("OPEN_PLAY") : $"{Translate("LEVEL")} {Model.PreviousLevel}";
        Begin($"{completed} {Translate("COMPLETED")}!", Translate(Model.HasNewPeg ? "EMPTY_BIN_NEW_PEG" : "EMPTY_BIN"), CollectRule);
        _txtInfo.At(0, 0.175f * ScreenHeight, 0);
        _txtInstructions.At(0, -0.25f * ScreenHeight, 0);
        AddLevelSocks(-0.05f * ScreenHeight);
    }

    private void DrawOpenPlay()
    {
        Begin(Translate("OPEN_PLAY_MODE"), "", OpenPlayRule);
        for (var i = 0; i < OpenPlaySocks; i++)
        {
            AddSplashSock(SockDefinitions.MinSockKey(Model.Round) + i, scale: 0.9f, x: (i - 1.5f) * 1.3f, y: 0.5f);
        }
    }

    private void DrawStartOfOpenPlayAfterHalf() =>
        Begin(Translate("OPEN_PLAY_MODE"), $"{Translate("NOW_IN_OPEN_PLAY_MODE")}\n{Translate("ALL_SETS_COLLECTED")}", OpenPlayRule);

    private void DrawStartOfOpenPlayAfterRound() => Begin(
        $"{Translate("ROUND")} {Model.Round} {Translate("COMPLETED")}!!".ToUpperInvariant(),
        IsFinalOpenPlay ? $"{Translate("WELL_DONE")}!" : Translate("NOW_IN_OPEN_PLAY_MODE"),
        OpenPlayRule);

    // The socks of the previous drawing stay, and so do the places of its texts.
    private void DrawMessage()
    {
        if (_showsSets)
        {
            // Rows of sets leave no room for the texts, so the level's own socks take their place.
            Begin(Model.Title, Model.Info, Model.Instructions);
            AddLevelSocksUnderInfo();
        }

        UpdateText();
        _playButton.Active(true);
    }

    // A level's splash has no info, but a message that follows it has two lines, which must clear the socks.
    private void AddLevelSocksUnderInfo()
    {
        _txtInfo.At(0, 0.235f * ScreenHeight, 0);
        AddLevelSocks(0.1f * ScreenHeight);
    }

    private void AddLevelSocks(float y)
    {
        var level = Levels.GetLevel(Model.Round, Model.Level);
        for (var i = 0; i < SockDefinitions.SOCKS_PER_LEVEL; i++)
        {
            AddSplashSock(Levels.GetSockKeyFromLevelAndNumber(level, i), scale: 0.8f, x: ScreenWidth * 0.16f * (i - 2), y);
        }
    }
}
