/*
 * Checks how remote config picks a value: remote over default over static, with override files
 * winning over the server's values. A test writes the remote file or registers server defaults,
 * then calls FetchAsync and ActivateAsync in that order, because fetched values stay invisible
 * until they are activated. Time comes from Now in PlatformTestBase, which lets a test expire the
 * cache without waiting. The last theory tests how ConfigValue converts its text, apart from any
 * fetch.
 */
using System.Globalization;
using Zorodes.Platform.Cloud;
using Zorodes.Platform.Cloud.Config;

namespace Zorodes.Platform.Tests.Cloud;

public sealed class RemoteConfigTests : PlatformTestBase
{
    private IRemoteConfig Config => Services.RemoteConfig;

    [Fact]
    public async Task ValuesMoveFromStaticToDefaultToRemoteOnlyAfterActivation()
    {
        Config.SetDefaults(new Dictionary<string, object> { ["misc"] = "cached", ["timeout"] = 30, ["ratio"] = 0.25, ["flag"] = true });
        WriteRemoteFile("""{ "misc": "fresh", "table": [ { "ID": 1, "Name": "a" } ] }""");

        Assert.Equal(ConfigValue.Static, Config.GetValue("missing"));
        Assert.Equal(new ConfigValue("cached", ConfigValueSource.Default), Config.GetValue("misc"));

        await Config.FetchAsync(TimeSpan.Zero);
        // The fetch has brought "fresh", but the default must still be served until activation.
        Assert.Equal(ConfigValueSource.Default, Config.GetValue("misc").Source);

        Assert.True(await Config.ActivateAsync());
        // A second activation has nothing new to apply and says so by returning false.
        Assert.False(await Config.ActivateAsync());
        Assert.Equal(new ConfigValue("fresh", ConfigValueSource.Remote), Config.GetValue("misc"));
        // A nested array is served as compact JSON text, without the spaces of the file.
        Assert.Equal("""[{"ID":1,"Name":"a"}]""", Config.GetValue("table").StringValue);
        // Keys the remote file does not mention keep their defaults after activation.
        Assert.Equal(30L, Config.GetValue("timeout").LongValue);
        Assert.Equal(0.25, Config.GetValue("ratio").DoubleValue);
        Assert.True(Config.GetValue("flag").BooleanValue);
        Assert.Equal(new RemoteConfigInfo(FetchStatus.Success, Now), Config.Info);
    }

    [Fact]
    public async Task AFetchedTextEqualToItsDefaultIsHeldOnce()
    {
        // Built at run time so that it is an instance of its own and not a shared literal.
        // Assert.Same below can then tell whether the fetched "xxxtable" was replaced by the
        // default's string, while the source still reads Remote.
        var cached = new string('x', 3) + "table";
        Config.SetDefaults(new Dictionary<string, object> { ["same"] = cached, ["changed"] = "old" });
        WriteRemoteFile("""{ "same": "xxxtable", "changed": "new" }""");

        await Config.FetchAsync(TimeSpan.Zero);
        await Config.ActivateAsync();

        var same = Config.GetValue("same");
        Assert.Equal(ConfigValueSource.Remote, same.Source);
        Assert.Same(cached, same.StringValue);
        Assert.Equal(new ConfigValue("new", ConfigValueSource.Remote), Config.GetValue("changed"));
    }

    /// <summary>
    /// With an expiration of 3600 seconds, a second fetch 60 seconds later keeps v1 and one 3601
    /// seconds later sees v2. An expiration of zero asks again even when no time has passed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(3600, 60, false)]
    [InlineData(3600, 3601, true)]
    public async Task FetchAsksTheServerAgainOnlyWhenTheCacheHasExpired(int expirationSeconds, int laterSeconds, bool seesNewValue)
    {
        WriteRemoteFile("""{ "misc": "v1" }""");
        await Config.FetchAsync(TimeSpan.FromSeconds(expirationSeconds));
        await Config.ActivateAsync();

        WriteRemoteFile("""{ "misc": "v2" }""");
        Now = Now.AddSeconds(laterSeconds);
        await Config.FetchAsync(TimeSpan.FromSeconds(expirationSeconds));
        await Config.ActivateAsync();

        Assert.Equal(seesNewValue ? "v2" : "v1", Config.GetValue("misc").StringValue);
    }

