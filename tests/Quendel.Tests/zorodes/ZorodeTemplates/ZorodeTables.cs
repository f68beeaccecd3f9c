/*
 * Sets up the zorode tables that other tests build on: the JSON strings go into FakeRemoteConfigs,
 * and the real providers read them from there. The object is also the unlock controller and,
 * through DistrictsAt, the district storage those providers ask. A test steers them by changing
 * Unlocked and DistrictIndex on it. Everything is loaded by the end of the constructor, but
 * Unlocked starts empty and must be filled before the first template query.
 */
using Quendel.Tests.Districts;
using Districts.Interfaces;
using GangPresets.Implementations;
using Quendel.Tests.Initializable;
using RemoteConfigs.Data;
using ZorodeCards.Implementations;
using ZorodeTemplates.Implementations;
using ZorodeUnlocks.Interfaces;

namespace Quendel.Tests.ZorodeTemplates;

/// <summary>Small zorode tables, the real providers over them and a hand-set unlock set and district.</summary>
public sealed class ZorodeTables : DistrictsAt, IZorodeUnlockController
{
    /// <summary>
    /// The two rarities differ in maxRank alone, 5 for Common and 3 for Rare.
    /// </summary>
    public const string Details = """
        [{"rarity":"Common","maxRank":5,"cardsForMergeRequired":"1,2,4","levelPerRank":10,"startSeedsToUpgrade":10,"percentSeedsCostStep":150,"seedsPerLevel":5},
         {"rarity":"Rare","maxRank":3,"cardsForMergeRequired":"1,2,4","levelPerRank":10,"startSeedsToUpgrade":10,"percentSeedsCostStep":150,"seedsPerLevel":5}]
        """;

    public FakeRemoteConfigs Remote { get; } = new();
    public HashSet<int> Unlocked { get; } = new();
    /// <summary>
    /// Counts how often the unlocked ids were asked for, so a test can tell a cached answer from a
    /// rebuilt one.
    /// </summary>
    public int UnlockRequests { get; private set; }

    public ZorodeRarityParamsProvider Params { get; }
    public ZorodeTemplatesProvider Templates { get; }
    public ZorodeRarityDetailsProvider Rules { get; }
    public GangPresetDataProvider Presets { get; }

    /// <summary>
    /// Tables left out are empty JSON lists rather than missing ones, so the providers find a table
    /// under each key set here.
    /// </summary>
    public ZorodeTables(string zorodes, string rarityParams, string enemies = "[]", string enemyParams = "[]", string presets = "[]", string details = Details)
    {
        Remote.Tables[ERemoteConfigs.Zorodes] = zorodes;
        Remote.Tables[ERemoteConfigs.ZorodeRarityParams] = rarityParams;
        Remote.Tables[ERemoteConfigs.Enemies] = enemies;
        Remote.Tables[ERemoteConfigs.EnemiesRarityParams] = enemyParams;
        Remote.Tables[ERemoteConfigs.GangPresets] = presets;
        Remote.Tables[ERemoteConfigs.ZorodeRarityDetails] = details;
        Params = new ZorodeRarityParamsProvider(Remote);
        Presets = new GangPresetDataProvider(Remote);
        Rules = TestServices.Bind(new ZorodeRarityDetailsProvider(Remote));
        // The constructor is still running, so this object is handed over behind Lazy and isn't
        // looked up until a provider needs it.
        Templates = TestServices.Bind(new ZorodeTemplatesProvider(Remote, Params, new Lazy<IZorodeUnlockController>(() => this),
            new Lazy<global::GangPresets.Interfaces.IGangPresetDataProvider>(() => Presets), new Lazy<IDistrictsStorage>(() => this)));
        // The stat rows, presets and rarity rules are loaded first and the templates last, because
        // the templates provider takes its stats and presets from the others.
        Params.DataInitialize();
        Presets.DataInitialize();
        Rules.DataInitialize();
        Templates.DataInitialize();
    }

    /// <summary>One stat row of a pair; only the columns a test names differ from the defaults.</summary>
    public static string Row(string zclass, string rarity, int hp = 100, int damage = 10, int cooldown = 1000, int armor = 0, int exp = 100,
        int power = 10, int edps = 10, float evade = 0f, float crit = 0f, float critFactor = 1f, float miss = 0f) =>
        FormattableString.Invariant(
            $$"""{"Class":"{{zclass}}","Rarity":"{{rarity}}","StatHP":{{hp}},"StatDamage":{{damage}},"StatAttackCooldown":{{cooldown}},"StatArmor":{{armor}},"StatExpRequired":{{exp}},"StatPower":{{power}},"StatEDPS":{{edps}},"StatEvadeChance":{{evade}},"StatAttackCritChance":{{crit}},"StatAttackCritFactor":{{critFactor}},"StatMissChance":{{miss}}}""");

    /// <summary>
    /// The skins text goes into the row as it is, so "a,b" stands for two skins.
    /// </summary>
    public static string Zorode(int id, string rarity = "Common", string zclass = "Fighter", string skins = "s") =>
        $$"""{"ID":{{id}},"SkinIds":"{{skins}}","Rarity":"{{rarity}}","Class":"{{zclass}}"}""";

    /// <summary>
    /// Without rows this gives "[]", an empty table.
    /// </summary>
    public static string Table(params string[] rows) => "[" + string.Join(",", rows) + "]";

    List<int> IZorodeUnlockController.GetUnlockedZorodes()
    {
        // The caller gets a new list, so ids added to Unlocked later reach it at its next request
        // and not before.
        UnlockRequests++;
        return Unlocked.ToList();
    }
}
