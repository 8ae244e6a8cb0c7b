namespace Tavrundle.Engine.Scenes;

public static class DestructibleExtensions
{
    /// <summary>The object or component, or null once it has been destroyed: <c>_card.Alive()?.Close()</c>.</summary>
    public static T? Alive<T>(this T? thing) where T : class, IDestructible => thing is { IsDestroyed: false } ? thing : null;
}
