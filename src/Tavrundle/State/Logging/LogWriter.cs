namespace Tavrundle.State;

/// <summary>Stamps the lines of <see cref="Logger"/>, writes them to the device, keeps the latest and copies some to the server.</summary>
/// <param name="send">Takes a bare message and its severity to the server.</param>
internal sealed class LogWriter(Func<string, int, Task> send)
{
    public const int RECENT_MAX = 200;

    private readonly IGameLog _device = GameContext.Current.Platform.Log;
    private readonly Queue<string> _recentMessages = new();
    private int? _prevTime;
    private bool _inLogToServer;

    public string RecentMessages => string.Join('\n', _recentMessages);

    public async Task LogToServerAsync(int logLevel, bool sendToServer, string? message)
    {
        DebugMessage(message);

        // One line at a time travels: sending writes lines of its own, which would be sent in turn without end.
        if (!sendToServer || _inLogToServer)
        {
            return;
        }

        _inLogToServer = true;
        try
        {
            await send(message ?? "", logLevel);
        }
        catch (Exception)
        {
            // The line is in the local log already, and reporting the failure would only start another send.
        }
        finally
        {
            _inLogToServer = false;
        }
    }

    private void DebugMessage(string? text)
    {
        var clock = GameClock.Instance;
        var now = clock.ServerTime;
        var line = $"   {clock.NowString} {now - (_prevTime ?? now),3} {text}";
        _prevTime = now;

        Remember(line);
        try
        {
            _device.Write(line);
        }
        catch (IOException e)
        {
            // A full disk must not stop the game, and the support form can still tell of it.
            Remember($"Logger.DebugMessage failed {e.Message}");
        }
    }

    private void Remember(string line)
    {
        _recentMessages.Enqueue(line);
        if (_recentMessages.Count > RECENT_MAX)
        {
            _recentMessages.Dequeue();
        }
    }
}
