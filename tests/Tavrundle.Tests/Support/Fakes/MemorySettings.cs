/*
 * Keeps device settings in a dictionary that tests can also fill or inspect directly.
 */
namespace Tavrundle.Tests.Support;

internal sealed class MemorySettings : IDeviceSettings
{
    public Dictionary<string, object> Values { get; } = [];

    /// <summary>
    /// A missing key or a value of another type reads as 0.
    /// </summary>
    public int GetInt(string key) => Values.GetValueOrDefault(key) as int? ?? 0;

    public string GetString(string key) => Values.GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => Values[key] = value;

    public void SetString(string key, string value) => Values[key] = value;

    public void Delete(string key) => Values.Remove(key);
}
