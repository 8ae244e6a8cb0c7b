using Tavrundle.EmbeddedServer.Players;
using Tavrundle.Tests.Menus;
using static Tavrundle.Tests.Support.TestAccounts;

namespace Tavrundle.Tests.Session;

/// <summary>
/// Ann makes a change, and its request hangs on the way while she reconnects, or leaves her account and comes back to it; only then
/// does it reach the server, and its answer, or a failure, lands. Whatever the road, the game ends up with what the server has: nothing
/// paid twice or lost, no sock in two places, and the moves made afterwards kept.
/// </summary>
public sealed class StateAfterChangesTests : IDisposable
{
    private const string AnnsAddress = "ann@example.com";
    private const string ZedsAddress = "zed@example.com";
    private const int Cash = 10;
    private const int Pack = 55;

    // Full, so that none comes back with time.
    private const int Energy = 200;
    private const int SpentAfterwards = 5;

    private readonly TestServer _server = new();
    private readonly string _ann;
    private readonly string _zed;
    private readonly string _teamId;
    private readonly TestGame _game;
    private string _bob = "";

    public StateAfterChangesTests()
    {
        _ann = _server.AddBystander("Ann", state =>
        {
            FriendlyPlay.ReadyToPost(state);
            (state.Level, state.Cash, state.Energy) = (4, Cash, Energy);
        });
        _server.Backstage.LinkEmail(_ann, AnnsAddress, Password);
        _teamId = _server.Backstage.FoundTeam(_ann, TestTeams.Soxers);
        _zed = _server.AddBystander("Zed");
        _server.Backstage.LinkEmail(_zed, ZedsAddress, Password);

        _game = _server.AddDevice().Playing();
        _game.SignInByEmail(AnnsAddress);
        WaitForStateOf(_ann);
    }

    public enum Road
    {
        Reconnection,
        IntoAnotherAndBack,
        SignOutAndBack,

        /// <summary>Ann signs in again while her address is not verified, and comes back once it is.</summary>
        TheGamesOwnSignOutAndBack,
    }

    public static TheoryData<string, Road, bool> EveryChange =>
    [
        .. from change in (string[])["send", "take", "bin", "energy", "purchase", "rename", "team"]
        from road in Enum.GetValues<Road>()
        from answered in (bool[])[true, false]
        select (change, road, answered),
    ];

    [Theory]
    [MemberData(nameof(EveryChange))]
    public void A_change_that_reaches_the_server_after_the_state_of_a_return_is_shown(string change, Road road, bool answered)
    {
        // A sign-out ends the session on the server, which refuses whatever comes with it afterwards: there the request reaches the
        // server at once, and only what it hears back is held.
        var (name, make, isMade) = Change(change);
        var endsSession = road is Road.SignOutAndBack or Road.TheGamesOwnSignOutAndBack;
        _game.Network.Fail(name, (endsSession, answered) switch
        {
            (false, true) => Fault.Silence,
            (false, false) => Fault.SilenceThenFailure,
            (true, true) => Fault.AnswerHeld,
            (true, false) => Fault.FailureHeld,
        }, times: 1);
        make();
        _game.RunUntil(() => _game.Network.Sent(name).Length == 1);
        _game.RunFrames(2);

        Take(road);
        _game.RunUntilQuiet();
        _game.Network.Mend();
        WaitForStateOf(_ann);

        // Moves made afterwards report totals and whole lines, which would undo the change if the game did not hold it.
        _game.Do(() => GameStateController.Instance.EmptyBinForCash(SpentAfterwards));
        _game.Do(() => _game.Gateway().UpdateLine().Forget());
        _game.RunUntilQuiet();

        Assert.True(_game.Do(isMade), $"{change} is not in the game");
        Assert.Equal(Seen(_game.StateOnServer, _server.Backstage.ReadTeam(_teamId)?.Profile.Description), _game.Do(() => Seen(_game.State)));
    }

    public void Dispose() => _server.Dispose();

    /// <summary>What the server holds of Ann, and her team's description, as the game should show them.</summary>
    private static Mirror Seen(PlayerState state, string? team) =>
        new(string.Join(' ', state.Line), string.Join(' ', state.Bin), state.Cash, state.Coins, state.Energy, state.DisplayName, team);

    private static Mirror Seen(GameState state) => new(
        string.Join(' ', state.GetLineList()),
        string.Join(' ', state.BinList),
        state.Cash,
        state.Coins,
        state.EnergyLevel,
        state.DisplayName,
        state.TeamModel.Description);

