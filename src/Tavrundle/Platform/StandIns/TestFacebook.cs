using System.Text.Json.Nodes;

namespace Tavrundle.Platform;

/// <summary>Stands in for Facebook beside the embedded server: it asks for a name, and its user grants everything.</summary>
public sealed class TestFacebook : IFacebookSdk
{
    private static readonly string[] Granted = ["public_profile", "user_friends", "email"];

    private readonly TestIdentity _user = new("Facebook");

    public bool IsInitialised => true;

    public FacebookToken? CurrentToken => _user.IsSignedIn ? new FacebookToken(_user.Token, _user.Id, Granted) : null;

    public Task Initialise() => Task.CompletedTask;

    public async Task<string?> LogIn(IReadOnlyList<string> readPermissions)
    {
        await _user.SignIn();
        return null;
    }

    public void LogOut() => _user.SignOut();

    public Task<string?> RefreshToken() => Task.FromResult<string?>(null);

    /// <summary>Answers every request with the whole profile, and like the real one never at once.</summary>
    public async Task<GraphReply> Get(string query)
    {
        await Task.Yield();
        if (!_user.IsSignedIn)
        {
            return new GraphReply("", "Nobody is signed in.");
        }

        var names = _user.Name.Split(' ', 2, StringSplitOptions.TrimEntries);
        var permissions = Granted.Select(permission => new JsonObject { ["permission"] = permission, ["status"] = "granted" });
        return new GraphReply(new JsonObject
        {
            ["id"] = _user.Id,
            ["email"] = $"test-{_user.Id}@example.com",
            ["first_name"] = names[0],
            ["last_name"] = names.ElementAtOrDefault(1) ?? "",
            ["permissions"] = new JsonObject { ["data"] = new JsonArray([.. permissions]) },
        }.ToJsonString());
    }

    public Task<string?> GetAppLink() => Task.FromResult<string?>(null);
}
