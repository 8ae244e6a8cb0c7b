namespace Tavrundle.Ui;

/// <summary>The shop tile that offers sock cash for watching a video.</summary>
internal sealed class EarnButton : ShopTile<EarnButton>
{
    public EarnButton Create(float buttonWidth, float buttonHeight, string caption)
    {
        var across = MakeFace("EarnButtonBG", buttonWidth, buttonHeight);
        AddText(caption, 4, Colours.BLUE, new(across, buttonHeight)).Fitted().At(0, 0, -2);
        return this;
    }
}
