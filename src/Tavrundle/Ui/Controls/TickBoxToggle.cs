namespace Tavrundle.Ui;

/// <summary>Shows one of two objects, a ticked box or an empty one.</summary>
internal sealed class TickBoxToggle(SceneObject tickedBox, SceneObject emptyBox) : ViewBase
{
    private bool _ticked;

    /// <summary>Says which box is showing; it changes neither.</summary>
    public void SetInitalToggle(bool ticked) => _ticked = ticked;

    public void Toggle()
    {
        _ticked = !_ticked;
        tickedBox.IsActive = _ticked;
        emptyBox.IsActive = !_ticked;
    }
}
