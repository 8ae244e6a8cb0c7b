/*
 * Finds out whether the process listening on the stored port knows the folder's server key.
 * FindAsync sends a fresh challenge, the host's Answer signs it with its own key, and FindAsync
 * compares that text with a proof worked out from the stored key. Only the challenge and the
 * signature travel, and both ends must go through Proof to agree.
 */
namespace Tavrundle.EmbeddedServer.Hosting;

/// <summary>Tells the folder's own server from a stranger on the stored port, without showing the stranger a key.</summary>
internal static class HostProbe
{
    public const string Path = "/host/proof";

    private const int LongestAnswer = 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>The stored connection if the folder's server answers on it now.</summary>
    public static async Task<ServerConnection?> FindAsync(ServerFolder folder)
    {
        if (ConnectionFile.Read(folder) is not { } connection)
        {
            return null;
        }

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false });
        http.Timeout = Patience;
        // A longer answer, an error status or an unfollowed redirect ends in HttpRequestException,
        // and so counts as no server.
        http.MaxResponseContentBufferSize = LongestAnswer;
        var challenge = Secrets.Create();
        try
        {
            var answer = await http.GetByteArrayAsync(new Uri(connection.Address, $"{Path}?challenge={challenge}"));
            return Secrets.Match(System.Text.Encoding.UTF8.GetString(answer), Proof(connection, challenge)) ? connection : null;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    }

    public static Reply Answer(World world, Request request) => Reply.Text(Proof(world.Connection, request.Query("challenge")));

    private static string Proof(ServerConnection connection, string challenge) =>
        Convert.ToHexString(Secrets.Sign(connection.ServerKey, challenge));
}
