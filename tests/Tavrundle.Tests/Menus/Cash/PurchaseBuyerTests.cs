/*
 * Buys sock cash in a test game and follows the money on the server, in the game and in the
 * store's list of pending purchases. The constructor links Ann and Zed to email addresses, notes
 * the device's guest and leaves the game signed in as Ann, where each test begins. For the late
 * answers, Take leads away from her account while the purchase is held, and Arrive waits for what
 * that road leaves open once the network is mended. A restart yields a new game, which must
 * replace _game before the helpers are used again. After a change of account, WaitForStateOf must
 * come before any balance is read.
 */
using Tavrundle.Tests.Session;
using static Tavrundle.Tests.Support.TestAccounts;

namespace Tavrundle.Tests.Menus;

/// <summary>
/// Ann buys a pack of sock cash, and the server records it at once; but its answer, or a failure, comes only after she has left her
/// account. Whatever follows, a broken connection or a restart, the cash is paid once and to her, and the store is told when the
/// server has said so.
/// </summary>
public sealed class PurchaseBuyerTests : IDisposable
{
    private const string AnnsAddress = "ann@example.com";
    private const string ZedsAddress = "zed@example.com";
    /// <summary>
    /// What the second pack pays by default. Ann starts with nothing, so her balance after one
    /// purchase is exactly this.
    /// </summary>
    private const int Pack = 55;
    /// <summary>
    /// Zed and the guest hold different amounts above zero, so a payment to the wrong one shows as
    /// 58 or 62, and a mix-up of the two shows as well.
    /// </summary>
    private const int ZedsCash = 3;
    private const int GuestsCash = 7;

    private readonly TestServer _server = new();
    private readonly string _ann;
    private readonly string _zed;
    private readonly string _guest;
    private TestGame _game;
    /// <summary>
    /// The key of the connection before the session ended, by which Take recognises the new one.
    /// </summary>
    private int _socket;

    public PurchaseBuyerTests()
    {
        _ann = _server.AddBystander("Ann");
        _server.Backstage.LinkEmail(_ann, AnnsAddress, Password);
        _zed = _server.AddBystander("Zed", state => state.Cash = ZedsCash);
        _server.Backstage.LinkEmail(_zed, ZedsAddress, Password);

        _game = _server.AddDevice().Playing(state: stored => stored.Cash = GuestsCash);
        // Must be read before the sign-in, which changes PlayerId to Ann's.
        _guest = _game.PlayerId;
        _game.SignInByEmail(AnnsAddress);
        WaitForStateOf(_ann);
    }

    public enum Road
    {
        /// <summary>
        /// Zed signs in on the device without Ann having signed out.
        /// </summary>
        IntoAnother,
        /// <summary>
        /// Ann logs out, and the device's guest returns.
        /// </summary>
        SignOut,

        /// <summary>Ann signs in again, and her address is no longer verified.</summary>
        TheGamesOwnSignOut,

        /// <summary>The server has ended her session, and the game signs her in again by itself.</summary>
        EndedSession,
    }

    /// <summary>
    /// Four roads, each with a late answer and a late failure, make eight cases.
    /// </summary>
    public static TheoryData<Road, bool> EveryRoad =>
    [
        .. from road in Enum.GetValues<Road>()
        from answered in (bool[])[true, false]
        select (road, answered),
    ];

