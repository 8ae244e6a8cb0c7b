namespace Tavrundle.Play;

// Joining a team. Nothing changes until the server has agreed, which for an application may be much later.
internal sealed partial class GameStateController
{
    private const string JoinDialogId = "JoinTeam";

    // Both belong to the last join that the player confirmed in this run.
    private Action<TeamMember?>? _onTeamJoined;
    private int _energyCostToJoinTeam;

    /// <summary>In seconds; 0 or less when it is free now.</summary>
    public int GetTimeUntilTeamJoinFree() => GameState.TeamJoinTime + Config.FreeTeamJoinTime - Now;

    public int GetEnergyCostToJoinTeam() => GetTimeUntilTeamJoinFree() > 0 ? Config.TeamJoinCost : 0;

    /// <summary>Tells the player why not, or asks and then joins or applies.</summary>
    public void JoinTeam(TeamModel teamToJoin, Action<TeamMember?>? onTeamJoined)
    {
        var price = GetEnergyCostToJoinTeam();
        if (ReasonNotToJoin(teamToJoin, price) is { } reason)
        {
            Dialogs.Show(reason);
            return;
        }

        Dialogs.Show(JoinQuestion(teamToJoin, price), confirmCallback: () =>
        {
            Dialogs.Close();
            (_onTeamJoined, _energyCostToJoinTeam) = (onTeamJoined, price);
            Server.JoinTeam(teamToJoin.Id, () => OnJoinAnswered(teamToJoin), failure => ShowJoinOutcome(failure));
        });
    }

    /// <summary>
    /// An open team takes the player in as it answers, and the energy is paid with its answer, not after the team has been fetched:
    /// a state that came in between would not hold the payment.
    /// </summary>
    private void OnJoinAnswered(TeamModel team)
    {
        if (!team.RequireApproval && _energyCostToJoinTeam > 0)
        {
            ChangeEnergyBy(-_energyCostToJoinTeam, sendToServer: true);
            _energyCostToJoinTeam = 0;
        }

        OnJoinTeamSuccess();
    }

    /// <summary>The server took the request, or an admin accepted the application.</summary>
    public void OnJoinTeamSuccess()
    {
        Logger.Log("GameStateCotroller.OnJoinTeamSuccess call GetMyTeam");
        Server.GetMyTeam(OnGotNewTeam).Forget();
    }

    public void JoinedTeam(int energyCostToJoinTeam)
    {
        if (energyCostToJoinTeam > 0)
        {
            ChangeEnergyBy(-energyCostToJoinTeam, sendToServer: true);
        }

        GameState.TeamJoinTime = Now;
    }

    private static void ShowJoinOutcome(string message)
    {
        Dialogs.Close(JoinDialogId);
        Dialogs.Show(message, id: JoinDialogId);
    }

    private string? ReasonNotToJoin(TeamModel team, int price) => team switch
    {
        _ when team.Round != GameState.Round => $"{team.Name} requires Round {team.Round} players. You are in Round {GameState.Round}",
        _ when Levels.LevelToComparableValue(GameState.Level, includeRound: true) < team.MinLevel =>
            $"You need to be at level {team.MinLevel} or higher to join this team.",
        _ when team.NumFullMembers >= team.MaxMembers => "The team is full.",
        _ when GameState.TeamModel.InATeam && team.Id == TeamId => "You are already in this team!",
        _ when GameState.TeamModel.InATeam => "You are already in a team. Leave your team before joining another one.",
        _ when GameState.EnergyLevel < price && !team.RequireApproval => $"This will cost {price} energy. You don't have enough.",
        _ => null,
    };

    private string JoinQuestion(TeamModel team, int price) =>
        team.RequireApproval ? "Apply to join this team?"
        : price == 0 ? "Join this team?"
        : $"Join this team for {price} energy? Wait {GameClock.Instance.TimePeriod(GetTimeUntilTeamJoinFree())} to join for free.";

    private async Task OnGotNewTeam(TeamModel? team)
    {
        await SetTeam(team);
        var member = team?.FindMember(GameState.PlayerId);
        if (member is { Rank: not TeamMember.RankEnum.Pending })
        {
            JoinedTeam(_energyCostToJoinTeam);
            ShowJoinOutcome("Welcome to your new team!");
            await SetTeam(team);
        }
        else
        {
            ShowJoinOutcome("Waiting for a team admin to approve your application.");
        }

        _onTeamJoined?.Invoke(member);
    }
}
