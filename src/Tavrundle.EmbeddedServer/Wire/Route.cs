namespace Tavrundle.EmbeddedServer.Wire;

/// <summary>One address of the server. A <c>*</c> in the pattern stands for an id.</summary>
/// <param name="answer">Asynchronous only where the request waits outside the world's turns.</param>
internal sealed class Route(string method, string pattern, Func<World, Request, Task<Reply>> answer)
{
    private const int Megabyte = 1 << 20;

    private readonly string[] _segments = pattern.Split('/');

    public Route(string method, string pattern, Func<World, Request, Reply> answer)
        : this(method, pattern, (world, request) => Task.FromResult(answer(world, request)))
    {
    }

    public Func<World, Request, Task<Reply>> Answer => answer;

    /// <summary>In bytes. The usual limit leaves room for a remote log line that quotes a long-time player's whole state.</summary>
    public int BodyLimit { get; init; } = Megabyte;

    public override string ToString() => $"{method} {pattern}";

    /// <summary>The ids in the path, or null when this is not the route asked for.</summary>
    public List<string>? Match(string requestMethod, string[] path)
    {
        if (requestMethod != method || path.Length != _segments.Length)
        {
            return null;
        }

        var ids = new List<string>();
        for (var i = 0; i < path.Length; i++)
        {
            if (_segments[i] == "*")
            {
                ids.Add(path[i]);
            }
            else if (!_segments[i].Equals(path[i], StringComparison.OrdinalIgnoreCase))
            {
                return null;
            }
        }

        return ids;
    }
}
