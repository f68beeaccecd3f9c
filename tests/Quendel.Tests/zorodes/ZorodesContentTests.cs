/*
 * Loads the content tables through the game's own providers and checks them against each other:
 * level ranges, power, fight length, kiosk presets and localised names. The constructor creates
 * the providers over one shared config source and then initialises them, templates last because
 * they are built on the rarity parameters. The class also acts as the unlock controller for the
 * templates, reporting each zorode named in the unlock table as unlocked. The tests then only read
 * from the loaded providers.
 */
using Buildings.Data;
using GangPresets.Implementations;
using Localization.Implementations;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.UniversalConditions;
using RemoteConfigs.Data;
using Stats.Data;
using ZorodeCards.Implementations;
using ZorodeCards.Models;
using ZorodeTemplates.Data;
using ZorodeTemplates.Implementations;
using ZorodeUnlocks.Data;
using ZorodeUnlocks.Interfaces;
using Zorodes.Engine;

namespace Quendel.Tests.ZorodeContent;

/// <summary>The shipped zorode tables agree with each other, with the kiosks and with the texts.</summary>
public sealed class ZorodesContentTests : StaticsTestBase, IZorodeUnlockController
{
    private readonly ContentRemoteConfigs _remote = new();
    private readonly ZorodeRarityParamsProvider _params;
    private readonly ZorodeRarityDetailsProvider _rules;
    private readonly GangPresetDataProvider _presets;
    private readonly ZorodeTemplatesProvider _templates;

    public ZorodesContentTests()
    {
        _params = new ZorodeRarityParamsProvider(_remote);
        _rules = TestServices.Bind(new ZorodeRarityDetailsProvider(_remote));
        _presets = new GangPresetDataProvider(_remote);
        // Unlocks and presets are passed as lazy factories, so the templates provider resolves
        // them on first use. The unlock factory returns this test object.
        _templates = TestServices.Bind(new ZorodeTemplatesProvider(_remote, _params, new Lazy<IZorodeUnlockController>(() => this),
            new Lazy<global::GangPresets.Interfaces.IGangPresetDataProvider>(() => _presets)));
        _params.DataInitialize();
        _rules.DataInitialize();
        _presets.DataInitialize();
        _templates.DataInitialize();
    }

    /// <summary>
    /// Flattens the comma-separated lists of all unlock rows into IDs, so "1,2" and "3" give 1, 2,
    /// 3. Repeated IDs are kept, and an entry that is not a number throws and fails the test using
    /// it.
    /// </summary>
    public List<int> GetUnlockedZorodes() => _remote.GetData<List<ZorodeUnlockConditionDataRaw>>(ERemoteConfigs.ZorodeUnlockConditions)!
        .SelectMany(r => r.Zorodes!.Split(',')).Select(int.Parse).ToList();

    /// <summary>
    /// Groups the friendly and enemy rows separately by class and rarity. GroupBy keeps the table's
    /// row order within a group, and the checks on rising power and consecutive levels depend on
    /// that. The table name serves only the failure message.
    /// </summary>
    private IEnumerable<(string table, IGrouping<(EZorodeClass, ERarity), ZorodeRarityParamsData> pair)> Pairs() =>
        _params.GetFriendlyData().GroupBy(r => (r.Class, r.Rarity)).Select(g => ("friendly", g))
            .Concat(_params.GetEnemyData().GroupBy(r => (r.Class, r.Rarity)).Select(g => ("enemy", g)));

