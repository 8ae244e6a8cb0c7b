namespace Tavrundle.EmbeddedServer.Hosting;

/// <summary>The server's files. The folder holds keys and mail, so only its owner may enter it.</summary>
internal sealed class ServerFolder(string root)
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public string Connection => Path.Combine(root, "connection.json");

    public string Database => Path.Combine(root, "game.db");

    public string Config => Path.Combine(root, "config.json");

    public string Outbox => Path.Combine(root, "outbox");

    public string HostLock => Path.Combine(root, "host.lock");

    public static ServerFolder Create(string root)
    {
        Directory.CreateDirectory(root);
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(root, OwnerOnly);
        }

        return new ServerFolder(root);
    }

    /// <summary>A reader in another process sees the old text or the new one, never half of it.</summary>
    public static void WriteAtomically(string path, string text)
    {
        var draft = path + ".tmp";
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }
}
