namespace Tavrundle.Menus;

/// <summary>The three ways to get help: the FAQ, the status page and a message. It needs no player, so it works while loading.</summary>
internal sealed class SupportView : SlidingPanel
{
    /// <summary>Leaves the page off screen: either slide it in, or place it.</summary>
    public SupportView Init()
    {
        Init(MenuLayout.PageDepth, includeFooter: false);
        CreateCloseButton();
        this.AddTitle(Translate("SUPPORT")).At(0, (ScreenHeight / 2) - 1, -2);
        AddBlock(row: 0, Translate("PLEASE_READ_FAQ"), "FAQButton", Translate("FAQ"), OnFAQClicked);
        AddBlock(row: 1, "Check the current status of Tavrundle for any ongoing issues.", "StatusButton", "Status", OnStatusClicked);
        AddBlock(row: 2, Translate("PLEASE_EMAIL"), "EmailButton", Translate("EMAIL"), OnEmailClicked);
        return this;
    }

    private static void OnFAQClicked(CustomButton button) => ExternalURLS.ShowFAQs();

    private static void OnStatusClicked(CustomButton button) => ExternalURLS.Open(ExternalURLS.STATUS);

    private void AddBlock(int row, string text, string buttonName, string caption, Action<CustomButton> onClick)
    {
        var y = (ScreenHeight / 2) - 2 - (2 * row);
        AddText(text, 3, Colours.RED, new(6, 2), wordWrap: true).At(0, y, -2);
        this.AddTextButton(buttonName, caption, 3, onClick).Scaled(0.6f).At(0, y - 1, -1);
    }

    private void OnEmailClicked(CustomButton button) => Dialogs.Show(
        "Have you checked the FAQ and Status pages for your problem?",
        dismissCallback: () => Dialogs.CloseAll(),
        confirmCallback: () =>
        {
            Dialogs.CloseAll();
            CreateChild<SupportMessageView>("SupportMessageView").Init().At(0, 0, -15);
        });
}
