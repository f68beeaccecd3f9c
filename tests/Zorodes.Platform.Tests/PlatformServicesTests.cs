/*
 * Checks how the services work as one set: a single Tick drives both the running ad and the search
 * for due notifications, and a custom cloud folder redirects storage, sign-in and function calls.
 */
using Zorodes.Platform.Notifications;

namespace Zorodes.Platform.Tests;

public sealed class PlatformServicesTests : PlatformTestBase
{
    [Fact]
    public void TickPlaysTheAdAndLooksForDueNotificationsOnceASecond()
    {
        var notes = Services.Notifications;
        notes.RegisterChannel(new NotificationChannel("default", "Notifications", NotificationImportance.Default));
        var due = new List<int>();
        notes.Due += n => due.Add(n.Id);
        var first = notes.Schedule("default", -1, "t", "first", Now);
        Services.Ads.Initialize(true);
        Services.Ads.LoadRewarded("r1");
        Services.Ads.ShowRewarded("r1");

        // The first tick looks at once. The next look needs a full second more, so the second
        // notification is missed at 0.5 s and found at 1.0 s.
        Services.Tick(0.5f);
        Assert.Equal([first], due);
        var second = notes.Schedule("default", -1, "t", "second", Now);
        Services.Tick(0.5f);
        Assert.Equal([first], due);
        Services.Tick(0.5f);
        Assert.Equal([first, second], due);

        // Three half-second ticks and this one give the ad 5 seconds in total.
        Services.Tick(3.5f);
        Assert.True(Services.Ads.CurrentOverlay!.IsCompleted);
    }

    [Fact]
    public async Task CloudFilesGoWhereTheCloudFolderSays()
    {
        var cloud = DataFile("elsewhere", "cloud");
        using var services = NewServices(cloud);

        await services.Storage.GetReference("saves/a/data.json").WriteAsync("{}");
        await services.Auth.SignInAnonymouslyAsync();
        await services.Functions.CallAsync("check");
        services.CloudAnalytics.LogEvent("level_start");

        Assert.True(File.Exists(Path.Combine(cloud, "storage", "saves", "a", "data.json")));
        Assert.True(File.Exists(Path.Combine(cloud, "auth.json")));
        Assert.True(File.Exists(Path.Combine(cloud, "functions.log")));
        // Cloud analytics stays in the data folder even when the cloud folder is moved.
        Assert.True(File.Exists(DataFile("analytics", "cloud.jsonl")));
        Assert.False(Directory.Exists(DataFile("cloud")));
    }
}
