namespace Zorodes.Platform.Cloud;

/// <summary>How the cloud stand-ins fault a task, as the vendor SDK does: an error code and an HTTP-like status.</summary>
public sealed class CloudException : Exception
{
    public CloudException(string errorCode, int httpResultCode, string message) : base(message)
    {
        ErrorCode = errorCode;
        HttpResultCode = httpResultCode;
    }

    public string ErrorCode { get; }

    public int HttpResultCode { get; }

    internal static CloudException Offline() => new("network-request-failed", 0, "A network error has occurred.");
}
