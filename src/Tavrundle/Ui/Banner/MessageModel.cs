namespace Tavrundle.Ui;

/// <summary>One message for the banner.</summary>
internal sealed class MessageModel(string message, MessageModel.MessageType type)
{
    public enum MessageType
    {
        Normal,
        Error,
    }

    public string Message { get; } = message;

    public MessageType Type { get; } = type;

    /// <summary>The banner's world depth; 0 means <see cref="Depth.Banner"/>.</summary>
    public float Z { get; private set; }

    /// <summary>Show it even if the same text has only just been shown.</summary>
    public bool AllowRepeats { get; private set; }

    /// <summary>In seconds. The sender's wish; the banner keeps its own pace.</summary>
    public float DisplayTime { get; private set; } = 1;

    public MessageModel SetZ(float z)
    {
        Z = z;
        return this;
    }

    public MessageModel SetAllowRepeats(bool allowRepeats)
    {
        AllowRepeats = allowRepeats;
        return this;
    }

    public MessageModel SetDisplayTime(float displayTime)
    {
        DisplayTime = displayTime;
        return this;
    }
}
