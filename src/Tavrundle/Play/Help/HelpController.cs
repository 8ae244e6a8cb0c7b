/*
 * Picks one hint to suit the state of the line and the player's progress. ShowHelp clears the last
 * hint and walks a chain of conditions whose order is the priority, so the first that holds
 * decides. The method it leads to then chooses between a banner, a ground box and arrows at socks,
 * mostly by level or by how many matches the player has made. Set and pair hints also start a
 * delayed throb, whose timer lasts until Clear cancels it.
 */
namespace Tavrundle.Play;

/// <summary>Teaches the game as it is played: one hint at a time, with boxes and arrows at first, later just the banner.</summary>
internal sealed partial class HelpController : ViewBase
{
    private const int LastEarlyLevel = 3;
    private const int LastLevelWithBinBanner = 4;
    private const int FriendsLessonLevel = 2;
    private const int TutorialSetKey = 1002;

    /// <summary>Sets and event pairs are pointed out until the player has more of them than this.</summary>
    private const int MatchesToLearn = 2;

    private const string FriendsHaveSocks = "Your friends have socks available";

    public static HelpController? Instance => GameContext.Find<HelpController>();

    private static WashingLine Line => WashingLineSceneController.Instance.WashingLineModel;

    /// <summary>
    /// Holds for levels 1, 2 and 3; a level of 0 or below does not count as early.
    /// </summary>
    private bool IsEarly => GameState.Level is >= 1 and <= LastEarlyLevel;

    private bool IsFirstTwoLevels => GameState.Level is 1 or 2;

    /// <summary>Replaces the hint by the one that suits the moment.</summary>
    public void ShowHelp()
    {
        // Must come first: the old boxes would otherwise stay beside the new ones, and
        // StartDelayThrob would overwrite a running timer that nothing could then cancel.
        Clear();
        if (IsEarly && GameState.GiveSockMonster)
        {
            ClickSockMonster();
        }
        else if (Line.CheckForSetsOnline(selectedOnly: false) is { } set)
        {
            ShowSetOnLineHelp(set);
        }
        else if (Line.GetPotentialPair() is { } pair)
        {
            ShowPairOnLineHelp(pair);
        }
        else if (GameState.HasAFreePeg)
        {
            // Comes after sets and pairs, so fetching another sock is suggested only when nothing
            // on the line can be matched yet.
            ShowFreePegHelp();
        }
        else if (IsEarly && Line.GetWildCardSock() is { } wildcard)
        {
            ClickWildCard(wildcard);
        }
        else if (GameState.BinSpaces > 0)
        {
            // Reached only when there is no set, pair or free peg, so a sock has to leave the
            // line; the bin is preferred while it has room.
            DiscardSocks();
        }
        else
        {
            SendToFriend();
        }
    }

    /// <summary>
    /// The first sock answers for the whole list, which must not be empty.
    /// </summary>
    private static bool AreEventSocks(SockViewList socks) => socks.SockByIndex(0).GetSockType().IsEventSock;

    private void ClickSockMonster() => Show(HintBox.SockMonster);

    private void ClickFriends() => Show(HintBox.Friends);

    private void ClickMachine() => Show(HintBox.Machine);

    private void ClickWildCard(SockView wildcard) => ClickSocks(new SockViewList(wildcard), "TUTORIAL_WILD", SockBoxSize);

    private void ClickTutorialSet(SockViewList socks) => ClickSocks(socks, "TUTORIAL_SET_EXPLANATION", SetLessonBoxSize);

    private void ShowSetOnLineHelp(SockViewList socks)
    {
        // The first sock stands for the whole set, so the list must not be empty and that sock's
        // type must belong to a set.
        var setKey = socks.SockByIndex(0).GetSockType().SockSet!.Key;
        var isEventSet = SetDefinitions.IsEventSet(setKey);
        ShowInstruction(Translate(isEventSet ? "HINT_EVENT_SET" : "HINT_SET"));
        if (setKey == TutorialSetKey && GameState.GetNumSetsCollected(setKey) == 0)
        {
            // The fairy would distract from the lesson.
            GameStateController.Instance.SleepFSM();
            ClickTutorialSet(socks);
        }
        else if (isEventSet ? GameState.TotalEventSets == 0 : GameState.TotalSets <= MatchesToLearn)
        {
            // Ordinary sets keep their arrows while TotalSets is 0, 1 or 2 and lose them at 3;
            // event sets have them only while the total is 0. After that the banner and the throb
            // remain.
            ClickSocks(socks, "HINT_SET", SockBoxSize);
        }

        StartDelayThrob(socks, ThrobPeriod);
    }

    private void ShowPairOnLineHelp(SockViewList socks)
    {
        var isEventPair = AreEventSocks(socks);
        ShowInstruction(Translate(isEventPair ? "TUTORIAL_EVENT_PAIR" : "TUTORIAL_PAIR"));
        if (isEventPair ? GameState.TotalEventPairs <= MatchesToLearn : GameState.Level == 1)
        {
            ClickSocks(socks, "TUTORIAL_PAIR", SockBoxSize);
        }

        // The first throb waits 10 seconds, against 2 for a set, and later ones follow every 2
        // seconds. It starts at any level, with or without arrows.
        StartDelayThrob(socks, TimeToSpotPair);
    }

    private void ShowFreePegHelp()
    {
        var friendsHaveSocks = FriendsModel.Instance.GetNumDiscardsAvailable() > 0;
        // Tested before the first two levels, which include level 2 as well; in the other order
        // the friends' box would never show. Level 2 without friends' socks falls through to the
        // machine.
        if (friendsHaveSocks && GameState.Level == FriendsLessonLevel)
        {
            ClickFriends();
        }
        else if (IsFirstTwoLevels)
        {
            ClickMachine();
        }
        else
        {
            ShowBotHasSetSock();
        }

        ShowInstruction(friendsHaveSocks ? FriendsHaveSocks : Translate("TUTORIAL_MACHINE"));
    }

    private void ShowBotHasSetSock()
    {
        // The pattern rules out a missing or empty set before its key is used. If any of the three
        // tests fails, no box is shown and the banner stands alone.
        if (GameState.FirstZeroSet is { IsEmpty: false } set
            && GameState.IsSetAvailableAtCurrentLevel(set.Key)
            && GameState.BotHasOneInBinButNotOnLine(set))
        {
            Show(HintBox.BotHasSetSock);
        }
    }

    private void DiscardSocks()
    {
        // Levels 1 and 2 get banner and box, levels 3 and 4 the banner alone, and from level 5
        // this hint is silent.
        if (GameState.Level <= LastLevelWithBinBanner)
        {
            ShowInstruction(Translate("HINT_BIN"));
        }

        if (IsFirstTwoLevels)
        {
            Show(HintBox.Bin);
        }
    }

    private void SendToFriend()
    {
        ShowInstruction(Translate("HINT_SEND"));
        // The banner shows at any level, the box only on levels 1 to 3.
        if (IsEarly)
        {
            Show(HintBox.Postbox);
        }
    }
}
