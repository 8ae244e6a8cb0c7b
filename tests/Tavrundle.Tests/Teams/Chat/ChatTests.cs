/*
 * Plays chat scenarios on simulated devices that share one server, and checks both what players
 * see and what the server has stored. Players enter a team through the helpers of the base class;
 * lines are then typed with Say, or posted straight to the server through Backstage when the
 * sender has no device. Lines reads the rows of the chat window from top to bottom, so that the
 * screens of sender and receiver can be held against one expected conversation. A device has to
 * run before its screen is read, and the chat has to be open before Say can type.
 */
namespace Tavrundle.Tests.Teams;

public sealed class ChatTests : TeamTest
{
    [Fact]
    public void The_bar_leads_a_guest_to_signing_in_and_a_loner_to_the_finder()
    {
        var (guest, loner) = (Server.AddDevice().Playing(Level), Loner("Bob"));

        guest.TapText("Click here to sign in now");
        loner.TapText("Join Team");

        guest.Find("LoginsPage");
        loner.Find("TeamsList");
        // Exactly one menu may be open along with the finder: none and a second one would both
        // fail here.
        Assert.Single(loner.FindAll("TeamMenu"));
    }

    [Fact]
    public void Team_mates_hear_each_other_also_after_a_lost_connection()
    {
        var ann = Owner("Ann", out var teamId);
        var bob = Member("Bob", teamId);
        ann.OpenChat();
        // Covers three changes at once: the outer blanks are trimmed, the tag is dropped and the
        // four-letter word becomes four asterisks, which leaves "Hello ****".
        Say(ann, "  Hello <b>shit</b> ");
        // Bob has not opened his chat yet, so the line and its sound have to reach him outside the
        // window.
        Assert.Contains("Ann: Hello ****", bob.Texts);
        Assert.Contains("Message", bob.Audio.Played);

        bob.OpenChat();
        bob.Network.Cut();
        // Lets Bob's game settle without its network before Ann speaks. Her next line therefore
        // goes out while he is away, and he can only get it by catching up.
        bob.RunUntilQuiet();
        Say(ann, "Still there?");
        bob.Network.Mend();
        bob.Row("Ann: Still there?");
        // Nobody answers a dialog here, so one that is up has to close by itself before Bob can
        // type.
        bob.RunUntil(() => bob.Dialog is null);
        bob.RunUntilQuiet();
        Say(bob, "Back!");
        Say(ann, "Good");

        // Comparing whole conversations on both sides also catches a line that is shown twice or
        // out of order after the reconnection.
        string[] conversation = ["Ann: Hello ****", "Ann: Still there?", "Bob: Back!", "Ann: Good"];
        Assert.Equal(conversation, Lines(ann));
        Assert.Equal(conversation, Lines(bob));
    }

    [Fact]
    public void A_line_that_is_blank_or_cannot_go_out_stays_in_the_field()
    {
        var ann = Owner("Ann", out _);
        ann.OpenChat();
        var field = ann.Find("ChatText").Get<TextField>();

        // Nothing is left of this text without the tag and the blank, so it is not sent, and the
        // field keeps it exactly as typed.
        Say(ann, "<b> ");
        Assert.Equal("<b> ", field.Text);
        ann.Complete(() => NakamaController.Instance.LeaveTeamChat());
        // Typing adds to what the field still holds, hence "<b> Hello" below. The chat has been
        // left, so this line cannot go out either.
        Say(ann, "Hello");
        Assert.Equal("<b> Hello", field.Text);
        // Fetching the team opens the chat again. The kept text then goes out with a tap on Send,
        // without being typed anew, and arrives as "Hello".
        ann.Complete(() => NakamaController.Instance.GetMyTeam(null));
        ann.Tap("Send");
        ann.RunUntilQuiet();

        Assert.Equal("", field.Text);
        Assert.Equal(["Ann: Hello"], Lines(ann));
    }

