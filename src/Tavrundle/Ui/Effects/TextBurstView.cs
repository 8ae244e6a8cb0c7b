namespace Tavrundle.Ui;

/// <summary>A short text that doubles in size while it drifts and fades, and then removes itself.</summary>
internal sealed class TextBurstView : ViewBase
{
    private const float TransitionSeconds = 2;

    public void DisplayText(string message, Vector3 position, Color color, Vector2 direction)
    {
        var text = AddText(message, 4, color.WithAlpha(1), new(3, 1), fontMode: FontMode.Outline).Named("Text").Object;
        text.Position = position;
        text.MoveBy(new Vector3(direction, 0), TransitionSeconds);
        text.FadeTo(0, TransitionSeconds);
        text.ScaleTo(2, TransitionSeconds).Then(Object.Destroy);
    }
}
