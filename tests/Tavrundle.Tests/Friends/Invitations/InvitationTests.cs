/*
 * Follows an invitation from both ends: the inviter makes a link and gets it on the clipboard or
 * in a dialog, and a new player's game, opened with that link, reads the referrer from it and has
 * the inviter rewarded. The last test feeds single links to the parser.
 */
namespace Tavrundle.Tests.Friends;

public sealed class InvitationTests
{
    [Fact]
    public void A_shared_link_rewards_the_inviter_once_however_often_it_is_opened()
    {
        using var ann = TestGame.Playing(level: 4, state: it => it.Cash = 0);
        ann.OpenFriendsBins();
        ann.Tap("InviteFriendsButton");
        ann.TapText("No");
        Assert.Null(ann.Clipboard.GetText());

        ann.Tap("InviteFriendsButton");
        ann.TapText("Yes");
        ann.WaitFor("Link copied");
        Assert.Contains("Link copied", ann.Texts[^1]);
        var link = ann.Clipboard.GetText();
        Assert.Equal($"tavrundle://invite?referrer={ann.PlayerId}&feature=invite&channel=P2P&stage=2", link);

        // The link belongs to the device, so Bob's restart below opens it a second time. Ann's
        // cash started at zero and must still come to 10, with one referral.
        var bob = ann.Server.AddDevice(platform: it => it with { OpeningLink = link }).Launch().WaitForSplash();
        ann.WaitFor("A friend you invited has joined Tavrundle!");
        bob.Restart().WaitForSplash();
        var later = ann.Restart().Play();
        later.ReadInbox();

        Assert.Equal((10, 1), (later.State.Cash, later.State.NumReferrals));
        Assert.Single(bob.Network.Sent("RewardReferrer"));
    }

    [Fact]
    public void Without_a_clipboard_the_link_is_shown()
    {
        using var game = TestGame.Playing(level: 4);
        game.Stage.Keyboard.Clipboard = null;

        game.Do(() => BranchManager.Instance.InviteFriendsToTeam());
        game.TapText("Yes");

        Assert.Contains($"referrer={game.PlayerId}", game.Dialog);
    }

    /// <summary>
    /// A referrer counts only under the tavrundle scheme and the invite host, wherever it stands in
    /// the query. An encoded line break, %0A, spoils the name.
    /// </summary>
    [Theory]
    [InlineData("tavrundle://invite/?stage=2&referrer=a-1", "a-1")]
    [InlineData("tavrundle://invite?feature=invite", "")]
    [InlineData("tavrundle://invite?referrer=a%0Ab", "")]
    [InlineData("tavrundle://shop?referrer=a", "")]
    [InlineData("https://invite?referrer=a", "")]
    [InlineData("://", "")]
    public void Only_an_invitation_that_names_a_player_counts(string link, string referrer)
    {
        var game = new BareGame(platform: it => it with { OpeningLink = link });

        Assert.Equal(referrer, BranchManager.Instance.Referrer);
        // An error is logged exactly when no referrer was found.
        Assert.Equal(referrer is "", game.Log.Lines.Any(line => line.Contains("BranchManager Error")));
    }
}
