namespace Tavrundle.Content;

/// <summary>One place in a repeating pattern.</summary>
internal readonly record struct Tile(float X, float Y, int Column, int Row)
{
    /// <summary>A number from -1 to 1 that looks like chance but is the same at every painting. Each salt gives another.</summary>
    public float Wobble(int salt)
    {
        var hash = (uint)(Column * 374761393 + Row * 668265263 + salt * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        return (hash ^ hash >> 16) % 2001 / 1000f - 1;
    }

    /// <summary>Takes the choices in turn, so that neighbours differ.</summary>
    public T Pick<T>(IReadOnlyList<T> choices) => choices[(Column + Row * (choices.Count / 2 + 1)) % choices.Count];
}
