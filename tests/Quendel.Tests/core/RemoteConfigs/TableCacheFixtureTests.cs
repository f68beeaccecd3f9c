using RemoteConfigs.Data;

namespace Quendel.Tests.RemoteConfigs;

/// <summary>A table cache an earlier build wrote still reads, and the same table is cached to the same bytes.</summary>
public sealed class TableCacheFixtureTests : RemoteConfigsTestBase
{
    // Written by the build at 8116b5fb (its own AES code) with the fallback key: the checked envelope, encrypted.
    private static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "core", "Fixtures", "Android_dev_1380_misc");

    private const string Rows = "[{\"Name\":\"TurnCooldownTime\",\"Value\":120},{\"Name\":\"GrannyLine\",\"Value\":\"Бабушка: ещё разок!\"}]";

    [Fact]
    public void Offline_the_earlier_builds_cache_is_the_table()
    {
        File.Copy(Fixture, CachePath(ERemoteConfigs.Misc));
        Faults.Offline = true;

        var (service, _) = Fetch(Tables(ERemoteConfigs.Misc));

        Assert.Equal(Rows, service.GetRawConfig(ERemoteConfigs.Misc));
        Assert.Empty(Logs.Errors);
        Assert.Equal(File.ReadAllBytes(Fixture), File.ReadAllBytes(CachePath(ERemoteConfigs.Misc)));
    }

    [Fact]
    public void Online_the_fetched_table_is_cached_as_the_earlier_build_wrote_it()
    {
        Serve(ERemoteConfigs.Misc, Rows);

        Assert.Equal([true], Fetch(Tables(ERemoteConfigs.Misc)).Results);

        Assert.Equal(File.ReadAllBytes(Fixture), File.ReadAllBytes(CachePath(ERemoteConfigs.Misc)));
    }
}
