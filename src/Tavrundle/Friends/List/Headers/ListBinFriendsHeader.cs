namespace Tavrundle.Friends;

/// <summary>The player's own things above the friends' bins: picture, line, and a strip with the bin or else the level's socks.</summary>
internal sealed class ListBinFriendsHeader : ViewBase
{
    public const float Height = 1.8f;
    public const float SockScale = 0.3f;

    /// <summary>Of the search field: in front of the list, but behind the cover of a friend's card, which would leave it open.</summary>
    public const float SearchZ = -14;

    private const float StripY = 0.45f;
    private const float LineY = -0.45f;
    private const float ThrobScale = 1.2f;
    private const float AvatarPixels = 90;

    private readonly Dictionary<int, SceneObject> _lineSocksByPeg = [];
    private readonly List<SceneObject> _strip = [];
    private SearchView _searchView = null!;
    private LevelStarView _star = null!;
    private BinView _bin = null!;
    private ViewBase? _profile;
    private bool _binShown = true;

    public ListBinFriendsHeader Create(Action<string> onSearchChanged)
    {
        BuildSwitches();
        AddSprite("BinFriendsHeaderPeg", Sprites.Peg).Scaled(0.5f).At(-1.75f, LineY, -2);
        BuildBin();
        ShowLineSocks();
        UpdateBinSocks();
        AddSprite("BinFriendsHeaderCloud", Sprites.Cloud).At(0, 0, -1);
        CreateQuad(ScreenWidth, Height, Materials.SkyBlue).At(0, 0, 0);
        _star.Throb();
        _bin.StopThrob();
        LoadProfile();
        _searchView = CreateChild<SearchView>("Search").Init(onSearchChanged, binFriendsMode: true).At(0, 0, SearchZ);
        return this;
    }

    public void OpenSearch() => _searchView.ShowSearch(true);

    public void OnStarTriggered()
    {
        _binShown = false;
        ShowStrip(LevelSocks());
        _star.StopThrob();
        _bin.Throb();
    }

    public void OnBinTriggered()
    {
        _binShown = true;
        UpdateBinSocks();
        _star.Throb();
        _bin.StopThrob();
    }

    public void OnSockClicked(SockView sockView)
    {
        var sock = sockView.GetSockType();
        if (sock.IsWildcard)
        {
            ToolTipController.Instance?.ShowToolTip(sock.Desc, Translate("WILD_TIP1"), Translate("WILD_TIP2"), sock, ToolTipView.Align.Bin);
        }
        else if (!sockView.IsEmpty())
        {
            var (level, pairs, set) = SockFacts.Of(sock);
            var page = Object.FindAbove<FriendsListPanel>();
            ToolTipController.Instance?.ShowToolTip(sock.Desc, $"{level} {pairs}", set, sock, ToolTipView.Align.Bin, masked: true, page);
        }
    }

    public void ShowLineSocks()
    {
        _lineSocksByPeg.Values.ToList().ForEach(sock => sock.Destroy());
        _lineSocksByPeg.Clear();
        for (var peg = 0; peg < GameState.PegCount; peg++)
        {
            var key = GameState.GetSockKeyOnLine(peg);
            if (key == SockDefinitions.NO_SOCK || SockTypes.Instance.KeyIsValid(key))
            {
                _lineSocksByPeg[peg] = AddHeaderSock(key).At(-1.2f + (_lineSocksByPeg.Count * 0.44f), LineY, -2);
            }
        }
    }

    /// <summary>Draws the bin again, if the strip is showing it.</summary>
    public void UpdateBinSocks()
    {
        if (_binShown)
        {
            ShowStrip(GameState.GetCompactBin());
        }
    }

    /// <summary>The small sock that stands for the model's peg; null when that peg is not drawn.</summary>
    public SceneObject? GetLineGhostSock(SockModel sockModel) => _lineSocksByPeg.GetValueOrDefault(sockModel.GetPegIndex());

    /// <summary>Open play has no socks of its own, so it shows those of the level before it.</summary>
    private static IEnumerable<int> LevelSocks()
    {
        var lastLevel = GameState.IsInFirstHalfOfRound ? Levels.HALFWAY_LEVEL_ON_ROUND : Levels.MAX_LEVEL_ON_ROUND;
        var level = GameState.IsInOpenPlay ? lastLevel : GameState.Level;
        return Enumerable.Range(GameState.GetMinSockForLevel(level), SockDefinitions.SOCKS_PER_LEVEL);
    }

    // Whichever of the two would change the strip throbs.
    private void BuildSwitches()
    {
        _star = CreateChild<LevelStarView>(ObjectNames.HeaderStar).Init().Scaled(0.5f).At(1.8f, StripY, -2);
        _star.SetLevel(GameState.Level);
        (_star.OrigScale, _star.ThrobScale) = (0.5f, ThrobScale);
    }

    private void BuildBin()
    {
        _bin = CreateChild<BinView>(ObjectNames.HeaderBin).Init(includeText: false).Scaled(0.25f).At(-1.75f, StripY, -2);
        (_bin.OrigScale, _bin.ThrobScale) = (0.25f, ThrobScale);
    }

    private void ShowStrip(IEnumerable<int> sockKeys)
    {
        _strip.ForEach(place => place.Destroy());
        _strip.Clear();
        _strip.AddRange(sockKeys.Where(SockTypes.Instance.KeyIsValid).Select(AddHeaderSock));
        while (_strip.Count < Bin.Slots)
        {
            _strip.Add(AddSprite("BinFriendsHeaderGhostSock", Sprites.GhostSock).Scaled(SockScale).Object);
        }

        foreach (var (index, place) in _strip.Index())
        {
            place.At(-1 + (index * 0.5f), StripY, -2);
        }
    }

    private SceneObject AddHeaderSock(int key) =>
        SockView.Create(this, new SockModel(key), ObjectNames.HeaderBinSock, clickable: true, showGhost: true).Scaled(SockScale).Object;

    private void LoadProfile()
    {
        _profile?.Object.Destroy();
        _profile = CreateChild<ViewBase>("Profile").At(0, 0, 0);
        var picture = _profile.CreateChild("BinFriendsHeaderProfilePic", _ => OpenAccountPage()).At(-2.68f, 0.225f, -2);
        ProfilePicHelper.ShowProfilePic(picture, GameState.Avatar, AvatarPixels, useBoxCollider: true);
        var light = GameState.Options.GetShowOnlineStatus() ? Sprites.Online : Sprites.Offline;
        _profile.AddSprite("BinFriendsHeaderOnlineStatus", light).Scaled(0.2f).At(-3, 0.55f, -2.5f);
        // Outlined and kept in its box: a longer name runs onto the white cloud and under the line's socks.
        _profile.AddText(GameState.FirstName, 2.5f, Colours.WHITE, Vector2.One, TextAlignment.Left, FontMode.Outline)
            .Fitted()
            .At(-2.55f, LineY, -1);
    }

    private void OpenAccountPage() => FenceSceneController.Instance.ShowMenu("Logins", callbackOnClose: () =>
    {
        if (!IsDestroyed)
        {
            LoadProfile();
        }
    });
}
