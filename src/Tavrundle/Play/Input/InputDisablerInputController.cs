namespace Tavrundle.Play;

/// <summary>Keeps presses on the input cover from every layer behind it.</summary>
internal sealed class InputDisablerInputController : InputControllerBase
{
    protected override bool OnInitialClick(SceneObject target) => target.Name == ObjectNames.ScreenCover;
}