    [Fact]
    public void Every_template_of_every_table_has_a_full_level_range_and_power_rises_with_level()
    {
        var all = _templates.AllAvailableZorodes();
        // The total is fixed at 47, so adding or removing a zorode in the content means changing
        // this sum too.
        Assert.Equal(2 + 12 + 30 + 3, all.Count);
        foreach (var template in all.Values)
        {
            var levels = _rules.GetMaxLevel(template.Rarity);
            Assert.True(levels > 0, $"{template.zorodeID}: {template.Rarity} has rules");
            var power = (StatContainer<int>)template.GetStat(EStatType.Power)!;
            // The power stat holds one value per level, so its count must equal the highest level
            // the rarity rules allow.
            Assert.Equal(levels, power.values.Count);
        }
        foreach (var (table, pair) in Pairs())
        {
            var powers = pair.Select(r => r.StatPower).ToList();
            // Pairs each power with the next one: 10, 12, 15 gives (10, 12) and (12, 15). The
            // comparison is strict, so two equal neighbours fail.
            Assert.True(powers.Zip(powers.Skip(1)).All(p => p.Second > p.First), $"{table} {pair.Key}: StatPower rises level by level");
            // Levels must run 1, 2, 3 and so on in table order, with no gap, repeat or swap.
            Assert.Equal(Enumerable.Range(1, powers.Count), pair.Select(r => r.Level));
        }
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_table_power_matches_the_power_the_game_calculates_from_the_stats()
    {
        // Samples the first level, level 10 and the rarity's last level. The comparison has no
        // tolerance, so a change to the stats or to CalculatePower needs matching power values in
        // the table.
        foreach (var template in _templates.FriendlyAvailableZorodes())
            foreach (var level in new[] { 1, 10, _rules.GetMaxLevel(template.Rarity) })
                Assert.Equal(template.GetStat(EStatType.Power)!.GetValue(level), ZorodeCard.CalculatePower(template, level));
    }

    [Theory]
    [InlineData(EZorodeClass.Fighter, EZorodeClass.Fighter, EZorodeClass.Fighter)]
    [InlineData(EZorodeClass.Rat, EZorodeClass.Fighter, EZorodeClass.Toughguy)]
    [InlineData(EZorodeClass.Rat, EZorodeClass.Rat, EZorodeClass.Rat)]
    [InlineData(EZorodeClass.Toughguy, EZorodeClass.Toughguy, EZorodeClass.Toughguy)]
    public void An_even_level_1_three_on_three_lasts_15_to_40_seconds(EZorodeClass a, EZorodeClass b, EZorodeClass c)
    {
        var gang = new[] { a, b, c }.Select(k => _templates.GetAvailableZorodes(ERarity.Common, k, false).First()).ToList();

        // The gang faces its own copy, so its total effective health divided by its total damage
        // per second estimates the fight. Three zorodes with 300 health and 15 damage each would
        // give 900 / 45 = 20 seconds. Losses along the way are not counted, as if all three kept
        // hitting to the end.
        var seconds = gang.Sum(t => ZorodeCard.GetEHP(t, 1)) / gang.Sum(t => ZorodeCard.GetEDPS(t, 1));

        Assert.InRange(seconds, 15f, 40f);
    }

    [Fact]
    public void Every_kiosk_gang_and_boss_preset_exists_and_every_slot_finds_an_enemy()
    {
        var kiosks = _remote.GetData<List<BuildingsData>>(ERemoteConfigs.Buildings)!
            .Select(r => r.MobsterIDs).Where(id => !string.IsNullOrEmpty(id)).ToList();
        // Without this check, a buildings table with no preset IDs would leave only the three
        // bosses to test and still pass.
        Assert.NotEmpty(kiosks);
        foreach (var presetId in kiosks.Append("boss_0").Append("boss_1").Append("boss_2"))
        {
            var slots = _presets.GetGangPreset(presetId!);
            Assert.NotEmpty(slots);
            // Each slot of a preset must yield one enemy, so a slot that matches no template shows
            // up as a smaller count.
            Assert.Equal(slots.Count, _templates.GetAvailableZorodes(presetId!, isEnemy: true).Count);
        }
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Every_zorode_and_class_has_its_texts_in_both_languages()
    {
        // Template -1 is left out, and IDs above 999 take their name from the boss keys instead of
        // the ordinary ones.
        var keys = _templates.AllAvailableZorodes().Keys.Where(id => id != -1)
            .Select(id => id > 999 ? ZorodeLocalizationProviderKeys.Boss(id) : ZorodeLocalizationProviderKeys.Name(id))
            .Concat(Enum.GetValues<EZorodeClass>().SelectMany(c => new[] { ZorodeLocalizationProviderKeys.Class(c), ZorodeLocalizationProviderKeys.ClassDesc(c) }));
        foreach (var code in new[] { "en", "ru" })
        {
            var table = LocalizationTablesLoader.Parse(File.ReadAllText(Path.Combine(Paths.ContentPath, "loc", code + ".json")), code)!;
            // A missing key comes back as null, so absent and blank texts fail alike, with the
            // language and key in the message.
            Assert.All(keys, k => Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(k)), code + ": " + k));
        }
    }

    private static class ZorodeLocalizationProviderKeys
    {
        public static string Name(int id) => global::ZorodeLocalization.Implementations.ZorodeLocalizationProvider.GetZorodeNameKey(id);
        public static string Boss(int id) => global::ZorodeLocalization.Implementations.ZorodeLocalizationProvider.GetBossNameKey(id);
        /// <summary>
        /// Keys end in the lower-cased enum name, such as "fighter"; the invariant form keeps them
        /// the same whatever culture the tests run under.
        /// </summary>
        public static string Class(EZorodeClass c) => global::ZorodeLocalization.Implementations.ZorodeLocalizationProvider.ZorodeClassKey + c.ToString().ToLowerInvariant();
        public static string ClassDesc(EZorodeClass c) => global::ZorodeLocalization.Implementations.ZorodeLocalizationProvider.ZorodeClassDescKey + c.ToString().ToLowerInvariant();
    }
}