    /// <summary>The request that carries a change, how Ann makes it, and whether the game shows it made.</summary>
    private (string Name, Action Make, Func<bool> IsMade) Change(string change) => change switch
    {
        // Peg 1 holds a 6; the bin is full.
        "send" => ("SendSockToFriend", () =>
        {
            _bob = _game.AddAbsentFriend("Bob");
            _game.ReloadFriends();
            _game.OpenSendList(peg: 1);
            _game.TapSendTo("Bob");
        }, () => _server.Backstage.ReadState(_bob).Gift.Sock == 6 && !_game.State.GetLineList().Contains(6)),
        "take" => ("TakeSock", () =>
        {
            _bob = _game.AddAbsentFriend("Bob", state => state.Bin = [8, 0, 0, 0, 0]);
            _game.Do(() => _game.State.SetLine(7, SockDefinitions.NO_SOCK));
            _game.Do(() => _game.Gateway().UpdateLine().Forget());
            _game.ReloadFriends();
            _game.OpenFriendsBins();
            _game.PickSock("Bob", 8);
            _game.TapTake();
        }, () => _server.Backstage.ReadState(_bob).Bin[0] == 0 && _game.State.GetLineList().Count(sock => sock == 8) == 1),
        "bin" => ("DiscardSocks", () =>
        {
            _game.Do(() => GameStateController.Instance.EmptyBinForCoins(0));
            _game.RunUntilQuiet();
            _game.Do(() => GameStateController.Instance.SendToBin(new SockModelList(new SockModel(1, 0))));
        }, () => _game.State.GetSockKeyOnLine(0) == SockDefinitions.NO_SOCK),
        "energy" => ("UpdateEnergy", () => _game.Do(() => GameStateController.Instance.BuyEnergy(10, cashPrice: 3)), () =>
            (_game.State.EnergyLevel, _game.State.Cash) == (Energy + 10, Cash - 3 - SpentAfterwards)),
        "purchase" => ("PurchaseSockCash", () => _game.Open("SockCash").Go("PurchaseButton2", "StandIn Buy"), () =>
            _game.State.Cash == Cash + Pack - SpentAfterwards),
        "rename" => ("UpdateDisplayName", () => _game.Do(() => _game.State.RenameOnServer("Annie").Forget()), () =>
            _game.State.DisplayName == "Annie"),
        _ => ("UpdateTeam", () => _game.Do(() =>
        {
            var settings = TeamSettings.Of(_game.State.TeamModel) with { Description = "Odd ones welcome" };
            NakamaController.Instance.UpdateTeam(_teamId, settings, _game.State.Round, () => { }, _ => { }).Forget();
        }), () => _game.State.TeamModel.Description == "Odd ones welcome"),
    };

    private void Take(Road road)
    {
        switch (road)
        {
            case Road.Reconnection:
                var socket = _game.Gateway().SocketKey;
                _game.Network.BreakSocket();
                _game.RunUntil(() => _game.Gateway().SocketKey is not 0 and var now && now != socket && _game.Gateway().IsConnected);
                break;
            case Road.IntoAnotherAndBack:
                _game.SignInByEmail(ZedsAddress);
                WaitForStateOf(_zed);
                break;
            case Road.SignOutAndBack:
                _game.Do(Logins.Instance.LogOut);
                WaitForStateOf(_game.Device.GuestId);
                break;
            case Road.TheGamesOwnSignOutAndBack:
                _server.RequireVerification();
                _server.Backstage.LinkEmail(_ann, AnnsAddress, Password);
                _game.SignInByEmail(AnnsAddress);
                WaitForStateOf(_game.Device.GuestId);
                Assert.Equal("Email address not verified. Send verification email?", _game.Dialog);

                // She has verified it meanwhile.
                _server.Backstage.SetConfig("{}");
                _server.Backstage.LinkEmail(_ann, AnnsAddress, Password);
                break;
        }

        // Her state comes only once the change has landed.
        if (road is not Road.Reconnection)
        {
            _game.SignInByEmail(AnnsAddress);
        }
    }

    private void WaitForStateOf(string playerId)
    {
        _game.RunUntil(() => GameStateSyncService.Instance.IsInSync && GameStateModel.Instance.GameState.PlayerId == playerId);
        _game.RunUntilQuiet();
    }

    private sealed record Mirror(string Line, string Bin, int Cash, int Coins, int Energy, string Name, string? Team);
}
