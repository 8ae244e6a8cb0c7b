namespace Tavrundle.Dev;

/// <summary>One visit of the trial to a crowd: a member comes back, and a new player comes for the first time.</summary>
internal sealed record CrowdVisit(string DeviceId, string PlayerId, string TeamId, string NewcomerDevice)
{
    /// <summary>The member's session, once signed in.</summary>
    public string Token { get; set; } = "";
}
