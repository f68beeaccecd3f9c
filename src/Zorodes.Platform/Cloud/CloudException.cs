namespace Zorodes.Platform.Cloud;

/// <summary>How the cloud stand-ins fault a task, as the vendor SDK does: an error code and an HTTP-like status.</summary>
public sealed class CloudException : Exception
{
    public CloudException(string errorCode, int httpResultCode, string message) : base(message)
    {
        ErrorCode = errorCode;
        HttpResultCode = httpResultCode;
    }

    /// <summary>The code of a call made with no network.</summary>
    public const string NetworkRequestFailed = "network-request-failed";

    public string ErrorCode { get; }

    /// <summary>The call had nothing to connect to: the normal state offline, not a fault of the service.</summary>
    public bool IsOffline => ErrorCode == NetworkRequestFailed;

    public int HttpResultCode { get; }

    internal static CloudException Offline() => new(NetworkRequestFailed, 0, "A network error has occurred.");
}
