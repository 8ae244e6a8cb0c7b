namespace Tavrundle.State;

/// <summary>The outcome of a sign-in: who the player is, and the state document.</summary>
internal sealed class AccountDetailsModel
{
    public string PlayerID { get; set; } = "";

    /// <summary>As given to the sign-in; null for a kind of sign-in that takes none.</summary>
    public string? DisplayName { get; set; } = "";

    /// <summary>As given to the sign-in; null for a kind of sign-in that takes none.</summary>
    public string? Email { get; set; } = "";

    /// <summary>The text of the state document.</summary>
    public string ScriptData { get; set; } = "";

    /// <summary>
    /// Asked once, as the state is installed: whether its tournament points are still the newest that the game has asked for, which
    /// they are unless the points of a later fetch or reply have landed first.
    /// </summary>
    public Func<bool> IsScoreNewest { get; set; } = () => true;
}
