namespace Backend.Data;

/// <summary>The error codes the client itself puts into a result; any other text comes from the server.</summary>
public static class BackendErrors
{
    public const string Unauthenticated = "UNAUTHENTICATED";
    public const string InvalidResponse = "INVALID_RESPONSE";
    public const string Exception = "EXCEPTION";
    public const string InvalidArgument = "INVALID_ARGUMENT";
}
