namespace Tavrundle.Ui;

/// <summary>The sock shop's card, which offers one sock for sock cash.</summary>
internal sealed class ShopToolTipView : CardView
{
    // A little in from the natural place, where the button's ring would lie on the frame.
    private const float BuyX = 2.15f;

    private SockType? _sockToBuy;

    public ShopToolTipView Init(
        string line1,
        string line2,
        string line3,
        string line4,
        SockType? st,
        Action<CustomButton> buyCallback,
        Action<CustomButton> closeCallback)
    {
        _sockToBuy = st;
        CreateChild<NineSlice>("ToolTipPanelBG").MakeClickable().Init(CardWidth, 0.4f * ScreenWidth).At(0, 0, 0);
        if (st is not null)
        {
            AddSock("ToolTipSock", st.Key).Scaled(0.55f).At(-2.25f, 0, -1);
            AddText(Translate("BUY"), 3, Colours.BLACK, new(1.5f, 0.5f)).At(BuyX, -0.75f, -1);
            AddButton("ShopToolTipBuyButton", Sprites.BuySockCircle, buyCallback)
                .SetButtonText($"{st.Price}", 5, Colours.BLACK)
                .SetButtonTextPosition(new Vector3(0.25f, 0, -2))
                .Scaled(0.7f)
                .At(BuyX, 0, -1);
        }

        AddLines(line4 == "" ? [line1, line2, line3] : [line1, line2, line3, line4], Colours.BLUE, width: 2, top: 0.75f, pitch: 0.5f);
        AddCloseButton(1.1f, closeCallback);
        return this;
    }

    public SockType? GetSockToBuy() => _sockToBuy;
}
