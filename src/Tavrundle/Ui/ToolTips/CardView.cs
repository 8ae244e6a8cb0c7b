namespace Tavrundle.Ui;

/// <summary>What the cards have in common. The screen that makes a card also places it and destroys it.</summary>
internal abstract class CardView : ViewBase
{
    protected const float CardWidth = 0.9f * ScreenWidth;

    /// <summary>The height of a card that nearly fills the screen.</summary>
    protected static float TallHeight => 0.9f * ScreenHeight;

    /// <summary>Adds the close button on the card's right edge.</summary>
    protected CustomButton AddCloseButton(float y, Action<CustomButton> onClick) =>
        AddButton("ToolTipConfirmCloseButton", Sprites.CloseButton, onClick).Scaled(0.6f).At(2.64f, y, -1);

    /// <summary>Adds centred lines, from <paramref name="top"/> downwards, each kept within that width.</summary>
    protected void AddLines(ReadOnlySpan<string> lines, Color colour, float width, float top, float pitch)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            AddText(lines[i], 3, colour, new(width, 0.5f)).Fitted().At(0, top - (i * pitch), -1);
        }
    }
}
