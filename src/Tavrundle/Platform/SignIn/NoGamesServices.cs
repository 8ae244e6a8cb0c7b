namespace Tavrundle.Platform;

/// <summary>A device without Google Play Games: never signed in, and it says so to a player who tries.</summary>
public sealed class NoGamesServices : IGamesServices
{
    private const string Refusal = "Google Play sign-in is not available on this device.";

    public GamesPlayer? Player => null;

    public Task Start() => Task.CompletedTask;

    public Task<bool> Authenticate(bool mayPrompt)
    {
        if (mayPrompt)
        {
            StandInPrompt.Refuse(Refusal);
        }

        return Task.FromResult(false);
    }

    public Task<string> RequestServerSideAccess() => throw new InvalidOperationException(Refusal);
}
