namespace Tavrundle.Session;

internal sealed partial class NakamaController
{
    public Task GetFriends() => Task.CompletedTask;
}
