namespace Tavrundle.Platform;

/// <summary>A signed-in Facebook user's access token, with the permissions that they granted.</summary>
public sealed record FacebookToken(string Text, string UserId, IReadOnlyList<string> Permissions)
{
    /// <summary>The user alone: the token must not reach a log.</summary>
    public override string ToString() => UserId;
}
