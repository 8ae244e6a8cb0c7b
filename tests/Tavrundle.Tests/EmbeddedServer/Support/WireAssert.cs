using System.Text.Json.Nodes;
using Nakama;

namespace Tavrundle.Tests.EmbeddedServer;

/// <summary>Checks on what the server answers.</summary>
internal static class WireAssert
{
    /// <summary>The members of the expected object, written with single quotes, are in the actual one, which may have more.</summary>
    public static void Has(string expected, JsonNode? actual)
    {
        foreach (var (name, value) in JsonNode.Parse(expected.Replace('\'', '"'))!.AsObject())
        {
            if (value is JsonObject inner)
            {
                Has(inner.ToJsonString(), actual![name]);
            }
            else
            {
                var found = actual![name];
                Assert.True(JsonNode.DeepEquals(value, found), $"'{name}' is {found?.ToJsonString()}, not {value?.ToJsonString()}");
            }
        }
    }

    public static async Task Refused(int status, string? message, Task request)
    {
        var error = await Assert.ThrowsAsync<ApiResponseException>(() => request);
        Assert.Equal((status, message ?? error.Message), (error.StatusCode, error.Message));
    }
}
