namespace Tavrundle.Platform;

/// <summary>A device without Facebook: ready at once, never signed in, and it says so to a player who tries.</summary>
public sealed class NoFacebook : IFacebookSdk
{
    private const string Refusal = "Facebook sign-in is not available on this device.";

    public bool IsInitialised => true;

    public FacebookToken? CurrentToken => null;

    public Task Initialise() => Task.CompletedTask;

    public Task<string?> LogIn(IReadOnlyList<string> readPermissions)
    {
        StandInPrompt.Refuse(Refusal);
        return Task.FromResult<string?>(Refusal);
    }

    public void LogOut()
    {
    }

    public Task<string?> RefreshToken() => Task.FromResult<string?>(Refusal);

    public Task<GraphReply> Get(string query) => Task.FromResult(new GraphReply("", Refusal));

    public Task<string?> GetAppLink() => Task.FromResult<string?>(null);
}
