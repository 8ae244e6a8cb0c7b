using System.Text.Json.Nodes;

namespace Tavrundle.Dev;

/// <summary>A request that the server trial times among few players and among many, and what its answer must hold.</summary>
internal sealed record CrowdLine(string Name, Func<GameWire, CrowdVisit, Task<Answer>> Send, Func<CrowdVisit, JsonNode, bool> Holds);
