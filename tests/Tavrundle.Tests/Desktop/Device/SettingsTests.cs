/*
 * Covers the two kinds of settings on disk. The device settings are written by the game itself,
 * and the tests open the file anew to see what really reached it, also after damage. The server
 * settings are written by a person, and Resolve combines them with a command line argument and a
 * fake environment, as a launch would. Each test case has a folder and a log of its own.
 */
using Tavrundle.Desktop.Device;
using Tavrundle.Desktop.Launch;

namespace Tavrundle.Tests.Desktop;

public sealed class SettingsTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly MemoryLog _log = new();

    private string DeviceFile => Path.Combine(_folder.Path, "device.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Device_settings_are_written_through_to_one_private_file()
    {
        var settings = OpenDeviceSettings();
        settings.SetInt("EverLoggedIn", 1);
        settings.SetString("email", "zoë@example.com");
        settings.SetString("gone", "soon");
        settings.Delete("gone");

        // The first instance is neither closed nor flushed, so each change must already have been
        // written when its call returned.
        var later = OpenDeviceSettings();

        Assert.Equal((1, "zoë@example.com"), (later.GetInt("EverLoggedIn"), later.GetString("email")));
        // A deleted key and a value of the other type both read as the default, "" or 0.
        Assert.Equal(("", 0, ""), (later.GetString("gone"), later.GetInt("email"), later.GetString("EverLoggedIn")));
        // Nothing else may stay behind, such as a temporary file from writing.
        Assert.Equal([DeviceFile], Directory.GetFiles(_folder.Path));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DeviceFile));
        }
    }

    [Fact]
    public void Every_damaged_device_file_is_kept_aside_and_reported()
    {
        // Text cut off in the middle, valid JSON that is not an object, and an object with a
        // repeated key.
        string[] damaged = ["""{"nakama.deviceid": "only-key-to-the-acc""", "[]", """{"twice": 1, "twice": 2}"""];
        foreach (var text in damaged)
        {
            File.WriteAllText(DeviceFile, text);
            // Opening sets the damaged file aside, and the write then makes a new one, which the
            // next round overwrites.
            OpenDeviceSettings().SetInt("fresh", 1);
        }

        // Sorted by name, the kept files must come in the order of the damage, and none may
        // replace an earlier one.
        Assert.Equal(damaged, Directory.GetFiles(_folder.Path, "*.damaged-*").Order().Select(File.ReadAllText));
        // One report for each file, without the content, which may hold an account's key.
        Assert.Equal(damaged.Length, _log.Lines.Count(line => line.Contains("damaged") && !line.Contains("only-key")));
    }

    /// <summary>
    /// Only http without a port gets 7350. An explicit :80 is respected, though Uri no longer shows
    /// it as it is the default of http.
    /// </summary>
    [Theory]
    [InlineData("https://game.example", "https://game.example/")]
    [InlineData("https://game.example:8443", "https://game.example:8443/")]
    [InlineData("http://game.example", "http://game.example:7350/")]
    [InlineData("http://game.example:80", "http://game.example/")]
    [InlineData(null, "https://settings.example/")]
    public async Task The_command_line_and_the_environment_come_before_the_settings(string? argument, string address)
    {
        var servers = Resolve(
            """{"server": "https://settings.example", "serverKey": "a", "httpKey": "b", "pages": "https://faq.example"}""", argument);

        // The environment replaces the server key "a", but has no HTTP key, so "b" comes from the
        // file.
        Assert.Equal(new GameServerSettings(new Uri(address), "from-the-environment", "b"), await servers!.FindGameServer());
        Assert.Equal((new Uri("https://faq.example"), null), (servers.WebServices.Pages, servers.WebServices.SupportMail));
    }

    /// <summary>
    /// The hint tells where to look: the variable that could supply the missing key, the setting
    /// with the wrong scheme, the line of the broken JSON, or the unknown name.
    /// </summary>
    [Theory]
    [InlineData("""{"server": "https://game.example"}""", "TAVRUNDLE_HTTP_KEY")]
    [InlineData("""{"server": "ftp://game.example"}""", "\"server\"")]
    [InlineData("""{"httpKey": hidden}""", "line 1")]
    [InlineData("""{"htpKey": "hidden"}""", "unknown setting")]
    public void Bad_settings_are_refused_in_one_line_that_quotes_no_key(string settings, string hint)
    {
        var refusal = Assert.Throws<LaunchException>(() => Resolve(settings, argument: null));

        Assert.Contains(hint, refusal.Message);
        Assert.DoesNotContain("hidden", refusal.Message);
    }

    private DeviceSettingsFile OpenDeviceSettings() => DeviceSettingsFile.Open(_folder.Path, _log, TextWriter.Null);

    private RemoteServers? Resolve(string settings, string? argument)
    {
        var data = new DataFolder(_folder.Path);
        File.WriteAllText(data.SettingsFile, settings);
        var options = new LaunchOptions(data, "default", CommandLine.ParseServer(argument), Developer: false, Link: null);
        return RemoteServers.From(
            options, SettingsFile.Read(data.SettingsFile), name => name == "TAVRUNDLE_SERVER_KEY" ? "from-the-environment" : null);
    }
}
