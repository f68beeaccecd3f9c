/*
 * Loads the shipped configuration through ContentRemoteConfigs into the data providers and looks
 * for gaps between tables that refer to one another. DataInitialize has to run on a provider
 * before it is asked for anything. The keys to look up come largely from other tables or from
 * enums, so a new district, hero level, ability or rarity is covered without touching the loops.
 * Both table tests end on an empty error log, which catches rows the providers rejected while
 * loading.
 */
using Boss.Data;
using Boss.Implementations;
using FightAbilities.Implementations;
using FightExperience.Implementations;
using Fight.Data;
using Fight.Implementations;
using GangPresets.Implementations;
using Hero.Data;
using Localization.Implementations;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.UniversalConditions;
using RemoteConfigs.Data;
using ZorodeAbilities.Data;
using ZorodeFuse.Implementations;
using ZorodeTemplates.Data;

namespace Quendel.Tests.FightRules;

/// <summary>The shipped fight, experience, ability, fuse and boss tables cover what the game asks of them, with texts.</summary>
public sealed class FightContentTests : StaticsTestBase
{
    private readonly ContentRemoteConfigs _remote = new();

    [Fact]
    public void Every_district_has_an_attack_defence_and_boss_row_and_a_boss_with_known_presets()
    {
        var fights = TestServices.Bind(new FightDataProvider(_remote));
        fights.DataInitialize();
        var bosses = TestServices.Bind(new BossDataProvider(_remote));
        bosses.DataInitialize();
        var presets = new GangPresetDataProvider(_remote);
        presets.DataInitialize();
        var districts = _remote.GetData<List<global::Map.Data.MapsData>>(ERemoteConfigs.Maps)!.Count;

        // Districts are numbered from 0 without gaps, so the row count of the Maps table bounds
        // the loop.
        for (var district = 0; district < districts; district++)
        {
            foreach (var type in new[] { EFightType.Attack, EFightType.Defence, EFightType.Bossfight })
                Assert.NotNull(fights.GetBattleInfo(district, type));
            var defence = fights.GetBattleInfo(district, EFightType.Defence)!;
            // A lower bound of at least 1 keeps an attack from falling on the very lap it is
            // scheduled, and the upper bound may not be smaller than the lower.
            Assert.InRange(defence.LapRange.x, 1, defence.LapRange.y);
            var boss = bosses.GetBossData(district);
            Assert.NotNull(boss);
            Assert.All(boss!.MobPresetIds, id => Assert.NotEmpty(presets.GetGangPreset(id)));
        }
        // These figures and the total of 9 entries pin the present table, so retuning district 0
        // or adding a district means changing them here too.
        var first = fights.GetBattleInfo(0, EFightType.Defence)!;
        Assert.Equal(((3, 5), 2, 1), (first.LapRange, first.MaxMobsOnBoard, first.MobsPerLap));
        Assert.Equal(9, fights.BattleInfos.Count);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Every_hero_level_has_fight_experience_every_ability_has_values_and_every_rarity_a_fuse_row()
    {
        var experience = TestServices.Bind(new FightingExperienceDataProvider(_remote));
        experience.DataInitialize();
        var abilities = TestServices.Bind(new ZorodeAbilitiesDataProvider(_remote, TestServices.Bind(new LocalizationProvider())));
        abilities.DataInitialize();
        var fuse = new ZorodeFuseDataProvider(_remote);
        fuse.DataInitialize();

        // A level without a row comes back as a default record, not as null, so the check is on
        // Exp.
        foreach (var level in _remote.GetData<List<HeroData>>(ERemoteConfigs.Hero)!.Select(h => h.Level))
            Assert.True(experience.GetData(level).Exp > 0);
        foreach (var type in Enum.GetValues<EZorodeAbilityType>().Where(t => t != EZorodeAbilityType.None))
            Assert.NotNull(abilities.GetValues(type));
        foreach (var rarity in Enum.GetValues<ERarity>())
            Assert.NotNull(fuse.GetPointsForRarity(rarity));
        Assert.True(string.IsNullOrEmpty(fuse.GetFuseTriggerQuestId()));
        Assert.Empty(Logs.Errors);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Bot_boss_ability_and_fight_texts_exist(string language)
    {
        var texts = LocalizationTablesLoader.LoadFromContent(language);
        // Ability keys are built from the enum names in small letters, so a new ability needs both
        // a name and a desc text in each language.
        var keys = Enumerable.Range(0, 50).Select(n => "Characters/bot.name." + n)
            .Concat(new[] { 1000, 1001, 1002 }.Select(id => "Characters/boss.name." + id))
            .Concat(Enum.GetValues<EZorodeAbilityType>().Where(t => t != EZorodeAbilityType.None)
                .SelectMany(t => new[] { "Main/ability.name." + t.ToString().ToLowerInvariant(), "Main/ability.desc." + t.ToString().ToLowerInvariant() }))
            .Concat(["Main/new_area.message", "Main/bossfight.title", "Main/bossfight.message", "Main/max", "Main/ok", "Main/cancel", "Main/attack",
                "Main/attack.desc", "Main/armor", "Main/level_short", "Main/transition.fight.start", "Main/transition.fight.win",
                "Main/transition.fight.lose", "Main/transition.fight.flee", "Maps_name/area.name.0", "Maps_name/area.name.1", "Maps_name/area.name.2",
                "Main/hint.zorode_merge", "Main/level_up", "PopupInfo/info.currency_alert"]);

        // The key doubles as the failure message, so the text that is missing gets named.
        Assert.All(keys, key => Assert.False(string.IsNullOrEmpty(texts.Translate(key)), key));
    }
}
