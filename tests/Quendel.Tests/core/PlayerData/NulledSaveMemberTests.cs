using BattlePass.Implementations;
using BattlePass.Models;
using Districts.Implementations;
using Districts.Models;
using DistrictTiles.Implementations;
using DistrictTiles.Models;
using HomeInterior.Implementations;
using HomeInterior.Models;
using Newtonsoft.Json.Linq;
using PlayerData.Interfaces;
using PlayerEconomy.Implementations;
using PlayerEconomy.Models;

namespace Quendel.Tests.PlayerData;

/// <summary>Save files whose members were nulled out are damaged: kept aside, logged, and the rest of them loaded.</summary>
public sealed class NulledSaveMemberTests : SaveTestBase
{
    private const string Aside = ".bad-20240310090000";

    public sealed record Case(Func<IPlayerDataStorage> Storage, string Saved, string[] Nulled, Func<IPlayerDataStorage, bool> RestKept);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        // The board of the loaded district was its only member.
        [nameof(DistrictCurrentTileDataModel)] = new(() => TestServices.Bind(new DistrictCurrentTileDataStorage()),
            """{ "Version": "1.36.0", "TilesData": null }""", ["TilesData"], _ => true),
        [nameof(DistrictsModel)] = new(() => TestServices.Bind(new DistrictsStorage()),
            """{ "Version": "1.36.0", "HeroTile": null, "TargetHeroTile": null, "DistrictIndex": 2, "LastUnlockedDistrict": 2, "UnlockedDistricts": null, "ReadyToStartBossFight": true }""",
            ["HeroTile", "TargetHeroTile", "UnlockedDistricts"],
            s => s is DistrictsStorage { DistrictIndex: 2, LastUnlockedDistrict: 2, ReadyToStartBossFight: true }),
        [nameof(HomeInteriorModel)] = new(() => TestServices.Bind(new HomeInteriorStorage()),
            """{ "Version": "1.36.0", "Rooms": null, "CurrentRoom": 1 }""", ["Rooms"], s => s is HomeInteriorStorage { CurrentRoomIndex: 1 }),
        [nameof(EconomyModel)] = new(() => TestServices.Bind(new EconomyStorage()),
            """{ "Version": "1.36.0", "Currencies": null, "EnergyCarrySeconds": 4 }""", ["Currencies"], s => s is EconomyStorage { EnergyCarrySeconds: 4f }),
        [nameof(BattlePassesModel)] = new(() => new BattlePassesStorage(),
            """{ "Version": "1.37.0", "BattlePassModels": null }""", ["BattlePassModels"], _ => true),
    };

    public static TheoryData<string> Models => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Models))]
    public void ANulledMember_KeepsTheFileAside_LogsIt_AndLoadsTheRest(string model)
    {
        var (make, saved, nulled, restKept) = Cases[model];
        var storage = make();
        Directory.CreateDirectory(SaveFolder);
        var path = Path.Combine(SaveFolder, model + ".save");
        File.WriteAllText(path, saved);

        Load([storage]);

        Assert.Equal(saved, File.ReadAllText(path + Aside));
        Assert.Contains(Logs.Errors, e => e.StartsWith("[PlayerDataStorageController]", StringComparison.Ordinal) && e.Contains(model + ".save" + Aside, StringComparison.Ordinal));
        Assert.True(restKept(storage), model);
        var written = JObject.Parse(File.ReadAllText(path));
        foreach (var member in nulled)
        {
            Assert.NotEqual(JTokenType.Null, written[member]!.Type);
            Assert.NotNull(storage.DataType.GetField(member)!.GetValue(storage.GetData()));
        }
    }

    [Fact]
    public void AFreshInstallsFiles_ReadBackWithoutDamage()
    {
        Load(Cases.Values.Select(c => c.Storage()).ToList());
        Logs.Clear();

        Load(Cases.Values.Select(c => c.Storage()).ToList());

        Assert.Empty(Logs.Errors);
        Assert.Empty(Directory.GetFiles(SaveFolder, "*" + Aside));
    }
}
