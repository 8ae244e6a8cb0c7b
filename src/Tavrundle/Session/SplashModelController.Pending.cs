namespace Tavrundle.Session;

internal sealed partial class SplashModelController
{
    public static SplashModelController Instance => GameContext.Shared<SplashModelController>();

    public void CloseSplash(bool showSetsSplash) { }
}
