/*
 * Calls listeners in order through CallbackList's enumerator, which keeps the array it started
 * with. A listener added or unregistered during a raise therefore counts only from the next one,
 * while those of a component destroyed meanwhile are skipped.
 */
namespace Tavrundle.Engine;

/// <summary>Raises the events whose listeners are plain actions.</summary>
public static class CallbackListExtensions
{
    public static void Raise(this CallbackList<Action> callbacks)
    {
        // An exception from one listener ends the loop, so later ones aren't called.
        foreach (var callback in callbacks)
        {
            callback();
        }
    }

    public static void Raise<T>(this CallbackList<Action<T>> callbacks, T value)
    {
        foreach (var callback in callbacks)
        {
            callback(value);
        }
    }

    public static void Raise<T1, T2>(this CallbackList<Action<T1, T2>> callbacks, T1 first, T2 second)
    {
        foreach (var callback in callbacks)
        {
            callback(first, second);
        }
    }

    public static void Raise<T1, T2, T3>(this CallbackList<Action<T1, T2, T3>> callbacks, T1 first, T2 second, T3 third)
    {
        foreach (var callback in callbacks)
        {
            callback(first, second, third);
        }
    }
}
