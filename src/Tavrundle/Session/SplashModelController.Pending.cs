/*
 * Takes the calls that show or close a splash and returns at once, changing no view and no model.
 */
namespace Tavrundle.Session;

internal sealed partial class SplashModelController
{
    public static SplashModelController Instance => GameContext.Shared<SplashModelController>();

    public void CloseSplash(bool showSetsSplash) { }

    public void ShowSplash(int prevLevel, bool newPeg) { }

    public void ShowMessageSplash(string title, string info, string instructions) { }
}
