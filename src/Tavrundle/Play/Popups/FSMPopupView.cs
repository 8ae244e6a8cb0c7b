namespace Tavrundle.Play;

/// <summary>The Fairy Sock Mother, hovering beside her speech bubble.</summary>
internal sealed class FSMPopupView : ViewBase
{
    private const float BobDepth = 0.25f;
    private const float BobSeconds = 1;
    private const float FontSize = 3;

    // As wide as the bubble, a line of the wish scene's longer words runs onto its outline.
    private const float SideMargins = 0.55f;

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
        _bubbleText = AddText("", FontSize, Colours.PINK, bubble.Size - new Vector2(SideMargins, 0), fontMode: FontMode.Normal, wordWrap: true)
            .Scaled(Math.Abs(speechBubbleScale.X), speechBubbleScale.Y)
            .At(speechBubblePos);
        return this;
    }

    public void UpdateBubbleText(string message) => _bubbleText.Text = message;

    public void Show() => Object.IsActive = true;

    public void Hide() => Object.IsActive = false;

    protected override void OnStarted() =>
        Object.MoveYTo(Object.LocalPosition.Y - BobDepth, BobSeconds, Ease.Linear, Space.Local).PingPong();
}
