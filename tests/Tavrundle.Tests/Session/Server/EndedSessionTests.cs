using static Tavrundle.Tests.Session.SessionChecks;
using static Tavrundle.Tests.Support.TestAccounts;

namespace Tavrundle.Tests.Session;

/// <summary>
/// After a rest longer than a session can be refreshed, the server refuses whatever the game asks with it. The game then signs in
/// again as it did before, with no error reported and no outage shown, and play goes on.
/// </summary>
public sealed class EndedSessionTests
{
    public static TheoryData<string, bool> EveryWakingRequest =>
    [
        .. from waking in (string[])["resume", "focus", "renewal", "pair"]
        from byEmail in (bool[])[true, false]
        select (waking, byEmail),
    ];

    [Theory]
    [MemberData(nameof(EveryWakingRequest))]
    public void A_request_after_the_session_has_run_out_leads_to_a_quiet_new_sign_in(string waking, bool byEmail)
    {
        using var game = TestGame.Playing(level: 2, line: [7, 7, 3, 4, 5]);
        if (byEmail)
        {
            game.Server.Backstage.LinkEmail(game.PlayerId, Address, Password);
            game.SignInByEmail();
        }

        var (account, socket) = (game.PlayerId, game.Gateway().SocketKey);
        game.Server.TokenTime.Advance(TimeSpan.FromHours(2));

        Wake(game, waking);
        var dialogs = RunUntil(game, () =>
            NakamaController.Instance.SocketKey is not 0 and var now && now != socket && GameStateSyncService.Instance.IsInSync);
        game.RunUntilQuiet();

        Assert.DoesNotContain(Outage, dialogs);
        Assert.Empty(game.LoggedErrors);
        Assert.Equal((account, byEmail ? Logins.EMAIL : Logins.DEVICE), (game.PlayerId, game.Gateway().AuthenticatedWith));

        // A pair that the server refused is back on the line.
        game.TapPegs(0, 1);
        game.RunUntilQuiet();
        Assert.Equal([0, 0, 3, 4, 5], game.StateOnServer.Line[..5]);
    }

    /// <summary>What first asks something of the server after the rest.</summary>
    private static void Wake(TestGame game, string waking)
    {
        var application = game.Stage.Application;
        switch (waking)
        {
            case "resume":
                // The socket has died during the rest, and the game learns of it only after its first request.
                var refreshes = game.Network.Sent(SessionRefresh).Length;
                application.SetPaused(true);
                application.SetPaused(false);
                game.RunUntil(() => game.Network.Sent(SessionRefresh).Length > refreshes);
                game.Network.BreakSocket();
                break;
            case "focus":
                application.SetFocus(false);
                game.RunFrames(2);
                application.SetFocus(true);
                break;
            case "renewal":
                game.FastForward(TimeSpan.FromMinutes(30));
                break;
            default:
                game.TapPegs(0, 1);
                break;
        }
    }

    /// <returns>Every dialog that was on screen meanwhile.</returns>
    private static List<string> RunUntil(TestGame game, Func<bool> condition)
    {
        var dialogs = new List<string>();
        game.RunUntil(() =>
        {
            if (game.Dialog is { } dialog)
            {
                dialogs.Add(dialog);
            }

            return condition();
        });
        return dialogs;
    }
}
