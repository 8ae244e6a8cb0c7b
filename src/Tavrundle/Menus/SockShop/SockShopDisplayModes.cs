namespace Tavrundle.Menus;

/// <summary>What a row of the sock shop stands for.</summary>
internal static class SockShopDisplayModes
{
    public enum Mode
    {
        Undefined,
        Levels,
        Sets,
    }
}
