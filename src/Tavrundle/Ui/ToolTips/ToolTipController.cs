namespace Tavrundle.Ui;

/// <summary>Shows one passing card at a time: a sock tip, which fades by itself, or a help card, which stays until it is closed.</summary>
internal sealed class ToolTipController : ViewBase
{
    private const float TipSeconds = 2;
    private const float FadeSeconds = 0.5f;
    private const float HelpCardZ = -195;

    private ViewBase? _toolTip;
    private StageTimer? _fadeTimer;
    private bool _raisedCover;

    public static ToolTipController? Instance => GameContext.Find<ToolTipController>();

    public static void HideToolTip() => Instance?.OnHideToolTip();

    /// <summary>Shows a sock's name, level, pairs and set.</summary>
    /// <param name="postBoxOpen">The postbox takes up the left of the screen, so the tip goes to the right.</param>
    public void ShowSockTip(SockType st, bool postBoxOpen, bool masked = false, ViewBase? parent = null)
    {
        if (!GameState.Options.GetTipsEnabled())
        {
            return;
        }

        var xAlign = postBoxOpen ? ToolTipView.Align.Right : ToolTipView.Align.Left;
        if (st.IsWildcard)
        {
            ShowToolTip(st.Desc, Translate("WILD_TIP1"), Translate("WILD_TIP2"), st, xAlign);
            return;
        }

        var currentEvent = ConfigModel.Instance.CurrentEvent;
        var name = st.IsEventSock ? currentEvent?.SockName(st.Key) ?? "" : st.Desc;
        var level = st.IsEventSock ? "" : Levels.ShortLevelName(st.Level);
        var pairs = GameState.GetNumPairsByKey(st.Key, currentEvent);
        ShowToolTip(name, $"{level} Pairs: {pairs}", st.SetCaption, st, xAlign, masked, parent);
    }

    /// <param name="parent">The page that the tip belongs to and leaves with, if any.</param>
    public void ShowToolTip(
        string line1,
        string line2 = "",
        string line3 = "",
        SockType? st = null,
        ToolTipView.Align xAlign = ToolTipView.Align.Left,
        bool masked = false,
        ViewBase? parent = null)
    {
        OnHideToolTip();
        var tip = (parent ?? this).CreateChild<ToolTipView>("ToolTip").Init(line1, line2, line3, st, xAlign, masked);
        tip.RegisterOnHideTooltipCallback(OnHideToolTip);
        _toolTip = tip;
        KillToolTipFadeDelayTimer();
        _fadeTimer = After(TipSeconds, FadeToolTip);
    }

    /// <param name="helpText">May hold bold mark-up.</param>
    public void ShowHelpToolTip(string heading, string helpText, bool disableInput)
    {
        OnHideToolTip();
        _toolTip = CreateChild<ToolTipHelp>("ToolTipHelp").Create(heading, helpText, _ => OnHideToolTip()).At(0, 0, HelpCardZ);
        _raisedCover = disableInput;
        if (disableInput)
        {
            InputDisablerSceneController.Instance?.DisableInput(Depth.CardCover, showPanel: true);
        }
    }

    public void FadeToolTip() => (_toolTip.Alive() as ToolTipView)?.Fade(0, FadeSeconds);

    public void KillToolTipFadeDelayTimer() => _fadeTimer?.Cancel();

    public void OnHideToolTip()
    {
        _toolTip?.Object.Destroy();
        _toolTip = null;
        if (_raisedCover)
        {
            _raisedCover = false;
            InputDisablerSceneController.Instance?.EnableInput();
        }
    }

    protected override void OnCreated() => GameContext.Publish(this);
}
