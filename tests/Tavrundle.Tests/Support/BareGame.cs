using Microsoft.Extensions.Time.Testing;

namespace Tavrundle.Tests.Support;

/// <summary>A game context with no scenes and no server, for testing models and rules. Making one makes it the current game.</summary>
internal sealed class BareGame
{
    public BareGame(int seed = 1, Func<PlatformServices, PlatformServices>? platform = null)
    {
        var services = TestPlatform.Create(Log);
        Context = new GameContext(new Stage(), platform?.Invoke(services) ?? services, Time, seed);
        Context.Stage.MakeCurrent();
    }

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 1, 9, 12, 0, 0, TimeSpan.Zero));

    public MemoryLog Log { get; } = new();

    public GameContext Context { get; }
}
