namespace Tavrundle.EmbeddedServer.Accounts;

/// <summary>
/// Hashing and checking passwords, which takes a tenth of a second each on purpose. It is done outside the world's turns, so that a
/// client guessing passwords with the key that every client has holds up nobody's moves, and only a few at a time, so that the
/// guesses leave most processors to the players.
/// </summary>
internal sealed class PasswordWork : IDisposable
{
    private const int ProcessorsPerSlot = 4;

    private readonly SemaphoreSlim _slots = new(Math.Max(1, Environment.ProcessorCount / ProcessorsPerSlot));

    public Task<string> Hash(string password) => Run(() => Credentials.Hash(password));

    public Task<bool> Matches(string hash, string password) => Run(() => Credentials.Verify(hash, password));

    public void Dispose() => _slots.Dispose();

    // A request waiting for its slot holds no thread.
    private async Task<T> Run<T>(Func<T> work)
    {
        await _slots.WaitAsync().ConfigureAwait(false);
        try
        {
            return work();
        }
        finally
        {
            _slots.Release();
        }
    }
}
