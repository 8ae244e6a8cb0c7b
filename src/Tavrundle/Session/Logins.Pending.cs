/*
 * Tells the game whether a player is signed in, and through which authenticator.
 */
namespace Tavrundle.Session;

internal sealed partial class Logins
{
    public static Logins Instance => GameContext.Shared<Logins>();

    public void Login(bool createAccount) { }

    public bool IsLoggedIn => false;

    public bool EverLoggedIn => false;

    public string Authenticator => "Device";
}
