using static Tavrundle.Tests.Support.TestAccounts;

namespace Tavrundle.Tests.Session;

/// <summary>
/// An account comes back to what its requests did: on a return whose state is long in coming or is overtaken by a second change of
/// account, and with a reward from the inbox whose report is held across a reconnection or a return. Whatever the road, the game ends
/// up with what the server has, and nothing is paid twice or lost.
/// </summary>
public sealed class ReturnTests : IDisposable
{
    private const string AnnsAddress = "ann@example.com";
    private const string ZedsAddress = "zed@example.com";
    private const int Cash = 10;
    private const int Bonus = 5;

    // Full, so that none comes back with time.
    private const int Energy = 200;

    private readonly TestServer _server = new();
    private readonly string _ann;
    private readonly string _zed;
    private readonly TestGame _game;

    public ReturnTests()
    {
        _ann = _server.AddBystander("Ann", state =>
        {
            FriendlyPlay.ReadyToPost(state);
            (state.Level, state.Cash, state.Energy) = (4, Cash, Energy);

            // She joined a team a moment ago, so that the next join costs energy.
            state.TeamJoinTime = _server.Time.GetUtcNow().ToUnixTimeSeconds();
        });
        _server.Backstage.LinkEmail(_ann, AnnsAddress, Password);
        _zed = _server.AddBystander("Zed", state => (state.Level, state.Energy, state.Cash) = (4, Energy, Cash));
        _server.Backstage.LinkEmail(_zed, ZedsAddress, Password);

        _game = _server.AddDevice().Playing();
        _game.SignInByEmail(AnnsAddress);
        WaitForStateOf(_ann);
    }

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_send_answered_on_a_return_leaves_another_sock_of_its_kind_on_the_line()
    {
        // A second 6 hangs on the last peg; the 6 on peg 1 goes to Bob.
        _game.Do(() => _game.State.SetLine(9, 6));
        _game.Do(() => _game.Gateway().UpdateLine().Forget());
        var bob = _game.AddAbsentFriend("Bob");
        _game.ReloadFriends();
        var cost = _game.Do(() => FriendsModel.Instance.FindFriendWithID(bob)!.CostToSendSock);
        _game.Network.Fail("SendSockToFriend", Fault.AnswerHeld, times: 1);
        _game.OpenSendList(peg: 1);
        _game.TapSendTo("Bob");
        _game.RunUntil(() => _game.Network.Sent("SendSockToFriend").Length == 1);
        _game.RunFrames(2);

        _game.SignInByEmail(ZedsAddress);
        WaitForStateOf(_zed);
        _game.SignInByEmail(AnnsAddress);
        _game.Network.Mend();
        WaitForStateOf(_ann);

        Assert.Equal(6, _server.Backstage.ReadState(bob).Gift.Sock);
        Assert.Equal((0, 6), (_game.StateOnServer.Line[1], _game.StateOnServer.Line[9]));
        Assert.Equal((0, 6), _game.Do(() => (_game.State.GetSockKeyOnLine(1), _game.State.GetSockKeyOnLine(9))));
        Assert.Equal((Energy - cost, Energy - cost), (_game.StateOnServer.Energy, _game.Do(() => _game.State.EnergyLevel)));
    }

    [Fact]
    public void A_send_whose_return_state_is_long_in_coming_is_paid_once()
    {
        var bob = _game.AddAbsentFriend("Bob");
        _game.ReloadFriends();
        var cost = _game.Do(() => FriendsModel.Instance.FindFriendWithID(bob)!.CostToSendSock);

        _game.Network.Fail("SendSockToFriend", Fault.AnswerHeld, times: 1);
        _game.OpenSendList(peg: 1);
        _game.TapSendTo("Bob");
        _game.RunUntil(() => _game.Network.Sent("SendSockToFriend").Length == 1);
        _game.RunFrames(2);
        _game.SignInByEmail(ZedsAddress);
        WaitForStateOf(_zed);

        // Back with Ann, the answer lands; then her state hangs until the game gives up on it, and comes at the next try.
        _game.SignInByEmail(AnnsAddress);
        var states = _game.Network.Sent("GetAccountDetailsForPlayer").Length;
        _game.Network.Mend();
        _game.Network.Fail("GetAccountDetailsForPlayer", Fault.Silence, times: 1);
        _game.RunUntil(() => _game.Network.Sent("GetAccountDetailsForPlayer").Length > states + 1, seconds: 90);
        WaitForStateOf(_ann);
        _game.Do(() => GameStateController.Instance.EmptyBinForCash(5));
        _game.RunUntilQuiet();

        Assert.Equal(6, _server.Backstage.ReadState(bob).Gift.Sock);
        Assert.Equal((Energy - cost, Energy - cost), (_game.StateOnServer.Energy, _game.Do(() => _game.State.EnergyLevel)));
    }

