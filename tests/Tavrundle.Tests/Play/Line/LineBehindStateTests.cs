using Tavrundle.EmbeddedServer.Players;
using Tavrundle.Tests.Session;
using static Tavrundle.Tests.Support.TestAccounts;

namespace Tavrundle.Tests.Play;

/// <summary>
/// A state that a reconnection or a sign-in installs replaces the line at once, while the screen shows the old one until the sync
/// after it has run, some frames later. A tap in between must not make a move with socks that the new state does not hold there.
/// </summary>
public sealed class LineBehindStateTests : IDisposable
{
    private const string AnnsAddress = "ann@example.com";
    private const string ZedsAddress = "zed@example.com";

    // Ann's line holds a pair of 7s on pegs 1 and 4, and "Stripes" on pegs 0 to 3; Zed's holds neither.
    private static readonly int[] AnnsLine = [5, 7, 12, 20, 7];
    private static readonly int[] ZedsLine = FriendlyPlay.DeadEnd;

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_pair_finished_just_after_a_reconnections_state_took_a_swap_back_is_not_made()
    {
        var game = _server.AddDevice().Playing(level: 2, line: [7, 3, 7, 4, 5]);

        // The swap stays in the game until a report carries the line, and the state of the reconnection that a failed call brings,
        // unseen, takes it back.
        game.DragSock(2, to: game.PlaceOn(1));
        game.TapPegs(0);
        game.RunUntilQuiet();
        Assert.Equal([7, 7, 3, 4, 5], game.Hanging[..5]);
        var before = Stored(game.StateOnServer);
        var socket = game.Gateway().SocketKey;
        game.Network.Fail("UpdateEnergy", Fault.ServerError, times: 1);
        game.Do(() => game.Gateway().UpdateEnergy().Forget());
        game.RunUntil(() => GameStateSyncService.Instance.IsInSync && game.Gateway().SocketKey != socket);

        // The screen still shows the swap: the 7 on peg 1 is a 3 in the state.
        Assert.Null(game.Dialog);
        Assert.Equal((7, 3), (game.Hanging[1], game.State.GetSockKeyOnLine(1)));
        game.Tap(game.PlaceOn(1));
        game.RunUntilQuiet();

        Assert.Equal(before, Stored(game.StateOnServer));
        Assert.Equal([7, 3, 7, 4, 5], game.State.GetLineList()[..5]);
        Assert.Equal(0, game.State.Coins);
        Assert.Equal([7, 3, 7, 4, 5], game.Hanging[..5]);
        Assert.Empty(game.OutlinedPegs);
    }

    /// <summary>The player begins the move on Ann's screen, and ends it in the first frame after Zed's state is in.</summary>
    [Theory]
    [InlineData("pair")]
    [InlineData("set")]
    [InlineData("bin")]
    [InlineData("drag to the bin")]
    [InlineData("swap")]
    public void A_move_on_the_last_accounts_socks_changes_nothing_on_the_next(string move)
    {
        var (game, zed) = SignedInAsAnn(state => AnnsLine.CopyTo(state.Line, 0));
        var zedBefore = Stored(_server.Backstage.ReadState(zed));
        var (begin, end) = Move(game, move);
        begin();

        SignInAsZed(game, zed);
        Assert.Equal(AnnsLine, game.Hanging[..AnnsLine.Length]);
        end();
        game.RunUntilQuiet();

        Assert.Equal(zedBefore, Stored(_server.Backstage.ReadState(zed)));
        Assert.Equal(ZedsLine, game.State.GetLineList()[..ZedsLine.Length]);
        Assert.Equal(ZedsLine, game.Hanging[..ZedsLine.Length]);
        Assert.Empty(game.OutlinedPegs);
    }

    [Fact]
    public void A_send_chosen_on_the_last_account_is_not_sent_from_the_next()
    {
        var (game, zed) = SignedInAsAnn(FriendlyPlay.ReadyToPost, zeds: [2, 7, 12, 1, 6, 11, 16, 17]);
        var bob = game.AddAbsentFriend("Bob");
        _server.Backstage.Befriend(zed, bob);
        game.ReloadFriends();
        game.OpenSendList(peg: 1);
        var zedBefore = Stored(_server.Backstage.ReadState(zed));

        // The button is let go once Zed's state is in, before the list is made anew for him: Ann's 6 is Zed's 7.
        var send = game.InRowOf("Bob", "FriendsListItemSendButton").Single().Position.AsVector2();
        game.Press(send);
        SignInAsZed(game, zed);
        Assert.Equal(6, game.Hanging[1]);
        game.Release(send);
        game.RunUntilQuiet();

        Assert.Empty(game.Network.Sent("SendSockToFriend"));
        Assert.Equal(0, _server.Backstage.ReadState(bob).Gift.Sock);
        Assert.Equal(zedBefore, Stored(_server.Backstage.ReadState(zed)));
        Assert.Equal([2, 7, 12, 1, 6, 11, 16, 17], game.Hanging[..8]);
    }

