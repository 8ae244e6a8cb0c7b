/*
 * Receives the exceptions that Logger reports as crashes, and clears deep links on request.
 */
namespace Tavrundle.Session;

internal sealed partial class FirebaseController
{
    public void LogException(Exception e)
    {
    }

    public static FirebaseController Instance => GameContext.Get<FirebaseController>();

    public void ClearDeepLinks() { }
}
