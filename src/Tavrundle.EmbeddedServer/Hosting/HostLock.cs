namespace Tavrundle.EmbeddedServer.Hosting;

/// <summary>The right to host a folder's server: a locked file, which the system frees however its holder ends.</summary>
internal static class HostLock
{
    /// <summary>Null while somebody else holds the lock.</summary>
    public static IDisposable? TryTake(string root)
    {
        string? path = null;
        try
        {
            path = ServerFolder.Create(root).HostLock;
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The game server cannot use the folder {root}: {error.Message}", error);
        }
    }
}
