/*
 * Keeps the player's team in GameState and puts up to three questions through AskAboutTeam: review
 * the applicants, become an owner, or become an admin. A yes to the first opens the team members'
 * menu. A yes to a promotion goes to the server, whose answer arrives in OnPromotionAnswered and,
 * on success, leads to fetching the team again.
 */
namespace Tavrundle.Play;

// The player's team, and the questions put to those who run it or could.
internal sealed partial class GameStateController
{
    private const int DaysUntilInactive = 30;

    private bool _checkedForCurrentAdmin;

    /// <summary>Empty when the player is in no team.</summary>
    public string TeamId => GameState.TeamModel.Id ?? "";

    /// <summary>Installs the team, null for none, and refreshes what depends on it: friends, chat and tournament points.</summary>
    public async Task SetTeam(TeamModel? team)
    {
        // The model goes in before the first await, so if fetching the friends throws, the new
        // team is already in place but chat and score are not refreshed.
        GameState.TeamModel = team;
        await Server.GetFriends();
        ChatController.Instance.Init();
        await RefreshTourneyScore();
    }

    public void SetFriendsTeams(TeamsModel? teams) => GameState.FriendsTeams = teams;

    public Task RefreshTourneyScore() => Server.GetTournamentScore(score => GameState.UpdateTourneyPoints(score, 0));

    public void CheckForPendingMembers()
    {
        if (GameState.TeamModel is { IsAdmin: true } team && team.NumMembersAtRank(TeamMember.RankEnum.Pending) > 0)
        {
            OnTeamApplication();
        }
    }

    public void OnTeamApplication() => AskAboutTeam("New players want to join the team.\nReview them now?", ReviewApplicants);

    /// <summary>Offers the player a rank that nobody active holds, at most once in a run.</summary>
    public void CheckForCurrentAdmin()
    {
        var team = GameState.TeamModel;
        var worthAsking = !_checkedForCurrentAdmin && team.InATeam;
        // Set even when the player is in no team, so the first call uses up the check whatever it
        // finds.
        _checkedForCurrentAdmin = true;
        if (!worthAsking)
        {
            return;
        }

        var highestActive = team.HighestRankPlayedRecently(DaysUntilInactive);
        // The "or" belongs to the pattern, so IsAdmin is required for both ranks. With Admin as
        // the highest recent rank, an admin is offered ownership and anyone else is asked nothing;
        // with Member, an admin is offered ownership and anyone else admin.
        if (team.IsAdmin && highestActive is TeamMember.RankEnum.Admin or TeamMember.RankEnum.Member)
        {
            AskAboutTeam("Your team has no active owner. Do you want to become an owner?", PromoteMe);
        }
        else if (highestActive is TeamMember.RankEnum.Member)
        {
            AskAboutTeam("Your team has no active admin. Do you want to become an admin?", PromoteMe);
        }
    }

    /// <summary>
    /// Only a dismissal closes the dialogs here, so each onYes handler calls CloseAll itself.
    /// </summary>
    private static void AskAboutTeam(string question, Action onYes) =>
        Dialogs.Show(question, dismissCallback: () => Dialogs.CloseAll(), confirmCallback: onYes);

    private static void ReviewApplicants()
    {
        if (DisplayStateController.Instance.CurrentViewType == DisplayStateTypes.Type.Splash)
        {
            SplashModelController.Instance.CloseSplash(true);
        }

        Dialogs.CloseAll();
        FenceSceneController.Instance.ShowMenu("Teams", "TeamMembers");
    }

    private void PromoteMe()
    {
        Dialogs.CloseAll();
        Server.PromoteMe(TeamId, OnPromotionAnswered);
    }

    private void OnPromotionAnswered(string? refusal)
    {
        if (!string.IsNullOrEmpty(refusal))
        {
            Dialogs.Show(refusal);
            return;
        }

        // The team held so far predates the promotion. Only the model is replaced, without the
        // refreshes that SetTeam makes.
        Server.GetMyTeam(team =>
        {
            GameState.TeamModel = team;
            Dialogs.Show("You have been promoted!");
            return Task.CompletedTask;
        }).Forget();
    }
}
