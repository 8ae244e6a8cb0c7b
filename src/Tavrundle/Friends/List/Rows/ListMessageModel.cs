namespace Tavrundle.Friends;

/// <summary>What the message row of the friends list says, and where a tap on it leads.</summary>
internal sealed record ListMessageModel(string Message)
{
    /// <summary>The picture at the left, if any.</summary>
    public Sprite? Logo { get; init; }

    /// <summary>The picture at the right, if any.</summary>
    public Sprite? RequestLogo { get; init; }

    /// <summary>The caption of <see cref="RequestLogo"/>.</summary>
    public string RequestMessage { get; init; } = "";

    public Action<ViewBase>? OnClicked { get; init; }
}
