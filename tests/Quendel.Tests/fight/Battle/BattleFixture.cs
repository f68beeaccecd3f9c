using Fight.Data;
using Fight.Implementations;
using FightAbilities.Interfaces;
using FightHud.Interfaces;
using Quendel.Tests.ZorodeTemplates;
using WorldViews.Implementations;
using WorldViews.Views;
using ZorodeAbilities.Data;
using ZorodeCards.Implementations;
using ZorodeCards.Models;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using static Quendel.Tests.ZorodeTemplates.ZorodeTables;

namespace Quendel.Tests.Battle;

/// <summary>
/// A fight scene without the board: allies 1-5 and enemies 101-105, each with its own stat row, the real manager,
/// fighters and characters, a pool of fight popups and a HUD that records health reports. Frames advance 1/60 s.
/// </summary>
internal sealed class BattleFixture
{
    private double _now;

    /// <param name="ally">The stat row of the Fighter allies (ids 1, 4, 5); rat (2) and tough guy (3) rows default to it.</param>
    public BattleFixture(string ally, string enemy, string? rat = null, string? tough = null)
    {
        Tables = new ZorodeTables(
            Table(Zorode(1), Zorode(2, zclass: "Rat"), Zorode(3, zclass: "Toughguy"), Zorode(4), Zorode(5)),
            Table(ally, rat ?? ally.Replace("\"Fighter\"", "\"Rat\""), tough ?? ally.Replace("\"Fighter\"", "\"Toughguy\"")),
            enemies: Table(Zorode(101), Zorode(102), Zorode(103), Zorode(104), Zorode(105)),
            enemyParams: Table(enemy));
        Tables.Unlocked.UnionWith([1, 2, 3, 4, 5, 101, 102, 103, 104, 105]);
        Zorodes.SetDataSilent(new ZorodesModel());
        TestServices.Bind(new Pool(WorldViewTemplates.Create())).Init();
        Manager = Fight.Views.FightSceneBuilder.Build();
        Hud.Manager = Manager;
        Manager.Install(new FightServices { Zorodes = Zorodes, Rarity = Tables.Rules, Hud = Hud, Abilities = Abilities });
    }

    public ZorodeTables Tables { get; }
    public ZorodesStorage Zorodes { get; } = TestServices.Bind(new ZorodesStorage());
    public FightManager Manager { get; }
    public RecordingHud Hud { get; } = new();
    public FakeAbilities Abilities { get; } = new();

    /// <summary>Lines up the first <paramref name="allies"/> ally ids against the first <paramref name="enemies"/> enemy ids.</summary>
    public Fight.Implementations.FightData LineUp(int allies, int enemies, int level = 1)
    {
        Zorodes.SetDataSilent(new ZorodesModel
        {
            ZorodeCards = Enumerable.Range(1, allies).Select(id => new ZorodeCard { ID = id, level = level, rank = 1, count = 1 }).ToList(),
            GangPreset = Enumerable.Range(1, allies).ToList(),
        });
        var gang = new MobData { type = EFightType.Attack };
        gang.mobsters.AddRange(Enumerable.Range(101, enemies).Select(id => new ZorodeCard { ID = id, level = level, rank = 1, isEnemy = true }));
        var data = new Fight.Implementations.FightData { mobData = gang };
        Manager.Init(data);
        return data;
    }

    /// <summary>Starts one fighter by hand: stats and abilities, still locked, so it neither walks nor attacks.</summary>
    public static Fighter Started(Fighter fighter)
    {
        fighter.StartFight();
        return fighter;
    }

    public void Frame()
    {
        Advance(GameHost.HeadlessFrameSeconds);
        Manager.Tick();
    }

    /// <summary>One frame of <paramref name="seconds"/> without the manager's turn: fighters are ticked by hand.</summary>
    public void Advance(double seconds)
    {
        _now += seconds;
        PlayerLoop.RunFrame(seconds, _now);
    }

    public void Run(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++) Frame();
    }

    /// <summary>The texts of the fight popups shown over <paramref name="fighter"/>'s head since the pool was made.</summary>
    public static List<string> PopupTexts() =>
        Pool.Instance!.ActiveObjects.OfType<WorldPopup>().Where(static p => p.text is { enabled: true }).Select(static p => p.text!.text).ToList();

    internal sealed class RecordingHud : IFightUIView
    {
        public readonly List<(bool isEnemy, int deadAtReport)> Reports = new();
        public FightManager? Manager;

        public void Draw() { }

        public void UpdateHealth(bool isEnemy) => Reports.Add((isEnemy, Manager?.deadFighters.Count ?? -1));

        public void HideFightControls() { }
    }

    internal sealed class FakeAbilities : IZorodeAbilityDataProvider
    {
        public readonly Dictionary<EZorodeAbilityType, float[]> Values = new();

        public float[]? GetValues(EZorodeAbilityType type) => Values.TryGetValue(type, out var v) ? (float[])v.Clone() : null;

        public string GetAbilityDescriptionLocalized(EZorodeAbilityType type) => "";

        public void DataInitialize() { }
    }
}
