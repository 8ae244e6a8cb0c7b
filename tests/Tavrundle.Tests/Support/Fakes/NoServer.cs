using Nakama;

namespace Tavrundle.Tests.Support;

/// <summary>For a game that is not meant to get online: its server is never found, and its requests get no answer.</summary>
internal sealed class NoServer : IServerDirectory, INetwork
{
    public WebServices WebServices { get; init; } = WebServices.AllAt(new Uri("https://tavrundle.example"));

    public Task<GameServerSettings> FindGameServer() => new TaskCompletionSource<GameServerSettings>().Task;

    public Task<WebReply> Send(HttpRequestMessage request, CancellationToken cancellation) =>
        Task.FromException<WebReply>(new HttpRequestException("There is no network."));

    public ISocket CreateSocket(IClient client) => throw new InvalidOperationException("There is no network.");
}
