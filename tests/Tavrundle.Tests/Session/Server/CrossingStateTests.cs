using Tavrundle.EmbeddedServer.Players;
using Tavrundle.EmbeddedServer.Teams;
using static Tavrundle.Tests.Support.TestAccounts;

namespace Tavrundle.Tests.Session;

/// <summary>
/// Roads on which a change and the state of a return cross: the change sets out while the state is on its way, or its answer sets
/// going another change. Whatever the road, the game ends up with what the server has, and nothing is paid twice or lost.
/// </summary>
public sealed class CrossingStateTests : IDisposable
{
    private const string AnnsAddress = "ann@example.com";
    private const string ZedsAddress = "zed@example.com";
    private const int Cash = 10;

    // Full, so that none comes back with time.
    private const int Energy = 200;

    private readonly TestServer _server = new();
    private readonly string _ann;
    private readonly string _zed;
    private readonly TestGame _game;

    public CrossingStateTests()
    {
        _ann = _server.AddBystander("Ann", state =>
        {
            FriendlyPlay.ReadyToPost(state);
            (state.Level, state.Cash, state.Energy) = (4, Cash, Energy);
        });
        _server.Backstage.LinkEmail(_ann, AnnsAddress, Password);
        _zed = _server.AddBystander("Zed");
        _server.Backstage.LinkEmail(_zed, ZedsAddress, Password);

        _game = _server.AddDevice().Playing();
        _game.SignInByEmail(AnnsAddress);
        WaitForStateOf(_ann);
    }

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("energy", true)]
    [InlineData("energy", false)]
    [InlineData("bin", true)]
    [InlineData("bin", false)]
    [InlineData("rename", true)]
    [InlineData("rename", false)]
    public void A_change_that_sets_out_while_the_state_of_a_reconnection_is_on_its_way(string change, bool answered)
    {
        var (name, make, isMade) = Change(change);

        // The state's request leaves on the new connection and hangs before the server reads it.
        var states = _game.Network.Sent("GetAccountDetailsForPlayer").Length;
        var letStateThrough = _game.Network.Fail("GetAccountDetailsForPlayer", Fault.Silence, times: 1);
        Reconnect();
        _game.RunUntil(() => _game.Network.Sent("GetAccountDetailsForPlayer").Length == states + 1);

        // Ann makes the change on the state she holds. Had it been sent, it would reach the server only after her state was read.
        _game.Network.Fail(name, answered ? Fault.Silence : Fault.SilenceThenFailure, times: 1);
        make();
        _game.RunFrames(3);
        letStateThrough();
        _game.RunUntil(() => GameStateSyncService.Instance.IsInSync);
        _game.RunFrames(5);
        _game.Network.Mend();

        // A failure would lead to a new sign-in, and a state of its own, in a while.
        _game.FastForward(TimeSpan.FromSeconds(30));
        WaitForStateOf(_ann);

        // Made on the state that the new one replaces, the change is taken back, as a move made while the connection was down.
        Assert.Equal(Seen(_game.StateOnServer), _game.Do(() => Seen(_game.State)));
        Assert.False(_game.Do(isMade), $"{change} is in the game");
    }

    [Fact]
    public void A_change_made_between_the_states_answer_and_its_installing_is_taken_back()
    {
        var results = StatesRead();
        Reconnect();
        _game.RunUntil(() => StatesRead() == results + 1);

        // The server has read the state, and the game installs it a frame later.
        _game.Do(() => GameStateController.Instance.BuyEnergy(10, cashPrice: 3));
        WaitForStateOf(_ann);

        Assert.Equal(Seen(_game.StateOnServer), _game.Do(() => Seen(_game.State)));
        Assert.Equal((Energy, Cash), _game.Do(() => (_game.State.EnergyLevel, _game.State.Cash)));

        int StatesRead() => _game.Log.Lines.Count(line => line.Contains("NakamaCall GetAccountDetailsForPlayer result=", StringComparison.Ordinal));
    }

    [Fact]
    public void A_move_queued_behind_a_held_change_across_a_reconnection()
    {
        // Ann buys energy, and its report hangs; she then empties her bin, whose report waits its turn behind it.
        _game.Network.Fail("UpdateEnergy", Fault.Silence, times: 1);
        _game.Do(() => GameStateController.Instance.BuyEnergy(10, cashPrice: 3));
        _game.RunUntil(() => _game.Network.Sent("UpdateEnergy").Length == 1);
        _game.Do(() => GameStateController.Instance.EmptyBinForCash(5));
        _game.RunFrames(2);
        Reconnect();
        _game.RunUntilQuiet();
        _game.Network.Mend();
        WaitForStateOf(_ann);

        // The move behind it never reached the server, and the state undoes it in the game too.
        Assert.Equal(Seen(_game.StateOnServer), _game.Do(() => Seen(_game.State)));
        Assert.Equal((Energy + 10, Cash - 3), _game.Do(() => (_game.State.EnergyLevel, _game.State.Cash)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_send_answered_after_a_reconnection_pays_its_energy_once(bool reconnect)
    {
        var bob = _game.AddAbsentFriend("Bob");
        _game.ReloadFriends();
        var cost = _game.Do(() => ConfigModel.Instance.SendCost);
        Assert.True(cost > 0);
        _game.Network.Fail("SendSockToFriend", Fault.Silence, times: 1);
        _game.OpenSendList(peg: 1);
        _game.TapSendTo("Bob");
        _game.RunUntil(() => _game.Network.Sent("SendSockToFriend").Length == 1);
        _game.RunFrames(2);
        if (reconnect)
        {
            Reconnect();
            _game.RunUntilQuiet();
        }

        _game.Network.Mend();
        WaitForStateOf(_ann);

        // Right after the state, and after a later move that reports the line and the energy.
        Assert.Equal(6, _server.Backstage.ReadState(bob).Gift.Sock);
        Assert.Equal(Energy - cost, _game.Do(() => _game.State.EnergyLevel));
        _game.Do(() => _game.Gateway().UpdateLine().Forget());
        _game.RunUntilQuiet();
        Assert.Equal(Energy - cost, _game.StateOnServer.Energy);
        Assert.DoesNotContain(6, _game.Do(() => _game.State.GetLineList()));
    }

    [Fact]
    public void Into_another_account_and_back_while_the_first_accounts_state_waits_for_a_change()
    {
        // Ann's change is held, and the state of her reconnection waits for it; she goes to Zed, and comes back once it has landed.
        _game.Network.Fail("UpdateEnergy", Fault.AnswerHeld, times: 1);
        _game.Do(() => GameStateController.Instance.BuyEnergy(10, cashPrice: 3));
        _game.RunUntil(() => _game.Network.Sent("UpdateEnergy").Length == 1);
        Reconnect();
        _game.RunUntilQuiet();
        _game.SignInByEmail(ZedsAddress);
        WaitForStateOf(_zed);
        _game.Network.Mend();
        _game.RunUntilQuiet();
        _game.SignInByEmail(AnnsAddress);
        WaitForStateOf(_ann);

        Assert.Equal((Energy + 10, Cash - 3), (_game.StateOnServer.Energy, _game.StateOnServer.Cash));
        Assert.Equal((Energy + 10, Cash - 3), _game.Do(() => (_game.State.EnergyLevel, _game.State.Cash)));
    }

    private static Mirror Seen(PlayerState state) =>
        new(string.Join(' ', state.Line), string.Join(' ', state.Bin), state.Cash, state.Coins, state.Energy, state.DisplayName);

    private static Mirror Seen(GameState state) => new(
        string.Join(' ', state.GetLineList()),
        string.Join(' ', state.BinList),
        state.Cash,
        state.Coins,
        state.EnergyLevel,
        state.DisplayName);

    /// <summary>The request that carries a change, how Ann makes it, and whether the game shows it made.</summary>
    private (string Name, Action Make, Func<bool> IsMade) Change(string change) => change switch
    {
        "energy" => ("UpdateEnergy", () => _game.Do(() => GameStateController.Instance.BuyEnergy(10, cashPrice: 3)), () =>
            (_game.State.EnergyLevel, _game.State.Cash) == (Energy + 10, Cash - 3)),
        "bin" => ("DiscardSocks", () => _game.Do(() =>
        {
            GameStateController.Instance.EmptyBinForCoins(0);
            GameStateController.Instance.SendToBin(new SockModelList(new SockModel(1, 0)));
        }), () => _game.State.GetSockKeyOnLine(0) == SockDefinitions.NO_SOCK),
        _ => ("UpdateDisplayName", () => _game.Do(() => _game.State.RenameOnServer("Annie").Forget()), () =>
            _game.State.DisplayName == "Annie"),
    };

    [Fact]
    public void A_member_evicted_by_a_request_that_lands_after_a_reconnection()
    {
        var teamId = _server.Backstage.FoundTeam(_ann, TestTeams.Soxers);
        _server.Backstage.AddMember(teamId, _zed, Rank.Member);
        _game.SignInByEmail(AnnsAddress);
        WaitForStateOf(_ann);
        Assert.True(_game.Do(() => _game.State.TeamModel.IsPlayerInTeam(_zed)));

        _game.Network.Fail("/v2/group/" + teamId + "/kick", Fault.Silence, times: 1);
        _game.Do(() => NakamaController.Instance.EvictTeamMember(teamId, _zed, () => { }, _ => { }).Forget());
        _game.RunFrames(3);
        Reconnect();
        _game.RunUntilQuiet();
        _game.Network.Mend();
        WaitForStateOf(_ann);

        Assert.Equal(Rank.Outsider, _server.Backstage.ReadTeam(teamId)!.RankOf(_zed));
        Assert.False(_game.Do(() => _game.State.TeamModel.IsPlayerInTeam(_zed)), "Zed is still in the game's team");
    }

    [Fact]
    public void A_return_whose_change_is_queued_behind_one_of_another_account_that_never_lands()
    {
        // Ann's report hangs for good; on Zed's account a move waits its turn behind it; then Ann comes back.
        _game.Network.Fail("UpdateEnergy", Fault.Silence, times: 1);
        _game.Do(() => GameStateController.Instance.BuyEnergy(10, cashPrice: 3));
        _game.RunUntil(() => _game.Network.Sent("UpdateEnergy").Length == 1);
        _game.SignInByEmail(ZedsAddress);
        _game.RunUntil(() => GameStateSyncService.Instance.IsInSync && GameStateModel.Instance.GameState.PlayerId == _zed);
        _game.Do(() => GameStateController.Instance.EmptyBinForCoins(0));
        _game.RunFrames(3);
        _game.SignInByEmail(AnnsAddress);

        // The game gives up on the hanging request in time, and her state comes.
        _game.RunUntil(
            () => GameStateSyncService.Instance.IsInSync && GameStateModel.Instance.GameState.PlayerId == _ann,
            seconds: 60);
        _game.RunUntilQuiet();
        Assert.Equal(Seen(_game.StateOnServer), _game.Do(() => Seen(_game.State)));
        Assert.Equal((Energy, Cash), _game.Do(() => (_game.State.EnergyLevel, _game.State.Cash)));
    }

    private void Reconnect()
    {
        var socket = _game.Gateway().SocketKey;
        _game.Network.BreakSocket();
        _game.RunUntil(() => _game.Gateway().SocketKey is not 0 and var now && now != socket && _game.Gateway().IsConnected);
    }

    private void WaitForStateOf(string playerId)
    {
        _game.RunUntil(() => GameStateSyncService.Instance.IsInSync && GameStateModel.Instance.GameState.PlayerId == playerId);
        _game.RunUntilQuiet();
    }

    private sealed record Mirror(string Line, string Bin, int Cash, int Coins, int Energy, string Name);
}
