/*
 * Sends socks from Ann's line to her friends Bob and Cat, and to the bot Pemma, through the
 * postbox. The constructor builds one server and one game per test, and the tests mostly go in two
 * steps: Post selects a sock and opens the postbox, then SendTo picks the friend. Results are read
 * from the friend's stored gift and from Ann's line, both in the game and on the server. Several
 * tests make the network fail or fall silent between the steps, to show that a sock is neither
 * lost nor sent twice.
 */
namespace Tavrundle.Tests.Play;

public sealed class PostBoxTests : IDisposable
{
    private const string Send = "SendSockToFriend";

    private readonly TestServer _server = new();
    private readonly TestDevice _bob;
    private readonly TestDevice _cat;
    private readonly TestGame _game;

    public PostBoxTests()
    {
        var ann = _server.AddDevice("Ann");
        (_bob, _cat) = (_server.AddDevice("Bob"), _server.AddDevice("Cat"));
        // The friendships are stored before Ann's game starts, so that the game finds both friends
        // when it loads.
        _server.Backstage.Befriend(ann.GuestId, _bob.GuestId);
        _server.Backstage.Befriend(ann.GuestId, _cat.GuestId);
        _game = GardenGames.WithNoMove(ann);
    }

    private static PostBoxView PostBox => GroundSceneController.Instance.PostBox;

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_posted_sock_reaches_the_friend_for_energy_and_the_postbox_goes_down_after_it(bool byDragging)
    {
        var energy = _game.State.EnergyLevel;
        if (byDragging)
        {
            _game.DragPegTo(1, "Postbox");
        }
        else
        {
            Post(peg: 1);
        }

        SendTo(_bob);

        Assert.Equal(2, GiftOf(_bob));
        Assert.Equal([1, 0, 3, 6, 7, 8], _game.StateOnServer.Line[..6]);
        Assert.Equal(energy - FriendsModel.Instance.GetFriend(_bob.GuestId).CostToSendSock, _game.StateOnServer.Energy);
        _game.Run(2);
        // Two seconds after the send the postbox is still up; AssertPlayGoesOn then runs three
        // more and expects it to be down.
        Assert.True(PostBox.IsOpen);
        AssertPlayGoesOn();
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0, 1 })]
    public void The_postbox_wants_exactly_one_sock(int[] pegs)
    {
        _game.TapPegs(pegs);
        _game.Tap("Postbox");

        Assert.Equal("Select ONE sock to send then touch the postbox", _game.Dialog);
    }

    [Fact]
    public void The_wildcard_cannot_be_posted()
    {
        _game.Do(() => _game.State.SetLine(0, SockDefinitions.WILDCARD_KEY));

        // Both ways to the postbox have to refuse the wildcard, so it is dragged first and then
        // selected and posted.
        _game.DragPegTo(0, "Postbox");
        Assert.Equal("You can't send a wild card!", _game.Dialog);
        _game.TapText("OK");
        Post(peg: 0);
        Assert.Equal("You can't send a wild card!", _game.Dialog);
    }

    [Fact]
    public void A_sock_stays_on_the_line_when_someone_else_was_first_or_energy_is_short()
    {
        Post(peg: 1);
        // Bob can hold one gift at a time. Filling his place after the postbox has opened makes
        // the server refuse a send that the game still believes possible.
        _bob.Seed(state => state.Gift.Sock = 9);

        SendTo(_bob);
        Assert.Equal("Someone else sent a sock before you!", _game.Dialog);
        _game.TapText("OK");

        // This brings the energy to exactly 0, so that the send to Cat fails for want of energy
        // and not because of her gift.
        _game.Do(() => _game.State.ChangeEnergyBy(-_game.State.EnergyLevel));
        SendTo(_cat);
        Assert.Contains("energy", _game.Dialog, StringComparison.OrdinalIgnoreCase);
        Assert.Equal((0, 2), (GiftOf(_cat), _game.State.GetSockKeyOnLine(1)));
    }

    [Fact]
    public void One_sock_goes_to_one_friend_however_often_it_is_sent()
    {
        Post(peg: 1);
        // No answer comes until Mend, so the send to Cat is tried once while the first is pending
        // and once more after it has been answered. Neither may go out.
        _game.Network.Fail(Send, Fault.Silence);

        SendTo(_bob);
        SendTo(_cat);
        _game.Network.Mend();
        _game.RunFrames(5);
        SendTo(_cat);

        Assert.Single(_game.Network.Sent(Send));
        Assert.Equal((2, 0), (GiftOf(_bob), GiftOf(_cat)));
    }

    [Fact]
    public void A_send_that_failed_can_be_made_again()
    {
        Post(peg: 1);
        // Only the first call fails, so the same sock can be sent again without being posted anew.
        _game.Network.Fail(Send, Fault.ServerError, times: 1);

        SendTo(_bob);
        _game.Run(5);
        Assert.Equal(0, GiftOf(_bob));
        SendTo(_bob);

        Assert.Equal((2, 0), (GiftOf(_bob), _game.State.GetSockKeyOnLine(1)));
    }

    /// <summary>
    /// The sock sent is the 2 from peg 1. If it has moved to peg 0 by the time the answer comes, it
    /// is taken from there; if 9 hangs on peg 1 or the peg is empty, nothing is taken, since no 2
    /// is left on the line.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1, 3, 6, 7, 8 }, new[] { 0, 1, 3, 6, 7, 8 })]
    [InlineData(new[] { 0, 9, 3, 6, 7, 8 }, new[] { 0, 9, 3, 6, 7, 8 })]
    [InlineData(new[] { 1, 0, 3, 6, 7, 8 }, new[] { 1, 0, 3, 6, 7, 8 })]
    public void A_late_answer_takes_only_the_sent_sock_off_a_line_that_has_changed(int[] meanwhile, int[] afterwards)
    {
        Post(peg: 1);
        _game.Network.Fail(Send, Fault.Silence);
        SendTo(_bob);

        _game.Do(() => meanwhile.Index().ToList().ForEach(peg => _game.State.SetLine(peg.Index, peg.Item)));
        _game.Do(GameSceneController.Instance.LoadUser);
        _game.Network.Mend();
        _game.RunFrames(5);

        Assert.Equal(afterwards, _game.State.GetLineList()[..6]);
        AssertPlayGoesOn();
    }

    [Fact]
    public void Pemma_takes_one_sock_at_a_time_and_her_watch_rings_once_when_she_is_ready_again()
    {
        _game.Do(FriendsController.Instance.GiveUserPemma);
        _game.TapText("OK");
        var pemma = FriendsModel.Instance.GetBot()!;
        _game.Run(2);
        Assert.Single(_game.FindAll("Postbox/Pemma"));

        SendToPemma();
        Assert.Equal(2, _game.StateOnServer.Bots![0].Gift);
        AssertPlayGoesOn();

        // The first sock has left peg 1 empty, so a 9 is hung there to have something to post
        // while Pemma is still busy.
        _game.Do(() => _game.State.SetLine(1, 9));
        _game.Do(GameSceneController.Instance.UpdateUI);
        // Sounds played so far are forgotten, so that the single alarm below belongs to this wait.
        _game.Audio.Played.Clear();
        SendToPemma();
        Assert.Equal("Someone else sent a sock before you!", _game.Dialog);
        Assert.Empty(_game.FindAll("PocketWatch/Tick"));

        _game.FastForward(TimeSpan.FromSeconds(ConfigModel.Instance.BotSendTime + 5));
        Assert.Single(_game.FindAll("PocketWatch/Tick"));
        Assert.Single(_game.Audio.Played, "alarm");
        // Pemma's socks do not travel by the call that serves real friends, so none of it may
        // appear even after two sends.
        Assert.Empty(_game.Network.Sent(Send));

        void SendToPemma()
        {
            Post(peg: 1);
            _game.Do(() => GroundSceneController.Instance.SendSockToFriend(pemma));
            _game.RunFrames(5);
        }
    }

    private void Post(int peg)
    {
        _game.TapPegs(peg);
        _game.Tap("Postbox");
    }

    /// <summary>
    /// The first second lets the list of friends open. The friend is then passed straight to the
    /// controller instead of being tapped in the list, and five frames give the answer time to
    /// arrive.
    /// </summary>
    private void SendTo(TestDevice friend)
    {
        _game.Run(1);
        _game.Do(() => GroundSceneController.Instance.SendSockToFriend(FriendsModel.Instance.GetFriend(friend.GuestId)));
        _game.RunFrames(5);
    }

    private int GiftOf(TestDevice friend) => _server.Backstage.ReadState(friend.GuestId).Gift.Sock;

    /// <summary>
    /// After a finished send nothing may hold up play: the postbox is down, the list is gone, input
    /// is enabled and no sent sock is still remembered as pending.
    /// </summary>
    private void AssertPlayGoesOn()
    {
        _game.Run(3);
        Assert.False(PostBox.IsOpen);
        Assert.Null(GameSceneController.Instance.FriendsList);
        Assert.True(InputDisablerSceneController.Instance!.InputEnabled);
        Assert.True(WashingLineSceneController.Instance.WashingLineModel.GetLastSockSentToFriend()?.IsEmpty ?? true);
    }
}
