namespace Zorodes.Platform.Stores;

/// <summary>What the store says about a newer build.</summary>
public sealed record AppUpdateInfo(UpdateAvailability Availability, string? AvailableVersion, int VersionCode)
{
    public static AppUpdateInfo None { get; } = new(UpdateAvailability.NotAvailable, null, 0);
}
