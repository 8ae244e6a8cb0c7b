using System.Diagnostics;

namespace Tavrundle.Tests.Support;

internal static class ProcessExtensions
{
    /// <summary>Sends SIGTERM, which lets a process tidy up, as <see cref="Process.Kill()"/> does not.</summary>
    public static void Terminate(this Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }
}
