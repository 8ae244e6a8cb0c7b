namespace Tavrundle.Teams;

/// <summary>The chat window: a field to type in, above the team's lines with the newest at the bottom.</summary>
internal sealed class ChatPanel : BlueListPanel
{
    private const float PageDepth = -110;

    public ChatPanel Init()
    {
        CreateFrame(PageDepth, ListChatHeader.Height);
        CreateList<ListChatProvider>();
        CreateHeader<ListChatHeader>("ChatHeader", "Team Chat");
        ScrollToEnd();
        ChatController.Instance.RegisterOnMessagesReceived(OnLogReplaced);
        return this;
    }

    /// <summary>Follows a new line, unless the player has scrolled back to read older ones.</summary>
    public void MessageReceived() => ScrollListView!.ShowNewItems();

    public void ScrollToEnd()
    {
        ScrollListView!.LockAtEnd = true;
        ScrollListView.SetLastItemVisible();
    }

    private void OnLogReplaced()
    {
        ScrollListView!.DestroyOffScreenItems(destroyAll: true);
        ScrollToEnd();
    }
}
