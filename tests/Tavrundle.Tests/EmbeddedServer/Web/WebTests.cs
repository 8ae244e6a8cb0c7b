/*
 * Exercises the plain web side of the embedded server: the address check, the support form, the
 * help and status pages, and the mailed links that verify an address or set a password. Each test
 * starts a rig of its own, so accounts, outbox and clock begin fresh. The link tests first create
 * the account, then fetch its link from the outbox through AskForLink, and follow it with Open or
 * Post.
 */
using System.Net;
using static Tavrundle.Tests.EmbeddedServer.WireAssert;

namespace Tavrundle.Tests.EmbeddedServer;

public sealed class WebTests
{
    private const string Address = "ann&co@example.com";
    private const string Password = "woolly heels";

    [Theory]
    [InlineData("ann+socks@example.com", "valid")]
    [InlineData("ann@example", "invalid")]
    [InlineData("Ann <ann@example.com>", "invalid")]
    [InlineData("", "invalid")]
    public async Task The_address_check_judges_the_form_of_an_address(string address, string status)
    {
        await using var rig = await ServerRig.Start();

        Assert.Equal($$"""{"status":"{{status}}"}""", await Post(rig, "/api/check/single", new() { ["email"] = address }));
    }

    [Fact]
    public async Task A_complete_support_message_lands_in_the_outbox()
    {
        await using var rig = await ServerRig.Start();
        // Neither a field of 2 << 20 (2,097,152) characters nor a name that looks like a path may
        // stop a message. The first post lacks only the message, and Assert.Single below shows
        // that it left nothing in the outbox.
        var form = new Dictionary<string, string> { ["name"] = "../Ann", ["email"] = Address, ["recent"] = new('x', 2 << 20) };
        Assert.NotEqual("OK", await Post(rig, "/mobilemail1.php", form));

        form["message"] = "Lost a sock\nid: not mine";
        Assert.Equal("OK", await Post(rig, "/mobilemail1.php", form));

        // The second line comes back indented by four spaces, so typed text such as "id:" cannot
        // pass for a field of its own.
        Assert.Contains("\nmessage: Lost a sock\n    id: not mine\n", Assert.Single(rig.ReadOutbox()));
    }

    [Fact]
    public async Task The_help_pages_are_served_and_the_status_is_live()
    {
        await using var rig = await ServerRig.Start("""{"ev":[{"id":"<spring>","st":0,"et":2000000000}]}""");
        await rig.Player("Ann");

        var status = await rig.Http.GetStringAsync(rig.Url("/Status.html"));

        Assert.Contains("<th>Players connected</th><td>1</td>", status);
        Assert.Contains("Monday 10 March 2025, 00:00 UTC", status);
        Assert.Contains("&lt;spring&gt;", status);
        Assert.Contains("Who is Pemma?", await rig.Http.GetStringAsync(rig.Url("/FAQ.html")));
    }

    [Fact]
    public async Task A_link_verifies_an_address_once()
    {
        await using var rig = await ServerRig.Start("""{"RequireEmailVerification":1}""");
        var ann = await rig.Connect(await rig.Client.AuthenticateEmailAsync(Address, Password));

        var link = await AskForLink(rig, "VerifyEmail");
        Has("{'email_verified':0}", await ann.State());
        // A verifying link opened as a reset link is not found, and the attempt must not use it
        // up, since the next request still succeeds.
        Assert.Equal(HttpStatusCode.NotFound, await Open(rig, link.Replace("/verify/", "/reset/")));

        Assert.Equal(HttpStatusCode.OK, await Open(rig, link));
        Has("{'email_verified':1}", await ann.State());
        Assert.Equal(HttpStatusCode.NotFound, await Open(rig, link));
    }

    [Fact]
    public async Task A_link_sets_a_new_password_once_and_ends_the_old_sessions()
    {
        await using var rig = await ServerRig.Start();
        var ann = await rig.Connect(await rig.Client.AuthenticateEmailAsync(Address, Password));
        var link = await AskForLink(rig, "ResetPassword");

        Assert.Contains("ann&amp;co@example.com", await rig.Http.GetStringAsync(link));
        Assert.Contains("Password must be", await Post(rig, link, new() { ["password"] = "short" }));
        // This call must succeed: neither viewing the page nor a refused password may end the
        // session or spend the link.
        await ann.Call("PingServer");
        await Post(rig, link, new() { ["password"] = "darned toes" });
        // The link is spent by now. The answer goes unread; the sign-in with "darned toes" below
        // proves that this password was not taken.
        await Post(rig, link, new() { ["password"] = "second attempt" });

        await Refused(401, "Refresh token invalid or expired.", ann.Call("PingServer"));
        await Refused(401, "Invalid credentials.", rig.Client.AuthenticateEmailAsync(Address, Password));
        Assert.Equal(ann.Id, (await rig.Client.AuthenticateEmailAsync(Address, "darned toes")).UserId);
    }

    [Fact]
    public async Task A_link_lasts_a_day()
    {
        await using var rig = await ServerRig.Start();
        await rig.Client.AuthenticateEmailAsync(Address, Password);
        var link = await AskForLink(rig, "ResetPassword");

        // The link is already dead at exactly 24 hours, so the limit itself lies outside its life.
        rig.Clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal(HttpStatusCode.NotFound, await Open(rig, link));
    }

    /// <summary>Asks from a device's session, as the game does. An unknown address gets the same answer and no mail.</summary>
    private static async Task<string> AskForLink(ServerRig rig, string function)
    {
        var device = await rig.Player("");
        var unknown = await device.Call(function, new { email = "nobody@example.com" });
        var known = await device.Call(function, new { email = Address.ToUpperInvariant() });
        Assert.Equal(unknown.ToJsonString(), known.ToJsonString());
        // Single holds only if the unknown address got no mail and the outbox was empty before, so
        // call this once per rig. The mail must have exactly one line that starts with the link.
        return Assert.Single(rig.ReadOutbox()).Split('\n').Single(line => line.StartsWith("http:", StringComparison.Ordinal));
    }

    private static async Task<HttpStatusCode> Open(ServerRig rig, string link)
    {
        using var response = await rig.Http.GetAsync(link);
        return response.StatusCode;
    }

    private static async Task<string> Post(ServerRig rig, string path, Dictionary<string, string> form)
    {
        // Callers pass either a bare path or a whole link, so rig.Url has to take both.
        using var response = await rig.Http.PostAsync(rig.Url(path), new FormUrlEncodedContent(form));
        return await response.Content.ReadAsStringAsync();
    }
}
