/*
 * Checks how the game gets through lost connections, failing requests, unreadable states, refused
 * sign-ins and an account opened elsewhere. A test brings on the trouble through the test network,
 * the server, the stored password or a second device, lets game time run, and counts sign-ins or
 * reads the dialog. A fault set without a number of times lasts until Mend. Every test calls
 * AssertRecovers, which waits for a connection without a dialog and then checks that the single
 * socket stays the same for three seconds.
 */
using static Tavrundle.Tests.Session.SessionChecks;

namespace Tavrundle.Tests.Session;

public sealed class OutageTests
{
    /// <summary>
    /// Theory cases carry the key, a plain string, so the test's name tells which fault ran; the
    /// fault itself is looked up inside the test.
    /// </summary>
    private static readonly Dictionary<string, Fault> Faults = new()
    {
        ["refused"] = Fault.Refused,
        ["500"] = Fault.ServerError,
        ["garbage"] = Fault.Garbage,
        ["silence"] = Fault.Silence,
    };

    public static TheoryData<string> EveryFault => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(EveryFault))]
    public void Without_its_configuration_the_game_asks_again_after_each_OK(string fault)
    {
        using var game = TestGame.Launched();
        game.Server.Backstage.SetConfig("""{"ebcoin": 77}""");
        // Two requests fail and the third gets through, so 77 can only come from the request made
        // after the second OK.
        game.Network.Fail("GetConfig", Faults[fault], times: 2);

        for (var attempt = 1; attempt <= 2; attempt++)
        {
            game.WaitFor("Check Internet connection");
            // This counts requests of every kind: nothing else is sent before the configuration is
            // there, and nothing is retried until OK is tapped.
            Assert.Equal(attempt, game.Network.Requests.Count);
            game.TapText("OK");
        }

        game.Play().AssertRecovers();
        Assert.Equal(77, ConfigModel.Instance.CoinCostToEmptyBin);
    }

    [Theory]
    [MemberData(nameof(EveryFault))]
    public void A_guest_whose_first_sign_in_fails_gets_in_when_the_server_is_back(string fault)
    {
        using var game = TestGame.Launched();
        game.Network.Fail(DeviceSignIn, Faults[fault]);

        game.WaitFor(Outage);
        game.FastForward(TimeSpan.FromSeconds(25));
        game.Network.Mend();

        game.Play().AssertRecovers();
    }

    [Fact]
    public void While_the_server_is_down_the_game_tries_once_a_second_under_one_dialog()
    {
        using var game = TestGame.Playing();
        // Taken before the server stops, so tries made before the dialog appears count among the
        // five as well.
        var signInsBefore = game.Network.Sent(DeviceSignIn).Length;

        game.Server.Stop();
        game.WaitFor(Outage);
        var dialog = DialogController.Instance.CurrentDialog;
        game.Run(5.5f);

        Assert.Equal(5, game.Network.Sent(DeviceSignIn).Length - signInsBefore);
        // It must be the very same object: closing and reopening the dialog on each failed try
        // would fail here.
        Assert.Same(dialog, DialogController.Instance.CurrentDialog);

        game.Server.Start();
        // The coins change before the game has connected again, so 321 shows that reconnecting
        // fetches the state anew.
        game.Device.Seed(state => state.Coins = 321);
        game.AssertRecovers();
        Assert.Equal(321, game.State.Coins);
    }

    [Theory]
    [MemberData(nameof(EveryFault))]
    public void A_crowd_of_failed_calls_leads_to_one_unseen_sign_in_and_nothing_is_resent(string fault)
    {
        using var game = TestGame.Playing();
        game.Network.Requests.Clear();
        game.Network.Fail("PingServer", Faults[fault]);

        // The three pings start together, so their failures all fall on the same connection and
        // must share one sign-in. Three pings in the count below means that none was sent again.
        game.Complete(() => Task.WhenAll(Enumerable.Range(0, 3).Select(_ => NakamaController.Instance.PingServer())));

        game.AssertRecovers();
        Assert.Equal((3, 1), (game.Network.Sent("PingServer").Length, game.Network.Sent(DeviceSignIn).Length));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("DelayedReconnect"));
    }

    [Theory]
    [InlineData(DeviceSignIn)]
    [InlineData(TestNetwork.SocketPath)]
    [InlineData(StateRequest)]
    [InlineData("GetFriends")]
    [InlineData("GetMyTeam")]
    [InlineData("RegisterForPushNotifications")]
    public void A_step_of_the_reconnection_that_keeps_failing_is_tried_a_second_apart_under_the_dialog(string step)
    {
        using var game = TestGame.Playing();
        game.Network.Requests.Clear();
        game.Network.Fail(step, Fault.ServerError);
        // The failed ping only sets off the reconnection; the fault on the step is what keeps it
        // from finishing.
        game.Network.Fail("PingServer", Fault.ServerError);

        game.Complete(() => NakamaController.Instance.PingServer());
        game.Run(5);

        Assert.Equal(Outage, game.Dialog);
        // Whichever step fails, the next try begins again with the device sign-in, so sign-ins
        // count the tries. Five seconds at one a second give four or five, depending on how long a
        // try takes to fail.
        Assert.InRange(game.Network.Sent(DeviceSignIn).Length, 4, 5);

        game.Network.Mend();
        game.AssertRecovers();
    }

    [Fact]
    public void A_connection_that_has_proved_sound_is_spared_the_dialog_again()
    {
        using var game = TestGame.Playing();
        game.Network.BreakSocket();
        game.WaitFor(Outage);
        game.AssertRecovers();
        // Together with the three seconds inside AssertRecovers, the connection has now held for
        // at least eight, so the failed ping below is dealt with without a dialog.
        game.FastForward(TimeSpan.FromSeconds(5));

        game.Network.Fail("PingServer", Fault.ServerError);
        game.Complete(() => NakamaController.Instance.PingServer());

        Assert.Null(game.Dialog);
        game.AssertRecovers();
    }

    [Fact]
    public void A_state_that_is_slow_to_arrive_is_waited_for()
    {
        using var game = TestGame.Playing();
        game.Network.Requests.Clear();
        game.Network.Fail(StateRequest, Fault.Silence);

        game.Network.BreakSocket();
        game.FastForward(TimeSpan.FromSeconds(10));
        game.Network.Mend();

        game.AssertRecovers();
        // One sign-in in all: ten seconds of waiting for the state did not start the reconnection
        // over.
        Assert.Single(game.Network.Sent(DeviceSignIn));
    }

    [Fact]
    public void An_idle_socket_is_kept_and_one_that_dies_without_a_sign_is_replaced()
    {
        using var game = TestGame.Playing();
        var socket = game.Gateway().SocketKey;
        game.FastForward(TimeSpan.FromMinutes(1));
        Assert.Equal(socket, game.Gateway().SocketKey);

        game.Network.SilenceSocket();

        // No request is made to fail here, so the game has to notice the dead socket by itself,
        // within 31 seconds.
        game.RunUntil(() => game.Dialog == Outage, seconds: 31);
        game.AssertRecovers();
    }

    /// <summary>
    /// The cases are text that is not JSON, an object with nothing in it, and one whose ln holds a
    /// word.
    /// </summary>
    [Theory]
    [InlineData("not a document")]
    [InlineData("{}")]
    [InlineData("""{"l": 3, "ln": ["sock"]}""")]
    public void An_unreadable_state_is_not_installed_and_OK_fetches_it_again(string document)
    {
        using var game = TestGame.Launched();
        game.Network.Fail(StateRequest, Fault.Answer(document), times: 1);

        game.WaitFor(ServerErrorDialog);
        Assert.False(GameStateModel.Instance.IsGameStateAvailable());

        game.TapText("OK");
        game.Play().AssertRecovers();
    }

    [Fact]
    public void An_email_player_sits_out_server_errors_but_is_told_of_a_refusal()
    {
        using var game = TestGame.Playing();
        game.RegisterEmail();
        game.Network.Fail(EmailSignIn, Fault.ServerError);

        game.Network.BreakSocket();
        game.Run(4);
        Assert.Equal(Outage, game.Dialog);

        game.Network.Mend();
        // Changed before another frame runs, so the next sign-in reaches the mended server with a
        // wrong password and is refused instead of failing.
        game.Device.Passwords.Password = "ChangedElsewhere1";
        game.WaitFor("Invalid credentials.");
        game.TapText("OK");

        game.AssertRecovers();
        // After the refusal the game goes on with the device's guest account.
        Assert.Equal(game.Device.GuestId, game.PlayerId);
    }

    [Fact]
    public void A_refusal_during_a_splash_leads_into_a_game_that_can_be_played()
    {
        using var game = TestGame.Playing();
        game.RegisterEmail();
        // The splash must be up before the socket breaks, so that the refusal arrives while it is
        // showing.
        game.Do(() => SplashModelController.Instance.ShowSplash(prevLevel: 0, newPeg: false));
        game.Device.Passwords.Password = "ChangedElsewhere1";

        game.Network.BreakSocket();
        game.WaitFor("Invalid credentials.");
        game.TapText("OK");

        game.AssertRecovers();
        Assert.Equal(DisplayStateTypes.Type.Game, DisplayStateController.Instance.CurrentViewType);
    }

    [Fact]
    public void The_account_opened_on_a_second_device_takes_the_first_offline_until_its_player_says_OK()
    {
        using var first = TestGame.Playing();
        var second = first.Server.AddDevice().Playing();
        first.RegisterEmail();

        second.SignInByEmail();
        first.WaitFor("Connected on another device.");
        first.Run(3);
        // The one socket left is the second device's. If the first reconnected without being
        // asked, the two would keep putting each other offline.
        Assert.Equal((false, true, 1), (first.Gateway().IsConnected, second.Gateway().IsConnected, first.SocketsOnServer));

        first.TapText("OK");
        // The first device takes the account back and the notice moves to the second. Nobody taps
        // OK there, so the first can keep its connection.
        second.WaitFor("Connected on another device.");
        first.AssertRecovers();
    }
}
