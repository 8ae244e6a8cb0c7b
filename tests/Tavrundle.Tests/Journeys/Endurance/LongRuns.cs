namespace Tavrundle.Tests.Journeys;

/// <summary>Endurance tests take a few seconds each, unless <c>TAVRUNDLE_LONG_RUNS=1</c> asks for their long form.</summary>
internal static class LongRuns
{
    public static bool AreOn { get; } = Environment.GetEnvironmentVariable("TAVRUNDLE_LONG_RUNS") == "1";

    /// <summary>How many rounds a test makes in this run.</summary>
    public static int Pick(int brief, int full) => AreOn ? full : brief;
}
