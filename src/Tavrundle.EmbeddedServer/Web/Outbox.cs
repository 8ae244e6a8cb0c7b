namespace Tavrundle.EmbeddedServer.Web;

/// <summary>Stands in for a mail server: every message becomes a text file, and nothing leaves the computer.</summary>
internal static class Outbox
{
    private const int UniqueDigits = 8;

    /// <summary>The file is named after the time and the kind alone, never after anything a client sent.</summary>
    public static void Post(World world, string kind, string text)
    {
        var name = $"{world.Options.Time.GetUtcNow():yyyyMMdd-HHmmss}-{kind}-{Secrets.Create()[..UniqueDigits]}.txt";
        var path = Path.Combine(Directory.CreateDirectory(world.Folder.Outbox).FullName, name);
        ServerFolder.WriteAtomically(path, text);
        world.Options.Log($"A message was put in the outbox: {path}");
    }
}
