using Tavrundle.EmbeddedServer.Friends;
using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Tests.Support;

/// <summary>Makes players friends, and takes them through the friends page.</summary>
internal static class FriendlyPlay
{
    /// <summary>A full line at level 4, with no pair and no set on it.</summary>
    public static int[] DeadEnd => [1, 6, 11, 16, 17, 2, 7, 12];

    /// <summary>With a full line of no use and a full bin, the postbox opens. The coins keep Pemma from coming to the rescue.</summary>
    public static void ReadyToPost(PlayerState state)
    {
        DeadEnd.CopyTo(state.Line, 0);
        (state.Bin, state.Coins) = ([2, 3, 4, 5, 7], 500);
    }

    extension(TestGame game)
    {
        public FriendsListView FriendsList => game.Do(() => GameSceneController.Instance.FriendsList!.ListView!);

        /// <summary>Turns the guest into a signed-in player, who is back on the play screen afterwards.</summary>
        public void SignInWithGoogle(string name)
        {
            game.Do(() => Logins.Instance.LoginWith(Logins.GOOGLE_PLAY));
            game.AnswerTestSignIn(name);
            game.RunUntil(() => Logins.Instance.IsLoggedIn);
            game.ReadInbox();
            game.Do(() => DialogController.Instance.CloseAll());
            if (game.Shows("Play!"))
            {
                game.Play();
            }
        }

        /// <summary>Founds a team, which the others join. Each then hears of the others through the team's chat.</summary>
        public void TeamUpWith(params TestGame[] mates)
        {
            var settings = TeamSettings.ForNewTeam("SOX") with { Name = "Odd Socks" };
            game.Complete(() => NakamaController.Instance.MakeTeam(settings, game.State.Round, () => { }, Fail));
            Reload(game);
            foreach (var mate in mates)
            {
                mate.Do(() => NakamaController.Instance.JoinTeam(game.State.TeamModel.Id, () => { }, Fail));
                mate.RunUntilQuiet();
                Reload(mate);
            }

            game.ReadInbox();

            static void Fail(string? reason) => throw new InvalidOperationException(reason);

            static void Reload(TestGame member) =>
                member.Complete(() => NakamaController.Instance.GetMyTeam(GameStateController.Instance.SetTeam));
        }

        /// <summary>Gives the player a friend who is not playing. The game sees them at its next <c>ReloadFriends</c>.</summary>
        public string AddAbsentFriend(string name, Action<PlayerState>? state = null)
        {
            var id = game.Server.AddDevice().Seed(stored =>
            {
                (stored.DisplayName, stored.LastPlayed) = (name, game.Time.GetUtcNow().ToUnixTimeSeconds());
                state?.Invoke(stored);
            }).GuestId;
            game.Server.Backstage.Befriend(game.PlayerId, id);
            return id;
        }

        public void ReloadFriends()
        {
            game.Complete(() => NakamaController.Instance.GetFriends());
            game.RunUntilQuiet();
        }

        /// <summary>Has the server send a notification, which waits in the inbox for the next poll.</summary>
        public void Notify(int code, string content = "{}", string? sender = null, string subject = "-", bool persistent = true)
        {
            var body = System.Text.Json.Nodes.JsonNode.Parse(content)!.AsObject();
            game.Server.Backstage.Notify(game.PlayerId, new Notice(code, body, sender, persistent) { Subject = subject });
        }

        /// <summary>Lets whatever is on its way arrive, and be handled.</summary>
        public void ReadInbox()
        {
            game.RunFrames(2);
            game.RunUntilQuiet();
            game.Run(1.1f);
            game.RunUntilQuiet();
        }

        public void OpenFriendsBins()
        {
            game.Tap("FriendsBinsButton/FriendsBinsButton");
            game.Run(SlidingPanel.SlideSeconds + 0.1f);
        }

        /// <summary>Picks the sock on a peg and taps the postbox, which must be open.</summary>
        public void OpenSendList(int peg)
        {
            game.TapPegs(peg);
            game.Tap(ObjectNames.Postbox);
            game.Run(SlidingPanel.SlideSeconds + 0.1f);
        }

        /// <summary>The row in view of the friend with this name.</summary>
        public ListFriendsItem RowOf(string name) =>
            game.FriendsList.Items.OfType<ListFriendsItem>().Single(row => row.Friend.DisplayName == name);

        /// <summary>The active objects of this name in a friend's row.</summary>
        public SceneObject[] InRowOf(string friend, string name) =>
            [.. game.RowOf(friend).Object.Subtree().Where(node => node.IsActiveInScene && node.Name == name)];

        /// <summary>The socks that a friend's row shows, from left to right.</summary>
        public int[] BinOf(string friend) =>
            [.. game.InRowOf(friend, ObjectNames.FriendBinSock).Select(it => it.Get<SockView>().GetSockTypeKey())];

        /// <summary>Taps a sock in a friend's bin, which opens its card.</summary>
        public void PickSock(string friend, int sockKey) => game.Tap(game.RowOf(friend).FindSockByKey(sockKey)!.Object);

        public void TapTake() => game.Tap("ToolTipConfirmAcceptButton");

        public void TapSendTo(string friend) => game.Tap(game.InRowOf(friend, "FriendsListItemSendButton").Single());
    }
}
