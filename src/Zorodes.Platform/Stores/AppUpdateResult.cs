namespace Zorodes.Platform.Stores;

/// <summary>The update check: the store's answer, or why there is none.</summary>
public sealed record AppUpdateResult(AppUpdateInfo? Info, string? Error)
{
    public bool Ok => Error is null && Info is not null;
}
