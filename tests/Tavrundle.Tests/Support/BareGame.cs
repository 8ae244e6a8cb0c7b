using Microsoft.Extensions.Time.Testing;

namespace Tavrundle.Tests.Support;

/// <summary>A game with no scenes and no server, for models, rules and single views. Making one makes it the current game.</summary>
internal class BareGame : TestStage
{
    public static readonly DateTimeOffset StartTime = new(2030, 1, 9, 12, 0, 0, TimeSpan.Zero);

    public BareGame(int seed = 1, Func<PlatformServices, PlatformServices>? platform = null)
        : this(new FakeTimeProvider(StartTime), seed, log => (platform ?? (services => services))(TestPlatform.Create(log)))
    {
    }

    protected BareGame(FakeTimeProvider time, int seed, Func<MemoryLog, PlatformServices> platform)
    {
        Time = time;
        Context = new GameContext(Stage, platform(Log), time, seed);
    }

    /// <summary>The wall clock. Frames move it on; a test can also set it ahead.</summary>
    public FakeTimeProvider Time { get; }

    public MemoryLog Log { get; } = new();

    public GameContext Context { get; }

    public override void RunFrame(TimeSpan elapsed)
    {
        Time.Advance(elapsed);
        base.RunFrame(elapsed);
    }
}
