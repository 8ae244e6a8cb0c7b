using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrundle.Desktop.Device;

/// <summary>A profile's <c>device.json</c>: one flat object, replaced whole at every change, and readable only by its owner.</summary>
internal sealed class DeviceSettingsFile : IDeviceSettings
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true };

    private readonly string _path;
    private readonly JsonObject _values;
    private readonly IGameLog _log;

    private DeviceSettingsFile(string path, JsonObject values, IGameLog log) => (_path, _values, _log) = (path, values, log);

    /// <param name="terminal">Is told of a damaged file, as the log is.</param>
    /// <exception cref="LaunchException">The file is there but cannot be read.</exception>
    public static DeviceSettingsFile Open(string profileFolder, IGameLog log, TextWriter terminal)
    {
        var path = Path.Combine(profileFolder, "device.json");
        try
        {
            var values = File.Exists(path) ? Parse(File.ReadAllText(path)) ?? SetAside(path, log, terminal) : [];
            return new DeviceSettingsFile(path, values, log);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot read {path}: {error.Message}");
        }
    }

    public int GetInt(string key) => _values[key] is JsonValue value && value.TryGetValue(out int number) ? number : 0;

    public string GetString(string key) => _values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (_values.Remove(key))
        {
            Save();
        }
    }

    private static JsonObject? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // It may hold the only key to a guest's account, which can still be picked out by hand.
    private static JsonObject SetAside(string path, IGameLog log, TextWriter terminal)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        File.Move(path, aside);
        var report = $"The device settings were damaged. They are kept as {aside}, and this profile starts afresh.";
        log.Write(report);
        terminal.WriteLine(report);
        return [];
    }

    private void Set(string key, JsonNode? value)
    {
        if (!JsonNode.DeepEquals(_values[key], value))
        {
            _values[key] = value;
            Save();
        }
    }

    private void Save()
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // Named for the process, because two windows may be open on one profile.
        var draft = $"{_path}.{Environment.ProcessId}.new";
        try
        {
            using (var file = new FileStream(draft, options))
            {
                using (var writer = new Utf8JsonWriter(file, Readable))
                {
                    _values.WriteTo(writer);
                }

                file.Flush(flushToDisk: true);
            }

            File.Move(draft, _path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The value holds for this run, and the next change tries again to store everything.
            _log.Write($"The device settings could not be saved: {error.Message}");
        }
    }
}
