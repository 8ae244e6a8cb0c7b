using Nakama;

namespace Tavrundle.Platform;

/// <summary>Everything that the game sends or receives passes through here.</summary>
public interface INetwork
{
    /// <summary>Waits for the whole answer, whatever its status, and sets no time limit of its own.</summary>
    /// <exception cref="HttpRequestException">No answer came.</exception>
    Task<WebReply> Send(HttpRequestMessage request, CancellationToken cancellation);

    /// <summary>An unconnected socket to the client's server. Its events may come on any thread.</summary>
    ISocket CreateSocket(IClient client);
}
