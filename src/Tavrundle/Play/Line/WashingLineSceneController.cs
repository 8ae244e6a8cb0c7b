namespace Tavrundle.Play;

/// <summary>
/// The washing line: one or two rows of pegs, with a sock view on each. A view never leaves its peg; it follows that cell of the player's
/// line, and is hidden while the cell is empty.
/// </summary>
internal sealed partial class WashingLineSceneController : ViewBase
{
    public const int PEGS_PER_LINE = 5;

    private const float FirstRowBelowTop = 1.2f;

    /// <summary>For socks at scale 1.</summary>
    private const float RowSpacing = 2.7f;

    // The first row's socks hang in front of the second row's pegs.
    private const int FirstRowPegDepth = -5;
    private const int SecondRowPegDepth = -3;

    private WashingLineView? _line1;
    private WashingLineView? _line2;

    public static WashingLineSceneController Instance => GameContext.Get<WashingLineSceneController>();

    public WashingLine WashingLineModel { get; } = new();

    public int NumPegs => (_line1?.GetNumPegs() ?? 0) + (_line2?.GetNumPegs() ?? 0);

    /// <summary>Pegs count from the left of the first row on into the second.</summary>
    public PegView? GetPegByIndex(int pegIndex) =>
        pegIndex < PEGS_PER_LINE ? _line1?.GetPegAt(pegIndex) : _line2?.GetPegAt(pegIndex - PEGS_PER_LINE);

    /// <summary>Puts up new, bare rows; <see cref="MakeLineSocks"/> fills them.</summary>
    public void MakeLines(int numPegs)
    {
        _line1?.Object.Destroy();
        _line2?.Object.Destroy();
        _line1 = MakeRow(0, FirstRowPegDepth, PEGS_PER_LINE);
        _line2 = null;
        ExtendSecondRow(numPegs);
    }

    /// <summary>Makes every sock view anew from the player's line. The selection survives if no sock has changed.</summary>
    public void MakeLineSocks()
    {
        var keysBefore = KeysShown();
        var selectedPegs = WashingLineModel.GetSelectedSocks().Select(sock => sock.PegIndex).ToList();

        foreach (var sock in WashingLineModel.Socks)
        {
            sock.Object.Destroy();
        }

        WashingLineModel.ClearSocks();
        try
        {
            MakeSocksFrom(0);
        }
        catch (Exception error)
        {
            // The line stays as far as it got, and the rest of the screen is still made.
            Logger.Error(error);
            return;
        }

        if (KeysShown().SequenceEqual(keysBefore))
        {
            selectedPegs.ForEach(peg => WashingLineModel.GetSockOnPeg(peg)?.SetSelected(true));
        }
    }

    /// <summary>
    /// Whether the state holds these socks where the screen shows them. A state that a reconnection or a sign-in installs replaces the
    /// line at once, but the screen is made anew only once the sync after it has run, some frames later, and until then it may show
    /// socks that the state does not hold. When one is not held, the line is made from the state now, which drops the selection if
    /// the socks shown change, and the caller makes no move.
    /// </summary>
    public bool Holds(IEnumerable<SockView> socks)
    {
        if (GameStateController.Instance.HoldsOnLine(socks.Select(sock => sock.GetSockModel())))
        {
            return true;
        }

        Logger.Log("WashingLineSceneController: the line on screen is not the state's, and is made anew");
        ToolTipController.Instance?.FadeToolTip();
        if (NumPegs != GameState.PegCount)
        {
            MakeLines(GameState.PegCount);
        }

        MakeLineSocks();
        GameSceneController.Instance.UpdateUI();
        return false;
    }

    public void RoundUp()
    {
        MakeLines(PEGS_PER_LINE);
        MakeLineSocks();
    }

    /// <returns>Whether the level brought more pegs.</returns>
    public bool MakeNewPegsOnLevelUp(int pegsForLevel)
    {
        var pegsBefore = NumPegs;
        if (pegsBefore >= pegsForLevel)
        {
            return false;
        }

        ExtendSecondRow(pegsForLevel);
        MakeSocksFrom(pegsBefore);
        return true;
    }

    protected override void OnCreated()
    {
        GameContext.Publish(this);
        Object.LocalPosition = new Vector3(0, 0, -1);
        GameStateModel.Instance.RegisterOnLineChangedCallback(OnLineChanged);
    }

    private WashingLineView MakeRow(int row, int pegDepth, int numPegs)
    {
        var top = (ScreenHeight / 2) - CameraExtension.Instance.TopMarginUnits;
        var y = top - FirstRowBelowTop - (row * RowSpacing * SockView.GetLineSockScale());
        var view = Object.AddChild($"Line{row + 1}", new Vector3(0, y, 0)).Add<WashingLineView>();
        view.Init(pegDepth, numPegs);
        return view;
    }

    private void ExtendSecondRow(int pegsInAll)
    {
        if (pegsInAll > PEGS_PER_LINE)
        {
            _line2 ??= MakeRow(1, SecondRowPegDepth, numPegs: 0);
            _line2.CreatePegs(pegsInAll - PEGS_PER_LINE);
        }
    }

    private void MakeSocksFrom(int firstPeg)
    {
        for (var index = firstPeg; GetPegByIndex(index) is { } peg; index++)
        {
            WashingLineModel.PushSock(peg.MakeSock(index));
        }
    }

    private int[] KeysShown() => Enumerable.Range(0, GameState.LineLength)
        .Select(peg => WashingLineModel.GetSockOnPeg(peg)?.GetSockTypeKey() ?? SockDefinitions.NO_SOCK)
        .ToArray();
}
