/*
 * Checks the lookups behind the stats: the value type declared for a stat, its localized names and
 * its icon. Lookups that fail are expected to log an error and return null, while a missing
 * translation returns a marked key instead. Tests bind the localization providers themselves, and
 * one relies on nothing being bound.
 */
using Localization.Implementations;
using Quendel.Tests.SharedUtilities;
using Stats.Data;
using Stats.Implementations;

namespace Quendel.Tests.Stats;

public sealed class StatsBehaviourTests : StaticsTestBase
{
    [Theory]
    [InlineData(EStatType.Fee, EStatValueType.CurrencyContainer)]
    [InlineData(EStatType.UpgradePrice, EStatValueType.CurrencyContainer)]
    [InlineData(EStatType.MoveSpeed, EStatValueType.Float)]
    [InlineData(EStatType.Float, EStatValueType.Float)]
    [InlineData(EStatType.Capacity, EStatValueType.Int)]
    [InlineData(EStatType.AttackCooldown, EStatValueType.Int)]
    [InlineData(EStatType.None, EStatValueType.Int)]
    public void EveryStatHasItsDeclaredValueType(EStatType stat, EStatValueType expected)
    {
        Assert.Equal(expected, StatsBehaviour.Get(stat)!.valueType);
        // The comparison includes order, so the array must list every enum value just as
        // Enum.GetValues does, in ascending numeric order.
        Assert.Equal(Enum.GetValues<EStatType>(), StatsBehaviour.statsArray);
    }

    [Fact]
    public void AnUnknownStatLogsAndGivesNone()
    {
        // The cast produces a value the enum does not declare, which C# allows without an
        // exception.
        Assert.Null(StatsBehaviour.Get((EStatType)99));
        Assert.Contains("Can't find StatInfo for stat '99'!", Logs.Errors);
    }

    [Fact]
    public void NamesKeepTheDeclaredCapitalsWhileStatKeysAreLowerCase()
    {
        // The inner LocalizationProvider is bound first because the stats provider takes it as its
        // argument.
        var provider = TestServices.Bind(new StatsLocalizationProvider(TestServices.Bind(new LocalizationProvider(new Dictionary<string, string>
        {
            ["Main/stat.name.Income"] = "Income",
            ["Main/stat.income"] = "income per lap",
            ["Main/upgrade.max"] = "MAX",
        }))));

        Assert.Same(provider, StatsLocalizationProvider.Instance);
        Assert.Equal("Income", provider.GetStatName(EStatType.Income));
        // The two calls read different keys for the same stat: GetStatName looks up
        // "stat.name.Income" with its capital, GetStat looks up "stat.income".
        Assert.Equal("income per lap", provider.GetStat(EStatType.Income));
        Assert.Equal("MAX", provider.UpgradeMaxLocalized);
        // Fee has no entry in the dictionary, so the full key comes back between hash signs, which
        // makes the gap visible on screen.
        Assert.Equal("#Main/stat.name.Fee#", provider.GetStatName(EStatType.Fee));
    }

    [Fact]
    public void ReadingTheInstanceBeforeItIsMadeLogs()
    {
        // This holds only while no provider is bound, so the test must not bind one before reading
        // the instance.
        Assert.Null(StatsLocalizationProvider.Instance);
        Assert.Contains("[StatsLocalizationProvider] instance is not bound in the app's container", Logs.Errors);
    }

    [Fact]
    public void AMissingIconLogsAndTheFirstMatchWins()
    {
        var first = Zorodes.Engine.Rendering.Sprite.Create(Zorodes.Engine.Rendering.Texture2D.whiteTexture);
        var icons = new StatsIconsContainerSo
        {
            _statIcons = [new StatIconData { _statType = EStatType.Fee, _sprite = first }, new StatIconData { _statType = EStatType.Fee }],
        };

        Assert.Same(first, icons.GetStatIcon(EStatType.Fee));
        Assert.Null(icons.GetStatIcon(EStatType.HP));
        Assert.Contains("No stat icon was found for type HP", Logs.Errors);
    }
}