    [Theory]
    [MemberData(nameof(EveryRoad))]
    public void A_purchase_that_the_server_answers_late_is_paid_once_to_its_buyer(Road road, bool answered)
    {
        _game.Network.Fail("PurchaseSockCash", answered ? Fault.AnswerHeld : Fault.FailureHeld, times: 1);
        _game.Open("SockCash").Go("PurchaseButton2", "StandIn Buy");
        _game.RunUntil(() => _game.Network.Sent("PurchaseSockCash").Length == 1);
        // The server has paid already, even where the game will be told of a failure. Sending
        // again must therefore not pay a second time.
        Assert.Equal(Pack, CashOf(_ann));

        Take(road);
        // Must follow Take: the held answer or failure is to reach the game only after Ann's
        // session has been left.
        _game.Network.Mend();
        _game.RunUntilQuiet();
        Arrive(road);

        // The store hears of it with the answer, whoever is signed in; a failure leaves it pending for Ann, and where she is signed in
        // again, her state waits for the failure and the purchase goes again at once.
        Assert.Equal(answered || road is Road.EndedSession ? 0 : 1, Pending().Count);
        AssertNobodyElsePaid();

        // A new connection fetches the state afresh, which must not pay the purchase to whoever is
        // signed in now.
        _game.Network.BreakSocket();
        _game.RunUntil(() => GameStateSyncService.Instance.IsInSync);
        _game.RunUntilQuiet();
        AssertNobodyElsePaid();

        _game = _game.Restart().Play();
        AssertNobodyElsePaid();
        // If the game starts as Ann, that start has to settle the purchase by itself. Otherwise a
        // failed one must still be pending, and her sign-in below settles it.
        if (_game.PlayerId != _ann)
        {
            Assert.Equal(answered ? 0 : 1, Pending().Count);
            if (road is Road.TheGamesOwnSignOut)
            {
                // Ann has verified her address meanwhile.
                _server.Backstage.SetConfig("{}");
                // Linked again only after the config is reset: the link made in Take under
                // required verification left the address unverified.
                _server.Backstage.LinkEmail(_ann, AnnsAddress, Password);
            }

            _game.SignInByEmail(AnnsAddress);
            WaitForStateOf(_ann);
        }

        Assert.Empty(Pending());
        // The balance on the server, the total bought and the balance in the game must agree on
        // 55; a second payment would make 110.
        Assert.Equal((Pack, Pack, Pack), (CashOf(_ann), _server.Backstage.ReadState(_ann).Stats.CashBought, _game.State.Cash));
        AssertNobodyElsePaid();
        Assert.Empty(_game.LoggedErrors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_sent_again_after_its_answer_was_lost_is_not_paid_twice(bool restarts)
    {
        // With a restart the answer is still held when the game closes; without one it is lost,
        // and the running game has to send again by itself.
        _game.Network.Fail("PurchaseSockCash", restarts ? Fault.AnswerHeld : Fault.AnswerLost, times: 1);
        _game.Open("SockCash").Go("PurchaseButton2", "StandIn Buy");
        _game.RunUntil(() => _game.Network.Sent("PurchaseSockCash").Length > 0);

        // Closed while the answer is on its way, the game cannot tell whether the server has it.
        var game = restarts ? _game.Restart().Play() : _game;
        game.Network.Mend();
        // Waiting for the second sending gives the test its point: only a purchase sent twice can
        // show that it is paid once.
        game.RunUntil(() => GameStateSyncService.Instance.IsInSync && game.Network.Sent("PurchaseSockCash").Length >= 2);
        game.RunUntilQuiet();

        Assert.Empty(Pending(game));
        Assert.Equal((Pack, Pack), (CashOf(_ann), game.State.Cash));
        Assert.Equal(Pack, game.Restart().Play().State.Cash);
    }

    [Fact]
    public void Sock_cash_spent_while_a_purchase_goes_again_comes_out_of_what_the_server_paid()
    {
        // The second sending's answer waits, and the first's is lost: the later rule comes first.
        var release = _game.Network.Fail("PurchaseSockCash", Fault.AnswerHeld, times: 1);
        _game.Network.Fail("PurchaseSockCash", Fault.AnswerLost, times: 1);
        _game.Open("SockCash").Go("PurchaseButton2", "StandIn Buy");
        _game.RunUntil(() => _game.Network.Sent("PurchaseSockCash").Length >= 2);
        _game.RunFrames(2);

        // Spent while the answer is outstanding. The server's 55 must not overwrite the spending
        // when it arrives, so both sides end at 55 - 5 = 50.
        _game.Do(() => GameStateController.Instance.EmptyBinForCash(5));
        release();
        _game.RunUntilQuiet();

        Assert.Empty(Pending());
        Assert.Equal((Pack - 5, Pack - 5), (CashOf(_ann), _game.State.Cash));
        Assert.Equal(Pack - 5, _game.Restart().Play().State.Cash);
    }

    [Fact]
    public void A_purchase_that_reaches_the_server_after_a_new_connections_state_is_still_the_players()
    {
        _game.Network.Fail("PurchaseSockCash", Fault.Silence, times: 1);
        _game.Open("SockCash").Go("PurchaseButton2", "StandIn Buy");
        _game.Network.BreakSocket();
        // The new connection brings a state without the purchase, as the server has not had it
        // yet. Only after Mend does the cash become 55.
        _game.RunUntil(() => GameStateSyncService.Instance.IsInSync && _game.State.Cash == 0);
        _game.RunUntilQuiet();

        _game.Network.Mend();
        _game.RunUntil(() => GameStateSyncService.Instance.IsInSync && _game.State.Cash == Pack);
        _game.RunUntilQuiet();
        // Spending from the late payment shows that the server holds it too: both sides must come
        // to 50.
        _game.Do(() => GameStateController.Instance.EmptyBinForCash(5));
        _game.RunUntilQuiet();

        Assert.Empty(Pending());
        Assert.Equal((Pack - 5, Pack - 5), (CashOf(_ann), _game.State.Cash));
    }

    [Fact]
    public void Sock_cash_spent_after_a_new_connection_stands_when_its_state_waited_for_a_purchase_answered_late()
    {
        var release = _game.Network.Fail("PurchaseSockCash", Fault.AnswerHeld, times: 1);
        _game.Open("SockCash").Go("PurchaseButton2", "StandIn Buy");
        _game.RunUntil(() => _game.Network.Sent("PurchaseSockCash").Length == 1);
        var socket = _game.Gateway().SocketKey;
        _game.Network.BreakSocket();
        // The key is 0 while there is no connection, so a new one is known by a key that is
        // neither 0 nor the earlier one.
        _game.RunUntil(() => _game.Gateway().SocketKey is not 0 and var now && now != socket);
        _game.RunUntilQuiet();
        // Connected, but not in sync: the state is held back until the purchase is answered. The
        // release must therefore come before the wait for IsInSync, which could not end otherwise.
        Assert.False(GameStateSyncService.Instance.IsInSync);

        release();
        _game.RunUntil(() => GameStateSyncService.Instance.IsInSync);
        _game.Do(() => GameStateController.Instance.EmptyBinForCash(5));
        _game.RunUntilQuiet();

        Assert.Equal((Pack - 5, Pack - 5), (CashOf(_ann), _game.State.Cash));
    }

    [Fact]
    public void The_packs_are_free_again_once_a_change_of_account_cuts_a_purchase_short()
    {
        _game.Network.Fail("PurchaseSockCash", Fault.AnswerHeld, times: 1);
        _game.Open("SockCash").Go("PurchaseButton2", "StandIn Buy");
        _game.RunUntil(() => _game.Network.Sent("PurchaseSockCash").Length == 1);
        _game.SignInByEmail(ZedsAddress);
        WaitForStateOf(_zed);
        _game.Network.Mend();
        _game.RunUntilQuiet();

        // Would do nothing if the purchase cut short still blocked the page. The first pack pays
        // 10, so Zed goes from 3 to 13.
        _game.Go("PurchaseButton1", "StandIn Buy");
        Assert.Equal(ZedsCash + 10, _game.State.Cash);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    public void Any_answer_of_the_server_pays_and_closes_a_purchase(string payload)
    {
        // Replaces the reply to the purchase alone; the other calls keep theirs.
        _game.Network.Tamper = (name, reply) => name == "PurchaseSockCash" ? TestJson.Write(new { payload }) : reply;

        _game.Open("SockCash").Go("PurchaseButton2", "StandIn Buy");
        _game.RunUntilQuiet();

        Assert.Empty(Pending());
        // One sending only: the game must take even an empty payload as an acceptance and not try
        // again.
        Assert.Single(_game.Network.Sent("PurchaseSockCash"));
        Assert.Equal((Pack, Pack), (CashOf(_ann), _game.State.Cash));
        Assert.Empty(_game.LoggedErrors);
    }

    [Fact]
    public void A_purchase_pending_without_a_buyer_as_from_an_earlier_version_goes_to_the_account_signed_in_next()
    {
        _game.Open("SockCash").Go("PurchaseButton2");
        // Cut between the tap on the pack and the buying, so the store has the purchase but the
        // server cannot hear of it.
        _game.Network.Cut();
        _game.Go("StandIn Buy");
        // Removes the note of who bought it, which is kept under the transaction's id.
        // Assert.Single also returns the one pending purchase.
        _game.Device.Settings.Delete($"PurchaseBuyer {Assert.Single(Pending()).TransactionId}");

        // Restarted before the network is mended, so that the next run has to deliver the purchase
        // and not this one.
        _game = _game.Restart();
        _game.Network.Mend();
        _game.Play();

        Assert.Empty(Pending());
        Assert.Equal((Pack, Pack), (CashOf(_ann), _game.State.Cash));
    }

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Leaves Ann's session while her purchase is held. The first two roads wait here for the next
    /// player's state; TheGamesOwnSignOut and EndedSession cannot finish until the purchase has
    /// landed, so Arrive does their waiting.
    /// </summary>
    private void Take(Road road)
    {
        switch (road)
        {
            case Road.IntoAnother:
                _game.SignInByEmail(ZedsAddress);
                WaitForStateOf(_zed);
                break;
            case Road.SignOut:
                _game.Do(Logins.Instance.LogOut);
                WaitForStateOf(_guest);
                break;
            case Road.TheGamesOwnSignOut:
                _server.RequireVerification();
                // Linked again once verification is required, the address counts as unverified,
                // and the sign-in ends with the guest and a question about verifying.
                _server.Backstage.LinkEmail(_ann, AnnsAddress, Password);
                _game.SignInByEmail(AnnsAddress);
                break;
            case Road.EndedSession:
                _socket = _game.Gateway().SocketKey;
                // Two hours outlast the session's token, and the game notices when it loses the
                // focus and regains it.
                _server.TokenTime.Advance(TimeSpan.FromHours(2));
                _game.Stage.Application.SetFocus(false);
                _game.RunFrames(2);
                _game.Stage.Application.SetFocus(true);
                _game.RunUntil(() => _game.Gateway().SocketKey is not 0 and var now && now != _socket);
                break;
        }
    }

    /// <summary>Where Ann is signed in again on the way, her state comes only once the purchase has landed.</summary>
    private void Arrive(Road road)
    {
        switch (road)
        {
            case Road.TheGamesOwnSignOut:
                WaitForStateOf(_guest);
                Assert.Equal("Email address not verified. Send verification email?", _game.Dialog);
                break;
            case Road.EndedSession:
                _game.RunUntil(() => GameStateSyncService.Instance.IsInSync);
                _game.RunUntilQuiet();
                Assert.Equal(_ann, _game.PlayerId);
                break;
        }
    }

    /// <summary>
    /// Checked after each stage, so that a wrong payment is caught where it happens. Ann's limit is
    /// an upper bound, which a double payment of 110 would break.
    /// </summary>
    private void AssertNobodyElsePaid()
    {
        Assert.Equal((ZedsCash, GuestsCash), (CashOf(_zed), CashOf(_guest)));
        Assert.True(CashOf(_ann) <= Pack);
    }

    private int CashOf(string playerId) => _server.Backstage.ReadState(playerId).Cash;

    private IReadOnlyList<StorePurchase> Pending() => Pending(_game);

    /// <summary>
    /// Takes the game as a parameter for the test that keeps its restarted game in a variable of
    /// its own.
    /// </summary>
    private static IReadOnlyList<StorePurchase> Pending(TestGame game) => game.Do(() => game.Context.Platform.Store.PendingPurchases);

    /// <summary>
    /// IsInSync alone could still hold for the player before, so the id is checked with it. Running
    /// on until quiet lets whatever the new state sets off, such as a pending purchase sent again,
    /// finish before anything is asserted.
    /// </summary>
    private void WaitForStateOf(string playerId)
    {
        _game.RunUntil(() => GameStateSyncService.Instance.IsInSync && GameStateModel.Instance.GameState.PlayerId == playerId);
        _game.RunUntilQuiet();
    }
}
