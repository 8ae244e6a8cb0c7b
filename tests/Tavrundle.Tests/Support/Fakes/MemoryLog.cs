/*
 * Collects log lines in order, in a queue that several threads may write to.
 */
using System.Collections.Concurrent;

namespace Tavrundle.Tests.Support;

internal sealed class MemoryLog : IGameLog
{
    private readonly ConcurrentQueue<string> _lines = new();

    /// <summary>
    /// This is the live queue, so later writes show in it.
    /// </summary>
    public IReadOnlyCollection<string> Lines => _lines;

    public void Write(string line) => _lines.Enqueue(line);

    public void Clear() => _lines.Clear();
}
