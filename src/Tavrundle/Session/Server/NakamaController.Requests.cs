using Nakama;

namespace Tavrundle.Session;

// The one rule for whatever a request with a session brings back. An answer speaks for the account that asked, and the player may
// have left that account by the time it comes: signed out, or signed in to another. Then neither the answer nor its failure changes
// anything, or the next player would be shown the last one's friends, points and boards. A new sign-in to the same account, which
// every reconnection makes, leaves nothing behind.
internal sealed partial class NakamaController
{
    /// <summary>
    /// Sends a request with the current session, and hands its answer on only if that session still speaks for the player.
    /// </summary>
    /// <param name="name">Names the request in the log.</param>
    /// <returns>
    /// What the handler made of the answer; null if the player has left the account, or the server has ended the session, which is
    /// logged. A failure of the request or of the handler fails the task, unless the player has left the account meanwhile.
    /// </returns>
    private async Task<TResult?> Ask<T, TResult>(string name, Func<ISession, Task<T>> request, Func<T, Task<TResult>> onAnswer)
        where TResult : struct
    {
        var session = CurrentSession;
        try
        {
            var answer = await request(session);
            if (SpeaksForPlayer(session))
            {
                return await onAnswer(answer);
            }

            Logger.Log($"NakamaController {name} overtaken by a change of account");
            return null;
        }
        catch (Exception error) when (!SpeaksForPlayer(session))
        {
            Logger.Log($"NakamaController {name} overtaken by a change of account: {error.Message}");
            return null;
        }
        catch (Exception error) when (HasEnded(error))
        {
            OnSessionEnded(name, session, error);
            return null;
        }
    }

    /// <inheritdoc cref="Ask{T, TResult}"/>
    private Task Ask<T>(string name, Func<ISession, Task<T>> request, Func<T, Task> onAnswer) => Ask(name, request, async answer =>
    {
        await onAnswer(answer);
        return true;
    });

    /// <inheritdoc cref="Ask{T, TResult}"/>
    private Task Ask<T>(string name, Func<ISession, Task<T>> request, Action<T> onAnswer) => Ask(name, request, answer =>
    {
        onAnswer(answer);
        return Task.FromResult(true);
    });

    /// <inheritdoc cref="Ask{T, TResult}"/>
    private Task Ask(string name, Func<ISession, Task> request, Action? onAnswer = null) => Ask(
        name,
        async session =>
        {
            await request(session);
            return true;
        },
        _ => onAnswer?.Invoke());

    /// <summary>Runs work that an answer or the socket brought in a later frame, unless the player has left the account by then.</summary>
    private void PostForPlayer(string name, Action work)
    {
        var session = CurrentSession;
        Stage.Post(() =>
        {
            if (SpeaksForPlayer(session))
            {
                work();
            }
            else
            {
                Logger.Log($"NakamaController {name} overtaken by a change of account");
            }
        });
    }

    /// <summary>Whether what a request with this session brings back may still change the game.</summary>
    private bool SpeaksForPlayer(ISession session) => !WasSignedOut(session) && session.UserId == _session?.UserId;
}
