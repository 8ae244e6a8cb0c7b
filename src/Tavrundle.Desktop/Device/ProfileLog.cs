using System.Text;

namespace Tavrundle.Desktop.Device;

/// <summary>A profile's <c>game.log</c>. When it has grown large it becomes <c>game.log.old</c> and a new one is begun.</summary>
internal sealed class ProfileLog : IGameLog, IDisposable
{
    public const long LargestBytes = 2 << 20;

    private readonly Lock _lock = new();
    private readonly string _path;
    private FileStream? _file;
    private long _rollOverAt = LargestBytes;
    private bool _isDisposed;

    public ProfileLog(string profileFolder)
    {
        _path = Path.Combine(profileFolder, "game.log");
        _file = Open();
    }

    public void Write(string line)
    {
        lock (_lock)
        {
            if (_isDisposed)
            {
                return;
            }

            try
            {
                if (_file?.Length > _rollOverAt)
                {
                    RollOver(_file);
                }

                _file ??= Open();
                _file.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}{Environment.NewLine}"));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk costs the line, not the game.
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _isDisposed = true;
            _file?.Dispose();
        }
    }

    private void RollOver(FileStream full)
    {
        var length = full.Length;
        _file = null;
        full.Dispose();
        try
        {
            File.Move(_path, _path + ".old", overwrite: true);
            _rollOverAt = LargestBytes;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another program may be holding either file. The log grows on, and tries again later.
            _rollOverAt = length + LargestBytes;
        }
    }

    private FileStream Open() => new(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
