namespace Tavrundle;

/// <summary>
/// One running game: its stage, device, clock and chance, and the single instances behind every <c>Foo.Instance</c>.
/// Nothing lives in a static field, so one process can run several players.
/// </summary>
public sealed class GameContext
{
    private readonly Dictionary<Type, object> _instances = [];

    public GameContext(Stage stage, PlatformServices platform, TimeProvider time, int seed)
    {
        Stage = stage;
        Platform = platform;
        Time = time;
        Random = new Random(seed);
        stage.Owner = this;
    }

    /// <summary>The game whose stage the calling code runs on.</summary>
    public static GameContext Current =>
        Stage.Current.Owner as GameContext ?? throw new InvalidOperationException("No game is running on this stage.");

    public Stage Stage { get; }

    public PlatformServices Platform { get; }

    /// <summary>The device's wall clock and time zone.</summary>
    public TimeProvider Time { get; }

    /// <summary>The source of all chance in play.</summary>
    public Random Random { get; internal set; }

    /// <summary>The running game's one <typeparamref name="T"/>, made on first use.</summary>
    internal static T Shared<T>() where T : class, new() => Shared(static () => new T());

    /// <inheritdoc cref="Shared{T}()"/>
    internal static T Shared<T>(Func<T> create) where T : class => Find<T>() ?? Publish(create());

    /// <summary>Makes this the running game's one <typeparamref name="T"/>, in place of any earlier one.</summary>
    internal static T Publish<T>(T instance) where T : class
    {
        Current._instances[typeof(T)] = instance;
        return instance;
    }

    /// <summary>The published <typeparamref name="T"/>; null when there is none or its scene object has been destroyed.</summary>
    internal static T? Find<T>() where T : class =>
        Current._instances.GetValueOrDefault(typeof(T)) is T instance and not Component { IsDestroyed: true } ? instance : null;

    /// <summary>The published <typeparamref name="T"/>, for one that exists before anything asks for it.</summary>
    internal static T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");
}
