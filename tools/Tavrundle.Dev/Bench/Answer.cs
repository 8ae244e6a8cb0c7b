using System.Text.Json.Nodes;

namespace Tavrundle.Dev;

/// <summary>A request's answer, and how long it took.</summary>
/// <param name="Text">The answer's JSON.</param>
internal sealed record Answer(string Text, double Milliseconds)
{
    public JsonNode Json => JsonNode.Parse(Text)!;
}
