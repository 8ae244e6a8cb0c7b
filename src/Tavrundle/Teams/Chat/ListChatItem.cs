namespace Tavrundle.Teams;

/// <summary>One line of the chat. A wish shows its socks, and tapping any of them grants it.</summary>
internal sealed class ListChatItem : ListItem
{
    public const float ROW_HEIGHT = 0.8f;

    private const float TextLeft = -2.95f;

    public ListChatItem Init(int index, ChatMessage line, ViewBase list)
    {
        Init(index, ROW_HEIGHT);
        CreateQuad(ScreenWidth, 0.78f, Materials.ListNormal, "MessageBG").At(0, 0, -1);
        var hasSocks = true;
        if (line.WishedSock is { } sock)
        {
            AddWishedSock("sock1", sock, 2.5f);
            AddWishedSock("sock2", sock, 2.8f);
        }
        else if (line.WishedSet is { } set)
        {
            foreach (var (place, member) in set.SockTypes.Index())
            {
                AddWishedSock($"sock{place}", member, 2 + (0.25f * place));
            }
        }
        else
        {
            hasSocks = false;
        }

        var width = hasSocks ? 4.65f : 5.9f;
        AddText(line.DisplayText, 2.8f, Colours.BLUE, new(width, 0.76f), TextAlignment.Left, wordWrap: true)
            .Fitted()
            .At(TextLeft + (width / 2), 0, -4)
            .LineSpacing = -5;
        return this;

        void AddWishedSock(string name, SockType sockType, float x) =>
            CreateChildFromSprite(name, sockType.GetSpriteForSock(), clickable: true, _ => NakamaController.Instance.GrantFsmRequest(line.From).Forget())
                ?.Scaled(0.3f).At(x, 0, -2).CascadingTo(list);
    }
}
