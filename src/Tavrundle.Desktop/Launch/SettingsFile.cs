using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrundle.Desktop.Launch;

/// <summary>The data folder's optional <c>settings.json</c>, which describes a real server. Every member may be left out.</summary>
internal sealed class SettingsFile
{
    /// <summary>Played on when the command line names no server.</summary>
    public string? Server { get; init; }

    public string? ServerKey { get; init; }

    public string? HttpKey { get; init; }

    /// <inheritdoc cref="WebServices.AddressCheck"/>
    public string? AddressCheck { get; init; }

    public string? AddressCheckToken { get; init; }

    /// <inheritdoc cref="WebServices.SupportMail"/>
    public string? SupportMail { get; init; }

    /// <inheritdoc cref="WebServices.Pages"/>
    public string? Pages { get; init; }

    /// <inheritdoc cref="PlatformServices.StoreCode"/>
    public int StoreCode { get; init; }

    /// <exception cref="LaunchException">The file is there but cannot be used.</exception>
    public static SettingsFile Read(string path)
    {
        try
        {
            return (File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.SettingsFile) : null) ?? new();
        }
        catch (JsonException error)
        {
            // The parser's own message may quote a key.
            throw new LaunchException($"{path} has a mistake or an unknown setting in line {error.LineNumber + 1}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot read {path}: {error.Message}");
        }
    }
}

/// <summary>Reads the file without reflection, which a native build lacks.</summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true)]
[JsonSerializable(typeof(SettingsFile))]
internal sealed partial class SettingsJson : JsonSerializerContext;
