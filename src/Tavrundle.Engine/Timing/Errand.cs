namespace Tavrundle.Engine.Timing;

/// <summary>
/// The work that one handler sets going: the handler itself and everything that it awaits or calls back, however many frames later.
/// The engine begins one for each input handler, posted action and start of a component. Whatever the work awaits, a wait or a tween
/// included, it goes on in the same errand. A timer's handler begins none, as a repeating one must not cost an allocation each time.
/// The game may keep a note on an errand, which every step of the work then shares.
/// </summary>
public sealed class Errand
{
    private static readonly AsyncLocal<Errand?> Ambient = new();

    /// <summary>The errand of the calling code; null outside any.</summary>
    public static Errand? Current => Ambient.Value;

    /// <summary>Whatever the game keeps on the errand; the engine does not look at it.</summary>
    public object? Note { get; set; }

    /// <summary>Runs the action as a new errand. Whatever it awaits goes on in that errand; the caller's is left as it was.</summary>
    public static void Begin<TState>(TState state, Action<TState> action)
    {
        var outer = Ambient.Value;
        Ambient.Value = new Errand();
        try
        {
            action(state);
        }
        finally
        {
            Ambient.Value = outer;
        }
    }

    /// <inheritdoc cref="Begin{TState}(TState, Action{TState})"/>
    public static T Begin<T>(Func<T> work)
    {
        var result = default(T);
        Begin(work, start => result = start());
        return result!;
    }
}
