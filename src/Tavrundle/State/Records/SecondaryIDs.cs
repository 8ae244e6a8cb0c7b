/*
 * Keeps each id as one "category:id" text in the inherited array and finds it by splitting at the
 * first colon, so an id may contain colons but a category must not.
 */
namespace Tavrundle.State;

/// <summary>The player's other account ids, each entry a category, a colon and the id.</summary>
internal sealed class SecondaryIDs(string id = "") : GameVarStringArray(id)
{
    public const string FACEBOOK = "FB";
    public const string GOOGLE = "GG";
    public const string DEVICE = "DV";

    public string? GetSecondaryID(string category) => EntryOf(category)?.Value?.Split(':', 2)[1];

    public void SetSecondaryID(string? category, string? secondaryId)
    {
        if (string.IsNullOrEmpty(category) || string.IsNullOrEmpty(secondaryId))
        {
            return;
        }

        (EntryOf(category) ?? NewEntry()).Value = $"{category}:{secondaryId}";
    }

    /// <summary>
    /// An entry without a colon never matches, which is why GetSecondaryID can take the second half
    /// unchecked.
    /// </summary>
    private GameVarString? EntryOf(string category) =>
        Cells.Find(entry => entry.Value?.Split(':', 2) is [var entryCategory, _] && entryCategory == category);

    private GameVarString NewEntry() => GetChild(Push(new GameVarString()) - 1);
}
