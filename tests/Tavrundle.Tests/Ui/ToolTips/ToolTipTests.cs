/*
 * Checks the text, place and lifetime of tooltips, and how help and take cards deal with input.
 * Short tips go through the shared ToolTipController and vanish after about two and a half
 * seconds, or sooner when tapped or replaced. Help cards stay until they are closed, and the take
 * card is built directly as a view. Tests advance simulated time and then look at the drawn texts,
 * the cover or a list of recorded events.
 */
namespace Tavrundle.Tests.Ui;

public sealed class ToolTipTests
{
    private readonly UiGame _game = new();

    private static ToolTipController Tips => ToolTipController.Instance!;

    [Theory]
    [InlineData(6, "Red Spots\nLevel 2 Pairs: 0\nin set: Spots")]
    [InlineData(SockDefinitions.WILDCARD_KEY, "Wild Card\nMatch with any other\nsock to make a pair")]
    public void A_sock_tip_describes_its_sock_and_leaves_by_itself(int key, string text)
    {
        Tips.ShowSockTip(SockTypes.Instance.ByKey(key)!, postBoxOpen: false);

        // The tip is still drawn at 2.4 seconds and gone by 2.6.
        _game.Run(2.4f);
        Assert.Equal([text], _game.Texts);
        _game.Run(0.2f);

        Assert.Empty(_game.Drawn);
    }

    /// <summary>
    /// Alignments 3 and 7 both centre the tip. The last row repeats alignment 0 without further
    /// lines, and the tip lands at 1.44 instead of -1.376.
    /// </summary>
    [Theory]
    [InlineData(0, "2", -1.376f)]
    [InlineData(1, "2", -0.48f)]
    [InlineData(2, "2", 1.12f)]
    [InlineData(3, "2", 0)]
    [InlineData(7, "2", 0)]
    [InlineData(0, "", 1.44f)]
    public void A_sock_tip_stands_by_its_alignment_unless_it_has_one_line(int align, string more, float expectedX)
    {
        // A hint of one line has no sock either, and its text stays where a sock's name would be.
        Tips.ShowToolTip("1", more, more, more == "" ? null : SockTypes.Instance.ByKey(6), (ToolTipView.Align)align);

        var tip = _game.Find("ToolTip");
        var text = tip.Children.Single(child => child.Find<TextLabel>() is not null);

        Assert.Equal(expectedX, tip.LocalPosition.X, 0.001);
        // The sum comes to 1.984 above the bottom edge of the screen, whatever the screen's
        // height: 3.584 less half of 3.2, less half the height.
        Assert.Equal(((0.56f * 6.4f) - ((ViewBase.ScreenHeight + 3.2f) / 2), -100), (tip.LocalPosition.Y, tip.LocalPosition.Z));
        Assert.Equal(new Vector3(0, 0.8f, -1), text.LocalPosition);
    }

    [Fact]
    public void An_event_socks_tip_has_no_name_once_the_event_is_over()
    {
        TestEvents.Schedule();
        var sock = SockTypes.Instance.ByKey(SockDefinitions.EVENT_SOCK_KEY)!;

        Tips.ShowSockTip(sock, postBoxOpen: false);
        Assert.StartsWith("Bat\n Pairs: 0", _game.Texts.Single());
        // A day later the scheduled event is over. The same sock then gives an empty first line,
        // while the rest of the tip remains.
        _game.Time.Advance(TimeSpan.FromDays(1));
        Tips.ShowSockTip(sock, postBoxOpen: false);

        Assert.StartsWith("\n Pairs: 0", _game.Texts.Single());
    }

    [Fact]
    public void A_tip_that_replaces_a_fading_one_gets_its_full_time_unless_it_is_tapped()
    {
        Tips.ShowToolTip("Old");
        // This is late enough for the old tip to be fading. Its timer would end during the next
        // wait, so the new tip must not inherit it.
        _game.Run(2.3f);

        Tips.ShowToolTip("New");
        _game.Run(1.9f);
        Assert.Equal(["New"], _game.Texts);
        _game.Tap("ToolTip");

        Assert.Empty(_game.Drawn);
    }

    [Fact]
    public void A_help_card_holds_the_cover_until_it_is_closed_and_later_tips_leave_covers_alone()
    {
        _game.View.CreateChild<SamplePage>("Page").Create(rows: 0).Show(0);
        Tips.ShowToolTip("A tip whose timer is still running");

        _game.Tap("InfoButton");
        // Three seconds outlast the earlier tip's timer, which must not take the help card or its
        // cover away.
        _game.Run(3);
        Assert.Contains("Sample Help", _game.Texts);
        Assert.False(_game.Cover.InputEnabled);
        _game.Tap("ToolTipConfirmCloseButton");
        Assert.True(_game.Cover.InputEnabled);

        // The test now holds the cover, so hiding a plain tip must not lift it.
        _game.Cover.DisableInput();
        Tips.ShowToolTip("Tip");
        ToolTipController.HideToolTip();
        Assert.False(_game.Cover.InputEnabled);
    }

    [Fact]
    public void A_help_card_over_a_dialog_keeps_taps_from_its_buttons()
    {
        var dialog = DialogController.Instance.Show("Edit Team");
        _game.Run(0.5f);
        // The card is told not to disable input, so it has to shield the dialog's button by
        // itself.
        Tips.ShowHelpToolTip("Help", "Text", disableInput: false);

        _game.Tap("DialogDismissButton");
        Assert.False(dialog.IsDestroyed);
        _game.Tap("ToolTipConfirmCloseButton");
        _game.Tap("DialogDismissButton");

        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void The_take_card_offers_its_sock_once_shields_what_it_covers_and_reports_its_fade()
    {
        var events = new List<string>();
        _game.View.AddButton("Behind", 6, 2, _ => events.Add("behind"));
        var card = _game.View.CreateChild<ToolTipConfirmView>("Card")
            .Create("", "", "", "", "3", SockTypes.Instance.ByKey(1), _ => events.Add("taken"), _ => events.Add("closed"))
            .At(0, 0, -7);
        card.RegisterOnFadeOutCompleteCallback(() => events.Add("faded"));
        // The object is kept so that both taps aim at the same button, even after the first has
        // been accepted.
        var takeButton = _game.Find("ToolTipConfirmAcceptButton");

        _game.Tap(takeButton);
        _game.Tap(takeButton);
        card.Fade(0, 0.75f);
        _game.Run(0.8f);

        // The fade leaves the labels opaque. The events show that the second tap took nothing,
        // that the button behind got no tap, and that the fade reported its end.
        Assert.All(card.Object.FindAll<TextLabel>(), label => Assert.Equal(1, label.Alpha));
        Assert.Equal(["taken", "faded"], events);
    }
}
