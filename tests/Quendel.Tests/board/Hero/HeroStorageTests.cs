/*
 * Tests the change events of HeroStorage and the reading of legacy keys by HeroMigration_1_36_0.
 * Storage tests start with Create, which writes the events into one journal so their order can be
 * compared; migration tests pass in JObjects and read the returned one. PlayerLoop is reset before
 * and after each test.
 */
using Hero.Implementations;
using Hero.Models;
using Newtonsoft.Json.Linq;
using Zorodes.Engine;

namespace Quendel.Tests.Hero;

public sealed class HeroStorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the journal starts empty.
    /// </summary>
    private readonly List<string> _journal = new();

    public HeroStorageTests() => PlayerLoop.ResetAll();

    private HeroStorage Create()
    {
        var storage = TestServices.Bind(new HeroStorage());
        storage.OnDataChanged += _ => _journal.Add("saved");
        storage.OnHeroCharacterChanged += v => _journal.Add($"character {v}");
        storage.OnHeroNameChanged += v => _journal.Add($"name {v}");
        storage.OnCustomNameChanged += v => _journal.Add($"custom {v}");
        storage.OnHeroAvatarChanged += v => _journal.Add($"avatar {v}");
        return storage;
    }

    [Fact]
    public void A_setter_reports_the_change_before_its_event()
    {
        var storage = Create();

        storage.SetHeroName("Vova");

        Assert.Equal(["saved", "name Vova"], _journal);
        Assert.Equal("Vova", storage.HeroName);
    }

    [Fact]
    public void A_whole_model_raises_the_four_events_in_order_and_a_null_name_reads_empty()
    {
        var storage = Create();

        storage.SetData(new HeroModel { HeroCharacter = 2, HeroName = null!, IsCustomName = true, HeroAvatar = 4 });

        // There is no "saved" entry: unlike a setter, loading a whole model does not raise
        // OnDataChanged.
        Assert.Equal(["character 2", "name ", "custom True", "avatar 4"], _journal);
    }

    [Fact]
    public void Legacy_keys_fill_the_model_and_a_key_of_the_wrong_kind_keeps_its_default()
    {
        // customName is text where a bool is wanted and heroAvatar is null, so these two end as
        // false and -1, while the well-formed keys are carried over.
        var legacy = JObject.Parse("{\"heroCharacter\":2,\"heroName\":\"Sanya\",\"customName\":\"yes\",\"heroAvatar\":null}");

        var data = new HeroMigration_1_36_0().Migrate(new JObject(), legacy);

        Assert.Equal(2, (int)data["HeroCharacter"]!);
        Assert.Equal("Sanya", (string?)data["HeroName"]);
        Assert.False((bool)data["IsCustomName"]!);
        Assert.Equal(-1, (int)data["HeroAvatar"]!);
    }

    [Theory]
    [InlineData(999, 0)]
    [InlineData(3, 0)]
    [InlineData(-7, 0)]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    public void A_legacy_character_this_build_lacks_becomes_the_first_one(int legacyCharacter, int expected)
    {
        // Capture has to start before Migrate runs, or its warning would be missed.
        using var logs = Log.Capture();

        var data = new HeroMigration_1_36_0().Migrate(new JObject(), new JObject { ["heroCharacter"] = legacyCharacter });

        Assert.Equal(expected, (int)data["HeroCharacter"]!);
        // A warning is due just when the value was replaced: 3 becomes 0 and is logged, while -1
        // and 0 pass through silently.
        Assert.Equal(legacyCharacter != expected, logs.Warnings.Any(w => w.Contains($"{legacyCharacter} is not a character", StringComparison.Ordinal)));
    }

    public void Dispose() => PlayerLoop.ResetAll();
}
