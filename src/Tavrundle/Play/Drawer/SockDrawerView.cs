namespace Tavrundle.Play;

/// <summary>
/// The player's progress, on the fence: the socks of the current level, or in open play of the next set. It turns to the level or set of
/// whatever is matched, takes the flying socks, counts them and turns back.
/// </summary>
internal sealed partial class SockDrawerView : ViewBase
{
    private const float FADE_OUT_TIME = 0.25f;
    private const float FADE_IN_TIME = 0.25f;
    private const float SOCK_TWEEN_TIME = 1;
    private const float CountAfterSeconds = 2;
    private const float ReturnAfterSeconds = 3;

    // Matches that the state has counted but whose socks are still in the air. The drawer counts each when it has landed.
    private readonly List<int> _pairsInFlight = [];
    private readonly List<int> _setsInFlight = [];

    private DrawerPage _pageShown;
    private DrawerPage? _pageToShow;
    private int _defaultLevel;
    private StageTimer? _returnTimer;

    public static SockDrawerView Instance => GameContext.Get<SockDrawerView>();

    /// <summary>Call before the state counts the pair.</summary>
    public void MakePair(SockViewList pair)
    {
        var sock = pair.SockByIndex(0).GetSockModel();
        if (sock.RequireSockType().IsEventSock)
        {
            // Event socks belong to no level, so they have no place to land on.
            LaunchAll(pair, _ => PAIRS_POSITIONS[MiddleSock], scale: 0);
            return;
        }

        var (page, place) = (new DrawerPage(Level: sock.GetLevel()), sock.GetPositionWithinLevel());
        ShowLevel(page.Level);
        LaunchAll(pair, _ => PAIRS_POSITIONS[place], SOCK_SCALE);
        CountOnLanding(page, _pairsInFlight, sock.GetSockTypeKey(), PAIRS_POSITIONS_TEXT_BURST[place]).Forget();
    }

    /// <summary>Call before the state counts the set.</summary>
    public void MakeSet(SockViewList set)
    {
        var page = new DrawerPage(SetKey: set.SockByIndex(0).GetSockType().SockSet!.Key);
        ShowSet(page.SetKey);
        LaunchAll(set, sock => SET_POSITIONS[sock.GetSockType().SockSetPosition], SOCK_SCALE);
        CountOnLanding(page, _setsInFlight, page.SetKey, PAIRS_POSITIONS[MiddleSock]).Forget();
    }

    /// <summary>Sets the level that the drawer returns to.</summary>
    public void SetDefaultLevel(int level)
    {
        if (level != _defaultLevel)
        {
            ReturnToDefault(afterSeconds: _defaultLevel == 0 ? 0 : ReturnAfterSeconds);
            _defaultLevel = level;
        }
    }

    public void ShowDefaultNow()
    {
        if (!GameStateModel.Instance.IsGameStateAvailable())
        {
            return;
        }

        if (GameState.IsInOpenPlay)
        {
            var nextSet = GameStateController.Instance.GetNextSetToCollect(supplyFallback: true);
            ShowSet(nextSet?.Key ?? NextIncompleteSetKey());
            return;
        }

        _pageToShow = null;
        ShowNow(new DrawerPage(Level: GameState.Level));
        Object.FadeTo(1, FADE_IN_TIME);
    }

    /// <summary>Open play has no socks of its own, and gives the first level of its round.</summary>
    public void ShowLevel(int level) =>
        TurnTo(new DrawerPage(Level: Levels.IsOpenPlay(level) ? Levels.GetMinLevelForRound(Levels.GetRoundFromLevel(level)) : level));

    public void ShowSet(int setKey) => TurnTo(new DrawerPage(SetKey: setKey));

    private void TurnTo(DrawerPage page)
    {
        ShowTotals();
        if (page != (_pageToShow ?? _pageShown))
        {
            FadeOverTo(page).Forget();
        }
    }

    // A newer fade takes over from this one at either await.
    private async Task FadeOverTo(DrawerPage page)
    {
        _returnTimer?.Cancel();
        _pageToShow = page;
        await Object.FadeTo(0, FADE_OUT_TIME);
        _pageToShow = null;
        ShowNow(page);
        await Object.FadeTo(1, FADE_IN_TIME);
        ReturnToDefault(ReturnAfterSeconds);
    }

    private void ReturnToDefault(float afterSeconds)
    {
        _returnTimer?.Cancel();
        _returnTimer = After(afterSeconds, ShowDefaultLevel);
    }

    private void ShowDefaultLevel()
    {
        if (Levels.IsOpenPlay(_defaultLevel))
        {
            ShowSet(NextIncompleteSetKey());
        }
        else if (_defaultLevel > 0)
        {
            ShowLevel(_defaultLevel);
        }
    }

    private int NextIncompleteSetKey() => GameState.FirstZeroSet is { IsEmpty: false } set ? set.Key : GameState.FirstSetKey;

    private void LaunchAll(SockViewList socks, Func<SockView, Vector3> placeOf, float scale)
    {
        var landedScale = Object.LocalScale.X * new Vector3(scale, scale, 1);
        foreach (var sock in socks)
        {
            FlyingSocksController.Instance.LaunchSock(sock, Object.ToWorld(placeOf(sock)), landedScale, SOCK_TWEEN_TIME, throbFirst: true);
        }
    }

    private async Task CountOnLanding(DrawerPage page, List<int> inFlight, int key, Vector3 burstPosition)
    {
        // Also when the page was already showing, and no fade will end to start the return.
        ReturnToDefault(ReturnAfterSeconds);
        inFlight.Add(key);
        await Wait(CountAfterSeconds);
        inFlight.Remove(key);
        if (_pageShown == page)
        {
            ShowTotals();
            TextBurst("+1", Object.ToWorld(burstPosition), Colours.BLACK, Vector2.UnitY);
        }
    }
}
