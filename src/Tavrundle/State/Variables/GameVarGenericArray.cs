/*
 * Rebuilds its list from a document with a fresh record for each item, so a record fetched earlier
 * no longer belongs to it.
 */
namespace Tavrundle.State;

/// <summary>An array of records of one kind.</summary>
internal class GameVarGenericArray<T>(string id = "") : GameVarArray<T>(id) where T : GameVar, new()
{
    public override void RestoreFromObject(Json node)
    {
        Empty();
        foreach (var item in node.Items)
        {
            var record = new T();
            record.RestoreFromObject(item);
            Push(record);
        }
    }
}
