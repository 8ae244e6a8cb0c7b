namespace Tavrundle.Platform;

/// <summary>The HTTP status and the text of an answer.</summary>
public readonly record struct WebReply(int Status, string Text)
{
    public bool IsSuccess => Status is >= 200 and < 300;
}
