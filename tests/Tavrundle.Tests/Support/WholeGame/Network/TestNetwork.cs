using System.Net.Sockets;
using System.Text.Json;
using Nakama;
using Socket = Nakama.Socket;

namespace Tavrundle.Tests.Support;

/// <summary>
/// One device's link to the server. What the game sends in a frame is carried over the real loopback after that frame, in order, unless
/// a fault is in the way. A request is known by its server function ("MakePair"), or else by its path ("/v2/account/authenticate/email").
/// </summary>
internal sealed class TestNetwork(TestServer server) : INetwork, IDisposable
{
    /// <summary>Stands for every request, and for connecting a socket too.</summary>
    public const string Everything = "";

    /// <summary>The name under which a socket's connecting can be failed.</summary>
    public const string SocketPath = "/ws";

    private const string FunctionPath = "/v2/rpc/";

    private readonly SystemNetwork _real = new();
    private readonly List<LockstepSocket> _sockets = [];
    private readonly List<Rule> _rules = [];

    // Each answers whether it is done, or must be tried again after the next frame.
    private readonly List<Func<bool>> _outgoing = [];

    /// <summary>Every request that the game has made, with a server function's payload or any other request's body.</summary>
    public List<(string Name, string Payload)> Requests { get; } = [];

    /// <summary>Whether a fault has been injected yet.</summary>
    public bool HasFailed { get; set; }

    /// <summary>A socket's time-out for each message. It runs on the real clock, so by default it only ends a hang.</summary>
    public int SendTimeoutSeconds { get; set; } = (int)RealTime.Patience.TotalSeconds;

    /// <summary>What the game sends waits, as on a slow line, and is carried in order afterwards.</summary>
    public bool IsLagging { get; set; }

    /// <summary>Given a request's name, or <see cref="SocketPath"/>, and what the server said, it gives what the game hears.</summary>
    public Func<string, string, string>? Tamper { get; set; }

    public IEnumerable<LockstepSocket> OpenSockets => _sockets.Where(socket => socket.IsConnected);

    /// <summary>What the game has sent on its sockets, known by the kind of request: "/ws/channel_join".</summary>
    public List<(string Name, string Payload)> SocketRequests { get; } = [];

    /// <summary>The payloads that the game has sent under this name, in order, a socket's requests included.</summary>
    public string[] Sent(string name) =>
        [.. Requests.Concat(SocketRequests).Where(request => request.Name == name).Select(request => request.Payload)];

    /// <summary>Puts a fault in the way of the next so many requests of this name; by default of all, until <see cref="Mend"/>.</summary>
    /// <returns>Takes this fault alone out of the way, as <see cref="Mend"/> takes them all.</returns>
    public Action Fail(string name, Fault fault, int times = int.MaxValue)
    {
        HasFailed = true;
        var rule = new Rule(name, fault) { TimesLeft = times };
        _rules.Add(rule);
        return () => _rules.Remove(rule);
    }

    /// <summary>Pulls the cable: the socket breaks and everything is refused, until <see cref="Mend"/>.</summary>
    public void Cut()
    {
        Fail(Everything, Fault.Refused);
        BreakSocket();
    }

    public void BreakSocket()
    {
        HasFailed = true;
        OpenSockets.ToList().ForEach(socket => Later(socket.Break));
    }

    /// <summary>The open socket goes dead without a sign, as after the machine has slept.</summary>
    public void SilenceSocket()
    {
        HasFailed = true;
        OpenSockets.ToList().ForEach(socket => socket.IsSilenced = true);
    }

    public void Mend() => _rules.Clear();

    public Task<WebReply> Send(HttpRequestMessage request, CancellationToken cancellation)
    {
        var (name, payload) = Describe(request);
        Requests.Add((name, payload));
        var answer = new TaskCompletionSource<WebReply>();
        cancellation.Register(() => answer.TrySetCanceled(cancellation));
        var rule = TakeRule(name);
        Heard? heard = null;
        _outgoing.Add(() =>
        {
            if (rule is { Fault.Hangs: true } && _rules.Contains(rule))
            {
                heard ??= rule.Fault is { ReachesServer: true, ReachesLate: false } ? new(Reach(request)) : null;
                return answer.Task.IsCompleted;
            }

            if (!answer.Task.IsCompleted)
            {
                // A hang ends, once it has been let through, in its own failure or else in what the server says.
                var fault = rule is { Fault.Hangs: false } or { Fault.Reply: not null } ? rule.Fault : null;
                heard ??= fault is null or { ReachesServer: true } ? new(Reach(request)) : null;
                Answer(fault is null ? heard?.Reply : fault.Reply, answer);
            }

            return true;
        });
        return answer.Task;
    }

