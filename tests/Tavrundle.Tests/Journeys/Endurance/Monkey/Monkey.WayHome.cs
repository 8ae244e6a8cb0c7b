namespace Tavrundle.Tests.Journeys;

// Proving that the player is never trapped.
internal sealed partial class Monkey
{
    private const int MostTapsToGetHome = 80;

    // Longer than any animation that holds the input cover up.
    private const float SecondsToSettle = 3;

    private static readonly string[] WaysOut = ["StandIn Cancel", "Close", "DialogDismissButton", "SplashScenePlayButton", "StandIn"];

    private bool IsHome => _game.Do(() => DisplayStateController.Instance.CurrentViewType) == DisplayStateTypes.Type.Game
        && OpenPages().Count == 0
        && !_game.FindAll(ScreenCover.ObjectName).Any()
        && Targets().Exists(target => target.IsNamed("MenuButton"));

    /// <summary>Closes whatever is open, by taps alone, and fails unless that leads to the bare play screen.</summary>
    public void GoHome()
    {
        for (var taps = 0; !StaysHome(); taps++)
        {
            var open = string.Join(", ", OpenPages().Select(page => page.Object).Concat(_game.FindAll(ScreenCover.ObjectName)));
            _game.Require(taps < MostTapsToGetHome, $"There is no way back to the play screen from: {open}.");

            // Refusing a question may only bring it up again, so the other answers get their turn.
            var exits = Targets().FindAll(target => WaysOut.Any(target.IsNamed));
            Tap(exits.Count > 0 && !OneIn(8) ? Pick(exits).Point : Aim());
            Wait(1);
        }
    }

    private bool StaysHome()
    {
        if (IsHome)
        {
            Wait(SecondsToSettle);
            _game.RunUntilQuiet();
        }

        return IsHome;
    }

    private List<ViewBase> OpenPages()
    {
        var pages = new List<ViewBase>();
        Stage.Root.ForEachActive<ViewBase, List<ViewBase>>(pages, static (view, open) =>
        {
            if (view is SlidingPanel { IsOpen: true } or SupportMessageView or DialogView or CardView or StandInPrompt
                or FSMShopSceneController)
            {
                open.Add(view);
            }
        });
        return pages;
    }
}
