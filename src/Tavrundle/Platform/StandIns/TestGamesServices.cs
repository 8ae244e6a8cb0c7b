namespace Tavrundle.Platform;

/// <summary>Stands in for Google Play Games beside the embedded server: it asks for a name once, and keeps it.</summary>
public sealed class TestGamesServices : IGamesServices
{
    private readonly TestIdentity _player = new("Google Play Games");

    public GamesPlayer? Player => _player.IsSignedIn ? new GamesPlayer(_player.Id, _player.Name) : null;

    public Task Start() => Task.CompletedTask;

    public async Task<bool> Authenticate(bool mayPrompt)
    {
        if (mayPrompt && !_player.IsSignedIn)
        {
            await _player.SignIn();
        }

        return _player.IsSignedIn;
    }

    public Task<string> RequestServerSideAccess() => Task.FromResult(_player.Token);
}
