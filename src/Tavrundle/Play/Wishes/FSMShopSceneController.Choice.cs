/*
 * Lets the player pick what to wish for, in a pair mode and a set mode. ShowFirstChoice picks the
 * level and the set to begin with and opens one mode; the tabs switch modes, and the arrows go
 * through Browse, which moves only to a place within reach and draws the mode again. Both modes
 * call EnterMode and then ShowSocks. The wish button sits in the tooltip, which comes with the set
 * mode itself but in pair mode only once a sock is tapped.
 */
namespace Tavrundle.Play;

// Choosing the wish: a sock of a level that the player has reached, or a set of this round that is within reach.
internal sealed partial class FSMShopSceneController
{
    private const float SockPitch = 0.19f * ScreenWidth;
    private const float FirstLevelSockX = -0.37f * ScreenWidth;
    private const float FirstSetSockX = -0.28f * ScreenWidth;

    private readonly List<SockView> _fairySocks = [];
    private FairyToolTipView? _toolTip;
    private bool _askForPair;
    private int _levelShown;
    private SockSet _setShown = SockSets.Empty;

    public void OnFairySockClick(SceneObject sockObject)
    {
        // CloseWith switches off the buttons only, so this check keeps a tapped sock from bringing
        // up a new wish button while the page leaves.
        if (_isClosing || sockObject.Find<SockView>() is not { } tapped)
        {
            return;
        }

        // One pass outlines the tapped sock and clears the others, so at most one is outlined.
        _fairySocks.ForEach(shown => shown.SetSelected(shown == tapped));
        Sounds.PlaySockSelect();

        var sock = tapped.GetSockType();
        var pairs = GameState.GetNumPairsByKey(sock.Key, ConfigModel.Instance.CurrentEvent);
        var progress = $"{Translate("LEVEL")}: {sock.Level} {Translate("PAIRS")}: {pairs}";
        ShowToolTip(sock.Desc, progress, sock.SetCaption, sock.Key, () => Controller.AskFriendsForPair(sock.Key))
            .Scaled(0.8f)
            .At(0, -0.3f * ScreenHeight, -2);
    }

    private void OnPairsClicked(CustomButton button) => ShowPairMode();

    private void OnSetsClicked(CustomButton button) => ShowSetMode();

    private void OnLeftButtonClicked(CustomButton button) => Browse(step: -1);

    private void OnRightButtonClicked(CustomButton button) => Browse(step: 1);

    private void ShowFirstChoice()
    {
        _levelShown = GameState.IsInOpenPlay ? Levels.GetMinLevelForRound(GameState.Round) : GameState.Level;
        // Both choices are filled in whichever mode opens, since the tabs can bring up the other
        // one without coming back here. Set 1 of the round stands in when there is no next set.
        _setShown = Controller.GetNextSetToCollect(supplyFallback: true) ?? SockSets.Instance.ByIndex(1, GameState.Round);
        if (GameState.IsInOpenPlay)
        {
            ShowSetMode();
        }
        else
        {
            ShowPairMode();
        }
    }

    private void ShowPairMode()
    {
        EnterMode(askForPair: true, "GRANT_YOUR_WISH", Levels.ShortLevelName(_levelShown));
        ShowSocks(Enumerable.Range(GameState.GetMinSockForLevel(_levelShown), SockDefinitions.SOCKS_PER_LEVEL), FirstLevelSockX);
    }

    private void ShowSetMode()
    {
        var set = _setShown;
        EnterMode(askForPair: false, "GRANT_YOUR_SET_WISH", set.Desc);
        ShowSocks(set.SockTypes.Select(sock => sock.Key), FirstSetSockX);
        // Has to follow EnterMode, which removes the tooltip. The wish is for the whole set, hence
        // no sock key.
        ShowToolTip("", set.Desc, "", SockDefinitions.NO_SOCK, () => Controller.AskFriendsForSet(set.Key))
            .At(0, -0.275f * ScreenHeight, -2);
    }

    private void EnterMode(bool askForPair, string fairyTextKey, string label)
    {
        _askForPair = askForPair;
        (_pairsButton.Pressed, _setsButton.Pressed) = (askForPair, !askForPair);
        _fairy.UpdateBubbleText(Translate(fairyTextKey));
        _selectorLabel.Text = label;
        RemoveToolTip();
    }

    /// <param name="step">-1 for the level or set before, 1 for the next.</param>
    private void Browse(int step)
    {
        // At either end neither branch runs and the page stays as it is, with its tooltip.
        if (_askForPair && HasReachedLevel(_levelShown + step))
        {
            _levelShown += step;
            ShowPairMode();
        }
        else if (!_askForPair && SetWithinReach(_setShown.Index + step) is { } set)
        {
            _setShown = set;
            ShowSetMode();
        }
    }

    private static bool HasReachedLevel(int level) =>
        level >= Levels.GetMinLevelForRound(GameState.Round) && level <= Levels.LevelToComparableValue(GameState.Level, includeRound: true);

    private static SockSet? SetWithinReach(int index)
    {
        // The range is checked before the lookup, so stepping back from set 1 asks for index 0 and
        // gives null. On the next line a null set makes the comparison false, which gives null
        // again.
        var set = index >= 1 && index <= SockSets.NumSetsPerRound ? SockSets.Instance.ByIndex(index, GameState.Round) : null;
        return set?.Level <= Levels.LevelToComparableValue(GameState.LevelInRound, includeRound: false) ? set : null;
    }

    private void ShowSocks(IEnumerable<int> sockKeys, float firstX)
    {
        _fairySocks.ForEach(sock => sock.Object.Destroy());
        _fairySocks.Clear();
        foreach (var (place, key) in sockKeys.Index())
        {
            // Only pair mode takes taps on a sock; in set mode the one tooltip speaks for them
            // all. Places count from 0, so the third sock of a level stands at -0.37 + 2 × 0.19 =
            // 0.01 of the screen width.
            var sock = SockView.Create(_container, new SockModel(key), ObjectNames.WishSock, clickable: _askForPair);
            _fairySocks.Add(sock.Scaled(0.75f).At(firstX + (place * SockPitch), 0.7f, -2));
        }
    }

    private FairyToolTipView ShowToolTip(string line1, string line2, string line3, int sockKey, Action askFriends)
    {
        RemoveToolTip();
        return _toolTip = _container.CreateChild<FairyToolTipView>("FSMShopFairyTooltip")
            .Init(line1, line2, line3, sockKey)
            .AddWishButton(_ => MakeWish(askFriends));
    }

    private void RemoveToolTip() => _toolTip?.Object.Destroy();
}
