/*
 * Lays out the help sheet from top to bottom. Init walks the section table and places a picture, a
 * title and a body for each entry. AddBlock shares a running height with it, so the order of the
 * calls decides where everything lands.
 */
namespace Tavrundle.Menus;

/// <summary>The sheet that explains the game, section by section.</summary>
internal sealed class ScrollListHelpItem : ListItem
{
    /// <summary>
    /// Fixed, not worked out from the sections: their titles and bodies take 8 * 0.3 + 15.3 = 17.7,
    /// which from the start at 9.8 ends at -7.9, above the bottom edge at -10. Longer or extra
    /// sections must fit into what is left, or this must grow.
    /// </summary>
    public const float SheetHeight = 20;

    private const float PictureHeight = 0.5f;
    private const string TeamHelp =
        "Find or create a Sock Team so you can play with other sockers! Chat to your team mates and send each other socks.";

    /// <summary>
    /// The top edge of the next block, measured from the middle of the sheet; it starts at 9.8 and
    /// only goes down.
    /// </summary>
    private float _nextTextPosY = (SheetHeight / 2) - 0.2f;

    private static (Sprite Picture, string Title, string Body, float BodyHeight)[] Sections =>
    [
        (Sprites.PairsButton, Translate("COLLECTING_PAIRS"), Translate("HELP1"), 2.2f),
        (Sprites.SetsButton, Translate("COLLECTING_SETS"), Translate("HELP3"), 2),
        (Sprites.TeamButton, "Join a Sock Team", TeamHelp, 1.5f),
        (Sprites.PostBoxHelp, Translate("EXCHANGING_SOCKS"), Translate("HELP2"), 2),
        (Sprites.FairySockMother, Translate("FAIRY"), Translate("HELP4"), 1.8f),
        (Sprites.AchievementsButton, Translate("ACHIEVEMENTS"), Translate("HELP5"), 1.8f),
        (Sprites.ShopButton, Translate("SOCK_SHOP"), Translate("HELP6"), 1.8f),
        (Sprites.PemmaHead, Translate("HELPERS"), Translate("HELP10"), 2.2f),
    ];

    public ScrollListHelpItem Init(int index)
    {
        Init(index, SheetHeight);
        CreateQuad(ScreenWidth, SheetHeight, Materials.ListNormal, "HelpQuad").At(0, 0, -1);
        foreach (var (picture, title, body, bodyHeight) in Sections)
        {
            // Scales any picture to the same height of 0.5. It is placed before the title moves
            // the running height, so that it stands beside the title.
            AddSprite("sprite", picture).Scaled(PictureHeight / picture.Size.Y).At(-2.8f, _nextTextPosY - 0.2f, -2);
            AddBlock(title, 3, Colours.RED, height: 0.3f, x: 0.5f);
            AddBlock(body, 2, Colours.BLUE, bodyHeight, x: 0);
        }

        return this;
    }

    /// <summary>
    /// Text is placed by its middle, hence the half height: the first title, 0.3 high, is centred
    /// at 9.65 and leaves 9.5 for its body.
    /// </summary>
    private void AddBlock(string text, float size, Color colour, float height, float x)
    {
        AddText(text, size, colour, new(6, height), TextAlignment.Left, wordWrap: true).At(x, _nextTextPosY - (height / 2), -2);
        _nextTextPosY -= height;
    }
}
