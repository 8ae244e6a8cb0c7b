namespace Tavrundle.Session;

// The sets that open with the level.
internal sealed partial class SplashSceneController
{
    private static readonly SetRow[][] RowsByNumberOfSets =
    [
        [new(FirstSockX: -0.24f, SocksY: -0.05f, LabelX: 0, LabelY: -0.2f, LabelWidth: 0.9f, FontSize: 5)],
        [new(-0.24f, 0.15f, 0, 0.03f, 0.36f, 3), new(-0.24f, -0.1f, 0, -0.22f, 0.36f, 3)],
        [new(-0.4f, 0.18f, 0.32f, 0.18f, 0.36f, 3), new(-0.4f, -0.01f, 0.32f, -0.01f, 0.36f, 3), new(-0.4f, -0.2f, 0.32f, -0.2f, 0.36f, 3)],
    ];

    // Should a level ever open more than three, they all stand in one place.
    private static readonly SetRow ManySets = new(-0.24f, -0.05f, 0, 0, 0.36f, 3);

    /// <summary>Rows of the set table.</summary>
    private static List<int> GetNewSetsAvailable() => Model.Level == 1
        ? []
        : [.. Enumerable.Range(0, SetDefinitions.NumSetTypes)
            .Where(row => SetDefinitions.GetSetLevelAvailable(row, round: 1) == Levels.GetLevelInRound(Model.Level))];

    private void DrawNewSets()
    {
        var sets = GetNewSetsAvailable();
        if (sets.Count == 0)
        {
            OnClose();
            return;
        }

        Begin(sets.Count == 1 ? Translate("NEW_SET") : string.Format(Translate("NEW_SETS"), sets.Count), "", "");
        _showsSets = true;
        if (sets.Count == 1)
        {
            ShowSetNote();
        }

        foreach (var (k, set) in sets.Index())
        {
            MakeSetSocks(set, sets.Count <= RowsByNumberOfSets.Length ? RowsByNumberOfSets[sets.Count - 1][k] : ManySets);
        }
    }

    private void ShowSetNote()
    {
        // The corners' outline runs on along the edge sprite; the centre sprite would leave it broken off.
        var board = _sockLayer.CreateChild<NineSlice>("SplashNoticeBoard")
            .Init(Sprites.BlueNineSliceCorner, Sprites.BlueNineSliceEdge, Sprites.BlueNineSliceCentre, 5.5f, 1.4f, edgeScale: 0.7f)
            .At(0, 0.15f * ScreenHeight, -1);
        // A line as wide as the board would run onto its rim.
        board.AddText(Translate("SET_SPLASH_NOTE_COLLECT"), 3, Colours.WHITE, new(5.3f, 1.6f), fontMode: FontMode.Normal, wordWrap: true)
            .At(0, 0, -1);
    }

    private void MakeSetSocks(int tableRow, SetRow place)
    {
        foreach (var (i, sock) in SockSets.Instance.ByIndex(tableRow + 1, round: 1).SockTypes.Index())
        {
            var key = SockDefinitions.GetRoundSockKey(Model.Round, sock.Key);
            AddSplashSock(key, scale: 0.5f, x: (place.FirstSockX * ScreenWidth) + i, y: place.SocksY * ScreenHeight);
        }

        var name = Translate(SetDefinitions.GetSetName(tableRow));
        _sockLayer.AddText(name, place.FontSize, Colours.RED, new(place.LabelWidth * ScreenWidth, 1), fontMode: FontMode.Normal)
            .Fitted()
            .At(place.LabelX * ScreenWidth, place.LabelY * ScreenHeight, -1);
    }

    /// <summary>Where one set stands, in shares of the screen's width and height.</summary>
    private sealed record SetRow(float FirstSockX, float SocksY, float LabelX, float LabelY, float LabelWidth, float FontSize);
}
