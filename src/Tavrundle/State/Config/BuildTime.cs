namespace Tavrundle.State;

/// <summary>The build stamp on the help page.</summary>
internal static class BuildTime
{
    public const string BUILD_TIME = "14/06/23 15:08";
}
