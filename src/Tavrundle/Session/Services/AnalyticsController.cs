namespace Tavrundle.Session;

/// <summary>Starts the analytics service and sends the game's one event.</summary>
internal sealed class AnalyticsController : Component
{
    private static IAnalytics Analytics => GameContext.Current.Platform.Analytics;

    /// <summary>Counts a sign-in attempt, which goes on whatever becomes of the count.</summary>
    public static void Authenticate(string providerCode) => Stage.Current.Guard(() =>
        Analytics.Record("authenticate", new Dictionary<string, string> { ["authenticationType"] = providerCode }));

    protected override void OnStarted() => Analytics.Start().Forget();
}
