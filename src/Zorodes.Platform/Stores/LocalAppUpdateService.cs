/*
 * Compares the running version with the one named in a local JSON file and reports whether an
 * update is on offer. CheckForUpdateAsync answers with an error only for the fault switches;
 * otherwise ReadInfo reads the file afresh, so edits show up at the next check. A missing,
 * unreadable or invalid file means no update, not a failed check.
 */
using Zorodes.Engine;
using Zorodes.Platform.Common;

namespace Zorodes.Platform.Stores;

/// <summary>Offers an update when &lt;cloud&gt;/store-update.json names a version newer than the running one.</summary>
public sealed class LocalAppUpdateService : IAppUpdateService
{
    private readonly string _file;
    private readonly string _currentVersion;
    private readonly StandInFaults _faults;

    public LocalAppUpdateService(string updateFile, string currentVersion, StandInFaults faults)
    {
        _file = updateFile;
        _currentVersion = currentVersion;
        _faults = faults;
    }

    /// <summary>
    /// Offline is tested first, so it decides the error when both switches are on. The work runs
    /// synchronously and the returned task is already complete.
    /// </summary>
    public Task<AppUpdateResult> CheckForUpdateAsync()
    {
        if (_faults.Offline) return Task.FromResult(new AppUpdateResult(null, "ERROR_NETWORK"));
        if (_faults.FailUpdateCheck) return Task.FromResult(new AppUpdateResult(null, "ERROR_API_NOT_AVAILABLE"));
        return Task.FromResult(new AppUpdateResult(ReadInfo(), null));
    }

    private AppUpdateInfo ReadInfo()
    {
        StoreUpdateFile? offer;
        try
        {
            if (!RegularFile.CanRead(_file, nameof(LocalAppUpdateService))) return AppUpdateInfo.None;
            offer = PlatformJson.Deserialize<StoreUpdateFile>(File.ReadAllText(_file));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or Newtonsoft.Json.JsonException)
        {
            Log.Warning($"[LocalAppUpdateService] Could not read {_file}: {ex.Message}; no update offered");
            return AppUpdateInfo.None;
        }

        if (offer?.AvailableVersion is not { } text || !Version.TryParse(text, out var offered))
        {
            Log.Warning($"[LocalAppUpdateService] {_file} names no valid version; no update offered");
            return AppUpdateInfo.None;
        }
        // Versions compare by number, so 1.10 is newer than 1.9. A missing part ranks below zero:
        // an offered 1.2.0 counts as newer than a running 1.2, so write both with the same number
        // of parts. A running version that doesn't parse gets no offer.
        if (!Version.TryParse(_currentVersion, out var current) || offered <= current) return AppUpdateInfo.None;
        var availability = offer.InProgress ? UpdateAvailability.InProgress : UpdateAvailability.Available;
        return new AppUpdateInfo(availability, text, offer.VersionCode);
    }
}
