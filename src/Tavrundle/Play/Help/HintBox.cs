namespace Tavrundle.Play;

/// <summary>A hint about something on the ground. Its heights count from the top of the chat bar.</summary>
/// <param name="BottomMiddle">The middle of the box's lower edge.</param>
/// <param name="Arrow">Where an arrow points down, if there is one.</param>
internal sealed record HintBox(string TextKey, Vector2 BottomMiddle, Vector2 Size, Vector2? Arrow = null)
{
    public static readonly HintBox SockMonster = new("TUTORIAL_MONSTER", new(0, 3.5f), new(4, 1.5f));
    public static readonly HintBox Friends = new("TUTORIAL_FRIENDSBIN", new(-2, 2.2f), new(2.3f, 1.6f), Arrow: new(-2.5f, 1.8f));
    public static readonly HintBox Machine = new("HINT_MACHINE", new(1.5f, 3.8f), new(3, 1.625f));
    public static readonly HintBox BotHasSetSock = new("TUTORIAL_SET_PEMMA", new(-1.7f, 2.25f), new(3, 1.4f), Arrow: new(-2.5f, 2));
    public static readonly HintBox Postbox = new("TUTORIAL_POSTBOX", new(0.8f, 3.9f), new(4.4f, 1.5f));
    public static readonly HintBox Bin = new("TUTORIAL_BIN", new(0.95f, 3.7f), new(2.4f, 1.6f));
}
