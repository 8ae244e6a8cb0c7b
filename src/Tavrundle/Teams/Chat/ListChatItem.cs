/*
 * Builds a row from a chat line: a background, sock pictures if the line is a wish, and the text.
 * Tapping a picture asks the server to grant the wish of the line's sender.
 */
namespace Tavrundle.Teams;

/// <summary>One line of the chat. A wish shows its socks, and tapping any of them grants it.</summary>
internal sealed class ListChatItem : ListItem
{
    public const float ROW_HEIGHT = 0.8f;

    /// <summary>
    /// Kept for the tap handlers, which run after Init and need the sender's user id rather than
    /// the name on display.
    /// </summary>
    private ChatMessage _chatMessage = null!;

    public ListChatItem Init(int index, ChatMessage line, ViewBase list)
    {
        Init(index, ROW_HEIGHT);
        _chatMessage = line;
        CreateQuad(ScreenWidth, 0.78f, Materials.ListNormal, "MessageBG").At(0, 0, -1);
        var pictures = PicturesOf(line);
        Action<ViewBase> onClick = line.MessageType == ChatMessage.FSM_SET ? OnSetClicked : OnPairClicked;
        foreach (var (name, sock, x) in pictures)
        {
            CreateChildFromSprite(name, sock.GetSpriteForSock(), clickable: true, onClick)?.Scaled(0.3f).At(x, 0, -2).CascadingTo(list);
        }

        var box = new Vector2(0.75f * ScreenWidth, ROW_HEIGHT);
        var text = AddText(line.DisplayText, 2.8f, Colours.BLUE, box, TextAlignment.TopLeft, wordWrap: true);
        text.At(-0.5f, 0, -4).Style = text.Style with { LineSpacing = -5, Overflow = TextOverflow.Truncate };
        return this;
    }

    /// <summary>
    /// A line has one message type, so at most one of the two wishes is set; a wish for something
    /// unknown gets no pictures. A set's socks stand 0.25 apart from x = 2, which puts the third at
    /// 2.5.
    /// </summary>
    private static (string Name, SockType Sock, float X)[] PicturesOf(ChatMessage line) => line switch
    {
        { WishedSock: { } sock } => [("sock1", sock, 2.5f), ("sock2", sock, 2.8f)],
        { WishedSet: { } set } => [.. set.SockTypes.Select((sock, place) => ($"sock{place}", sock, 2 + (0.25f * place)))],
        _ => [],
    };

    private void OnPairClicked(ViewBase picture) => GrantWish();

    private void OnSetClicked(ViewBase picture) => GrantWish();

    // The server knows what was wished for, and needs only the wisher.
    private void GrantWish() => NakamaController.Instance.GrantFsmRequest(_chatMessage.From).Forget();
}
