namespace Tavrundle.Platform;

/// <summary>Counts what players do.</summary>
public interface IAnalytics
{
    /// <summary>Starts the service and checks the consents that it needs.</summary>
    Task Start();

    /// <summary>Sends an event at once.</summary>
    void Record(string name, IReadOnlyDictionary<string, string> parameters);
}
