namespace Tavrundle.Platform;

/// <summary>The scheme, host and port of each web service that the game uses; null for one that is not set up.</summary>
public sealed class WebServices
{
    /// <summary>Tells whether an e-mail address is deliverable.</summary>
    public Uri? AddressCheck { get; init; }

    public string AddressCheckToken { get; init; } = "";

    /// <summary>Takes the support form.</summary>
    public Uri? SupportMail { get; init; }

    /// <summary>Serves the FAQ and status pages.</summary>
    public Uri? Pages { get; init; }

    public static WebServices AllAt(Uri host) => new() { AddressCheck = host, SupportMail = host, Pages = host };
}
