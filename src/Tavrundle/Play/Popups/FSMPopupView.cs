namespace Tavrundle.Play;

/// <summary>The Fairy Sock Mother, hovering beside her speech bubble.</summary>
internal sealed class FSMPopupView : ViewBase
{
    private const float BobDepth = 0.25f;
    private const float BobSeconds = 1;
    private const float FontSize = 4;

    // Keeps the words clear of the bubble's outline and its tail.
    private static readonly Vector2 BubbleMargins = new(0.55f, 0.5f);

    private TextLabel _bubbleText = null!;

    /// <summary>She hovers about the place where she is first shown.</summary>
    public FSMPopupView Create(Vector2 fairyImageScale, Vector3 fairyPos, Vector2 speechBubbleScale, Vector3 speechBubblePos)
    {
        var bubble = Sprites.TavrundleBubble;
        CreateChildFromSprite("FSMImage", Sprites.FairySockMother, clickable: true)
            .Scaled(fairyImageScale.X, fairyImageScale.Y)
            .At(fairyPos);
        CreateChildFromSprite("FSMBubble", bubble, clickable: true).Scaled(speechBubbleScale.X, speechBubbleScale.Y).At(speechBubblePos);

        // A mirrored bubble must not mirror its words.
        _bubbleText = AddText("", FontSize, Colours.PINK, bubble.Size - BubbleMargins, wordWrap: true)
            .Fitted()
            .Scaled(Math.Abs(speechBubbleScale.X), speechBubbleScale.Y)
            .At(speechBubblePos - (Vector3.UnitZ / 10));
        _bubbleText.Bold = true;
        return this;
    }

    public void UpdateBubbleText(string message) => _bubbleText.Text = message;

    public void Show() => Object.GrowIn(1);

    public void Hide() => Object.IsActive = false;

    protected override void OnStarted() =>
        Object.MoveYTo(Object.LocalPosition.Y - BobDepth, BobSeconds, Ease.Linear, Space.Local).PingPong();
}
