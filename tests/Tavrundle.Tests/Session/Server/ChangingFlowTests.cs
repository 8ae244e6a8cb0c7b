/*
 * Runs one game against a test server and checks that a request caught by a network fault takes
 * effect once, even though its player's state is fetched anew meanwhile. The constructor signs the
 * game in as Ann, with Zed as the account to switch to. A typical test plants a fault, starts the
 * change, waits until the request has been sent, and calls Take to come back by some road. Only
 * then does Mend let the request or its answer through, and WaitForStateOf(_ann) must follow
 * before the server's record and the game's state are compared.
 */
using Tavrundle.EmbeddedServer.Teams;
using Tavrundle.Tests.Menus;
using static Tavrundle.Tests.Support.TestAccounts;

namespace Tavrundle.Tests.Session;

/// <summary>
/// More roads on which a change and the state of a return meet: a join that costs energy, flows of several steps, and moves that the
/// player makes while the state is on its way. Whatever the road, the game ends up with what the server has, and nothing is paid
/// twice or lost.
/// </summary>
public sealed class ChangingFlowTests : IDisposable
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

    /// <summary>
    /// xUnit builds a new instance for each test case, so server, accounts and game are fresh. The
    /// device plays as a guest first and then signs in as Ann; the wait at the end means that tests
    /// start from her installed state.
    /// </summary>
    public ChangingFlowTests()
    {
        _ann = _server.AddBystander("Ann", state =>
        {
            FriendlyPlay.ReadyToPost(state);
            (state.Level, state.Cash, state.Energy) = (4, Cash, Energy);

            // She joined a team a moment ago, so that the next join costs energy.
            state.TeamJoinTime = _server.Time.GetUtcNow().ToUnixTimeSeconds();
        });
        _server.Backstage.LinkEmail(_ann, AnnsAddress, Password);
        _zed = _server.AddBystander("Zed", state => state.Level = 4);
        _server.Backstage.LinkEmail(_zed, ZedsAddress, Password);

        _game = _server.AddDevice().Playing();
        _game.SignInByEmail(AnnsAddress);
        WaitForStateOf(_ann);
    }

    /// <summary>
    /// The ways in which Take brings the game back to Ann. Public because the public test methods
    /// have it as a parameter.
    /// </summary>
    public enum Road
    {
        Reconnection,
        IntoAnotherAndBack,
        SignOutAndBack,
    }

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(Road.Reconnection, false)]
    [InlineData(Road.Reconnection, true)]
    [InlineData(Road.IntoAnotherAndBack, true)]
    [InlineData(Road.SignOutAndBack, true)]
    public void A_join_that_costs_energy_and_lands_after_a_return_is_paid_once(Road road, bool reachesAtOnce)
    {
        var teamId = _server.Backstage.FoundTeam(_zed, TestTeams.Soxers);
        var team = TeamFor(teamId);
        // Read before the join, while the recent TeamJoinTime still sets the price. A cost of zero
        // would let the energy check below pass without any payment, hence the assertion.
        var cost = _game.Do(() => GameStateController.Instance.GetEnergyCostToJoinTeam());
        Assert.True(cost > 0);

        var join = $"/v2/group/{teamId}/join";
        // AnswerHeld lets the server add Ann at once and keeps back only the answer; Silence keeps
        // the request itself from the server. Either way the game does not know the outcome when
        // the return begins.
        _game.Network.Fail(join, reachesAtOnce ? Fault.AnswerHeld : Fault.Silence, times: 1);
        _game.Do(() => GameStateController.Instance.JoinTeam(team, null));
        _game.TapText("Yes");
        _game.RunUntil(() => _game.Network.Sent(join).Length == 1);
        _game.RunFrames(2);

        Take(road);
        _game.RunUntilQuiet();
        // Lifted only after the return has gone as far as it can, so that the join or its answer
        // lands late. Mending earlier would turn this into an ordinary join.
        _game.Network.Mend();
        WaitForStateOf(_ann);

        // A later move reports the energy, which would undo a payment that the game does not hold.
        _game.Do(() => GameStateController.Instance.EmptyBinForCash(5));
        _game.RunUntilQuiet();

        Assert.Equal(Rank.Member, _server.Backstage.ReadTeam(teamId)!.RankOf(_ann));
        Assert.Equal(teamId, _game.Do(() => _game.State.TeamModel.Id));
        // Unpaid, the energy would still be 200; paid twice, it would be 200 less two costs.
        // Server and game are both checked, since either could miss the payment alone.
        Assert.Equal((Energy - cost, Energy - cost), (_game.StateOnServer.Energy, _game.Do(() => _game.State.EnergyLevel)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_join_whose_answer_lands_just_before_the_state_of_a_reconnection_is_paid_once(bool reachesAtOnce)
    {
        var teamId = _server.Backstage.FoundTeam(_zed, TestTeams.Soxers);
        var team = TeamFor(teamId);
        var cost = _game.Do(() => GameStateController.Instance.GetEnergyCostToJoinTeam());

        // The join hangs; the state of the new connection waits for it, and then hangs itself before the server reads it.
        var join = $"/v2/group/{teamId}/join";
        // Fail hands back an action that releases this one fault. The test needs that in place of
        // Mend, because the join has to go through while the state request stays held.
        var letJoinThrough = _game.Network.Fail(join, reachesAtOnce ? Fault.AnswerHeld : Fault.Silence, times: 1);
        _game.Do(() => GameStateController.Instance.JoinTeam(team, null));
        _game.TapText("Yes");
        _game.RunUntil(() => _game.Network.Sent(join).Length == 1);
        // Earlier sign-ins have already sent such requests, so the new one is recognised by the
        // count going up by one. Its fault is planted before the reconnection, or the request
        // could slip past it.
        var states = _game.Network.Sent("GetAccountDetailsForPlayer").Length;
        var letStateThrough = _game.Network.Fail("GetAccountDetailsForPlayer", Fault.Silence, times: 1);
        Reconnect();
        _game.RunFrames(3);
        letJoinThrough();
        _game.RunUntil(() => _game.Network.Sent("GetAccountDetailsForPlayer").Length == states + 1);

        // The join's answer fetches the team, and the team's answer pays for the join.
        _game.RunUntil(() => _game.Log.Lines.Any(line => line.Contains("JoinTeamChat " + teamId, StringComparison.Ordinal)));
        letStateThrough();
        WaitForStateOf(_ann);
        _game.Do(() => GameStateController.Instance.EmptyBinForCash(5));
        _game.RunUntilQuiet();

        Assert.Equal(Rank.Member, _server.Backstage.ReadTeam(teamId)!.RankOf(_ann));
        Assert.Equal(teamId, _game.Do(() => _game.State.TeamModel.Id));
        Assert.Equal((Energy - cost, Energy - cost), (_game.StateOnServer.Energy, _game.Do(() => _game.State.EnergyLevel)));
    }

    [Fact]
    public void The_state_of_a_reconnection_comes_although_a_team_request_never_lands()
    {
        var teamId = _server.Backstage.FoundTeam(_zed, TestTeams.Soxers);
        var team = TeamFor(teamId);
        // Without a limit on times the fault stays, and this test never mends it, so the game
        // itself has to stop waiting for the join. Nothing may be paid: both energies stay at 200.
        _game.Network.Fail($"/v2/group/{teamId}/join", Fault.Silence);
        _game.Do(() => GameStateController.Instance.JoinTeam(team, null));
        _game.TapText("Yes");
        _game.RunFrames(3);
        var states = _game.Network.Sent("GetAccountDetailsForPlayer").Length;
        Reconnect();

        _game.RunUntil(() => _game.Network.Sent("GetAccountDetailsForPlayer").Length > states, seconds: 60);
        WaitForStateOf(_ann);
        Assert.Equal((Energy, Energy), (_game.StateOnServer.Energy, _game.Do(() => _game.State.EnergyLevel)));
    }

    [Fact]
    public void A_join_tapped_while_the_state_of_the_next_account_is_on_its_way_is_taken_back()
    {
        // The team belongs to a third player, so that both Ann and Zed count as outsiders unless
        // the join wrongly lands for one of them.
        var cy = _server.AddBystander("Cy", state => state.Level = 4);
        var teamId = _server.Backstage.FoundTeam(cy, TestTeams.Soxers);
        var team = TeamFor(teamId);

        // Zed's state hangs on its way, and Ann's screen stays up meanwhile, with no dialog in the way.
        var states = _game.Network.Sent("GetAccountDetailsForPlayer").Length;
        var letStateThrough = _game.Network.Fail("GetAccountDetailsForPlayer", Fault.Silence, times: 1);
        _game.Do(() => Logins.Instance.LoginWithEmail(ZedsAddress, Password, username: null, createAccount: false));
        _game.RunUntil(() => _game.Network.Sent("GetAccountDetailsForPlayer").Length == states + 1);
        // Gives a dialog time to appear if one is coming. With none open, the Yes tapped below can
        // only answer the join's own question.
        _game.RunFrames(5);
        Assert.Null(_game.Dialog);

        // The player joins the team on the screen that the state will replace, as a move made while the connection is down.
        _game.Do(() => GameStateController.Instance.JoinTeam(team, null));
        _game.TapText("Yes");
        _game.RunFrames(10);
        letStateThrough();
        WaitForStateOf(_zed);

        var server = _server.Backstage.ReadTeam(teamId)!;
        Assert.Equal((Rank.Outsider, Rank.Outsider), (server.RankOf(_zed), server.RankOf(_ann)));
        Assert.Equal("", _game.Do(() => _game.State.TeamModel.Id ?? ""));
    }

    [Theory]
    [InlineData(Road.IntoAnotherAndBack)]
    [InlineData(Road.SignOutAndBack)]
    public void A_purchase_whose_answers_are_lost_and_that_goes_again_after_a_return_is_paid_once(Road road)
    {
        const int pack = 55;

        // The server pays at once and the game hears nothing; the purchase goes again, and hangs until Ann has left and come back.
        _game.Network.Fail("PurchaseSockCash", Fault.Silence, times: 1);
        _game.Network.Fail("PurchaseSockCash", Fault.AnswerLost, times: 1);
        _game.Open("SockCash").Go("PurchaseButton2", "StandIn Buy");
        // Two sends mean that both one-time faults are used up: one attempt was paid with its
        // answer lost, and the other is hanging. The longer limit leaves time for the game to try
        // again.
        _game.RunUntil(() => _game.Network.Sent("PurchaseSockCash").Length == 2, seconds: 60);
        Take(road);
        _game.Network.Mend();
        WaitForStateOf(_ann);
        // An empty list of pending purchases shows that the store's purchase has been finished, so
        // no further attempt is due when the balances are read.
        _game.RunUntil(() => _game.Do(() => _game.Context.Platform.Store.PendingPurchases).Count == 0, seconds: 60);
        _game.Do(() => GameStateController.Instance.EmptyBinForCash(5));
        _game.RunUntilQuiet();

        // It went again, the same purchase each time.
        string[] sent =
        [
            .. _game.Network.Sent("PurchaseSockCash")
                .Select(payload => Json.Parse(payload)["transactionId"].AsText() ?? "")
                .Where(id => id is not ""),
        ];
        Assert.True(sent.Length >= 2, $"sent {sent.Length} times");
        // The repeated sends must share one transaction id, by which they can be known as the same
        // purchase; a new id would make a retry look like a second one.
        Assert.Single(sent.Distinct());
        var onServer = _game.StateOnServer;
        // Paid once, the cash is 10 + 55 - 5 = 60. Paid twice it would be 115, and CashBought
        // would be 110 instead of 55.
        Assert.Equal((Cash + pack - 5, pack), (onServer.Cash, onServer.Stats.CashBought));
        Assert.Equal(Cash + pack - 5, _game.Do(() => _game.State.Cash));
    }

    [Theory]
    [InlineData(Road.Reconnection)]
    [InlineData(Road.IntoAnotherAndBack)]
    [InlineData(Road.SignOutAndBack)]
    public void An_applicant_accepted_by_a_request_that_lands_after_a_return_is_in_the_games_team(Road road)
    {
        var cy = _server.AddBystander("Cy", state => state.Level = 4);
        var teamId = _server.Backstage.FoundTeam(_ann, TestTeams.Soxers with { IsOpen = false });
        _server.Backstage.AddMember(teamId, cy, Rank.Applicant);
        // The team was founded directly on the server after Ann's state had been loaded, so she
        // signs in again to bring the team and its applicant into the game.
        _game.SignInByEmail(AnnsAddress);
        WaitForStateOf(_ann);

        _game.Network.Fail("AcceptTeamMember", road is Road.Reconnection ? Fault.Silence : Fault.AnswerHeld, times: 1);
        // Forget leaves the call running by itself, as awaiting it here would block the test on
        // the request that is being held.
        _game.Do(() => NakamaController.Instance.AcceptTeamMember(teamId, cy, _ => { }).Forget());
        _game.RunUntil(() => _game.Network.Sent("AcceptTeamMember").Length == 1);
        _game.RunFrames(2);
        Take(road);
        _game.RunUntilQuiet();
        _game.Network.Mend();
        WaitForStateOf(_ann);

        Assert.Equal(Rank.Member, _server.Backstage.ReadTeam(teamId)!.RankOf(cy));
        Assert.Equal(
            TeamMember.RankEnum.Member,
            _game.Do(() => _game.State.TeamModel.FindMember(cy)?.Rank));
    }

    [Theory]
    [InlineData(Road.Reconnection)]
    [InlineData(Road.IntoAnotherAndBack)]
    [InlineData(Road.SignOutAndBack)]
    public void A_team_made_by_a_request_that_lands_after_a_return_is_the_games_team(Road road)
    {
        _game.Network.Fail("MakeTeam", road is Road.Reconnection ? Fault.Silence : Fault.AnswerHeld, times: 1);
        var settings = new TeamSettings("Heels", "", "HEL", MinLevel: 1, ShowInSearch: true, RequireApproval: false);
        _game.Do(() => NakamaController.Instance.MakeTeam(settings, round: 1, () => { }, _ => { }).Forget());
        _game.RunUntil(() => _game.Network.Sent("MakeTeam").Length == 1);
        _game.RunFrames(2);
        Take(road);
        _game.RunUntilQuiet();
        _game.Network.Mend();
        WaitForStateOf(_ann);

        Assert.Equal("Heels", _game.Do(() => _game.State.TeamModel.Name));
        // The id comes from the game and the rank from the server, so this also proves that both
        // mean the same team.
        Assert.Equal(Rank.Owner, _server.Backstage.ReadTeam(_game.Do(() => _game.State.TeamModel.Id))!.RankOf(_ann));
    }

    /// <summary>
    /// Fetches the team through the game's own call, as JoinTeam takes a model and not an id.
    /// Throws when the callback brought none, so a broken setup does not pass for a failed join.
    /// </summary>
    private TeamModel TeamFor(string teamId)
    {
        TeamModel? team = null;
        _game.Complete(() => NakamaController.Instance.GetTeam(teamId, found => team = found, () => { }));
        return team ?? throw new InvalidOperationException("no team");
    }

    /// <summary>
    /// A reconnection keeps Ann signed in and returns early; the other roads first wait until the
    /// account in between has its state, then sign in as Ann. Her own state is not awaited here,
    /// because it may be waiting for the held request: callers mend the network first and then call
    /// WaitForStateOf.
    /// </summary>
    private void Take(Road road)
    {
        switch (road)
        {
            case Road.Reconnection:
                Reconnect();
                return;
            case Road.IntoAnotherAndBack:
                _game.SignInByEmail(ZedsAddress);
                WaitForStateOf(_zed);
                break;
            case Road.SignOutAndBack:
                _game.Do(Logins.Instance.LogOut);
                WaitForStateOf(_game.Device.GuestId);
                break;
        }

        _game.SignInByEmail(AnnsAddress);
    }

    private void Reconnect()
    {
        var socket = _game.Gateway().SocketKey;
        _game.Network.BreakSocket();
        // Right after the break the old key may still be there, and a key of 0 means no socket, so
        // only a new key other than 0 on a connected gateway counts. Returns without waiting for
        // the state, which the tests rely on.
        _game.RunUntil(() => _game.Gateway().SocketKey is not 0 and var now && now != socket && _game.Gateway().IsConnected);
    }

    private void WaitForStateOf(string playerId)
    {
        // Being in sync is not enough, as that may still refer to the account just left; the
        // player id settles whose state it is. The quiet run afterwards lets the calls that follow
        // the state finish.
        _game.RunUntil(() => GameStateSyncService.Instance.IsInSync && GameStateModel.Instance.GameState.PlayerId == playerId);
        _game.RunUntilQuiet();
    }
}
