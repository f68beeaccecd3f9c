namespace Zorodes.Platform.Cloud.Functions;

/// <summary>Thrown by a registered handler to answer with a chosen error code, as a server function would.</summary>
public sealed class CallableException(CallableErrorCode code, string message) : Exception(message)
{
    public CallableErrorCode Code { get; } = code;
}
