using System.Globalization;

namespace Tavrundle.State;

// The version limits of the store that the game was installed from. An empty limit is no limit.
internal sealed partial class ConfigModel
{
    public string MinGameVersion => Text($"{StorePrefix}MinGameVersion");

    public string LatestGameVersion => Text($"{StorePrefix}LatestGameVersion");

    public bool IsBelowMinVersion => IsApplicationOlderThan(MinGameVersion);

    public bool IsBelowLatestVersion => IsApplicationOlderThan(LatestGameVersion);

    private static string StorePrefix => GameEnvironment.Store switch
    {
        AppStore.AmazonAppStore => "Kindle",
        AppStore.UDP => "UDP",
        _ => "Android",
    };

    /// <summary>-1 when the first is older, 1 when it is newer, 0 when equal. Missing parts count as 0, so 1.2 equals 1.2.0.</summary>
    /// <exception cref="FormatException">A part is not an integer.</exception>
    public static int CompareGameVersions(string version1, string version2)
    {
        var (first, second) = (VersionParts(version1), VersionParts(version2));
        return Enumerable.Range(0, Math.Max(first.Length, second.Length))
            .Select(index => first.ElementAtOrDefault(index).CompareTo(second.ElementAtOrDefault(index)))
            .FirstOrDefault(order => order != 0);
    }

    public bool MinVersionAtLeast(string version) => CompareLimit(MinGameVersion, version) >= 0;

    private static bool IsApplicationOlderThan(string limit) => CompareLimit(limit, GameContext.Current.Platform.ApplicationVersion) > 0;

    /// <summary>Null for a limit that is unset or unreadable: a typing error on the server must not lock every player out.</summary>
    private static int? CompareLimit(string limit, string version)
    {
        try
        {
            return limit is "" ? null : CompareGameVersions(limit, version);
        }
        catch (FormatException e)
        {
            Logger.Error(e);
            return null;
        }
    }

    private static int[] VersionParts(string version) => Array.ConvertAll(version.Split('.'), part =>
        int.TryParse(part, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"Bad version \"{version}\"."));
}
