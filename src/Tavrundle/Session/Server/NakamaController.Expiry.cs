using System.Net;
using Nakama;

namespace Tavrundle.Session;

// A session that the server no longer takes. The library refreshes a session before a request whose token is about to run out, but
// the refresh token runs out too, after a long enough rest: a computer asleep, say. Every request then meets a refusal, and the way
// on is a new sign-in, which fetches everything afresh. That is no fault of the game, and no outage either.
internal sealed partial class NakamaController
{
    /// <summary>Whether the server has refused a request because its session has ended.</summary>
    private static bool HasEnded(Exception error) => error is ApiResponseException { StatusCode: (long)HttpStatusCode.Unauthorized };

    /// <summary>
    /// Leaves an ended session for a new sign-in with the remembered method, once however many of its requests fail. What is still on
    /// its way with it changes nothing.
    /// </summary>
    private void OnSessionEnded(string name, ISession session, Exception error)
    {
        Logger.Log($"NakamaController {name} the session has ended: {error.Message}");
        if (session != _session || WasSignedOut(session))
        {
            return;
        }

        _signedOut.AddOrUpdate(session, null);

        // The game closes the socket itself, so that its closing, or its having died during the rest, is not taken for an outage.
        Disconnect().Forget();
        Reconnect();
    }
}
