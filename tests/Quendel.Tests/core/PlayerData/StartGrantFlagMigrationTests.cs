using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using PlayerData.Interfaces;

namespace Quendel.Tests.PlayerData;

/// <summary>The start-grant flags of a save from before them: an empty history says nothing was paid.</summary>
public sealed class StartGrantFlagMigrationTests
{
    public static TheoryData<string, IPlayerDataMigration, string, bool?, bool> Saves => new()
    {
        // The profile keeps a flag it already holds.
        { "hero, saved", new global::Hero.Implementations.HeroMigration_1_38_0(), "IsStartBalanceGranted", true, true },
        { "hero, absent", new global::Hero.Implementations.HeroMigration_1_38_0(), "IsStartBalanceGranted", null, false },
        // The others take the history's word whatever the file holds.
        { "authority, saved", new global::Authority.Implementations.AuthorityMigration_1_38_0(), "IsStartAuthorityGranted", true, false },
        { "tickets, saved", new global::Minigames.Implementations.MinigameTicketsStorageMigration_1_38_0(), "IsStartTicketGranted", true, false },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void TheFlag_ComesFromTheHistory_UnlessTheProfileHoldsOne(string what, IPlayerDataMigration migration, string flag, bool? saved, bool expected)
    {
        var data = new JObject { ["Version"] = "1.36.0" };
        if (saved is { } value) data[flag] = value;
        using var history = new StorageModelsCache(new Dictionary<Type, JObject>());

        var migrated = migration.Migrate(data, history);

        Assert.Equal(new Version(1, 38, 0), migration.ToVersion);
        Assert.True(migrated[flag] is { Type: JTokenType.Boolean } result && (bool)result == expected, what + ": " + migrated);
    }
}
