/*
 * Feeds small hand-written rows to the fight, experience and ability providers and pins how they
 * treat duplicates, unknown kinds and missing entries. The rules differ: fight rows let the last
 * duplicate win, while experience and ability rows keep the first. A failed lookup gives null or a
 * default record, and the expected log lines show which cases count as errors.
 */
using Fight.Data;
using Fight.Implementations;
using FightAbilities.Data;
using FightAbilities.Implementations;
using FightExperience.Data;
using FightExperience.Implementations;
using Localization.Implementations;
using Quendel.Tests.SharedUtilities;
using ZorodeAbilities.Data;

namespace Quendel.Tests.FightRules;

public sealed class FightTablesTests : StaticsTestBase
{
    [Fact]
    public void The_last_row_of_a_district_and_kind_wins_and_a_kind_in_other_letters_is_skipped()
    {
        // Kinds are matched by exact letters, and digits are refused as well, although
        // Enum.TryParse on its own would accept "2". Both refused rows are logged, and the later
        // valid row replaces 0.1 with 0.2.
        var provider = TestServices.Bind(new FightDataProvider([
            new Fight.Data.FightData { MapId = 2, Type = "Attack", DeltaPowerUp = 0.1f },
            new Fight.Data.FightData { MapId = 2, Type = "attack", DeltaPowerUp = 0.3f },
            new Fight.Data.FightData { MapId = 2, Type = "Attack", DeltaPowerUp = 0.2f, MinLaps = 3, MaxLaps = 5 },
            new Fight.Data.FightData { MapId = 2, Type = "2", DeltaPowerUp = 0.4f },
        ]));

        var info = provider.GetBattleInfo(2, EFightType.Attack)!;
        Assert.Equal((0.2f, (3, 5)), (info.DeltaPowerUp, info.LapRange));
        Assert.Null(provider.GetBattleInfo(2, EFightType.Defence));
        Assert.Null(provider.GetBattleInfo(1, EFightType.Attack));
        // The list is compared whole, so the two lookups that returned null must not have logged
        // anything.
        Assert.Equal(["Config: Couldn't parse fight type 'attack'!", "Config: Couldn't parse fight type '2'!"], Logs.Errors);
    }

    [Fact]
    public void A_fight_before_any_ally_has_no_power_factor_and_empty_loot_has_no_trophies()
    {
        Assert.Equal(0f, new Fight.Implementations.FightData { mobData = new MobData() }.PowerFactor);
        // An ID alone is no trophy: with a count of 0 nothing is won, while money is enough
        // without goods.
        Assert.False(new TrophyData { goodsID = "G_0_a", goodsCount = 0 }.hasTrophies);
        Assert.True(new TrophyData { money = CurrencyContainer.RUB(5) }.hasTrophies);
    }

    [Fact]
    public void Experience_rows_are_found_by_hero_level_and_a_repeated_level_keeps_the_first()
    {
        var provider = TestServices.Bind(new FightingExperienceDataProvider([
            new FightingExperienceData { HeroLevel = 1, Exp = 20, LossFactor = 0.3f },
            new FightingExperienceData { HeroLevel = 1, Exp = 99 },
            new FightingExperienceData { HeroLevel = 2, Exp = 30 },
        ]));

        Assert.Equal(20, provider.GetData(1).Exp);
        Assert.Equal(new FightingExperienceData(), provider.GetData(7));
        // The repeated level 1 accounts for the first error and the failed lookup for the second.
        Assert.Equal(2, Logs.Errors.Count);
        Assert.Equal("Can't find FightingExperienceData for level 7", Logs.Errors[1]);
    }

    [Fact]
    public void Ability_values_come_fresh_per_call_and_fill_the_description()
    {
        var texts = TestServices.Bind(new LocalizationProvider(new Dictionary<string, string> { ["Main/ability.desc.berserk"] = "Below {0}% hits x{1}" }));
        var provider = TestServices.Bind(new ZorodeAbilitiesDataProvider([
            new ZorodeAbilityData { ID = "Berserk", Value1 = 30, Value2 = 1.5f },
            new ZorodeAbilityData { ID = "Berserk", Value1 = 99 },
            new ZorodeAbilityData { ID = "berserk", Value1 = 1 },
        ], texts));

        var values = provider.GetValues(EZorodeAbilityType.Berserk)!;
        // Overwriting the returned array must not reach the provider, so the next call still has
        // to give 30.
        values[0] = 0;

        Assert.Equal([30f, 1.5f, 0f], provider.GetValues(EZorodeAbilityType.Berserk)!);
        // The result matches the row spelled "berserk", the only one with a Value1 of 1; values a
        // row leaves unset read as 0.
        Assert.Equal([1f, 0f, 0f], provider.GetValues(EZorodeAbilityType.None)!);
        Assert.Null(provider.GetValues(EZorodeAbilityType.HealTarget));
        Assert.Equal("Below 30% hits x1.5", provider.GetAbilityDescriptionLocalized(EZorodeAbilityType.Berserk));
        Assert.Contains("Error. Not found ZorodeAbilityData for EZorodeAbilityType: HealTarget", Logs.Errors);
    }
}
