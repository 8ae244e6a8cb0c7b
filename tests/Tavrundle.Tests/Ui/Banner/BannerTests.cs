/*
 * Sends messages to the banner and checks, over simulated time, which texts are drawn. The game's
 * texts come in drawing order, so a later one lies in front.
 */
namespace Tavrundle.Tests.Ui;

public sealed class BannerTests
{
    /// <summary>
    /// Long enough for one message to come, stay and go.
    /// </summary>
    private const float BannerSeconds = 3.1f;

    private readonly UiGame _game = new();

    private static MessageController Messages => MessageController.Instance;

    [Fact]
    public void Only_the_newest_message_waits_and_nothing_of_an_idle_banner_is_drawn()
    {
        const string Tall = "C\nC\nC\nC";
        // A is shown at once; B waits and is replaced by the third before its turn comes.
        Array.ForEach(["A", "B", Tall], Messages.DisplayMessage);

        _game.Run(1.5f);
        Assert.Equal(["A"], _game.Texts);
        _game.Run(BannerSeconds);
        Assert.Equal([Tall], _game.Texts);
        _game.Run(BannerSeconds);

        Assert.Empty(_game.Drawn);
    }

    [Theory]
    [InlineData(30, false, false)]
    [InlineData(31, false, true)]
    [InlineData(4, true, true)]
    public void A_text_is_not_repeated_for_half_a_minute_unless_it_may_be(int secondsLater, bool allowRepeats, bool shown)
    {
        Messages.DisplayMessage("Hello");
        _game.Run(BannerSeconds);
        // The run above has used 3.1 seconds, so 30 asks again after 30.1, still too early, and 31
        // after 31.1.
        _game.Time.Advance(TimeSpan.FromSeconds(secondsLater - 3));

        Messages.DisplayMessage(new MessageModel("Hello", MessageModel.MessageType.Normal).SetAllowRepeats(allowRepeats));
        _game.Run(1);

        Assert.Equal(shown, _game.Texts.Contains("Hello"));
    }

    [Fact]
    public void A_hidden_banner_goes_at_once_and_is_ready_for_the_next()
    {
        Messages.DisplayMessage("A");
        _game.Run(0.5f);

        Messages.HideMessage();
        Assert.Empty(_game.Drawn);
        Messages.DisplayMessage("B");
        _game.Run(1.9f);

        Assert.Equal(["B"], _game.Texts);
    }

    [Fact]
    public void A_dialogs_error_lies_in_front_of_it_and_a_notice_behind()
    {
        DialogController.Instance.Show("Form").ShowError("Error");
        _game.Run(1);
        Assert.Equal(["Form", "OK", "Error"], _game.Texts);

        Messages.DisplayMessage("Notice");
        _game.Run(BannerSeconds);

        // The error has had its time, and the notice follows it, now drawn before the dialog.
        Assert.Equal(["Notice", "Form", "OK"], _game.Texts);
    }
}
