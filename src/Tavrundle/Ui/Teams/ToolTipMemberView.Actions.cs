using static Tavrundle.Teams.TeamMember;

namespace Tavrundle.Ui;

// What the player may do about the other. Each action asks first, and ends in a dialog that tells the outcome.
internal sealed partial class ToolTipMemberView
{
    private const float GROUP_BUTTON_Y = -2;

    // The last question asked. It stays up during a change of rank, and closes at "Yes" otherwise.
    private DialogView? _question;

    // Ranks move one step for each request, so a repeated one would go further than the player agreed to.
    private bool _awaitsAnswer;

    private static NakamaController Server => NakamaController.Instance;

    private static TeamModel Team => GameState.TeamModel;

    private void MakeActionButtons()
    {
        if (_friend is { IsBot: false } friend && friend.PlayerId != GameState.PlayerId && !(Team.InATeam && friend.TeamId == Team.Id))
        {
            AddAction("RemoveButton", "Remove", 0, () => OnRemoveClicked(friend)).At(0, 1, -1);
        }

        if (!Team.IsAdmin || _member is not { } member || member.Id == GameState.PlayerId)
        {
            return;
        }

        if (member.Rank >= RankEnum.Pending)
        {
            AddAction("AcceptButton", "Accept", 0, () => OnAcceptClicked(member));
        }

        if (member.Rank != RankEnum.Owner)
        {
            AddAction("EvictButton", member.Rank == RankEnum.Pending ? "Reject" : "Evict", 1.6f, () => OnEvictClicked(member));
        }

        if (Team.MyRank < member.Rank && member.Rank <= RankEnum.Member)
        {
            AddAction("PromoteButton", "Promote", -1.6f, () => OnPromoteClicked(member));
        }

        if (Team.MyRank <= member.Rank && member.Rank <= RankEnum.Admin)
        {
            AddAction("RemoteButton", "Demote", 0, () => OnDemoteClicked(member));
        }
    }

    private CustomButton AddAction(string name, string caption, float x, Action onClick) =>
        AddButton(name, 3, 0.9f, _ => onClick()).SetButtonText(caption, 5, Colours.WHITE).Scaled(0.5f).At(x, GROUP_BUTTON_Y, -1);

    private void OnRemoveClicked(FriendModel friend) =>
        Ask($"Remove {UserName} from your friends list?\nIf they are a Facebook friend, they will return next time you play.", () =>
        {
            Dialogs.CloseAll();
            return Server.RemoveFriend(friend.PlayerId, () => OnDone("Friend removed."), OnFailure);
        });

    private void OnAcceptClicked(TeamMember member) => Ask($"Accept {member.Name} into the team?", () =>
    {
        CloseQuestion();
        return Server.AcceptTeamMember(Team.Id, member.Id, status => OnDone(status == "OK" ? "Player Accepted" : status ?? ""));
    });

    private void OnEvictClicked(TeamMember member) =>
        Ask(member.Rank == RankEnum.Pending ? $"Reject {member.Name}?" : $"Evict {member.Name} from the team?", () =>
        {
            CloseQuestion();
            return Server.EvictTeamMember(Team.Id, member.Id, () => OnDone("Player Evicted"), OnFailure);
        });

    private void OnPromoteClicked(TeamMember member) => Ask(
        $"Promote {member.Name} to {member.Rank - 1}?",
        () => Server.PromoteTeamMember(Team.Id, member.Id, () => OnDone("Player promoted"), OnFailure));

    private void OnDemoteClicked(TeamMember member) => Ask(
        $"Demote {member.Name} to {member.Rank + 1}?",
        () => Server.DemoteTeamMember(Team.Id, member.Id, () => OnDone("Player demoted"), OnFailure));

    private void Ask(string question, Func<Task> send)
    {
        if (!_awaitsAnswer)
        {
            _question = Dialogs.Show(question, confirmCallback: () => SendOnce(send).Forget());
        }
    }

    private async Task SendOnce(Func<Task> send)
    {
        if (_awaitsAnswer)
        {
            return;
        }

        _awaitsAnswer = true;
        try
        {
            await send();
        }
        finally
        {
            // Also when the request is cut short, as by a session that the server has ended: the card's actions come back, and the
            // question, which nothing would answer, goes.
            _awaitsAnswer = false;
            CloseQuestion();
        }
    }

    private void OnDone(string message)
    {
        CloseQuestion();
        Dialogs.Show(message);
        _onClose(true);
    }

    private void OnFailure(string error)
    {
        CloseQuestion();
        Dialogs.Show(error);
    }

    private void CloseQuestion()
    {
        if (_question.Alive() is { } question)
        {
            Dialogs.Close(question);
        }
    }
}
