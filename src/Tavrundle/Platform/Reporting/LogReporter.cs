namespace Tavrundle.Platform;

/// <summary>Crash reports and analytics as lines in the device's log: nothing leaves the machine.</summary>
public sealed class LogReporter(IGameLog log) : ICrashReporter, IAnalytics
{
    public void Report(Exception error) => log.Write($"Crash report: {error}");

    public Task Start() => Task.CompletedTask;

    public void Record(string name, IReadOnlyDictionary<string, string> parameters) =>
        log.Write($"Analytics: {name} {string.Join(' ', parameters.Select(parameter => $"{parameter.Key}={parameter.Value}"))}");
}
