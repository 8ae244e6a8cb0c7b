namespace Tavrundle.Session;

/// <summary>The top-level screens.</summary>
internal static class DisplayStateTypes
{
    public enum Type
    {
        /// <summary>Until the first switch, although the loading screen is showing.</summary>
        Undefined,
        Loading,
        Splash,
        Game,
    }
}
