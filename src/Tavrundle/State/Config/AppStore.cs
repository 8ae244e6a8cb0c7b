namespace Tavrundle.State;

/// <summary>The stores, by the codes and names that the purchase service gives them.</summary>
internal enum AppStore
{
    NotSpecified = 0,
    GooglePlay = 1,
    AmazonAppStore = 2,
    UDP = 3,
    MacAppStore = 4,
    AppleAppStore = 5,
    WinRT = 6,
    fake = 7,
}
