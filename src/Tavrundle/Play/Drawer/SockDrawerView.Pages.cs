/*
 * Builds the drawer's five socks, their count labels, the set label and the level star, and fills
 * them for one DrawerPage at a time. Init must run first, as the socks and labels do not exist
 * until then. ShowNow swaps the page and places the socks, while ShowTotals rewrites only the
 * numbers and is also called alone when a match lands. The numbers leave out matches still in
 * flight, which the other half of the class keeps in two lists.
 */
namespace Tavrundle.Play;

// What the drawer is made of, and how it draws a level or a set. Positions are local.
internal sealed partial class SockDrawerView
{
    private const float SOCK_SCALE = 0.5f;
    private const float LevelStarScale = 0.7f;
    private const float CountFontSize = 3;
    /// <summary>
    /// Index 2 lies at x 3.2, halfway between 1.92 and 4.48 and also the centre of the four set
    /// places, so the set's label is centred under either row.
    /// </summary>
    private const int MiddleSock = 2;

    /// <summary>
    /// Init makes one sock and one label for each entry, so the other position arrays need at least
    /// as many.
    /// </summary>
    private static readonly Vector3[] PAIRS_POSITIONS =
        [new(1.92f, 0, 0), new(2.56f, 0, 0), new(3.2f, 0, 0), new(3.84f, 0, 0), new(4.48f, 0, 0)];

    // The last is set in from the screen's edge, as a burst grows.
    private static readonly Vector3[] PAIRS_POSITIONS_TEXT_BURST =
        [new(1.92f, 0, -70), new(2.56f, 0, -70), new(3.2f, 0, -70), new(3.84f, 0, -70), new(4.4f, 0, -70)];

    // A set has four socks. The fifth waits behind the fence.
    private static readonly Vector3[] SET_POSITIONS =
        [new(2, 0, 0), new(2.8f, 0, 0), new(3.6f, 0, 0), new(4.4f, 0, 0), new(4.4f, 0, 10)];
    private static readonly Vector3 TEXT_OFFSET = new(0, -0.75f, 0);
    private static readonly Vector3 LevelStarShown = new(1.2f, 0, -1);
    /// <summary>
    /// Hidden by depth, at the same z of 10 as the fifth sock of a set, rather than switched off.
    /// </summary>
    private static readonly Vector3 LevelStarHidden = new(1.2f, 0, 10);

    private static readonly Vector2 SetTotalBox = new(4, 1);

    private SockView[] _socks = [];
    private TextLabel[] _pairTotals = [];
    private TextLabel _setTotal = null!;
    private LevelStarView _levelStar = null!;

    /// <param name="onClick">For a tap on any of the socks.</param>
    public void Init(Action<ViewBase>? onClick)
    {
        GameContext.Publish(this);
        _socks = [.. PAIRS_POSITIONS.Select(_ => SockView.Create(this, new SockModel(), "SockDrawerSock", clickable: true, onClick))];
        _pairTotals = [.. PAIRS_POSITIONS.Select((place, index) => BuildCount($"PairTotal {index}", place, Vector2.One, Colours.BLACK))];
        _setTotal = BuildCount("Set Total", PAIRS_POSITIONS[MiddleSock], SetTotalBox, Colours.GREEN);
        _levelStar = CreateChild<LevelStarView>("LevelStar");
        _levelStar.Init();
        _levelStar.Scaled(LevelStarScale);
        HideLevelStar();
    }

    private TextLabel BuildCount(string name, Vector3 sockPlace, Vector2 box, Color colour) =>
        AddText("", CountFontSize, colour, box).Named(name).At(sockPlace + TEXT_OFFSET);

    private void ShowNow(DrawerPage page)
    {
        // Set before the totals are drawn, because ShowTotals reads it, and CountOnLanding
        // compares with it to decide whether a landing is still on show.
        _pageShown = page;
        if (page.IsSet)
        {
            ShowSetNow(page.SetKey);
        }
        else
        {
            ShowLevelNow(page.Level);
        }

        ShowTotals();
    }

    private void ShowLevelNow(int level)
    {
        ShowSocks([.. _socks.Select((_, index) => Levels.GetSockKeyFromLevelAndNumber(level, index))], PAIRS_POSITIONS);
        _levelStar.At(LevelStarShown).SetLevel(level);
    }

    private void ShowSetNow(int setKey)
    {
        Logger.Log($"SockDrawerView.ShowSocksForSet {setKey}");
        var socks = SetOf(setKey).SockTypes;
        // A set with fewer socks than SOCKS_PER_SET is padded with key 0, so that no sock from the
        // previous page stays in view.
        var keys = Enumerable.Range(0, SetDefinitions.SOCKS_PER_SET).Select(index => socks.ElementAtOrDefault(index)?.Key ?? 0);
        ShowSocks([.. keys], SET_POSITIONS);
        HideLevelStar();
    }

    private void HideLevelStar()
    {
        _levelStar.At(LevelStarHidden);
        _levelStar.ShowTextForLevel(0);
    }

    /// <param name="keys">For the first socks; the others keep theirs.</param>
    private void ShowSocks(int[] keys, Vector3[] places)
    {
        foreach (var (index, sock) in _socks.Index())
        {
            // A level brings five keys. A set brings fewer, so the last sock keeps its old model
            // but still moves to its place in the back.
            if (index < keys.Length)
            {
                sock.SetSockModel(new SockModel(keys[index]));
            }

            sock.Scaled(SOCK_SCALE).At(places[index]);
        }
    }

    private void ShowTotals()
    {
        if (_pageShown.IsSet)
        {
            ShowTotalForSet(_pageShown.SetKey);
        }
        else if (_pageShown.Level > 0)
        {
            // A level of 0 leaves the labels as they are.
            ShowTotalsForLevel(_pageShown.Level);
        }
    }

    private void ShowTotalsForLevel(int level)
    {
        // The set's label and the middle pair's share one spot, so each kind of page blanks the
        // other's text.
        _setTotal.Text = "";
        foreach (var (sock, total) in _socks.Zip(_pairTotals))
        {
            var pairs = PairsLanded(sock.GetSockTypeKey());
            total.Text = $"{pairs}";
            // The label's present alpha is kept, so a recount during a fade does not make the
            // number jump to full strength.
            total.Color = (pairs < Levels.SocksNeededAtLevel(level) ? Colours.RED : Colours.GREEN).WithAlpha(total.Alpha);
        }
    }

    private void ShowTotalForSet(int setKey)
    {
        _setTotal.Text = $"{SetsLanded(setKey)} x {SetOf(setKey).Desc}";
        Array.ForEach(_pairTotals, total => total.Text = "");
    }

    /// <summary>
    /// An unknown key gives the empty set instead of null, so the callers need no check.
    /// </summary>
    private static SockSet SetOf(int setKey) => SockSets.Instance.ByKey(setKey) ?? SockSets.Empty;

    /// <summary>
    /// With 3 pairs in the state and one of them flying, this gives 2 until the landing, then 3. A
    /// match is listed as flying before the state counts it, so a first pair would briefly give -1
    /// without the floor at 0.
    /// </summary>
    private int PairsLanded(int sockKey) => Math.Max(0, GameState.GetNumPairsCollected(sockKey) - _pairsInFlight.Count(sockKey.Equals));

    private int SetsLanded(int setKey) =>
        Math.Max(0, GameState.GetNumSetsByKey(setKey, ConfigModel.Instance.CurrentEvent) - _setsInFlight.Count(setKey.Equals));
}
