/*
 * Builds one tab for each tournament mode and keeps a countdown label current. CreateExtra makes
 * the label that Update writes to, so it must run before EndActive is set. A selected tab hands
 * its mode to the callback given to CreateTabs.
 */
using static Tavrundle.Teams.TourneyPanel;

namespace Tavrundle.Teams;

/// <summary>The tabs of the leaderboards, and the countdown to the end of the tournament.</summary>
internal sealed class ListTourneyHeader : ButtonHeader, IUpdatable
{
    private const float TabPitch = 1.95f;

    private const string HelpText =
        "Score points by sending and receiving gifts, binning socks and making pairs and sets.\n\n"
        + "<b>Team</b> - Get Sock Cash and achievements for finishing in a good position in your team.\n\n"
        + "<b>Teams</b> - See how your team compares to the rest.\n\n"
        + "<b>Global</b> - How are you doing compared to everyone else?";

    private TextLabel _timeLeftCaption = null!;
    /// <summary>
    /// The seconds last written. Null at first, so that even a countdown already at 0 gets its text
    /// once.
    /// </summary>
    private int? _timeLeft;

    /// <summary>In server seconds; 0 until it is known.</summary>
    public int EndActive { get; set; }

    protected override (float Width, float Height, float FontSize) ButtonSize => (4, 0.9f, 4.5f);

    public ListTourneyHeader CreateTabs(TourneyModeEnum mode, Action<TourneyModeEnum> onChangeMode)
    {
        foreach (var (index, tab) in Enum.GetValues<TourneyModeEnum>().Index())
        {
            // Index 0 lands at x -1.95, index 1 at 0 and index 2 at 1.95, which centres a row of
            // three. Each callback captures its own tab, as the loop variable is new in each pass.
            CreateTab($"{tab}", $"{tab}", (index - 1) * TabPitch, () => onChangeMode(tab), isSelected: tab == mode);
        }

        return this;
    }

    public void Update()
    {
        // Held at 0 once the end has passed, so the label never shows a negative time.
        var timeLeft = Math.Max(0, EndActive - GameClock.Instance.ServerTime);
        // The label is rewritten only when the number of seconds changes, and stays blank while
        // the end is unknown.
        if (EndActive > 0 && timeLeft != _timeLeft)
        {
            _timeLeft = timeLeft;
            _timeLeftCaption.Text = $"Ends: {GameClock.Instance.TimePeriodFull(timeLeft)}";
        }
    }

    protected override void CreateExtra()
    {
        _timeLeftCaption = AddText("", 3, Colours.BLUE, new(6, 1), fontMode: FontMode.Normal).At(0, -0.45f, -1);
        CreateInfo("Tournaments", HelpText);
    }
}