    [Fact]
    public void The_window_opens_on_the_newest_of_fifty_lines_and_follows_unless_scrolled_back()
    {
        var teamId = AddTeam();
        var mia = AbsentMember("Mia", teamId);
        // All 80 lines exist before Bob joins. His window loads the newest fifty, so the oldest
        // one he has is 80 - 50 + 1 = 31.
        Enumerable.Range(1, 80).ToList().ForEach(Post);
        var bob = Member("Bob", teamId);
        bob.OpenChat();
        Post(81);
        bob.RunUntilQuiet();
        Assert.Equal("Mia: 81", Lines(bob)[^1]);

        bob.TurnWheel(new Vector2(0, -1), 100);
        Post(82);
        bob.RunUntilQuiet();

        Assert.Equal("Mia: 31", Lines(bob)[0]);

        void Post(int number) =>
            Backstage.PostChat(teamId, mia, TestJson.Write(new { message = $"{number}", senderName = "Mia", type = "normal" }));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wish_is_granted_once_by_a_team_mate_and_reaches_its_maker(bool isPair)
    {
        const int sock = 7;
        var ann = Owner("Ann", out var teamId);
        var bob = Member("Bob", teamId);
        var set = ann.Do(() => SockSets.Instance.ByIndex(1, round: 1));
        var wish = ann.Do(() => isPair ? $"pair of {SockTypes.Instance.ByKey(sock)!.Desc} socks" : $"{set.Desc} set");
        var controller = ann.Do(() => GameStateController.Instance);
        ann.Do(isPair ? () => controller.AskFriendsForPair(sock) : () => controller.AskFriendsForSet(set.Key));
        ann.OpenChat();
        ann.Tap("sock1");
        ann.Answer("You cannot grant your own wishes! Get a team mate to click on the post.");

        bob.OpenChat();
        bob.TapInRow($"Click to gift Ann a {wish}", "sock1");
        bob.Answer($"Thank You! A {wish} has been sent to Ann");
        // The gift has to arrive at Ann's game and settle there before her state on the server is
        // read below; her dialog naming Bob is the sign that it has come.
        ann.RunUntil(() => ann.Dialog?.Contains("Bob", StringComparison.Ordinal) == true);
        ann.RunUntilQuiet();
        // Clears what is still open on Bob's screen, so that his second tap reaches the post and
        // not a dialog.
        bob.Do(() => DialogController.Instance.CloseAll());
        bob.Tap("sock1");
        bob.Answer("Sorry, Ann has already received this gift.");

        // One entry with a count of one shows that Bob's second tap added nothing.
        var collected = Assert.Single(isPair ? ann.StateOnServer.Pairs : ann.StateOnServer.Sets);
        Assert.Equal((isPair ? sock : set.Key, 1), (collected.Key, collected.Count));
    }

    [Fact]
    public void Broken_and_outsized_lines_spoil_neither_the_history_nor_the_bar()
    {
        var teamId = AddTeam();
        var mia = AbsentMember("Mia", teamId);
        // Mixes an unclosed tag, right-to-left and wide characters, an emoji and line breaks, a
        // hundred times over, to strain both parsing and layout.
        var huge = string.Concat(Enumerable.Repeat("<b>جورب 靴下 🧦\n", 100));
        object[] contents =
        [
            new { },
            new { type = "pair", message = "socks" },
            new { type = "pair", message = "90001" },
            new { type = "set", message = "99999999999" },
            new { type = "levelup", message = int.MinValue },
            new { type = "normal", message = new { deep = 1 }, senderName = 7 },
            new { type = "normal", message = huge, senderName = huge },
        ];
        Array.ForEach(contents, Post);
        var bob = Member("Bob", teamId);
        // Bob is in the team by now, so this copy arrives live, while the seven before it come
        // from the history. That makes the eight rows counted below.
        Post(contents[^1]);

        bob.OpenChat();

        Assert.Equal(contents.Length + 1, bob.Find("ChatWindow").FindAll<ListItem>().Count());
        // No pair or set here has a usable key, so no row may offer a sock to tap.
        Assert.Empty(bob.FindAll("sock1"));
        AssertTextsFit(bob.Find("ChatWindow/ListContainer"));
        AssertTextsFit(bob.Find("Chat").FindChild("ComicSansText")!);
        Assert.Empty(bob.LoggedErrors);

        void Post(object content) => Backstage.PostChat(teamId, mia, TestJson.Write(content));
    }

    /// <summary>
    /// Sends with Enter and runs until the game is quiet, so callers can check the result at once.
    /// The text is added to whatever the field already holds.
    /// </summary>
    private static void Say(TestGame game, string text)
    {
        game.TypeInto("ChatText", text);
        game.PressKey(Key.Enter);
        game.RunUntilQuiet();
    }

    /// <summary>The rows in view, from the top.</summary>
    private static string[] Lines(TestGame game) =>
        [.. game.Find("ChatWindow").FindAll<ListItem>().OrderBy(row => row.Index).SelectMany(row => row.Object.Words())];
}
