namespace Tavrundle.Ui;

/// <summary>A card, nearly as large as the screen, that explains a page.</summary>
internal sealed class ToolTipHelp : CardView
{
    public ToolTipHelp Create(string heading, string helpText, Action<CustomButton> closeCallback)
    {
        var top = TallHeight / 2;
        AddCardFace("TooltipTeamBG", CardWidth, TallHeight);
        AddText(heading, 4, Colours.BLUE, new(5, 0.5f)).At(0, top - 0.4f, -1);
        AddText(helpText, 3, Colours.BLUE, new(5, 2), TextAlignment.TopLeft, wordWrap: true).WithMarkup().At(0, top - 2, -1);
        AddCloseButton(top, closeCallback);
        return this;
    }
}
