namespace Tavrundle.Desktop.Device;

/// <summary>Where everything that outlasts a run is kept. Only its owner can read it.</summary>
internal sealed class DataFolder(string root)
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public static string DefaultRoot => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        TavrundleGame.Title);

    public string Root { get; } = Path.GetFullPath(root);

    public string SettingsFile => Path.Combine(Root, "settings.json");

    /// <summary>The embedded server's folder, made if need be.</summary>
    public string OpenServer() => Open("server");

    /// <summary>One player's folder, made if need be.</summary>
    public string OpenProfile(string name) => Open("profiles", name);

    public ProfileLog OpenLog(string profile) => Writing(() => new ProfileLog(OpenProfile(profile)));

    // Level by level, because the mode applies only to the last folder of a path.
    private string Open(params string[] names) =>
        Writing(() => names.Aggregate(Create(Root), (parent, name) => Create(Path.Combine(parent, name))));

    private T Writing<T>(Func<T> write)
    {
        try
        {
            return write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot write to the data folder {Root}: {error.Message}");
        }
    }

    private static string Create(string path) =>
        (OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, OwnerOnly)).FullName;
}
