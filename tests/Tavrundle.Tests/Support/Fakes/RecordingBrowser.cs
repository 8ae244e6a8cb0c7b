namespace Tavrundle.Tests.Support;

internal sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    /// <summary>False for a device without a browser.</summary>
    public bool Works { get; set; } = true;

    public Task<bool> Open(string url)
    {
        Opened.Add(url);
        return Task.FromResult(Works);
    }
}
