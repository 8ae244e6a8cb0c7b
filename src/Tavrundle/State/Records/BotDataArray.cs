namespace Tavrundle.State;

/// <summary>Holds the helper bot's record. A document may list several; only the first counts.</summary>
internal sealed class BotDataArray(string id) : GameVarGenericArray<BotData>(id)
{
    public BotData? Bot => Cells is [var first, ..] ? first : null;

    /// <returns>The new record; null when there is one already.</returns>
    public BotData? AddBot()
    {
        if (Bot is not null)
        {
            return null;
        }

        Push(new BotData());
        return Bot;
    }
}
