namespace Tavrundle.Ui;

/// <summary>The wish fairy's card: what would be wished for, and the button that wishes.</summary>
internal sealed class FairyToolTipView : CardView
{
    /// <param name="sockKey">0 for a card without a sock.</param>
    public FairyToolTipView Init(string line1, string line2, string line3, int sockKey)
    {
        CreateChild<NineSlice>("FairyTooltipBG")
            .Init(Sprites.FairyTooltipCorner, Sprites.FairyTooltipEdge, Sprites.MenuCentre, 0.7f * ScreenWidth, 0.4f * ScreenWidth, 0.5f)
            .At(0, 0, 0);
        AddLines([line1, line2, line3], Colours.RED, width: 3, top: 0.9f, pitch: 0.45f);
        if (sockKey > 0)
        {
            AddSock("FairyToolTipSock", sockKey).Scaled(0.325f).At(1.75f, 0, -1);
        }

        return this;
    }

    public FairyToolTipView AddWishButton(Action<CustomButton> callback)
    {
        AddButton("FairyToolTipWishButton", Sprites.PinkButton, callback)
            .SetButtonText(Translate("MAKE_WISH"), 2.5f, Colours.WHITE)
            .Scaled(1)
            .At(0, -0.69f, -1);
        return this;
    }
}
