namespace Tavrundle.Friends;

/// <summary>Shares the player's invitation, and remembers whose invitation opened the game. The server gives the reward.</summary>
internal sealed class BranchManager
{
    public BranchManager()
    {
        if (GameContext.Current.Platform.OpeningLink is not { } opening)
        {
            return;
        }

        if (InvitationLink.Parse(opening) is { } link)
        {
            Referrer = link.Referrer;
            Logger.Log($"BranchManager referrer: {Referrer}");
        }
        else
        {
            Logger.Log("BranchManager Error: the game was opened through a link that is no invitation");
        }
    }

    public static BranchManager Instance => GameContext.Shared<BranchManager>();

    /// <summary>The inviting player's id; empty when there is none, or once the referral has been recorded.</summary>
    public string Referrer { get; private set; } = "";

    public void ClearReferrer() => Referrer = "";

    public void InviteFriends() => DialogController.Instance.Show(
        $"Share a link to Tavrundle?\nReceive {ConfigModel.Instance.ReferralBonus} Sock Cash for each new player.",
        confirmCallback: SendFriendInvite);

    /// <summary>There is no invitation to a team as such, so this shares the ordinary one.</summary>
    public void InviteFriendsToTeam() => InviteFriends();

    private static void SendFriendInvite()
    {
        DialogController.Instance.Close();
        var link = new InvitationLink(GameStateModel.Instance.GameState.PlayerId).ToString();
        Logger.Log($"Sharing link: {link}");
        if (Stage.Current.Keyboard.Clipboard?.TrySetText(link) == true)
        {
            var banner = new MessageModel("Link copied.\nPaste it to a friend!", MessageModel.MessageType.Normal);
            MessageController.Instance.DisplayMessage(banner.SetZ(Depth.Notices).SetAllowRepeats(true));
        }
        else
        {
            DialogController.Instance.Show($"Send this link to a friend:\n{link}");
        }
    }
}
