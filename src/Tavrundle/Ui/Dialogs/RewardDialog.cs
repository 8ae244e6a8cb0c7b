/*
 * Replaces the usual picture and socks with a counter when the queue shows the dialog:
 * MakeCustomElements writes the initial amount, then schedules ShowBonus, which writes the total
 * and bursts the gain above it.
 */
namespace Tavrundle.Ui;

/// <summary>Announces a gift of sock cash or coins, on a counter that goes up by it after a moment.</summary>
internal sealed class RewardDialog : DialogView
{
    private const string CashType = "hc";
    private const float CountUpSeconds = 1;

    public string RewardType { get; set; } = "";

    public int InitialAmount { get; set; }

    public int RewardAmount { get; set; }

    protected override void MakeCustomElements()
    {
        MakeMessage();
        var currency = RewardType == CashType ? Sprites.Cash : Sprites.Coins;
        var panel = CreateChild<PanelController>("Counter")
            .Dress(currency, backgroundWidth: 1.8f, imagePosition: new(-0.6f, 0, -2), imageScale: 0.5f, textX: 0.65f)
            .At(-1.5f, -1.3f, -1);
        panel.Text = $"{InitialAmount}";
        After(CountUpSeconds, () => ShowBonus(panel));
    }

    private void ShowBonus(PanelController panel)
    {
        // Added as long, because two large int amounts could wrap to a negative total: 2147483647
        // + 1 shows 2147483648.
        panel.Text = $"{(long)InitialAmount + RewardAmount}";
        TextBurst($"+{RewardAmount}", panel.Object.Position - (2 * Vector3.UnitZ), Colours.RED, Vector2.UnitY);
    }
}
