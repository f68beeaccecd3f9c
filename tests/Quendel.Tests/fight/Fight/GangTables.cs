using Quendel.Tests.ZorodeTemplates;
using ZorodeCards.Implementations;
using ZorodeCards.Models;
using static Quendel.Tests.ZorodeTemplates.ZorodeTables;

namespace Quendel.Tests.FightRules;

/// <summary>
/// Friendly zorodes 1-3 and enemies 101-106 with power 100 × level over five levels (a Rat pair of equal power but
/// more eDPS for id 9), boss 1005 (skin "boss", the others "s"), everything unlocked, and an owned collection set by each test.
/// </summary>
internal sealed class GangTables
{
    /// <param name="bossPower">The boss's power per level; a boss worth more than its company tests the split.</param>
    public GangTables(string presets = "[]", int bossPower = 100)
    {
        Tables = new ZorodeTables(
            Table(Zorode(1), Zorode(2), Zorode(3), Zorode(9, zclass: "Rat")),
            Table(Levels("Fighter", "Common", 50, 10, 40, 5, 30).Concat(Levels("Rat", "Common", 99, 99, 99, 99, 99)).ToArray()),
            enemies: Table(Zorode(101), Zorode(102), Zorode(103), Zorode(104), Zorode(105), Zorode(106), Zorode(1005, "Boss", skins: "boss")),
            enemyParams: Table(Levels("Fighter", "Common", 1, 1, 1, 1, 1).Concat(LevelsOf("Fighter", "Boss", bossPower, 1, 1, 1, 1, 1)).ToArray()),
            presets: presets,
            details: """
                [{"rarity":"Common","maxRank":5,"cardsForMergeRequired":"1,2,4","levelPerRank":2,"startSeedsToUpgrade":10,"percentSeedsCostStep":150,"seedsPerLevel":5},
                 {"rarity":"Boss","maxRank":1,"cardsForMergeRequired":"1","levelPerRank":10,"startSeedsToUpgrade":10,"percentSeedsCostStep":150,"seedsPerLevel":5}]
                """);
        Tables.Unlocked.UnionWith([1, 2, 3, 9, 101, 102, 103, 104, 105, 106, 1005]);
        Zorodes.SetDataSilent(new ZorodesModel());
    }

    public ZorodeTables Tables { get; }
    public ZorodesStorage Zorodes { get; } = TestServices.Bind(new ZorodesStorage());

    /// <summary>Owns one card per (id, level).</summary>
    public void Own(params (int id, int level)[] cards) =>
        Zorodes.SetDataSilent(new ZorodesModel { ZorodeCards = cards.Select(c => new ZorodeCard { ID = c.id, level = c.level, count = 1, rank = 1 }).ToList() });

    private static string[] Levels(string zclass, string rarity, params int[] edps) => LevelsOf(zclass, rarity, 100, edps);

    private static string[] LevelsOf(string zclass, string rarity, int power, params int[] edps) =>
        edps.Select((e, i) => Row(zclass, rarity, power: power * (i + 1), edps: e)).ToArray();
}
