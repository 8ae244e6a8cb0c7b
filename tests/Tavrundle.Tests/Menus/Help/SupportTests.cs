/*
 * Drives the support page of the help menu in a simulated game and checks what leaves it:
 * addresses handed to a recording browser and messages posted to the mailbox path. AtSupport
 * brings a playing game to the page, Write fills in the message form, and Opened reads the
 * browser's record. Outcomes are read from the dialog on screen, the server's outbox and the
 * network's log of sent requests.
 */
using System.Web;

namespace Tavrundle.Tests.Menus;

public sealed class SupportTests
{
    private const string Mailbox = "/mobilemail1.php";
    private const string Send = "SupportMessageView/EmailButton";

    [Fact]
    public void The_links_open_the_faq_and_the_status_page()
    {
        using var game = AtSupport().Go("FAQButton", "StatusButton");

        Assert.Equal(["/FAQ.html", "/Status.html"], Opened(game).Select(url => new Uri(url).AbsolutePath));
        Assert.False(game.Has("HelpView"));
        Assert.Null(game.Dialog);
    }

    // The second host is a long one: its address is broken over two lines, but nothing of it is cut.
    [Theory]
    [InlineData("FAQButton", "/FAQ.html", null)]
    [InlineData("StatusButton", "/Status.html", "https://help-pages-and-status.tavrundle.example")]
    public void Without_a_browser_a_link_shows_its_address_to_copy(string button, string path, string? host)
    {
        // The browser notes the address in Opened even when it is set not to work, which is how
        // the test learns what the dialog should show.
        using var game = AtSupport();
        ((RecordingBrowser)game.Context.Platform.Browser).Works = false;
        if (host is not null)
        {
            game.Server.WebServices = new WebServices { Pages = new Uri(host) };
        }

        var address = Assert.Single(Opened(game.Go(button)));
        Assert.EndsWith(path, address, StringComparison.Ordinal);
        Assert.Equal($"{ExternalURLS.NoBrowserMessage}\n{address}", game.Dialog);
        var shown = game.Find("Dialog").FindAll<TextLabel>().Single(label => label.Text == game.Dialog);
        // The first two drawn lines are taken as the message. The rest are joined without a
        // separator, so a wrapped address must come back character for character.
        Assert.Equal(address, string.Concat(game.Do(() => shown.ShownLines.ToList()).Skip(2)));

        game.Go("DialogConfirmButton");
        Assert.Equal(address, game.Clipboard.GetText());
        Assert.Null(game.Dialog);
        Assert.True(game.Shows("Address copied."));
    }

    [Fact]
    public void A_complete_message_reaches_the_outbox_without_the_devices_secret()
    {
        // Name is emptied so that it can be found missing later. With all three fields empty the
        // email is asked for first, then the message, then the name; filling one field per round
        // proves that order.
        using var game = AtSupport().Go("EmailButton", "DialogConfirmButton").Fill("Name", "");
        Assert.StartsWith("Please enter your email address.", game.Go(Send).Dialog);
        Assert.Equal("Please enter your message.", game.Go("DialogDismissButton").Fill("Email", "ann@example.com").Go(Send).Dialog);
        Assert.Equal("Please enter your name.", game.Go("DialogDismissButton").Fill("Message", "Socks & more\nplease").Go(Send).Dialog);

        Assert.Equal("Thank you for your message.", game.Go("DialogDismissButton").Fill("Name", "Ann").Go(Send).Dialog);

        var mail = Assert.Single(game.Server.Outbox());
        // The second line of the message is indented by four spaces, so it does not start at the
        // margin as id and devid do. The ampersand must survive the form encoding.
        Assert.Contains($"message: Socks & more\n    please\nid: {game.PlayerId}\ndevid: n/a", mail);
        Assert.DoesNotContain(game.Device.Settings.GetString(NakamaController.DeviceIdKey), mail);
        Assert.False(game.Go("DialogDismissButton").Has("SupportMessageView"));
    }

    /// <summary>
    /// The shown text is the first line of the answer up to a colon. An OK on a later line does not
    /// turn a failure into success, and status 503 outweighs a body of OK.
    /// </summary>
    [Theory]
    [InlineData(200, "Mailbox full: MAIL FROM <x>\nmore", "Mailbox full")]
    [InlineData(200, "Try later\r\nOK", "Try later")]
    [InlineData(503, "OK", "HTTP 503")]
    public void A_failure_is_shown_and_the_page_sends_no_second_message(int status, string answer, string shown)
    {
        using var game = Write(AtSupport());
        game.Network.Fail(Mailbox, new Fault(ReachesServer: false, new WebReply(status, answer)));

        Assert.Equal(shown, game.Go(Send).Dialog);

        // Send is tapped again after the failure, yet the log still holds just the first request.
        Assert.Single(game.Go("DialogDismissButton", Send).Network.Sent(Mailbox));
    }

    [Fact]
    public void A_message_can_be_sent_before_there_is_a_player()
    {
        using var game = TestGame.Launched();
        // With no answer to the device sign-in the game stays at the splash screen, where no
        // player is known yet.
        game.Network.Fail("/v2/account/authenticate/device", Fault.Silence);
        game.RunUntil(() => DisplayStateController.Instance.CurrentViewType == DisplayStateTypes.Type.Splash);

        Assert.Equal("Thank you for your message.", Write(game.Go("SupportButton")).Go(Send).Dialog);

        var form = HttpUtility.ParseQueryString(Assert.Single(game.Network.Sent(Mailbox)));
        // A field absent from the form would read as null, so the empty strings show that both
        // were sent without a value.
        Assert.Equal(("UNKNOWN", "", ""), (form["id"], form["apple_id"], form["google_id"]));
    }

    [Fact]
    public void Without_hosts_the_links_and_the_form_say_that_they_are_not_available()
    {
        using var game = AtSupport();
        // The hosts go away after the page is open. The form can still be filled in; the refusal
        // comes on Send.
        game.Server.WebServices = new WebServices();

        Assert.Equal(ExternalURLS.NotAvailableMessage, game.Go("FAQButton").Dialog);
        Assert.Equal(ExternalURLS.NotAvailableMessage, Write(game.Go("DialogDismissButton")).Go(Send).Dialog);
        Assert.Empty(Opened(game));
    }

    private static TestGame AtSupport() => TestGame.Playing().Open("Help").Go("HelpView/SupportButton");

    private static TestGame Write(TestGame game) =>
        game.Go("EmailButton", "DialogConfirmButton").Fill("Name", "Ann").Fill("Email", "ann@example.com").Fill("Message", "Hello");

    private static List<string> Opened(TestGame game) => ((RecordingBrowser)game.Context.Platform.Browser).Opened;
}
