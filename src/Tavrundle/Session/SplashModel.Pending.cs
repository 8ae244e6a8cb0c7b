/*
 * Answers with constants: the splash type is None, the services are not ready, and Hide leaves
 * everything as it was.
 */
namespace Tavrundle.Session;

internal sealed partial class SplashModel
{
    public static SplashModel Instance => GameContext.Shared<SplashModel>();

    public SplashTypes.Type GetSplashType() => SplashTypes.Type.None;
}

internal static partial class SplashTypes
{
    public enum Type { None, Joining }
}

internal sealed partial class SplashSceneController
{
    public void Hide() { }
}

internal sealed partial class LoadingSceneController
{
    public bool ServicesAreReady => false;
}