    /// <summary>
    /// Ann plays on the five pegs of level 1, Zed on the eight of level 4 with the first five full. The take is let go in the first
    /// frame after Zed's state is in, while the screen has no view yet for Zed's first free peg.
    /// </summary>
    [Fact]
    public void A_take_answered_while_the_screen_has_fewer_pegs_than_the_state_hangs_the_sock_there()
    {
        var bob = _server.AddBystander("Bob", state => state.Bin = [3, 0, 8, 0, 0]);
        var (game, zed) = SignedInAsAnn(state => (state.Level, state.Line) = (1, [1, 6, 11, 16, 0, 0, 0, 0, 0, 0]), zeds: [1, 6, 11, 16, 17]);
        _server.Backstage.Befriend(game.PlayerId, bob);
        _server.Backstage.Befriend(zed, bob);
        game.ReloadFriends();
        game.OpenFriendsBins();
        game.PickSock("Bob", 8);

        var take = game.Find("ToolTipConfirmAcceptButton").Position.AsVector2();
        game.Press(take);
        SignInAsZed(game, zed);
        Assert.Equal(5, game.Do(() => WashingLineSceneController.Instance.NumPegs));
        game.Release(take);
        game.RunUntilQuiet();
        game.Run(3);
        game.RunUntilQuiet();

        Assert.Equal([1, 6, 11, 16, 17, 8, 0, 0], game.State.GetLineList()[..8]);
        Assert.Equal(game.StateOnServer.Line, game.State.GetLineList());
        Assert.Equal([3, 0, 0, 0, 0], _server.Backstage.ReadState(bob).Bin);
        Assert.Equal(8, game.Hanging[5]);
        Assert.Equal((199, 199), (game.State.EnergyLevel, game.StateOnServer.Energy));
    }

    private static Snapshot Stored(PlayerState state) => new(
        string.Join(' ', state.Line),
        string.Join(' ', state.Bin),
        state.Coins,
        state.Pairs.Sum(pair => pair.Count),
        state.Sets.Sum(set => set.Count));

    /// <summary>What the player does before Zed's state is in, and what in the first frame after it.</summary>
    private static (Action Begin, Action End) Move(TestGame game, string move)
    {
        var (bin, peg1, peg3, peg4) = (game.PlaceOf(ObjectNames.Bin), game.PlaceOn(1), game.PlaceOn(3), game.PlaceOn(4));
        return move switch
        {
            "pair" => (() => game.TapPegs(1), () => game.Tap(peg4)),
            "set" => (() => game.TapPegs(0, 1, 2), () => game.Tap(peg3)),
            "bin" => (() => game.TapPegs(1), () => game.Tap(bin)),
            "drag to the bin" => (() => Hold(peg1, bin), () => game.Release(bin)),
            _ => (() => Hold(peg1, peg3), () => game.Release(peg3)),
        };

        void Hold(Vector2 from, Vector2 to)
        {
            game.Press(from);
            game.RunFrames();
            game.Move(to);
            game.RunFrames();
        }
    }

    private static void SignInAsZed(TestGame game, string zed)
    {
        game.Do(() => Logins.Instance.LoginWithEmail(ZedsAddress, Password, username: null, createAccount: false));
        game.RunUntil(() => GameStateSyncService.Instance.IsInSync && GameStateModel.Instance.GameState.PlayerId == zed);
    }

    private (TestGame Game, string Zed) SignedInAsAnn(Action<PlayerState> anns, int[]? zeds = null)
    {
        var ann = _server.AddBystander("Ann", state => Ready(state, anns));
        _server.Backstage.LinkEmail(ann, AnnsAddress, Password);
        var zed = _server.AddBystander("Zed", state => Ready(state, stored => (zeds ?? ZedsLine).CopyTo(stored.Line, 0)));
        _server.Backstage.LinkEmail(zed, ZedsAddress, Password);

        var game = _server.AddDevice().Playing();
        game.SignInByEmail(AnnsAddress);
        game.RunUntil(() => GameStateSyncService.Instance.IsInSync && GameStateModel.Instance.GameState.PlayerId == ann);
        game.RunUntilQuiet();
        game.Run(1);
        return (game, zed);

        void Ready(PlayerState state, Action<PlayerState> edit)
        {
            state.Level = 4;
            state.LastSockMonsterTime = _server.Time.GetUtcNow().ToUnixTimeSeconds() / GameClock.SecondsPerDay * GameClock.SecondsPerDay;
            edit(state);
        }
    }

    private sealed record Snapshot(string Line, string Bin, int Coins, int Pairs, int Sets);
}
