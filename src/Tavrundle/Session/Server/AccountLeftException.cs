namespace Tavrundle.Session;

/// <summary>
/// Ends a flow that was begun for an account that the player has left. It unwinds the flow through every await and callback, and
/// where the flow began it is taken quietly: it is no failure, and the player is not told.
/// </summary>
internal sealed class AccountLeftException(string request, Exception? failure = null) : OperationCanceledException(
    $"NakamaController {request} overtaken by a change of account{(failure is null ? "" : $": {failure.Message}")}", failure);
