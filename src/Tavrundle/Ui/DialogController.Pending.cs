/*
 * Looks the controller up in GameContext each time Instance is read, so no reference is held here,
 * and hands the same controller back from CloseAll for chaining.
 */
namespace Tavrundle.Ui;

internal sealed partial class DialogController
{
    public static DialogController Instance => GameContext.Get<DialogController>();

    public void Show(
        string message, Action? dismissCallback = null, Action? confirmCallback = null, string? dismissText = null,
        string? confirmText = null, string? id = null, string? button3Text = null, Action? button3Callback = null, float yOffset = 0)
    {
    }

    public void Close()
    {
    }

    public void Close(string id) { }

    public DialogController CloseAll() => this;
}
