namespace Tavrundle.Play;

internal sealed partial class WashingLineSceneController
{
    public static WashingLineSceneController Instance => GameContext.Get<WashingLineSceneController>();

    public WashingLine WashingLineModel { get; } = new();
}
