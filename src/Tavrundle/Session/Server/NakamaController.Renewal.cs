using Nakama;

namespace Tavrundle.Session;

// Keeping a session alive through a long rest. The library refreshes the session before any call whose token is about to run out, but
// only while its refresh token lasts, which on a stock server is an hour from the last refresh. After a longer rest the next call
// would fail, and with it the move that it reports. So the session is refreshed on the game's own clock, well before that.
internal sealed partial class NakamaController
{
    // The refresh token outlasts the token by a margin that both carry in their expiry times, so no clock is read to find it.
    private const double RenewalShareOfMargin = 0.5;

    private static readonly TimeSpan ShortestRenewalWait = TimeSpan.FromSeconds(30);

    private StageTimer? _renewal;

    /// <summary>How long after a sign-in or a refresh the game refreshes this session itself.</summary>
    private static TimeSpan RenewalWait(ISession session)
    {
        var margin = TimeSpan.FromSeconds(Math.Max(0, session.RefreshExpireTime - session.ExpireTime));
        return margin * RenewalShareOfMargin > ShortestRenewalWait ? margin * RenewalShareOfMargin : ShortestRenewalWait;
    }

    private void KeepRenewing(ISession session)
    {
        _renewal?.Cancel();
        _renewal = After(RenewalWait(session), () => Renew(session).Forget());
    }

    private async Task Renew(ISession session)
    {
        if (session != _session || WasSignedOut(session))
        {
            return;
        }

        try
        {
            await Client.SessionRefreshAsync(session);
        }
        catch (Exception error) when (HasEnded(error))
        {
            OnSessionEnded(nameof(Renew), session, error);
            return;
        }
        catch (Exception error) when (error is ApiResponseException or HttpRequestException or TimeoutException or TaskCanceledException)
        {
            // Offline, or the server is failing: the next call meets the same fault, and the connection is mended from there.
            Logger.Log($"NakamaController.Renew {error.Message}");
        }

        if (session == _session)
        {
            KeepRenewing(session);
        }
    }
}
