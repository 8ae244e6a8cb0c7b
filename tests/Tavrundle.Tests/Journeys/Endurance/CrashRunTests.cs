/*
 * Lets the program play by itself in a virtual display, ends it at a random moment and compares
 * its log with the game it stored. The log lists calls sent, with a payload, and calls answered,
 * with a result. The data folder outlives the kills of one player, so each start takes up what the
 * last death left. After a player's last kill the program must still reach its splash screen.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tavrundle.Tests.Journeys;

/// <summary>The real program, with its server inside it, is killed without warning in the middle of play.</summary>
public sealed partial class CrashRunTests(ITestOutputHelper output)
{
    // A new player every so often, as from level 5 on dialogs greet each start.
    private const int KillsPerPlayer = 10;

    /// <summary>
    /// The payload group matches only for a call that was sent. Its absence is how the rest of the
    /// class recognises an answer.
    /// </summary>
    [GeneratedRegex(@"NakamaCall (?<name>UpdateLine|MakePair|MakeSet|DiscardSocks) (payload=(?<payload>.*)|result=)")]
    private static partial Regex LineCall { get; }

    [Fact]
    public async Task Every_answered_call_is_kept_and_the_game_starts_again()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb runs on Linux only.");
        var (kills, random, answered) = (LongRuns.Pick(brief: 2, full: 50), new Random(3), 0);
        using var display = new VirtualDisplay();
        foreach (var lives in Enumerable.Range(0, kills).Chunk(KillsPerPlayer))
        {
            using var data = new TemporaryFolder();
            var saved = new SavedGame(data.Path);
            foreach (var _ in lives)
            {
                await PlayAndDie(display, data.Path, saved, random);
                AssertLastAnswerIsKept(saved);
            }

            // Counted once per player, as the log holds all lives in this folder, which is deleted
            // before the next player.
            answered += Calls(saved).Count(call => !call.Groups["payload"].Success);
            using var last = await RealWindow.Open(display, data.Path);
            await new RealPlayer(last, saved).WaitForSplash();
        }

        output.WriteLine($"{kills} kills, {answered} answered moves");
    }

    private static async Task PlayAndDie(VirtualDisplay display, string folder, SavedGame saved, Random random)
    {
        using var window = await RealWindow.Open(display, folder, "--developer");
        var player = new RealPlayer(window, saved);
        await player.PressPlay();
        // Earlier lives have left calls in the log, so only a higher count shows that this life
        // has made a move.
        var before = Calls(saved).Count;
        await player.StartAutoPlay();
        await window.Program.WaitUntil(() => Calls(saved).Count > before, "a move");

        // Up to three seconds more. The program dies when the window is disposed on return.
        var (lived, life) = (Stopwatch.StartNew(), TimeSpan.FromSeconds(3 * random.NextDouble()));
        await window.Program.WaitUntil(() => lived.Elapsed >= life, "the moment to die");
    }

    private static List<Match> Calls(SavedGame saved) => [.. saved.Log.Select(line => LineCall.Match(line)).Where(call => call.Success)];

    // Moves leave one at a time. The stored line must be that of the last one answered, or of one that was sent after it.
    private static void AssertLastAnswerIsKept(SavedGame saved)
    {
        var calls = Calls(saved);
        // The entry before an answer is the call it belongs to. With A sent, A answered and B
        // sent, this is 0, and the lines of A and B are both accepted. Without an answer it is -2,
        // and there is nothing to check.
        var lastAnswered = calls.FindLastIndex(call => !call.Groups["payload"].Success) - 1;
        if (lastAnswered >= 0)
        {
            var sent = calls[lastAnswered..]
                .Where(call => call.Groups["payload"].Success)
                .Select(call => Json.Parse(call.Groups["payload"].Value));
            var stored = saved.State;
            var sentLines = sent.Select(move => string.Join(',', move["line"].Items.Select(key => key.AsInt())));
            Assert.Contains(string.Join(',', stored.Line), sentLines);
            // A later call may have raised the total, so the answered one sets only the least it
            // can be.
            Assert.True(stored.Pairs.Sum(tally => tally.Count) >= sent.First()["totalPairs"].AsInt());
        }
    }
}
