namespace Tavrundle.Play;

/// <summary>
/// Keeps every press from the play layers while a sock is on its way to a friend. Until the server has said whether the friend gets
/// it, the sock must not leave the line in a pair, a set or the bin.
/// </summary>
internal sealed class PostingInputController : InputControllerBase
{
    protected override bool OnInitialClick(SceneObject target) => GameContext.Find<GroundSceneController>()?.IsPosting == true;
}
