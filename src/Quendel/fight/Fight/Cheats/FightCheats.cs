using System.ComponentModel;
using Fight.Data;
using Fight.Implementations;
using SceneManagement.Interfaces;
using ZorodeCards.Interfaces;
using ZorodeCards.Models;
using ZorodeTemplates.Data;
using ZorodeTemplates.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.DI;
using Zorodes.Engine.Tasks;

namespace Fight.Cheats;

/// <summary>Developer commands that open a fight straight from the board and leave it again.</summary>
public sealed class FightCheats
{
    public const int MaxSide = 5;

    private readonly IZorodesStorage? _storage;
    private readonly IZorodeTemplatesProvider? _templates;
    private readonly IScenesController? _scenes;

    [Inject]
    public FightCheats([InjectOptional] IZorodesStorage? storage, [InjectOptional] IZorodeTemplatesProvider? templates,
        [InjectOptional] IScenesController? scenes)
    {
        _storage = storage;
        _templates = templates;
        _scenes = scenes;
    }

    [Description("Starts a fight of your strongest cards against a gang of equal power: fight_start [allies] [enemies] [start 1|0]")]
    public void Cmd_fight_start(int allies = 3, int enemies = 3, int start = 1)
    {
        if (allies < 1 || allies > MaxSide || enemies < 1 || enemies > MaxSide)
            throw Fail($"[FightCheats]: both sides need 1 to {MaxSide} fighters, not {allies} and {enemies}");
        var storage = _storage ?? throw Fail("[FightCheats]: no zorode collection");
        var templates = _templates ?? throw Fail("[FightCheats]: no zorode templates");
        var scenes = _scenes ?? throw Fail("[FightCheats]: no scene switcher");
        var game = Game.inst ?? throw Fail("[FightCheats]: the board is not loaded");
        if (Game.gameMode == GameMode.Fight) throw Fail("[FightCheats]: a fight is already on; leave it with fight_leave");

        GiveMissingCards(storage, templates, allies);
        var line = storage.ZorodeCards.OrderByDescending(static c => c.power).ThenBy(static c => c.ID).Take(allies).ToList();
        storage.ClearGangPreset();
        storage.SetGangPreset(line.Select(static c => c.ID).ToList());
        var ids = templates.EnemyAvailableZorodes().Where(static t => t.Rarity != ERarity.Boss).Select(static t => t.zorodeID).Take(enemies).ToList();
        if (ids.Count == 0) throw Fail("[FightCheats]: no enemy templates to build a gang from");
        var gang = MobManager.GenerateMobData(new MobInfo { type = EFightType.Attack, power = line.Sum(static c => c.power), mobsterIDs = ids }).Result;
        var data = new Implementations.FightData { mobData = gang, MechanicName = Analytics.Data.EMechanicName.Attack };
        game.currentFightData = data;
        scenes.SetFightSceneActive();
        StartWhenLinedUp(data, start != 0).Forget();
    }

    // The fight scene may still be loading; the line-up follows within a few frames.
    private static async Task StartWhenLinedUp(Implementations.FightData data, bool start)
    {
        using var timeout = new CancellationTokenSource();
        var frames = 0;
        await GameTask.WaitUntil(() => (FightManager.HasInstance && FightManager.inst!.fightData == data) || ++frames > 600, timeout.Token);
        if (!FightManager.HasInstance || FightManager.inst!.fightData != data)
        {
            Log.Error("[FightCheats]: the fight scene did not open");
            return;
        }
        var manager = FightManager.inst;
        Log.Info($"[FightCheats] Fight of {manager.alliesCount} against {manager.enemiesCount}");
        if (start) manager.StartFight();
    }

    [Description("Leaves the fight scene for the board without a result")]
    public void Cmd_fight_leave()
    {
        if (Game.gameMode != GameMode.Fight) throw Fail("[FightCheats]: no fight to leave");
        (_scenes ?? throw Fail("[FightCheats]: no scene switcher")).SetFightSceneInactive();
    }

    // A new player owns too few cards for a test line: the first friendly templates not owned join at level 1.
    private static void GiveMissingCards(IZorodesStorage storage, IZorodeTemplatesProvider templates, int wanted)
    {
        foreach (var template in templates.FriendlyAvailableZorodes())
        {
            if (storage.ZorodeCards.Count >= wanted) return;
            if (template.Rarity == ERarity.Boss || storage.GetZorodeCard(template.zorodeID) is not null) continue;
            storage.AddOrReplaceCard(new ZorodeCard { ID = template.zorodeID, level = 1, rank = 1, count = 1 });
        }
    }

    private static ConsoleRefusedException Fail(string message)
    {
        Log.Error(message);
        return new ConsoleRefusedException(message);
    }
}
