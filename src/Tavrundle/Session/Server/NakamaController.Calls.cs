using System.Net.Sockets;
using Nakama;

namespace Tavrundle.Session;

// The one rule for calling a server function. No call fails towards its caller: it answers whether the server did. Only a flow whose
// account the player has left is ended, by an AccountLeftException.
internal sealed partial class NakamaController
{
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);

    private int _callsUnderWay;
    private bool _anonConnection;

    /// <summary>
    /// Calls a server function, unless there is no connection. A failure, the reply handler's included, is logged and leads to a new
    /// sign-in; the call is never sent again.
    /// </summary>
    /// <param name="payload">One of the records that <see cref="PayloadJson"/> knows; null sends "{}".</param>
    /// <param name="onReply">Gets the function's text, and runs only if the server answered.</param>
    /// <returns>Whether the server answered and the handler ran to its end.</returns>
    /// <exception cref="AccountLeftException">The player has left the account that the calling flow began for.</exception>
    public Task<bool> NakamaCall(string id, object? payload = null, Func<string, Task>? onReply = null) =>
        Call(id, session => Send(id, Json.Write(payload, Payloads), session), onReply);

    /// <inheritdoc cref="NakamaCall(string, object?, Func{string, Task}?)"/>
    public Task<bool> NakamaCall(string id, object? payload, Action<string> onReply) => NakamaCall(id, payload, Awaitable(onReply));

    /// <summary>Works while nobody is signed in, by borrowing the device's account without loading its state.</summary>
    public async Task<bool> NakamaCallAnonConnection(string id, object? payload = null, Func<string, Task>? onReply = null)
    {
        await _sessionChanges.Drained;
        if (IsConnected)
        {
            Logger.Log("NakamaController.NakamaCallAnonConnection IsConnected");
            return await NakamaCall(id, payload, onReply);
        }

        var wasSignedIn = _session is not null;
        var answered = await ChangeAccount(() => _sessionChanges.Run(() => CallAsDevice(id, payload, onReply)));
        if (wasSignedIn)
        {
            Reconnect();
        }

        return answered;
    }

    private static Func<string, Task> Awaitable(Action<string> onReply) => reply =>
    {
        onReply(reply);
        return Task.CompletedTask;
    };

    /// <summary>Any reply may carry the player's new tournament score. One that carries none says nothing of it.</summary>
    /// <param name="inOrder">The place of the reply's request among those that may bring the score, taken as it set out.</param>
    private static void ProcessNakamaPayload(string reply, Func<bool> inOrder)
    {
        var document = Json.Parse(reply);
        if (document["tnmt_inc"].AsInt() is not 0 and var increase && GameStateModel.Instance.IsGameStateAvailable() && inOrder())
        {
            GameStateModel.Instance.GameState.UpdateTourneyPoints(document["tnmt_score"].AsInt(), increase);
        }
    }

    /// <summary>For the log, which goes to the server and into support messages.</summary>
    private static string WithoutSecrets(string text)
    {
        string?[] secrets = [Device.Settings.GetString(DeviceIdKey), GameContext.Find<FirebaseController>()?.FCMToken];
        return secrets.Aggregate(text, (rest, secret) => string.IsNullOrEmpty(secret) ? rest : rest.Replace(secret, ""));
    }

    private async Task<bool> CallAsDevice(string id, object? payload, Func<string, Task>? onReply)
    {
        _anonConnection = true;
        Logger.Log("NakamaController.NakamaCallAnonConnection AuthenticateByDevice");
        await Attempt(SignInByDevice);
        Logger.Log($"NakamaController.NakamaCallAnonConnection NakamaCall {id}");
        var answered = await NakamaCall(id, payload, onReply);
        Logger.Log("NakamaController.NakamaCallAnonConnection Disconnect");
        await Disconnect();
        _anonConnection = false;
        return answered;
    }

    /// <param name="send">Gives the reply's text, or null if it sent nothing.</param>
    private async Task<bool> Call(string id, Func<ISession, Task<string?>> send, Func<string, Task>? onReply)
    {
        var socketKey = SocketKey;
        _callsUnderWay++;
        try
        {
            if (!IsConnected)
            {
                LogNotConnected(id);
                return false;
            }

            // A flow whose account has been left ends here; a move made while the state is on its way is taken back by that state.
            JoinFlow(id);
            if (IsHeldBackByState(id))
            {
                return false;
            }

            return await Ask(id, send, reply => OnAnswer(id, reply, onReply));
        }
        catch (Exception error) when (error is not AccountLeftException)
        {
            OnCallFailed(id, error, socketKey);
            return false;
        }
        finally
        {
            _callsUnderWay--;
        }
    }

    private static void LogNotConnected(string id) => Logger.Log($"NakamaController NakamaCall called when not connected! {id}");

    private async Task<bool> OnAnswer(string id, string? reply, Func<string, Task>? onReply)
    {
        if (reply is null)
        {
            LogNotConnected(id);
            return false;
        }

        if (onReply is not null)
        {
            Logger.Log("NakamaController NakamaCall get payload");
            Logger.Log("NakamaController NakamaCall call onComplete");
            await onReply(reply);
        }

        return true;
    }

    /// <summary>Sends the call now, and scans its reply before it is handed on, if it speaks for the player.</summary>
    private async Task<string?> Send(string id, string body, ISession session)
    {
        Logger.Log($"NakamaController NakamaCall {id} payload={WithoutSecrets(body)}");
        var (visit, scoreInOrder) = (_visit, InOrder(TourneyScore));
        var reply = (await Client.RpcAsync(session, id, body)).Payload ?? "";
        Logger.Log($"NakamaController NakamaCall {id} result={WithoutSecrets(reply)}");
        if (SpeaksForPlayer(session, visit))
        {
            Stage.Guard(() => ProcessNakamaPayload(reply, scoreInOrder));
        }

        return reply;
    }

    private void OnCallFailed(string id, Exception error, int socketKey)
    {
        // Calls fail in crowds. The first drops the connection; the rest find that it is no longer theirs.
        var mustRecover = error is not SocketException && socketKey == SocketKey;
        if (mustRecover)
        {
            Disconnect().Forget();
        }

        Logger.Log($"NakamaController NakamaCall {id} {(error as SocketException)?.SocketErrorCode.ToString() ?? "Exception"}");
        Logger.Error(error);
        if (mustRecover)
        {
            Logins.Instance.RecoverFromFailedCall();
        }
    }

    // The last move is usually still on its way when the window closes.
    private async Task OnQuitting()
    {
        var deadline = Stage.Time + QuitPatience;
        while (_callsUnderWay > 0 && Stage.Time < deadline)
        {
            await NextFrame();
        }

        Disconnect().Forget();
    }
}
