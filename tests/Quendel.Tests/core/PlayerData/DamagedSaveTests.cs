using Newtonsoft.Json.Linq;
using PlayerEconomy.Implementations;
using Quendel.Tests.LegacySave;

namespace Quendel.Tests.PlayerData;

/// <summary>Save files that are there but hold no usable model: a returning player, never a new one.</summary>
public sealed class DamagedSaveTests : SaveTestBase
{
    private const string Aside = ".bad-20240310090000";

    private void WriteLegacy(string body) => File.WriteAllBytes(Path.Combine(DataFolder, "data.json"), LegacyFile.Build(body, 1));

    public static TheoryData<string> EmptyModels => new()
    {
        "",
        "  \n\t ",
        "{}",
        """{ "foo": { "bar": 1 } }""",
        """{ "Version": "1.36.0", "Coins": null, "Records": null }""",
    };

    [Theory]
    [MemberData(nameof(EmptyModels))]
    public void AFileWithoutAModel_IsMovedAside_AndNeverReimportsTheLegacySave(string text)
    {
        WriteLegacy(LegacyFile.Container);
        WriteSave<SampleProgressModel>(text);
        var progress = new SampleProgressStorage();
        var migration = new SampleLegacyMigration();

        Load([progress], legacy: [migration]);

        Assert.Equal(0, migration.Runs);
        Assert.Equal(10, progress.Model.Coins);
        Assert.Equal(text, File.ReadAllText(SavePath<SampleProgressModel>() + Aside));
        var error = Assert.Single(Logs.Errors);
        Assert.Contains("SampleProgressModel.save" + Aside, error);
    }

    [Fact]
    public void AMissingFile_StillTakesTheLegacySave()
    {
        WriteLegacy(LegacyFile.Container);
        var progress = new SampleProgressStorage();

        Load([progress], legacy: [new SampleLegacyMigration()]);

        Assert.Equal(7, progress.Model.Coins);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void APipeInPlaceOfASave_IsMovedAsideUnread()
    {
        Directory.CreateDirectory(SaveFolder);
        Fifo.Make(SavePath<SampleProgressModel>());
        var progress = new SampleProgressStorage();

        Load([progress]);

        Assert.Equal(10, progress.Model.Coins);
        Assert.True(File.Exists(SavePath<SampleProgressModel>() + Aside));
        Assert.Contains("is not a regular file", Assert.Single(Logs.Errors));
        Assert.Equal(10, (int)JObject.Parse(File.ReadAllText(SavePath<SampleProgressModel>()))["Coins"]!);
    }

    [Fact]
    public void UnfinishedWritesOfAKilledRun_AreRemovedAtTheNextLoad()
    {
        WriteSave<SampleProgressModel>("""{ "Version": "1.36.0", "Coins": 42 }""");
        File.WriteAllText(SavePath<SampleProgressModel>() + ".tmp", """{ "Version": "1.36.0", "Co""");
        var progress = new SampleProgressStorage();

        Load([progress]);

        Assert.Equal(42, progress.Model.Coins);
        Assert.Equal(["SampleProgressModel.save"], Directory.GetFiles(SaveFolder).Select(Path.GetFileName));
        Assert.Contains(Logs.Warnings, w => w.Contains("Removed 1 unfinished save file", StringComparison.Ordinal));
    }

    public static TheoryData<string, int, int> Balances => new()
    {
        { """{ "Version": "1.36.0", "Currencies": { "dict": { "RUB": { "type": "RUB", "amount": -999 } } }, "EnergyCarrySeconds": 0 }""", 0, 1 },
        { """{ "Version": "1.36.0", "Currencies": { "dict": { "RUB": { "type": "RUB", "amount": 1744 }, "Energy": { "type": "Energy", "amount": -5 } } }, "EnergyCarrySeconds": -3 }""", 1744, 2 },
        { """{ "Version": "1.36.0", "Currencies": null, "EnergyCarrySeconds": 4 }""", 0, 1 },
        { """{ "Version": "1.36.0", "Currencies": { "dict": { "RUB": { "type": "RUB", "amount": 1744 } } }, "EnergyCarrySeconds": 4 }""", 1744, 0 },
    };

    [Theory]
    [MemberData(nameof(Balances))]
    public void LoadedBalances_AreClampedAtOnce_AndEachRepairIsLogged(string saved, int rubles, int repairs)
    {
        WriteSave<global::PlayerEconomy.Models.EconomyModel>(saved);
        var economy = TestServices.Bind(new EconomyStorage());

        Load([economy]);

        Assert.Equal(rubles, economy.GetCurrency(EItemType.RUB).amount);
        Assert.All(economy.GetCurrencyValues(), c => Assert.True(c.amount >= 0, $"{c.type} {c.amount}"));
        Assert.InRange(economy.EnergyCarrySeconds, 0f, float.MaxValue);
        Assert.Equal(repairs, Logs.Errors.Count(e => e.StartsWith("[EconomyStorage]", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "Version": "1.36.0", "Currencies": null }""")]
    [InlineData("""{ "foo": 1 }""")]
    public void ABalanceFileWithoutBalances_NeverBringsBackTheLegacyRubles(string saved)
    {
        WriteLegacy("""{ "energy": 3, "currencies": { "dict": { "RUB": { "type": "RUB", "amount": 12345 } } } }""");
        WriteSave<global::PlayerEconomy.Models.EconomyModel>(saved);
        var economy = TestServices.Bind(new EconomyStorage());

        Load([economy], legacy: [new EconomyMigration_1_36_0()]);

        Assert.Equal(0, economy.GetCurrency(EItemType.RUB).amount);
        Assert.Equal(saved, File.ReadAllText(SavePath<global::PlayerEconomy.Models.EconomyModel>() + Aside));
    }

    [Fact]
    public void LegacyBalances_AreClampedLikeLiveOnes()
    {
        WriteLegacy("""{ "energy": -4, "currencies": { "dict": { "RUB": { "type": "RUB", "amount": -999 }, "USD": { "type": "USD", "amount": 12 } } } }""");
        var economy = TestServices.Bind(new EconomyStorage());

        Load([economy], legacy: [new EconomyMigration_1_36_0()]);

        Assert.Equal(0, economy.GetCurrency(EItemType.RUB).amount);
        Assert.Equal(12, economy.GetCurrency(EItemType.USD).amount);
        Assert.Equal(0, economy.GetCurrency(EItemType.Energy).amount);
        Assert.Contains("[EconomyStorage] RUB was -999 in the save; it becomes 0", Logs.Errors);
    }
}