    [Fact]
    public void An_answer_on_a_return_that_is_left_again_before_its_state_changes_nothing_for_the_next_account()
    {
        // Ann buys energy; the server pays at once, the answer is held until she has come back and gone on to Zed again.
        _game.Network.Fail("UpdateEnergy", Fault.AnswerHeld, times: 1);
        _game.Do(() => GameStateController.Instance.BuyEnergy(10, cashPrice: 3));
        _game.RunUntil(() => _game.Network.Sent("UpdateEnergy").Length == 1);
        _game.RunFrames(2);
        _game.SignInByEmail(ZedsAddress);
        WaitForStateOf(_zed);
        _game.SignInByEmail(AnnsAddress);
        _game.Network.Mend();
        _game.RunFrames(1);
        _game.SignInByEmail(ZedsAddress);
        WaitForStateOf(_zed);

        Assert.Equal((Energy, Cash), (_game.Do(() => _game.State.EnergyLevel), _game.Do(() => _game.State.Cash)));
        Assert.Equal((Energy, Cash), (_game.StateOnServer.Energy, _game.StateOnServer.Cash));

        _game.SignInByEmail(AnnsAddress);
        WaitForStateOf(_ann);
        _game.Do(() => GameStateController.Instance.EmptyBinForCash(5));
        _game.RunUntilQuiet();
        Assert.Equal((Energy + 10, Cash - 3 - 5), (_game.StateOnServer.Energy, _game.StateOnServer.Cash));
        Assert.Equal((Energy + 10, Cash - 3 - 5), (_game.Do(() => _game.State.EnergyLevel), _game.Do(() => _game.State.Cash)));
    }

    /// <remarks>A failure heard here would have the bonus paid again, which is thought better than losing it.</remarks>
    [Fact]
    public void A_bonus_whose_report_is_answered_across_a_reconnection_is_paid_once()
    {
        // The server credits the bonus at once; the game hears of it only after the socket has broken.
        _game.Network.Fail("BonusReceived", Fault.AnswerHeld, times: 1);
        _game.Notify(7, $$"""{"t":"hc","p":{{Bonus}}}""", subject: "For you!");
        _game.RunUntil(() => _game.Network.Sent("BonusReceived").Length == 1, seconds: 10);
        _game.RunFrames(2);
        _game.Network.BreakSocket();
        _game.RunFrames(5);
        _game.Network.Mend();
        _game.RunUntil(() => _game.Network.Sent("GetAccountDetailsForPlayer").Length >= 2, seconds: 60);
        WaitForStateOf(_ann);
        _game.ReadInbox();
        _game.Run(3);
        _game.RunUntilQuiet();

        Assert.Equal((Cash + Bonus, Cash + Bonus), (_game.StateOnServer.Cash, _game.Do(() => _game.State.Cash)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bonus_whose_report_lands_on_a_return_is_paid_once(bool answered)
    {
        _game.Network.Fail("BonusReceived", answered ? Fault.AnswerHeld : Fault.FailureHeld, times: 1);
        _game.Notify(7, $$"""{"t":"hc","p":{{Bonus}}}""", subject: "For you!");
        _game.RunUntil(() => _game.Network.Sent("BonusReceived").Length == 1, seconds: 10);
        _game.RunFrames(2);
        _game.SignInByEmail(ZedsAddress);
        WaitForStateOf(_zed);
        _game.SignInByEmail(AnnsAddress);
        _game.RunUntilQuiet();
        _game.Network.Mend();
        WaitForStateOf(_ann);
        _game.ReadInbox();
        _game.Run(3);
        _game.RunUntilQuiet();

        Assert.Equal((Cash + Bonus, Cash + Bonus), (_game.StateOnServer.Cash, _game.Do(() => _game.State.Cash)));
    }

    private void WaitForStateOf(string playerId)
    {
        _game.RunUntil(() => GameStateSyncService.Instance.IsInSync && GameStateModel.Instance.GameState.PlayerId == playerId);
        _game.RunUntilQuiet();
    }
}
