using System.Diagnostics;

namespace Tavrundle.Tests.EmbeddedServer;

/// <summary>
/// Keeps a file from being written while it lasts: by its mode on Windows and for an ordinary user, and for the superuser, whom
/// the mode does not stop, by its immutable attribute.
/// </summary>
internal sealed class UnwritableFile : IDisposable
{
    private readonly string _path;

    public UnwritableFile(string path)
    {
        _path = path;
        if (OperatingSystem.IsWindows() || !Environment.IsPrivilegedProcess)
        {
            File.SetAttributes(path, File.GetAttributes(path) | FileAttributes.ReadOnly);
        }
        else
        {
            ChangeAttributes("+i");
        }
    }

    public void Dispose()
    {
        if (OperatingSystem.IsWindows() || !Environment.IsPrivilegedProcess)
        {
            File.SetAttributes(_path, File.GetAttributes(_path) & ~FileAttributes.ReadOnly);
        }
        else
        {
            ChangeAttributes("-i");
        }
    }

    private void ChangeAttributes(string change)
    {
        using var chattr = Process.Start("chattr", [change, _path]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }
}
