namespace Tavrundle.Menus;

internal sealed partial class Adverts
{
    public static bool HasWatchedMaximumToday() => false;

    /// <param name="onClosed">The video has left the screen, with or without its reward.</param>
    public static void ShowRewardedVideo(Action<bool, int> videoResult, Action? onClosed = null) => videoResult(false, 0);
}
