namespace Tavrundle.Engine;

/// <summary>
/// The listeners of one event, in order of registration. Registering again moves a listener to the end, so nobody is called twice.
/// A listener that is a method of a component is dropped when that component is destroyed.
/// </summary>
/// <example><code>foreach (var callback in _coinsChanged) { callback(total); }</code></example>
public sealed class CallbackList<TCallback> where TCallback : Delegate
{
    // Replaced, never changed in place, so that listeners may come and go during a raise.
    private TCallback[] _callbacks = [];

    public bool IsEmpty => !GetEnumerator().MoveNext();

    public void Register(TCallback callback) => _callbacks = [.. Others(callback), callback];

    public void Unregister(TCallback callback) => _callbacks = [.. Others(callback)];

    public void Clear() => _callbacks = [];

    public Enumerator GetEnumerator() => new(_callbacks);

    private static bool IsOrphan(TCallback callback) => callback.Target is Component { IsDestroyed: true };

    private IEnumerable<TCallback> Others(TCallback callback) => _callbacks.Where(other => !other.Equals(callback) && !IsOrphan(other));

    public struct Enumerator(TCallback[] callbacks)
    {
        private int _index = -1;

        public readonly TCallback Current => callbacks[_index];

        public bool MoveNext()
        {
            do
            {
                _index++;
            }
            while (_index < callbacks.Length && IsOrphan(callbacks[_index]));

            return _index < callbacks.Length;
        }
    }
}
