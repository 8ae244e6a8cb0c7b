namespace Tavrundle.Session;

/// <summary>The result codes of sign-ins and account links.</summary>
internal static class ServerError
{
    public const int OK = 0;
    public const int DeviceAuthError = 1;
    public const int FacebookConnectError = 2;
    public const int GPGConnectError = 3;
    public const int AppleConnectError = 4;

    /// <summary>No answer came, or an open socket was lost.</summary>
    public const int ConnectionError = 5;
    public const int GetDeviceAccountDetailsFailed = 6;
    public const int SetSessionIDError = 10;
    public const int AccountNotFound = 20;

    /// <summary>The server answered with an error; its message is meant for the player.</summary>
    public const int ApiError = 30;
    public const int UnknownError = 99;
}
