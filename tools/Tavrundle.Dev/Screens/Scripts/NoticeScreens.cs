/*
 * Brings up the banner for a copied link or address on various pages and photographs it. Invite
 * handles the usual case: it taps its way to the invitation, answers Yes, waits and saves. The
 * games differ in team, energy and open page, and each is disposed of before the next begins.
 */
namespace Tavrundle.Dev;

/// <summary>The banner that tells of a copied link or address, on every page where one is copied, while it holds still.</summary>
internal sealed class NoticeScreens : ScreenScript
{
    /// <summary>
    /// Seconds from the confirming tap to the picture, long enough for the banner to have arrived
    /// and short enough for it not to have left.
    /// </summary>
    private const float HeldStill = 1.3f;

    public void Invitations()
    {
        using (var game = TestGame.Playing(level: 4))
        {
            Invite(game, "main-menu", "MenuButton", "Menu/InviteFriends");
            Invite(game, "cash-page", "CloseButton", "MenuButton", "SockCash", "InviteButton");
        }

        using (var game = TeamOwner())
        {
            Invite(game, "team-menu", "TeamInvite");
        }

        using (var game = AtDrawers(energy: 0))
        {
            Invite(game, "drawers", "InviteFriendsButton");
            // The 7 must be in the bot's bin. Accepting it with the 0 energy and 0 cash from
            // AtDrawers leads to the dialog and page that the next taps go through.
            game.PickSock("Pemma", 7);
            Invite(game, "take-card", "ToolTipConfirmAcceptButton", "DialogConfirmButton", "InviteButton");
        }

        using (var game = AtDrawers(energy: 200))
        {
            Invite(game, "drawers-searching", "searchbutton", "InviteFriendsButton");
        }

        using (var game = AtDrawers(energy: 200))
        {
            // Invite is not used here, because a second dialog has to be requested between the
            // question and the Yes.
            Go(game, "InviteFriendsButton");
            game.Do(() => DialogController.Instance.Show("Your friend sent you a sock!"));
            game.TapText("Yes");
            game.Run(HeldStill);
            Save(game, "dialog-after");
        }
    }

    public void Address()
    {
        using var game = TestGame.Playing();
        ((RecordingBrowser)game.Context.Platform.Browser).Works = false;
        Go(game, "MenuButton", "Menu/Help", "HelpView/SupportButton", "StatusButton");
        // Tapped outside Go, whose pause of 0.6 seconds would be added to HeldStill and make the
        // picture late.
        game.Tap("DialogConfirmButton");
        game.Run(HeldStill);
        Save(game, "support-page");
    }

    private static TestGame TeamOwner()
    {
        var device = new TestServer().AddSignedInDevice("Ann");
        // The team is founded on the server before the game starts, so the player is in it from
        // the beginning.
        device.Server.Backstage.FoundTeam(device.GuestId, TestTeams.Soxers);
        var game = device.Playing(level: 6);
        game.OpenTeams();
        return game;
    }

    private static TestGame AtDrawers(int energy)
    {
        var game = TestGame.Playing(level: 6, state: it =>
        {
            it.Bots = [new() { Bin = [7, 9, 7, 0, 0], BinFilledTime = -1 }];
            (it.Energy, it.Cash) = (energy, 0);
        });
        game.OpenFriendsBins();
        return game;
    }

    /// <summary>
    /// Pauses after the last target too, so what it opens is ready for the caller's next tap.
    /// </summary>
    private static void Go(TestGame game, params string[] targets)
    {
        foreach (var target in targets)
        {
            game.Tap(target);
            game.Run(0.6f);
        }
    }

    // Asks for a link, says yes, and waits for the notice to hold still.
    private void Invite(TestGame game, string name, params string[] targets)
    {
        Go(game, targets);
        game.TapText("Yes");
        game.Run(HeldStill);
        Save(game, name);
    }
}
