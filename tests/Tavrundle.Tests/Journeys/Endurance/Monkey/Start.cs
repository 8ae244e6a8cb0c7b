namespace Tavrundle.Tests.Journeys;

/// <summary>Where a player stands when a random run begins.</summary>
public enum Start
{
    NewPlayer,
    TenPegs,
    NoMoveLeft,
    OpenPlay,
    LateRound,
    EventRunning,
    EmailAccount,
    TeamWithMate,
}
