namespace Tavrundle.State;

/// <summary>A cell of the player's state or of the configuration, which knows its JSON key and takes its value from a document.</summary>
internal abstract class GameVar(string id)
{
    /// <summary>The key in the enclosing JSON object; empty for a root or an array element.</summary>
    public string Id { get; } = id;

    public abstract void RestoreFromObject(Json node);
}
