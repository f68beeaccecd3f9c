/*
 * Checks what the update service answers for different contents of the store file, and for a check
 * that fails. The installed version is pinned to 1.38.0 by the base class, so each offered version
 * is judged against that.
 */
using Zorodes.Platform.Stores;

namespace Zorodes.Platform.Tests.Stores;

public sealed class AppUpdateServiceTests : PlatformTestBase
{
    /// <summary>
    /// Versions compare number by number: 1.38.10 is newer than 1.38.0, while 1.9.9 is older
    /// because 9 is below 38, though as text it would sort higher.
    /// </summary>
    [Theory]
    [InlineData(null, UpdateAvailability.NotAvailable, null)]
    [InlineData("""{ "availableVersion": "1.39.0", "versionCode": 139 }""", UpdateAvailability.Available, "1.39.0")]
    [InlineData("""{ "availableVersion": "1.38.10" }""", UpdateAvailability.Available, "1.38.10")]
    [InlineData("""{ "availableVersion": "1.40.0", "inProgress": true }""", UpdateAvailability.InProgress, "1.40.0")]
    [InlineData("""{ "availableVersion": "1.38.0" }""", UpdateAvailability.NotAvailable, null)]
    [InlineData("""{ "availableVersion": "1.9.9" }""", UpdateAvailability.NotAvailable, null)]
    [InlineData("""{ "availableVersion": "soon" }""", UpdateAvailability.NotAvailable, null)]
    [InlineData("{ broken", UpdateAvailability.NotAvailable, null)]
    public async Task StoreFileDecidesWhetherAnUpdateIsOffered(string? file, UpdateAvailability availability, string? version)
    {
        if (file is not null)
        {
            Directory.CreateDirectory(Services.Paths.CloudFolder);
            File.WriteAllText(Services.Paths.StoreUpdateFile, file);
        }

        var result = await Services.Updates.CheckForUpdateAsync();

        // A missing or unreadable file still counts as a successful check that found no update;
        // only the faults in the next test make Ok false.
        Assert.True(result.Ok);
        Assert.Equal(availability, result.Info!.Availability);
        Assert.Equal(version, result.Info.AvailableVersion);
    }

    [Theory]
    [InlineData(nameof(StandInFaults.Offline))]
    [InlineData(nameof(StandInFaults.FailUpdateCheck))]
    public async Task FailedCheckHasNoAnswer(string fault)
    {
        // Attribute arguments must be constants, so the case carries the switch's name and
        // reflection turns it on.
        typeof(StandInFaults).GetProperty(fault)!.SetValue(Faults, true);

        var result = await Services.Updates.CheckForUpdateAsync();

        Assert.False(result.Ok);
        Assert.Null(result.Info);
        Assert.False(string.IsNullOrEmpty(result.Error));
    }
}
