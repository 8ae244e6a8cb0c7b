namespace Tavrundle.Session;

internal sealed partial class NakamaController
{
    public static NakamaController Instance => GameContext.Get<NakamaController>();

    public bool UsingLocalServer => false;

    public Task LogMessage(string message, int severity) => Task.CompletedTask;

    public Task UpdateDisplayName(Action<string?> onSuccess) => Task.CompletedTask;
}
