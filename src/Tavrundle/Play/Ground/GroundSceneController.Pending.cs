/*
 * Finds the ground controller in GameContext; its click and drag methods do nothing, and those
 * that give an answer return false.
 */
namespace Tavrundle.Play;

internal sealed partial class GroundSceneController
{
    public static GroundSceneController Instance => GameContext.Get<GroundSceneController>();

    /// <summary>
    /// The null! only quiets the compiler: this and the next three views are null at run time.
    /// </summary>
    public WashingMachineView WashingMachine => null!;

    public BinView Bin => null!;

    public PostBoxView PostBox => null!;

    public TV TV => null!;

    public void ShowRoundUpButton(bool visible) { }

    public bool OnWashingMachineClicked() => false;

    public bool OnBinClicked() => false;

    public void OnPostBoxClicked() { }

    public bool IsBinCloseToDraggedSock(SockView sock) => false;

    public bool IsPostboxCloseToDraggedSock(SockView sock) => false;

    public bool BinSockByDragging(SockView sock) => false;

    public void SendSockByDragging(SockView sock) { }
}
