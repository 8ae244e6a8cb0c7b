/*
 * Builds one full-width tappable row in two stages. Create makes the parts that stay, the
 * background quad and the collider, and UpdateItem puts the model's text and pictures in a
 * separate child in front of them. Each update can therefore throw away the old child without
 * touching the rest.
 */
namespace Tavrundle.Friends;

/// <summary>The row that explains an empty friends list, or shows the way to a team. All of it takes taps.</summary>
internal sealed class ListMessageItem : ListItem
{
    private const float PictureWidth = 0.2f * ScreenWidth;
    private const float PictureX = 0.375f * ScreenWidth;

    private ViewBase? _content;

    public ListMessageItem Create(int index, float rowHeight)
    {
        Init(index, rowHeight);
        CreateQuad(ScreenWidth, Height, Materials.ListHighlight, $"FriendListItemQuad {index}").At(0, 0, -1);
        Object.Add(new BoxCollider(new Vector2(ScreenWidth, Height)));
        return this;
    }

    public ListMessageItem UpdateItem(ListMessageModel model)
    {
        // Assigned even when null, so a row that is updated again drops its earlier tap action.
        OnClick = model.OnClicked;
        _content?.Object.Destroy();
        _content = CreateChild<ViewBase>("Content").At(0, 0, -2);
        var textWidth = ScreenWidth;
        if (model.Logo is { } logo)
        {
            _content.AddSprite("ScrollListMessageItemLogoButton", logo).At(-PictureX, 0, 0);
            textWidth -= PictureWidth;
        }

        if (model.RequestLogo is { } request)
        {
            _content.AddSprite("ScrollListMessageItemRequestButton", request).Scaled(0.5f).At(2.55f, 0, 0);
            _content.AddText(model.RequestMessage, 5, Colours.BLUE, new(2, Height), TextAlignment.Top, wordWrap: true)
                .Scaled(0.5f)
                .At(PictureX, 0, -1);
            // Each picture takes a fifth of the width, so with both the message gets 0.6 of it.
            textWidth -= PictureWidth;
        }

        _content.AddText(model.Message, 3, Colours.BLACK, new(textWidth, Height));
        return this;
    }
}
