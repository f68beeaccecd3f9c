namespace Zorodes.Platform.Cloud.Storage;

/// <summary>Why a file-store call failed, with the HTTP-like code the game logs beside it.</summary>
public sealed record StorageError(StorageErrorCode Code, int HttpResultCode, string Message)
{
    public override string ToString() => $"{HttpResultCode} / {Code} / {Message}";
}
