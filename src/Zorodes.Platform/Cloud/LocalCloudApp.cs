/*
 * Stands for the cloud platform as one local folder. CheckDependenciesAsync tries to make that
 * folder and reports the outcome as a status, so an unusable path comes back as UnavailableOther
 * and not as a faulted task.
 */
using Zorodes.Engine;

namespace Zorodes.Platform.Cloud;

/// <summary>The local cloud is usable when its folder can be made.</summary>
public sealed class LocalCloudApp : ICloudApp
{
    private readonly StandInFaults _faults;

    public LocalCloudApp(string appId, string cloudFolder, StandInFaults faults)
    {
        AppId = appId;
        CloudFolder = cloudFolder;
        _faults = faults;
    }

    public string AppId { get; }

    public string CloudFolder { get; }

    public Task<DependencyStatus> CheckDependenciesAsync()
    {
        if (_faults.FailDependencies) return Task.FromResult(DependencyStatus.UnavailableOther);
        try
        {
            // Does nothing when the folder exists, so the check can be repeated; missing parent
            // folders are made as well.
            Directory.CreateDirectory(CloudFolder);
            return Task.FromResult(DependencyStatus.Available);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"[LocalCloudApp] Cloud folder {CloudFolder} is not usable: {ex.Message}");
            return Task.FromResult(DependencyStatus.UnavailableOther);
        }
    }
}
