namespace Tavrundle.Session;

internal sealed partial class FirebaseController
{
    public void LogException(Exception e)
    {
    }
}
