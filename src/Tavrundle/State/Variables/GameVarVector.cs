namespace Tavrundle.State;

/// <summary>A record of named cells: a JSON object. It keeps its values when its own key is missing from a document.</summary>
internal class GameVarVector(string id = "") : GameVar(id)
{
    private readonly List<GameVar> _children = [];

    public int Length => _children.Count;

    public void Push(params ReadOnlySpan<GameVar> children) => _children.AddRange(children);

    public GameVar GetChild(int index) => _children[index];

    public GameVar? GetChildById(string id)
    {
        foreach (var child in _children)
        {
            if (child.Id == id)
            {
                return child;
            }
        }

        return null;
    }

    public override void RestoreFromObject(Json node)
    {
        if (node.Exists)
        {
            _children.ForEach(child => child.RestoreFromObject(node[child.Id]));
        }
    }

    /// <summary>Restores the record from a document's text; does nothing for null.</summary>
    /// <exception cref="FormatException">The text is not a JSON object, or a cell refuses its value.</exception>
    public void RestoreFromFileString(string? text)
    {
        if (text is not null)
        {
            RestoreFromObject(Json.ParseObject(text));
        }
    }
}