    // The library times a socket request on the real clock, which means nothing here.
    public ISocket CreateSocket(IClient client)
    {
        var link = new LockstepSocket(this);
        _sockets.Add(link);
        return new Socket("ws", client.Host, client.Port, link, sendTimeoutSec: SendTimeoutSeconds);
    }

    /// <summary>Does this after the frame, in turn with the requests.</summary>
    public Task Later(Action work)
    {
        var done = new TaskCompletionSource();
        _outgoing.Add(() =>
        {
            try
            {
                work();
                done.SetResult();
            }
            catch (Exception error) when (error is not TimeoutException)
            {
                done.SetException(error);
            }

            return true;
        });
        return done.Task;
    }

    /// <summary>Whether a fault holds the answer to a socket's request of this kind ("channel_leave"), asked until it lets it through.</summary>
    /// <returns>Null when nothing holds it; else whether it is held still, and the failure that it then ends in, if any.</returns>
    public (Func<bool> IsHeld, WebReply? Failure)? HoldOnSocket(string kind)
    {
        // Only a rule of this very name: the socket's traffic is no request of the rest.
        var rule = _rules.FindLast(rule => rule.TimesLeft > 0 && rule.Name == $"{SocketPath}/{kind}" && rule.Fault.Hangs);
        rule?.TimesLeft -= 1;
        return rule is null ? null : (() => _rules.Contains(rule), rule.Fault.Reply);
    }

    /// <summary>Does this after the frame, and after every frame until it is done.</summary>
    public void Later(Func<bool> work) => _outgoing.Add(work);

    /// <summary>Where a socket really connects to.</summary>
    /// <exception cref="SocketException">The server is stopped, or a fault is in the way.</exception>
    public Uri RouteSocket(Uri address) => TakeRule(SocketPath) is null && server.IsRunning ? Route(address) : throw Refusal();

    /// <returns>Whether anything was carried.</returns>
    public bool Carry()
    {
        var carried = false;
        for (var index = 0; index < _outgoing.Count && !IsLagging; index++)
        {
            if (_outgoing[index]())
            {
                _outgoing.RemoveAt(index--);
                carried = true;
            }
        }

        return carried;
    }

    public void Dispose()
    {
        OpenSockets.ToList().ForEach(socket => socket.Break());
        _real.Dispose();
    }

    private static SocketException Refusal() => new((int)SocketError.ConnectionRefused);

    private static (string Name, string Payload) Describe(HttpRequestMessage request)
    {
        var path = request.RequestUri!.AbsolutePath;
        var body = request.Content is { } content ? content.ReadAsStringAsync().GetAwaiter().GetResult() : "";
        return path.StartsWith(FunctionPath, StringComparison.Ordinal)
            ? (path[FunctionPath.Length..], body is "" ? "" : JsonSerializer.Deserialize<string>(body)!)
            : (path, body);
    }

    // A restarted server may have lost its port to another test's.
    private Uri Route(Uri address) => new UriBuilder(address) { Port = server.Connection.Port }.Uri;

    private Rule? TakeRule(string name)
    {
        var rule = _rules.FindLast(rule => rule.TimesLeft > 0 && (rule.Name == name || rule.Name == Everything));
        rule?.TimesLeft -= 1;
        return rule;
    }

    /// <returns>What the server said, or null if it cannot be reached.</returns>
    private WebReply? Reach(HttpRequestMessage request)
    {
        if (!server.IsRunning || !request.RequestUri!.IsLoopback)
        {
            return null;
        }

        var name = Describe(request).Name;
        request.RequestUri = Route(request.RequestUri);
        var reply = RealTime.Wait(() => _real.Send(request, CancellationToken.None));
        return Tamper is null ? reply : reply with { Text = Tamper(name, reply.Text) };
    }

    private static void Answer(WebReply? reply, TaskCompletionSource<WebReply> answer)
    {
        if (reply is { } delivered)
        {
            answer.SetResult(delivered);
        }
        else
        {
            answer.SetException(new HttpRequestException("Connection refused", Refusal()));
        }
    }

    // Whether the request has been carried to the server yet, and what it answered.
    private sealed record Heard(WebReply? Reply);

    private sealed class Rule(string name, Fault fault)
    {
        public string Name => name;

        public Fault Fault => fault;

        public int TimesLeft { get; set; }
    }
}
