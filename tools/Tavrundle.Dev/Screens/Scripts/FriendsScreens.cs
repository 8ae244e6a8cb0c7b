/*
 * Plays small games up to the states of the friends page and saves them: as a guest, in a team,
 * with Pemma, with filled bins, while sending a sock and after reading the inbox. The public
 * methods build their own games, but the steps inside one follow on from each other, so a dialog
 * or card left open would be in the way of the next tap. Popular supplies the crowded list of
 * friends, and Settle lets a moment pass where something has just opened, since Save itself lets
 * no time pass.
 */
using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Dev;

/// <summary>The friends page in both its modes, its cards and messages, and invitations.</summary>
internal sealed class FriendsScreens : ScreenScript
{
    public void Alone()
    {
        using var game = TestGame.Playing(level: 2);
        game.OpenFriendsBins();
        Save(game, "guest");

        game.Tap("InviteFriendsButton");
        Settle(game, "invite");
        game.TapText("Yes");
        game.WaitFor("Link copied");
        Settle(game, "invite-copied");

        game.Run(4);
        // With the clipboard taken away, the second invitation cannot copy its link as the first
        // did, and the picture shows what the player gets instead.
        game.Stage.Keyboard.Clipboard = null;
        game.Tap("InviteFriendsButton");
        game.TapText("Yes");
        Settle(game, "invite-shown");
    }

    public void SignedIn()
    {
        using var game = TestGame.Playing(level: 2);
        game.SignInWithGoogle("Ann");
        game.OpenFriendsBins();
        Save(game, "no-team");

        game.TeamUpWith();
        Save(game, "empty-team");

        game.Tap("FooterItems/searchbutton");
        game.Type("Nobody");
        Save(game, "nobody-found");
    }

    public void Pemma()
    {
        using var game = TestGame.Playing(level: 6);
        game.OpenFriendsBins();
        Settle(game, "pemma-welcome");

        game.TapText("OK");
        game.Tap("FriendsListItemProfilePic");
        Save(game, "pemma-card");
    }

    public void Bins()
    {
        using var game = Popular(level: 60, it =>
        {
            (it.Line, it.Bin) = ([296, 0, 297, 41, 99999, 0, 120, 7, 298, 0], [299, 0, 33, 300, 0]);
            // Dates the filling of the bot's bin to 180 seconds, or three minutes, before the
            // game's start time.
            it.Bots = [new() { Bin = [296, 6, 298, 299, 300], BinFilledTime = BareGame.StartTime.ToUnixTimeSeconds() - 180 }];
        });
        game.OpenFriendsBins();
        Save(game, "bins");

        // The 6 is the second entry of the bot's bin above, so change both together.
        game.PickSock("Pemma", 6);
        Save(game, "take-card");
        game.TapTake();
        // Stops 0.4 seconds into the flight; the two seconds after the picture let it finish
        // before the next taps.
        game.Run(0.4f);
        Save(game, "take-flight");

        game.Run(2);
        game.Tap(game.Find(ObjectNames.HeaderStar));
        game.Tap(game.Find(ObjectNames.HeaderBinSock));
        Save(game, "level-socks");

        game.Run(3);
        // The same object name occurs in several rows, so the picture is looked up in Bob's row.
        game.Tap(game.InRowOf("Bob", "FriendsListItemProfilePic")[0]);
        Save(game, "friend-card");
        game.Tap("ToolTipMember/ToolTipConfirmCloseButton");

        // Needs the card closed first; the big turn takes the list to its end.
        game.TurnWheel(Vector2.Zero, -20);
        Save(game, "bins-end");

        game.Tap("SortButton");
        Settle(game, "sort");
        // Closes the sort dialog, so that the search button can be reached.
        game.TapText("Cancel");
        game.Tap("FooterItems/searchbutton");
        game.Type("ma");
        Save(game, "search");
    }

    public void Sending()
    {
        using var game = Popular(level: 4, it =>
        {
            FriendlyPlay.ReadyToPost(it);
            it.Bots = [new()];
        });
        game.OpenSendList(peg: 1);
        Save(game, "send");

        game.TurnWheel(Vector2.Zero, -20);
        game.Tap("SendToFriendsHeader/searchbutton");
        game.TurnWheel(Vector2.Zero, -20);
        Save(game, "send-end");
    }

    public void Reward()
    {
        using var game = TestGame.Playing(level: 4);
        game.Notify(12, """{"p":10}""", subject: "A friend you invited has joined Tavrundle!");
        // The notification goes to the server, and the game learns of it by reading its inbox.
        game.ReadInbox();
        Settle(game, "referral");

        game.TapText("OK");
        game.Run(4);
        // The sentence has 21 characters with its space, so 200 of them make a subject of 4200
        // characters.
        game.Notify(7, """{"t":"c","p":250}""", subject: string.Concat(Enumerable.Repeat("A very long subject. ", 200)));
        game.ReadInbox();
        Settle(game, "long-subject");
    }

    /// <summary>
    /// The given state applies to the player alone. The friends are fixed and chosen for their
    /// extremes: a long name, one in mixed scripts with an emoji, a six-digit pair count, a
    /// negative level, and one whose LastPlayed is 0.
    /// </summary>
    private static TestGame Popular(int level, Action<PlayerState> state)
    {
        var game = new TestServer().AddDevice("Annabella Quist").Playing(level, state: state);
        game.TeamUpWith(game.Server.AddDevice("Bob").Playing(level: 4, state: it => (it.Bin, it.Avatar) = ([3, 0, 18, 0, 0], 12)));
        game.AddAbsentFriend("Marguerite Thistledown", it => (it.Level, it.Bin, it.PreviousPairs) = (100, [401, 402, 77, 500, 9], 123456));
        game.AddAbsentFriend("マリ 🧦 مريم", it => (it.Level, it.Bin, it.PreviousPairs) = (-11, [1001, 99999, 0, 0, 0], 1));
        game.AddAbsentFriend("Omar", it => (it.Avatar, it.Gift.Sock) = (30, 4));
        game.AddAbsentFriend("Newcomer", it => (it.Avatar, it.LastPlayed) = (7, 0));
        // The friends were added after the game had started, so it has to fetch the list again
        // before they can show.
        game.ReloadFriends();
        game.ReadInbox();
        return game;
    }

    private void Settle(TestGame game, string name)
    {
        game.Run(0.7f);
        Save(game, name);
    }
}
