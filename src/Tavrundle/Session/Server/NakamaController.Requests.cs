using Nakama;

namespace Tavrundle.Session;

// The one rule for whatever a request with a session brings back, and for the flows that such answers lead on. An answer speaks for the
// account that asked, and the player may have left that account by the time it comes: signed out, or signed in to another. Then neither
// the answer nor its failure changes anything, or the next player would be shown the last one's friends, points and boards. A new
// sign-in to the same account, which every reconnection makes, leaves nothing behind; and a change's answer that lands once the player
// is back on its account goes on in the state of the return (NakamaController.StateAfterChanges.cs). What an answer means for the
// device rather than for an account, as that the store may close a purchase, is no account's business: a report hands it on whoever is
// signed in by then.
//
// A flow of several steps goes no further either. Its steps share one errand: the handler that began it, and all that it awaits and
// calls back, a wait or a tween included. The first request of an errand notes on it the player's visit to the account, which lasts
// from the sign-in that enters the account to the sign-out or sign-in that leaves it, through any reconnection. Once the visit is
// over, the errand's next request is not sent, and an answer on its way is dropped: both throw an AccountLeftException, which unwinds
// the flow to where it began, and there it is taken quietly. A change of account begins an errand of its own, so that its follow-ups
// belong to the new account, and the flow that asked for it goes on for the new account too. The answer to a question is a tap of
// its own, and so a new errand: a question stays up only while the player stays, as the dialogs are modal and the game's own
// sign-out closes them. A timer's handler begins no errand, so that a repeating timer costs nothing on a resting frame; a timer that
// now and then starts work for the account, as the inbox's poll does, begins one itself when it starts that work.
internal sealed partial class NakamaController
{
    // Replaced when the player enters an account, and when the player signs out of it.
    private object _visit = new();

    /// <summary>
    /// Sends a request with the current session, and hands its answer on only if the flow's account is still the player's.
    /// </summary>
    /// <param name="name">Names the request in the log.</param>
    /// <returns>What the handler made of the answer. A failure of the request or of the handler fails the task.</returns>
    /// <exception cref="AccountLeftException">The player has left the account that the flow began for: before the request was sent,
    /// or before its answer or its failure came; or the server has ended the session, which a new sign-in follows; or the request
    /// would change what the server holds while the player's state is on its way, which the state is to decide.</exception>
    private async Task<TResult> Ask<T, TResult>(string name, Func<ISession, Task<T>> request, Func<T, Task<TResult>> onAnswer)
    {
        var visit = JoinFlow(name);
        if (IsHeldBackByState(name))
        {
            throw new AccountLeftException(name);
        }

        var session = CurrentSession;
        var change = Depart(name, session);
        try
        {
            var answer = await request(session);
            if (!SpeaksForPlayer(session, visit))
            {
                if (change is null || !IsSignedInAs(session.UserId))
                {
                    throw new AccountLeftException(name);
                }

                // The account has come back while the change was on its way: the flow goes on in the state that holds it.
                Handled(change);
                change = null;
                await StateOfReturn(name, session.UserId);
                (session, visit) = (CurrentSession, _visit);
            }

            return await onAnswer(answer);
        }
        catch (Exception error) when (error is not AccountLeftException && !SpeaksForPlayer(session, visit))
        {
            throw new AccountLeftException(name, error);
        }
        catch (Exception error) when (HasEnded(error))
        {
            OnSessionEnded(name, session, error);
            throw new AccountLeftException(name, error);
        }
        finally
        {
            Handled(change);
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
        var (session, visit) = (CurrentSession, _visit);
        Stage.Post(() =>
        {
            if (SpeaksForPlayer(session, visit))
            {
                Errand.Current?.Note = visit;
                work();
            }
            else
            {
                Logger.Log($"NakamaController {name} overtaken by a change of account");
            }
        });
    }

    /// <returns>The visit that the calling flow belongs to, noted on its errand if this is its first request.</returns>
    /// <exception cref="AccountLeftException">The visit is over.</exception>
    private object JoinFlow(string name)
    {
        switch (Errand.Current)
        {
            case null:
                return _visit;
            case { Note: { } visit }:
                return visit == _visit ? visit : throw new AccountLeftException(name);
            case var errand:
                return errand.Note = _visit;
        }
    }

    /// <summary>The flow that changed the account goes on for the new one; what the change set going is an errand of its own.</summary>
    private async Task<T> ChangeAccount<T>(Func<Task<T>> change)
    {
        var result = await Errand.Begin(change);
        Errand.Current?.Note = _visit;
        return result;
    }

    /// <summary>A sign-in to an account that is not the one signed in to, or after a sign-out, begins a new visit.</summary>
    private void Enter(ISession session)
    {
        if (_session is not { } last || WasSignedOut(last) || last.UserId != session.UserId)
        {
            _visit = new();
        }

        _session = session;
    }

    /// <summary>Whether what a request with this session brings back may still change the game.</summary>
    private bool SpeaksForPlayer(ISession session, object visit) =>
        visit == _visit && !WasSignedOut(session) && session.UserId == _session?.UserId;
}
