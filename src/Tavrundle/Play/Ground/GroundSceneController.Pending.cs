namespace Tavrundle.Play;

internal sealed partial class GroundSceneController
{
    public static GroundSceneController Instance => GameContext.Get<GroundSceneController>();

    public WashingMachineView WashingMachine => null!;

    public BinView Bin => null!;

    public PostBoxView PostBox => null!;

    public TV TV => null!;

    public void ShowRoundUpButton(bool visible) { }
}
