namespace Tavrundle.Session;

internal sealed partial class Logins
{
    public static Logins Instance => GameContext.Shared<Logins>();

    public void Login(bool createAccount) { }
}
