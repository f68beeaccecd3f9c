/*
 * Gives the developer console commands to open, finish, restart, leave and alter fights. Starting
 * one builds a gang preset from the player's cards and an enemy gang of the same total power,
 * hands both to the game as fight data, switches to the fight scene and then waits for the fight
 * manager to take that data. Commands for a fight in progress get the manager through
 * RunningFight, which refuses when no fight is on. Refusals go through Fail, which logs the
 * message and returns the exception for the caller to throw.
 */
using System.ComponentModel;

namespace Fight.Cheats;

/// <summary>Developer commands that open a fight straight from the board and leave it again.</summary>
public sealed class FightCheats([InjectOptional] IZorodesStorage? storage, [InjectOptional] IZorodeTemplatesProvider? templates,
    [InjectOptional] IScenesController? scenes, [InjectOptional] Boss.Interfaces.IBossDataProvider? bosses = null,
    DiContainer? container = null)
{
    public const int MaxSide = 5;

    /// <summary>
    /// The injected services may be null; the command that needs one checks it when it runs, so the
    /// others keep working without it.
    /// </summary>
    private readonly IZorodesStorage? _storage = storage;
    private readonly IZorodeTemplatesProvider? _templates = templates;
    private readonly IScenesController? _scenes = scenes;
    private readonly Boss.Interfaces.IBossDataProvider? _bosses = bosses;

    [Description("Starts a fight of your strongest cards against a gang of equal power: fight_start [allies] [enemies] [start 1|0]")]
    public void Cmd_fight_start([ConsoleRange(0, CheatLimits.MaxIndex)] int allies = 3, [ConsoleRange(0, CheatLimits.MaxIndex)] int enemies = 3, [ConsoleRange(0, CheatLimits.MaxIndex)] int start = 1)
    {
        // The console range on the parameters is wider than a line-up allows, so 0 or 6 fighters
        // can reach this check and is refused here.
        if (allies < 1 || allies > MaxSide || enemies < 1 || enemies > MaxSide)
            throw Fail($"[FightCheats]: both sides need 1 to {MaxSide} fighters, not {allies} and {enemies}");
        // These checks run before any card is granted or the gang preset is replaced, so a refusal
        // here leaves the player's storage as it was.
        var storage = _storage ?? throw Fail("[FightCheats]: no zorode collection");
        var templates = _templates ?? throw Fail("[FightCheats]: no zorode templates");
        var scenes = _scenes ?? throw Fail("[FightCheats]: no scene switcher");
        var game = Game.inst ?? throw Fail("[FightCheats]: the board is not loaded");
        if (Game.gameMode == GameMode.Fight) throw Fail("[FightCheats]: a fight is already on; leave it with fight_leave");

        // Has to come before the line is picked, because the line is taken from the owned cards.
        GiveMissingCards(storage, templates, allies);
        // Strongest first, with ties broken by ID so the same collection gives the same line. With
        // powers 50, 80 and 80 and two allies, both 80s are taken, lower ID first.
        var line = storage.ZorodeCards.OrderByDescending(static c => c.power).ThenBy(static c => c.ID).Take(allies).ToList();
        storage.ClearGangPreset();
        storage.SetGangPreset(line.Select(static c => c.ID).ToList());
        // Boss templates are left out. Take accepts a shorter list, so with two templates left and
        // five enemies asked for, two IDs go on to the gang.
        var ids = templates.EnemyAvailableZorodes().Where(static t => t.Rarity != ERarity.Boss).Select(static t => t.zorodeID).Take(enemies).ToList();
        if (ids.Count == 0) throw Fail("[FightCheats]: no enemy templates to build a gang from");
        // The gang's power is the sum over the chosen line: cards of 120, 100 and 80 ask for 300.
        // Result blocks until the gang is ready, since the command itself is not async.
        var gang = MobManager.GenerateMobData(new MobInfo { type = EFightType.Attack, power = line.Sum(static c => c.power), mobsterIDs = ids }).Result;
        var data = new Implementations.FightData { mobData = gang, MechanicName = Analytics.Data.EMechanicName.Attack };
        // Set before the scene switch, so the data is in place when the fight scene opens;
        // StartWhenLinedUp later looks for this same data in the manager.
        game.currentFightData = data;
        scenes.SetFightSceneActive();
        StartWhenLinedUp(data, start != 0).Forget();
    }

    // The fight scene may still be loading; the line-up follows within a few frames.
    private async Task StartWhenLinedUp(Implementations.FightData data, bool start)
    {
        using var timeout = new CancellationTokenSource();
        var frames = 0;
        // The counter grows on checks where the manager does not hold this data yet, so the wait
        // gives up on the 601st such check. Comparing the data, and not just the manager's
        // presence, keeps a manager holding another fight from passing.
        await GameTask.WaitUntil(() => (FightManager.HasInstance && FightManager.inst!.fightData == data) || ++frames > 600, timeout.Token);
        // The wait also ends when the counter runs out, so the condition is tested again to tell
        // success from a timeout.
        if (!FightManager.HasInstance || FightManager.inst!.fightData != data)
        {
            Log.Error("[FightCheats]: the fight scene did not open");
            return;
        }
        var manager = FightManager.inst;
        Log.Info($"[FightCheats] Fight of {manager.alliesCount} against {manager.enemiesCount}");
        // With start 0 the fight stays lined up and is left to be started by hand.
        if (!start) return;
        // Through the HUD when it is there, so the battle shows its speed and superpunch controls.
        if (container?.TryResolve<FightHud.Implementations.FightUIController>() is { View: not null } hud) hud.StartFight();
        else manager.StartFight();
    }

    [Description("Leaves the fight scene for the board without a result")]
    public void Cmd_fight_leave()
    {
        if (Game.gameMode != GameMode.Fight) throw Fail("[FightCheats]: no fight to leave");
        (_scenes ?? throw Fail("[FightCheats]: no scene switcher")).SetFightSceneInactive();
    }

    [Description("Позволяет проиграть бой из окна боя\nЧтобы опыт начислился выбраной пачке патсанов, необходимо начать бой, и там прописать чит")]
    public void Cmd_fight_l() => FinishFight(EFightResult.Defeat);

    [Description("Позволяет выиграть бой из окна боя\nЧтобы опыт начислился выбраной пачке патсанов, необходимо начать бой, и там прописать чит")]
    public void Cmd_fight_v() => FinishFight(EFightResult.Victory);

    /// <summary>
    /// Writes the result into the fight data before FinalizeFight is called, so the finish sees the
    /// forced outcome.
    /// </summary>
    private static void FinishFight(EFightResult result)
    {
        var manager = RunningFight();
        if (manager.fightData is null) throw Fail("[FightCheats]: the fight has no fight data");
        manager.fightData.result = result;
        manager.FinalizeFight(0f);
    }

    [Description("Позволяет перезапустить бой на соответствующей клетке")]
    public void Cmd_fight_restart()
    {
        var tile = Game.inst?.hero?.currentTile ?? throw Fail("[FightCheats]: the hero stands on no tile");
        switch (tile)
        {
            case Map.Implementations.MapTiles.MapTile_Fight fightTile:
                // The flag is cleared before the stop is replayed, so the tile counts as not yet
                // fought; the kiosk branch has no such flag to reset.
                fightTile.HasFought = false;
                fightTile.OnStopBy(false);
                break;
            case Map.Implementations.MapTiles.MapTile_Kiosk kiosk:
                kiosk.OnStopBy(false);
                break;
            default:
                throw Fail($"[FightCheats]: {tile.tileID} is neither a fight tile nor a kiosk");
        }
    }

    [Description("Позволяет начать битву с боссом")]
    public void Cmd_start_boss_fight() => (Game.inst ?? throw Fail("[FightCheats]: the board is not loaded")).UnlockBossFight();

    [Description("Начинает бой с боссом конкретной карты")]
    public void Cmd_start_boss_fight_by_map([ConsoleRange(0, CheatLimits.MaxIndex)] int mapIndex)
    {
        var bosses = Boss.Implementations.BossController.Instance ?? throw Fail("[FightCheats]: no boss controller");
        // Checked before the start, so a map without a boss is refused with a message; a missing
        // boss data provider ends in the same refusal.
        if (_bosses?.GetBossData(mapIndex) is null) throw Fail(string.Format("Boss data for map {0} could not be found.", mapIndex));
        bosses.StartBossFight(mapIndex).Forget();
    }

    [Description("Показывает список всех доступных боссов")]
    public void Cmd_list_bosses()
    {
        Log.Info("Доступные боссы:");
        var bosses = _bosses;
        if (bosses is null) return;
        // Probes map indexes 1 to 50 and skips those without boss data. Each preset ID is followed
        // by a comma and a space, so IDs 3 and 7 print as "3, 7, ".
        for (var map = 1; map <= 50; map++)
        {
            if (bosses.GetBossData(map) is not { } boss) continue;
            var presets = string.Concat(boss.MobPresetIds.Select(static id => id + ", "));
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Карта {0}: Стаканы босса = {1}, Сила = {2}x", map, presets, boss.PowerFactor));
        }
    }

    [Description("Перезапускает текущий бой прямо в боевой сцене без выхода на карту")]
    public void Cmd_fight_restart_in_scene()
    {
        var manager = RunningFight();
        // Taken before Clear, so the restart holds its data whatever Clear does to the manager.
        // The same object goes back into Init with its result and ally side emptied, while its
        // enemy gang is left untouched.
        var data = manager.fightData ?? throw Fail("[FightCheats]: the fight has no fight data");
        manager.Clear();
        data.result = EFightResult.None;
        data.allyData.Clear();
        data.allyPower = 0;
        // Puts the game speed back to normal, so the new round does not inherit a changed time
        // scale from the interrupted one.
        GameTimeScale.Set(1f, "FightCheats");
        manager.Init(data);
    }

    [Description("Включает/выключает бесконечное HP у всех союзных персонажей в бою")]
    public void Cmd_inf_hp_a()
    {
        var manager = RunningFight();
        manager.infiniteHPAllies = ToggleSide(manager, manager.allies, manager.infiniteHPAllies);
    }

    [Description("Включает/выключает бесконечное HP у всех вражеских персонажей в бою")]
    public void Cmd_inf_hp_e()
    {
        var manager = RunningFight();
        manager.infiniteHPEnemies = ToggleSide(manager, manager.enemies, manager.infiniteHPEnemies);
    }

    // One side's switch flips and the whole-fight switch goes off; returns the side's new state.
    private static bool ToggleSide(FightManager manager, IEnumerable<Fighter> side, bool wasOn)
    {
        // The flag returned is the one the caller stores: a side that was off gets endless health
        // and true comes back, a side that was on gets normal health and false.
        manager.infiniteHPAll = false;
        SetInfiniteHealth(side, !wasOn);
        return !wasOn;
    }

    [Description("Включает/выключает бесконечное HP у всех персонажей в бою (бесконечная битва)")]
    public void Cmd_inf_hp_all()
    {
        var manager = RunningFight();
        // The new value is set first and then applied to all fighters. Both side flags go off in
        // either direction, so the next side command counts its side as off and switches it on.
        manager.infiniteHPAll = !manager.infiniteHPAll;
        manager.infiniteHPAllies = false;
        manager.infiniteHPEnemies = false;
        SetInfiniteHealth(manager.fighters, manager.infiniteHPAll);
    }

    /// <summary>
    /// Endless health is int.MaxValue as current health, not a block on damage. Switching off
    /// refills to the maximum, so a fighter wounded before the cheat comes back whole; the bar
    /// shows full in both cases.
    /// </summary>
    private static void SetInfiniteHealth(IEnumerable<Fighter> fighters, bool on)
    {
        foreach (var fighter in fighters)
        {
            fighter.currentHealth = on ? int.MaxValue : fighter.GetMaxHealth();
            fighter.healthBar?.SetValue(1f);
        }
    }

    private static FightManager RunningFight() =>
        Game.gameMode == GameMode.Fight && FightManager.HasInstance ? FightManager.inst! : throw Fail("[FightCheats]: no fight is on");

    // A new player owns too few cards for a test line: the first friendly templates not owned join at level 1.
    private static void GiveMissingCards(IZorodesStorage storage, IZorodeTemplatesProvider templates, int wanted)
    {
        // The count is tested before each template, so granting stops once enough cards are owned:
        // with one card and three wanted, two are added. If the templates run out first, the line
        // stays shorter than asked.
        foreach (var template in templates.FriendlyAvailableZorodes())
        {
            if (storage.ZorodeCards.Count >= wanted) return;
            if (template.Rarity == ERarity.Boss || storage.GetZorodeCard(template.zorodeID) is not null) continue;
            storage.AddOrReplaceCard(new ZorodeCard { ID = template.zorodeID, level = 1, rank = 1, count = 1 });
        }
    }

    /// <summary>
    /// Returns the exception and does not throw it, so callers can write it after ?? and the
    /// compiler still sees the flow end at the throw.
    /// </summary>
    private static ConsoleRefusedException Fail(string message)
    {
        Log.Error(message);
        return new ConsoleRefusedException(message);
    }
}
