using System.Text.Json;

namespace Tavrundle.EmbeddedServer.Gameplay;

/// <summary>
/// The tuning values handed to clients, from the optional <c>config.json</c>. The file is read whenever a value is needed, so an
/// edit counts at once. Without it the clients keep their defaults.
/// </summary>
internal sealed class RemoteConfig(JsonObject values)
{
    public int ReferralBonus => Number(values["rb"], 10);

    public int TeamSize => Number(values["tms"], 50);

    /// <summary>A setting of this server alone: 1 leaves a new address unverified until its link in the outbox is opened.</summary>
    public bool RequiresEmailVerification => Number(values["RequireEmailVerification"], 0) == 1;

    public static RemoteConfig Read(string path, Action<string> log)
    {
        try
        {
            var text = File.Exists(path) ? File.ReadAllText(path) : "{}";
            var document = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            return new RemoteConfig(document as JsonObject ?? throw new JsonException("It is not a JSON object."));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log($"The configuration in {path} is ignored: {error.Message}");
            return new RemoteConfig([]);
        }
    }

    public static Reply Serve(World world, Request request) =>
        Secrets.Match(request.Query("http_key"), world.Connection.HttpKey)
            ? Reply.Of(new JsonObject { ["payload"] = Read(world.Folder.Config, world.Options.Log).ToString() })
            : throw ApiException.Unauthenticated(request.Query("http_key") is "" ? "Auth token or HTTP key required" : "HTTP key invalid");

    /// <summary>The id of the first event that is running, or null.</summary>
    public string? EventAt(long now) => (values["ev"] as JsonArray ?? [])
        .OfType<JsonObject>()
        .Where(gameEvent => Number(gameEvent["st"], 0) <= now && now < Number(gameEvent["et"], 0))
        .Select(gameEvent => gameEvent["id"]?.ToString())
        .FirstOrDefault(id => !string.IsNullOrEmpty(id));

    public override string ToString() => Json.Write(values);

    private static int Number(JsonNode? value, int fallback) => int.TryParse(value?.ToString(), out var number) ? number : fallback;
}
