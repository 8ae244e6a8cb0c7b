namespace Tavrundle.Play;

internal sealed partial class FenceSceneController
{
    public static FenceSceneController Instance => GameContext.Get<FenceSceneController>();

    public void ShowMenu(string page, string? subPage = null) { }
}
