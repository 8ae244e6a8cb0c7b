namespace Tavrundle.State;

/// <summary>An array of masked texts. A document may give it as an array or as one comma-separated text.</summary>
internal class GameVarStringArray(string id = "") : GameVarArray<GameVarString>(id)
{
    public string? GetValue(int index) => GetVar(index).Value;

    public void SetValue(int index, string? newValue) => GetVar(index).Value = newValue;

    public GameVarString GetVar(int index) => Cells[index];

    public override void RestoreFromObject(Json node)
    {
        if (node.AsText() is not { } joined)
        {
            return;
        }

        Empty();
        foreach (var text in node.IsArray ? node.Items.Select(item => item.AsText()) : joined.Split(','))
        {
            Push(new GameVarString(val: text));
        }
    }
}
