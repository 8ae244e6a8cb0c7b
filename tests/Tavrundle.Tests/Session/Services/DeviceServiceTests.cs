/*
 * Checks the game where it meets the device and outside services: logs and stored settings, push
 * tokens, pause and focus, the address check and plain web requests. A test swaps a platform
 * service or sets a fault for a named request, lets game time run, then reads what was sent,
 * logged or allowed. FakePush lets a test choose how the dependency check ends and when a token
 * arrives. The port test uses a real loopback socket instead of the test network.
 */
using System.Net;
using System.Net.Sockets;

namespace Tavrundle.Tests.Session;

public sealed class DeviceServiceTests
{
    private const string AddressCheck = "/api/check/single";

    [Fact]
    public void No_key_token_password_or_device_id_reaches_a_log()
    {
        var push = new FakePush(Task.FromResult<string?>(null));
        using var game = TestGame.Launched(platform => platform with { Push = push });
        // Seeded before the first frames, so that debug lines also travel to the server as
        // LogMessage.
        game.Device.Seed(state => state.RemoteLogLevel = Logger.LOG_DEBUG);
        var deviceId = game.Device.Settings.GetString(NakamaController.DeviceIdKey);
        game.RunFrames();
        push.Deliver("the-push-token");
        game.Play().RegisterEmail();
        // The answer carries the device id back to the game, so the id is also handled as incoming
        // data.
        game.Network.Fail("PingServer", Fault.Answer(TestJson.Write(new { sid = $"DV:{deviceId}" })));
        game.Complete(game.Gateway().PingServer);
        // Three seconds without a network add the lines logged on failure and on reconnection to
        // those searched.
        game.Network.Cut();
        game.Run(3);
        game.Network.Mend();
        game.AssertRecovers();
        game.Do(() => Logins.Instance.LoginWith(Logins.FACEBOOK));
        game.AnswerTestSignIn("Ann Lee");

        var logs = string.Join('\n', [.. game.Log.Lines, .. game.Server.Log.Lines]);
        string[] secrets =
        [
            game.Server.Connection.ServerKey, game.Server.Connection.HttpKey, deviceId, TestAccounts.Password, "the-push-token",
            FacebookController.Instance.AccessToken,

            // Every session token begins like this.
            "eyJ",
        ];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, logs));
        Assert.DoesNotContain(TestAccounts.Password, game.Device.Settings.Values.Values);
        // The token was registered and log messages were sent, so the searches above did not pass
        // merely because nothing happened.
        Assert.Contains("""{"PushToken":"the-push-token"}""", game.Network.Sent("RegisterForPushNotifications"));
        Assert.NotEmpty(game.Network.Sent("LogMessage"));
    }

    [Fact]
    public void Loading_goes_on_when_the_push_service_cannot_even_be_checked()
    {
        var push = new FakePush(Task.FromException<string?>(new NotSupportedException("No push here.")));
        using var game = TestGame.Launched(platform => platform with { Push = push });
        game.ExpectErrors<NotSupportedException>();

        game.WaitForSplash();

        Assert.Single(game.LoggedErrors);
    }

    [Fact]
    public void Timers_run_again_five_seconds_after_the_last_return_and_focus_pings_the_server()
    {
        using var game = TestGame.Playing();
        var (window, focus) = (game.Stage.Application, FocusManager.Instance);
        // Each step lasts three seconds, less than the five needed. The returns fall at 3 and 9
        // seconds; at 12 the timers are still stopped, though nine seconds have passed since the
        // first return.
        foreach (var paused in (bool[])[true, false, true, false])
        {
            window.SetPaused(paused);
            game.Run(3);
            Assert.Equal((paused, false), (focus.AppPaused, focus.GameTimersAllowed));
        }

        window.SetFocus(false);
        // With the three seconds already run since the last return this makes 5.1, just past the
        // limit. The timers start although the window has no focus, and losing focus sends no
        // ping.
        game.Run(2.1f);
        Assert.True(focus.GameTimersAllowed);
        Assert.Empty(game.Network.Sent("PingServer"));

        window.SetFocus(true);
        game.RunUntilQuiet();
        Assert.Single(game.Network.Sent("PingServer"));
    }

    [Fact]
    public void An_address_passes_only_when_the_service_calls_it_valid_or_there_is_no_service()
    {
        using var game = TestGame.Launched();
        Assert.True(IsValid("ann+socks@example.com"));
        // The plus must be escaped, because a bare one in form data reads as a space.
        Assert.Equal(["email=ann%2Bsocks%40example.com"], game.Network.Sent(AddressCheck));
        Assert.False(IsValid("ann"));

        // The last two each get one half right: the wrong case under 200, and the right word under
        // 401.
        Fault[] faults = [Fault.Refused, Fault.Garbage, Fault.Silence, Answer(200, "Valid"), Answer(401, "valid")];
        foreach (var fault in faults)
        {
            game.Network.Fail(AddressCheck, fault, times: 1);
            Assert.False(IsValid(TestAccounts.Address));
        }

        // With no service set up, the same address that was refused above passes.
        game.Server.WebServices = new WebServices();
        Assert.True(IsValid("ann"));

        bool IsValid(string address) => game.Complete(() => EmailHelper.Instance.IsValid(address));
        static Fault Answer(int code, string status) => new(ReachesServer: false, new WebReply(code, TestJson.Write(new { status })));
    }

    [Fact]
    public async Task A_port_that_really_refuses_counts_as_no_answer_and_keeps_the_query_out_of_the_error()
    {
        // Bound but never listening, the socket keeps the port taken while connections to it are
        // refused. Port 0 lets the system pick a free one.
        using var deaf = new Socket(SocketType.Stream, ProtocolType.Tcp);
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var network = new SystemNetwork();
        _ = new BareGame(platform: platform => platform with { Network = network });
        var address = new Uri($"http://127.0.0.1:{((IPEndPoint)deaf.LocalEndPoint!).Port}/v2/rpc/GetConfig?http_key=hidden");

        var error = await Assert.ThrowsAsync<HttpRequestException>(() => WebRequests.Get(address, WebRequests.DefaultTimeout));

        Assert.DoesNotContain("hidden", error.ToString());
    }

    private sealed class FakePush(Task<string?> check) : IPushService
    {
        public event Action<string>? TokenReceived;

        public event Action<string>? MessageReceived { add { } remove { } }

        public Task<string?> CheckDependencies() => check;

        /// <summary>
        /// A token delivered before the game has subscribed is lost, so frames must run first.
        /// </summary>
        public void Deliver(string token) => TokenReceived?.Invoke(token);
    }
}
