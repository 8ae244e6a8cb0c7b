namespace Tavrundle.Teams;

/// <summary>The rows of the chat window, one for each line of the log.</summary>
internal sealed class ListChatProvider : ListItemProvider
{
    public override int NumItems => ChatController.Instance.NumMessages;

    public override float ItemHeight => ListChatItem.ROW_HEIGHT;

    public override ListItem GetItem(int index, ViewBase parent, ViewBase cascadeTarget) =>
        parent.CreateChild<ListChatItem>("").Init(index, ChatController.Instance.GetMessage(index), cascadeTarget);
}
