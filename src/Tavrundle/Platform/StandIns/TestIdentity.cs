using System.Security.Cryptography;
using System.Text;

namespace Tavrundle.Platform;

/// <summary>
/// Who the player claims to be to one provider's test sign-in. The same name is the same account on every profile, which only the
/// embedded server believes.
/// </summary>
internal sealed class TestIdentity(string provider)
{
    private const int IdLength = 12;

    private long? _cancelledInFrame;

    /// <summary>"" while nobody is signed in.</summary>
    public string Name => Settings.GetString(Key);

    public bool IsSignedIn => Name.Length > 0;

    public string Id => Digest("id")[..IdLength];

    public string Token => Digest("token");

    private static IDeviceSettings Settings => GameContext.Current.Platform.Settings;

    private string Key => $"TestSignIn {provider}";

    /// <summary>Asks for a name; a player who cancels stays as they were.</summary>
    public async Task SignIn()
    {
        // The game follows a failed link with a plain sign-in at once; one "Cancel" answers both.
        if (_cancelledInFrame == Stage.Current.Frame)
        {
            return;
        }

        var message = $"This stands in for {provider}. Type any name: the same name is the same account.";
        if (await StandInPrompt.AskText("Test sign-in", message, placeholder: "Your name", confirm: "Sign in") is { } name)
        {
            Settings.SetString(Key, name);
        }
        else
        {
            _cancelledInFrame = Stage.Current.Frame;
        }
    }

    public void SignOut() => Settings.Delete(Key);

    private string Digest(string purpose) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{provider}:{purpose}:{Name.ToUpperInvariant()}")));
}
