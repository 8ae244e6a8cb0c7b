using System.Net;

namespace Tavrundle.EmbeddedServer.Hosting;

/// <summary>The file through which the host tells the other processes, and its successors, its port and keys.</summary>
internal static class ConnectionFile
{
    /// <summary>Fresh keys, with the port left for the system to choose.</summary>
    public static ServerConnection WithNewKeys() => new(Port: 0, Secrets.Create(), Secrets.Create());

    /// <summary>Null when the file is missing or unreadable. The host then writes a new one: no saved game depends on it.</summary>
    public static ServerConnection? Read(ServerFolder folder)
    {
        if (!File.Exists(folder.Connection))
        {
            return null;
        }

        try
        {
            var file = Payload.Parse(File.ReadAllText(folder.Connection));
            var connection = new ServerConnection(file.Int("port"), file.Text("serverKey"), file.Text("httpKey"));
            return connection is { Port: > 0 and <= IPEndPoint.MaxPort, ServerKey: not "", HttpKey: not "" } ? connection : null;
        }
        catch (Exception error) when (error is ApiException or IOException)
        {
            return null;
        }
    }

    public static void Write(ServerFolder folder, ServerConnection connection)
    {
        var file = new JsonObject { ["port"] = connection.Port, ["serverKey"] = connection.ServerKey, ["httpKey"] = connection.HttpKey };
        ServerFolder.WriteAtomically(folder.Connection, Json.Write(file));
    }
}
