/*
 * Queues a dialog with "YES" and "NO" that carries the given sort mode, set before the dialog can
 * be shown.
 */
namespace Tavrundle.Ui;

internal sealed partial class SortDialog : DialogView
{
    public FriendsModel.SortModeEnum SortMode { get; set; }
}

internal sealed partial class DialogController
{
    public SortDialog ShowSortOptions(FriendsModel.SortModeEnum sortMode, Action onDismiss, Action onConfirm) =>
        Open<SortDialog>("Sort Options", onDismiss, onConfirm, preset: dialog => dialog.SortMode = sortMode);
}