    [Fact]
    public async Task ServerDefaultsServeUntilARemoteFileReplacesThemAndOverridesWinOverBoth()
    {
        var content = DataFile("content-remote");
        Directory.CreateDirectory(content);
        File.WriteAllText(Path.Combine(content, "misc.json"), """[{"Type":"TermsOfUseUrl","Value":"x"}]""");
        File.WriteAllText(Path.Combine(content, "shop.json"), "[]");
        File.WriteAllText(Path.Combine(content, "notes.txt"), "not a table");
        // The callback maps a file name to its key, so misc.json becomes "Android_dev_1380_misc";
        // returning null leaves the file out, as for shop.json. The text file must not become a
        // key either.
        Config.AddServerDefaultsFromFolder(content, file => file == "shop.json" ? null : "Android_dev_1380_" + Path.GetFileNameWithoutExtension(file));
        Config.AddServerDefaults(new Dictionary<string, string> { ["Android_dev_1380_taxi"] = "[1]" });
        Directory.CreateDirectory(Services.Paths.RemoteOverridesFolder);
        // The same key has "[1]" as a server default and "[2]" here, so the value read below shows
        // which one wins.
        File.WriteAllText(Path.Combine(Services.Paths.RemoteOverridesFolder, "Android_dev_1380_taxi.json"), "[2]");

        await Config.FetchAsync(TimeSpan.Zero);
        await Config.ActivateAsync();
        Assert.Equal(["Android_dev_1380_misc", "Android_dev_1380_taxi"], Config.Keys);
        Assert.Equal("""[{"Type":"TermsOfUseUrl","Value":"x"}]""", Config.GetValue("Android_dev_1380_misc").StringValue);
        Assert.Equal("[2]", Config.GetValue("Android_dev_1380_taxi").StringValue);

        // Once a remote file exists it replaces the server defaults as a whole: misc disappears
        // although the file says nothing about it, and taxi stays only because of its override.
        WriteRemoteFile("""{ "Android_dev_1380_hero": "[]" }""");
        await Config.FetchAsync(TimeSpan.Zero);
        await Config.ActivateAsync();
        Assert.Equal(["Android_dev_1380_hero", "Android_dev_1380_taxi"], Config.Keys);
        Assert.Equal(ConfigValueSource.Static, Config.GetValue("Android_dev_1380_misc").Source);
    }

    [Fact]
    public async Task RemoteFileThatIsNotJsonFallsBackToServerDefaults()
    {
        Config.AddServerDefaults(new Dictionary<string, string> { ["misc"] = "from content" });
        // The JSON is cut off on purpose. The fetch must still complete without throwing and use
        // the server defaults.
        WriteRemoteFile("{ \"misc\": ");

        await Config.FetchAsync(TimeSpan.Zero);
        await Config.ActivateAsync();

        Assert.Equal("from content", Config.GetValue("misc").StringValue);
    }

    [Theory]
    [InlineData(nameof(StandInFaults.Offline))]
    [InlineData(nameof(StandInFaults.FailFetch))]
    public async Task FailedFetchFaultsAndKeepsTheActiveValues(string fault)
    {
        WriteRemoteFile("""{ "misc": "v1" }""");
        await Config.FetchAsync(TimeSpan.Zero);
        await Config.ActivateAsync();
        WriteRemoteFile("""{ "misc": "v2" }""");
        typeof(StandInFaults).GetProperty(fault)!.SetValue(Faults, true);

        // The task is kept so that its faulted state can be checked after the exception has been
        // observed.
        var fetch = Config.FetchAsync(TimeSpan.Zero);

        await Assert.ThrowsAsync<CloudException>(() => fetch);
        Assert.True(fetch.IsFaulted);
        // A failed fetch leaves nothing to activate, so v1 stays active although the file already
        // holds v2.
        Assert.False(await Config.ActivateAsync());
        Assert.Equal(FetchStatus.Failure, Config.Info.LastFetchStatus);
        Assert.Equal(new ConfigValue("v1", ConfigValueSource.Remote), Config.GetValue("misc"));
    }

    [Fact]
    public async Task DependencyCheckFailsBySwitch()
    {
        Assert.Equal(DependencyStatus.Available, await Config.CheckDependenciesAsync());
        Faults.FailDependencies = true;
        Assert.Equal(DependencyStatus.UnavailableOther, await Config.CheckDependenciesAsync());
    }

    /// <summary>
    /// Text that is not a number reads as zero, and a fraction loses its decimals as a long, so
    /// "0.5" gives 0. For booleans, "1", "on" and " Yes " count as true, the last despite its
    /// spaces and capital, while "1e3" does not.
    /// </summary>
    [Theory]
    [InlineData("1", 1L, 1.0, true)]
    [InlineData("0.5", 0L, 0.5, false)]
    [InlineData("-12", -12L, -12.0, false)]
    [InlineData("1e3", 1000L, 1000.0, false)]
    [InlineData(" Yes ", 0L, 0.0, true)]
    [InlineData("on", 0L, 0.0, true)]
    [InlineData("1,5", 0L, 0.0, false)]
    [InlineData("", 0L, 0.0, false)]
    public void TypedReadingsUseTheInvariantCulture(string text, long asLong, double asDouble, bool asBool)
    {
        var previous = CultureInfo.CurrentCulture;
        // German uses a comma for decimals and a dot for grouping, so a reading that followed the
        // current culture would turn "1,5" into 1.5 and "0.5" into 5.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var value = new ConfigValue(text, ConfigValueSource.Remote);
            Assert.Equal(asLong, value.LongValue);
            Assert.Equal(asDouble, value.DoubleValue);
            Assert.Equal(asBool, value.BooleanValue);
        }
        finally { CultureInfo.CurrentCulture = previous; }
    }

    /// <summary>
    /// Replaces the whole remote file. The folder is created first because a test may call this
    /// before anything else has made it; creating it again does no harm.
    /// </summary>
    private void WriteRemoteFile(string json)
    {
        Directory.CreateDirectory(Services.Paths.CloudFolder);
        File.WriteAllText(Services.Paths.RemoteConfigFile, json);
    }
}
