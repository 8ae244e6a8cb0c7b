namespace Tavrundle.Ui;

/// <summary>A shop tile that sells an amount of sock cash.</summary>
internal sealed class PurchaseButton : ShopTile<PurchaseButton>
{
    public const float Size = 2.24f;

    private TextLabel? _amountText;
    private TextLabel? _costText;

    /// <param name="cost">As the store words it, currency and all.</param>
    public PurchaseButton Create(string amount, string cost, string caption)
    {
        var across = MakeFace("PurchaseButtonBG", Size, Size);
        AddSprite("PurchaseButtonSock", Sprites.Cash).Scaled(0.45f).At(-0.27f, 0, -1);
        AddText(caption, 5, Colours.BLUE, new(across, 1)).Fitted().At(0, 0.72f, -2);

        // A little right of its natural place, where the first digit would touch the picture of the cash.
        _amountText = AddText(amount, 4, Colours.BLUE, new(1, 1), TextAlignment.Left).Fitted().At(0.55f, 0, -2);
        _costText = AddText(cost, 4, Colours.BLUE, new(across, 1)).Fitted().At(0, -0.66f, -2);
        return this;
    }

    public void SetDiscountText(string amount) => _amountText?.Text = amount;

    public void SetCostText(string cost) => _costText?.Text = cost;
}
