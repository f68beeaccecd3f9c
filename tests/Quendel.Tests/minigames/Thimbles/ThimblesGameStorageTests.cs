/*
 * Checks how the opened flag of the thimbles is stored, from loading and migration to change
 * events. Boot optionally writes a legacy file, then loads a storage through the save machinery
 * with the migration registered, so the first tests see both the value in memory and the saved
 * file. The other tests use the storage and the migration directly.
 */
using Newtonsoft.Json.Linq;
using Quendel.Tests.LegacySave;
using Quendel.Tests.PlayerData;
using Thimbles_MiniGame.Data;
using Thimbles_MiniGame.Implementations;

namespace Quendel.Tests.Thimbles;

/// <summary>The thimbles flag through the real save controller: a fresh save, the legacy flag, and every set saved.</summary>
public sealed class ThimblesGameStorageTests : SaveTestBase
{
    /// <summary>
    /// The legacy file has to be on disk before the load, which is when the migration reads it;
    /// null means a fresh start without one.
    /// </summary>
    private ThimblesGameStorage Boot(string? legacy)
    {
        if (legacy is not null) File.WriteAllBytes(Path.Combine(DataFolder, "data.json"), LegacyFile.Build(legacy, 1));
        var storage = new ThimblesGameStorage();
        using var _ = Load([storage], legacy: [new ThimblesGameStorageMigration_1_36_0()]);
        return storage;
    }

    /// <summary>
    /// A missing key and a value that is not a boolean, such as "yes", both end as false instead of
    /// failing the load.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("""{"hasThimblesOpened": true}""", true)]
    [InlineData("""{"hasThimblesOpened": false}""", false)]
    [InlineData("""{"otherKey": 1}""", false)]
    [InlineData("""{"hasThimblesOpened": "yes"}""", false)]
    public void The_saved_flag_starts_false_or_comes_from_the_legacy_save(string? legacy, bool opened)
    {
        var storage = Boot(legacy);

        Assert.Equal(opened, storage.HasThimblesOpened);
        // Read back from disk to show that the load itself wrote the save, with its version,
        // though no setter was called.
        var saved = JObject.Parse(File.ReadAllText(SavePath<ThimblesGameStorageModel>()));
        Assert.Equal(("1.36.0", opened), ((string?)saved["Version"], (bool)saved["HasThimblesOpened"]!));
    }

    [Fact]
    public void Every_set_is_saved_and_reported_even_when_the_flag_does_not_change()
    {
        var storage = new ThimblesGameStorage();
        var changes = 0;
        var reported = new List<bool>();
        storage.OnDataChanged += _ => changes++;
        storage.OnHasThimblesOpenedChanged += reported.Add;

        storage.SetThimblesOpened(true);
        storage.SetThimblesOpened(true);
        storage.SetData(new ThimblesGameStorageModel { HasThimblesOpened = false });

        // The two calls of SetThimblesOpened raise both events although the second changes
        // nothing. SetData raises the flag event alone, hence two changes but three reports.
        Assert.Equal(2, changes);
        Assert.Equal([true, true, false], reported);
        storage.Dispose();
        // After Dispose a set no longer reaches the subscriber, so the count stays at three.
        storage.SetThimblesOpened(true);
        Assert.Equal(3, reported.Count);
    }

    [Fact]
    public void The_migration_writes_the_new_key_for_version_one_thirty_six()
    {
        var migration = new ThimblesGameStorageMigration_1_36_0();

        // The first argument receives the new data and the second is the legacy save. The key
        // changes its first letter from small to capital, and JSON lookups here depend on case.
        var data = migration.Migrate(new JObject(), JObject.Parse("""{"hasThimblesOpened": true}"""));

        Assert.True((bool)data["HasThimblesOpened"]!);
        Assert.Equal((new Version(1, 36, 0), typeof(ThimblesGameStorageModel)), (migration.ToVersion, migration.DataType));
    }
}
