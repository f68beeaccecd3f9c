/*
 * Gives the console direct control of the running board: changing district, walking the hero,
 * listing tiles, and buying or upgrading kiosks and businesses. The district commands check their
 * index first and throw ConsoleRefusedException on refusal, while the tile commands write the
 * reason to the log and return. Upgrade commands check their arguments, fetch the board, cap the
 * level, then pass to a helper that picks the owned tiles, raises them, grants experience and
 * fires the upgrade events. No state is kept here; each command reads the live Game and
 * MapBehaviour instances anew.
 */
namespace DistrictChange.Cheats;

/// <summary>Console commands of the board: district switches, walking to a tile, the tile list, free buys and upgrades.</summary>
public static class MapCheats
{
    public const string TypeFlag = "-t";
    private const string Name = "MapCheats";

    /// <summary>Switches district with unlocking and no tour, then restarts the quests of the new district.</summary>
    public static string Cmd_ChangeMap([ConsoleRange(0, CheatLimits.MaxIndex)] int index)
    {
        var game = ChangeableGame(index);
        if (!game.ChangeMap(index, unlock: true, skipAnimation: true)) throw Refused(index);
        // The change itself restarts the quests of the new district.
        return $"Changed to district {index}";
    }

    /// <summary>The same switch with the district tour; quests are left as they are.</summary>
    public static string Cmd_ChangeMap_Anim([ConsoleRange(0, CheatLimits.MaxIndex)] int index)
    {
        var game = ChangeableGame(index);
        if (!game.ChangeMap(index, unlock: true, skipAnimation: false)) throw Refused(index);
        return $"Changed to district {index}";
    }

    // The game answers a refused change with false only; the console must say which rule stopped it.
    private static global::Game ChangeableGame(int index)
    {
        if (global::Game.inst is not { } game) throw new ConsoleRefusedException("there is no game to change the district of");
        // Without a world manager the count is 0, so every index is refused here before the game
        // is asked.
        var count = game.worldManager?.mapRefs.Count ?? 0;
        if (index < 0 || index >= count) throw new ConsoleRefusedException($"district {index} does not exist; there are {count} (0 to {count - 1})");
        if (DistrictsStorage.HasInstance && index == DistrictsStorage.Instance!.DistrictIndex) throw new ConsoleRefusedException($"already in district {index}");
        return game;
    }

    /// <summary>
    /// Used after ChangeableGame has passed, so a bad index or the current district is already
    /// ruled out. What remains is a refusal from ChangeMap itself, such as map assets that still
    /// have to load or a hero in the middle of a throw or move.
    /// </summary>
    private static ConsoleRefusedException Refused(int index) =>
        new($"the change to district {index} did not happen (its map is loading, or the hero is busy); see the log");

    /// <summary>"-t TypeName" walks to the nearest tile of that type; a single text walks to the nearest tile whose id holds it.</summary>
    public static void Cmd_GoTo(string flag, string? typeName = null)
    {
        // With one argument, flag is itself the text to look for in tile ids. A lone "-t" does not
        // count as such a text and falls through to the missing name error below.
        if (typeName is null && flag != TypeFlag)
        {
            GoTo(MapBehaviour.inst?.GetClosestTile<MapTile>(flag));
            return;
        }
        if (flag != TypeFlag) return;
        if (string.IsNullOrEmpty(typeName))
        {
            Log.Error("Tile type name is missing after '-t' flag.");
            return;
        }
        // TryParse also accepts numbers, so "9999" would parse into a value the enum does not
        // have; IsDefined turns those away.
        if (!Enum.TryParse<ETileType>(typeName, ignoreCase: true, out var type) || !Enum.IsDefined(type))
        {
            Log.Error("Invalid tile type: " + typeName);
            return;
        }
        GoTo(MapBehaviour.inst?.GetClosestTile<MapTile>(type));
    }

    /// <summary>
    /// Prints the ids that the single-text form of Cmd_GoTo searches, along with each tile's number
    /// and type.
    /// </summary>
    public static void Cmd_MapShowTiles()
    {
        if (MapBehaviour.inst is not { } board) return;
        foreach (var tile in board.tiles) Log.Info(string.Format("Id: {0} number: {1} type: {2}", tile.tileID, tile.TileNumber, tile.type));
    }

    public static void Cmd_KiosksUnlockAll()
    {
        if (Board() is not { } board) return;
        // Only neutral kiosks are fetched, so ones already owned are neither bought again nor
        // announced again.
        var kiosks = board.GetTiles(ETileType.Trade, ETileState.Neutral);
        if (kiosks.Count == 0)
        {
            Log.Info("[MapCheats]: All kiosks are bought already.");
            return;
        }
        foreach (var kiosk in kiosks)
        {
            kiosk.BuyTile(animateStateChange: true, showWindow: false);
            MEvent.Trigger(new PlayEvent_ClaimKiosk { kioskID = kiosk.tileID });
        }
        Log.Info(string.Format("[{0}]: Buyed {1} kiosks.", Name, kiosks.Count));
    }

    public static void Cmd_BusinessesUnlockAll()
    {
        if (Board() is not { } board) return;
        var businesses = board.GetTiles(ETileType.Business, ETileState.Neutral);
        if (businesses.Count == 0)
        {
            Log.Info("[MapCheats]: All businesses are bought already.");
            return;
        }
        foreach (var business in businesses) business.BuyTile(animateStateChange: true, showWindow: false);
        Log.Info(string.Format("[{0}]: Buyed {1} business.", Name, businesses.Count));
    }

    public static void Cmd_KiosksUpgradeAll()
    {
        if (Board() is not { } board) return;
        // int.MaxValue lifts the limit on how many, and a null target lets each stat go to its own
        // top. A result of -1 means the helper has already logged that nothing was found, so no
        // second line is written.
        var upgraded = UpgradeKiosks(board, int.MaxValue, null);
        if (upgraded >= 0) Log.Info(string.Format("[{0}]: Upgraded {1} kiosks to max level.", Name, upgraded));
    }

    public static void Cmd_KiosksUpgrade([ConsoleRange(1, CheatLimits.MaxCount)] int count, [ConsoleRange(0, CheatLimits.MaxLevel)] int targetLevel)
    {
        // The console range of targetLevel starts at 0, but this check refuses 0 as well, before
        // the board is touched.
        if (!CheckUpgradeArguments(count, targetLevel)) return;
        if (Board() is not { } board) return;
        var level = ClampToTable(targetLevel, KioskTableTop(board), "kiosk");
        var upgraded = UpgradeKiosks(board, count, level);
        if (upgraded >= 0) Log.Info(string.Format("[{0}]: Upgraded {1} kiosks to level {2}.", Name, upgraded, level));
    }

    public static void Cmd_BusinessesUpgradeAll()
    {
        if (Board() is not { } board) return;
        var upgraded = UpgradeBusinesses(board, int.MaxValue, null);
        if (upgraded >= 0) Log.Info(string.Format("[{0}]: Upgraded {1} businesses to max level.", Name, upgraded));
    }

    public static void Cmd_BusinessesUpgrade([ConsoleRange(1, CheatLimits.MaxCount)] int count, [ConsoleRange(0, CheatLimits.MaxLevel)] int targetLevel)
    {
        if (!CheckUpgradeArguments(count, targetLevel)) return;
        if (Board() is not { } board) return;
        var top = 0;
        // The highest top among all businesses, owned or not, is only the outer cap;
        // UpgradeBusinesses limits each one again to its own. With tops 5 and 8 and a request for
        // 10, level becomes 8 and the first business stops at 5.
        foreach (var business in board.GetTiles<MapTile_Business>(ETileType.Business)) top = Math.Max(top, business.MaxLevel);
        var level = ClampToTable(targetLevel, top, "business");
        var upgraded = UpgradeBusinesses(board, count, level);
        if (upgraded >= 0) Log.Info(string.Format("[{0}]: Upgraded {1} businesses to level {2}.", Name, upgraded, level));
    }

    // Levels past the table's top are not levels: say so and report the top instead.
    private static int ClampToTable(int targetLevel, int top, string what)
    {
        // A top of 0 means no level table was found, so the request passes unchanged instead of
        // being pulled down to 0.
        if (top <= 0 || targetLevel <= top) return targetLevel;
        Log.Warning($"[{Name}]: Level {targetLevel} is above the {what} table's top {top}; {what} levels stop there.");
        return top;
    }

    /// <summary>
    /// Takes the highest maxLevel over the integer range stats of all kiosks, owned or not. Kiosks
    /// without info and stats of other kinds are passed over, and 0 comes back when none qualifies.
    /// </summary>
    private static int KioskTableTop(MapBehaviour board)
    {
        var top = 0;
        foreach (var kiosk in board.GetTiles<MapTile_Kiosk>(ETileType.Trade))
        {
            if (kiosk.kioskInfo is not { } info) continue;
            foreach (var (_, container) in info.upgradableStats)
                if (container is StatContainerRange<int> range) top = Math.Max(top, range.maxLevel);
        }
        return top;
    }

    /// <summary>Raises the first <paramref name="count"/> kiosks' stats; -1 when there was nothing to upgrade.</summary>
    private static int UpgradeKiosks(MapBehaviour board, int count, int? targetLevel)
    {
        // Maxed kiosks are dropped before Take, so they use up none of the count. ToList fixes the
        // choice now; a lazy query would test IsLevelMax again while the loop is changing levels.
        var candidates = board.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Acquired).Where(k => !k.IsLevelMax()).Take(count).ToList();
        if (candidates.Count == 0)
        {
            Log.Info("[MapCheats]: Can't find any kiosk to upgrade.");
            return -1;
        }
        var upgraded = 0;
        foreach (var kiosk in candidates)
        {
            if (kiosk.kioskInfo is not { } info || info.upgradableStats.Count == 0) continue;
            // Read before the stats change, because the level read after them is compared with
            // this one to decide which upgrade events to raise.
            var oldLevel = kiosk.level;
            var changed = false;
            foreach (var (stat, container) in info.upgradableStats)
            {
                if (container is not StatContainerRange<int> range) continue;
                // Each stat is capped by its own range: for a target of 5, a stat with top 3 goes
                // to 3 and one with top 6 goes to 5.
                var target = targetLevel is { } level ? Math.Min(level, range.maxLevel) : range.maxLevel;
                // A stat with no stored value counts as level 1, so a target of 1 leaves it alone.
                // Stats at or above the target are skipped and never lowered.
                var stored = kiosk.UpgradableStatValues.TryGetValue(stat, out var value) ? value : 1;
                if (stored >= target) continue;
                kiosk.SetUpgradableStatValue(stat, target);
                MEvent.Trigger(new PlayEvent_UpgradeStat { statType = stat, tileID = kiosk.tileID, level = target });
                changed = true;
            }
            if (!changed) continue;
            var newLevel = kiosk.level;
            // One grant, for the level reached: a kiosk going from 2 to 5 earns the value of level
            // 5 only.
            AddExperience(info.GetStat(EStatType.Exp), newLevel);
            RaiseTileUpgrades(kiosk, oldLevel, newLevel);
            upgraded++;
        }
        return upgraded;
    }

    /// <summary>Raises the first <paramref name="count"/> businesses a level at a time; -1 when there was nothing to upgrade.</summary>
    private static int UpgradeBusinesses(MapBehaviour board, int count, int? targetLevel)
    {
        var candidates = board.GetTiles<MapTile_Business>(ETileType.Business, ETileState.Acquired).Where(b => !b.isMaxLevel).Take(count).ToList();
        if (candidates.Count == 0)
        {
            Log.Info("[MapCheats]: Can't find any businesses to upgrade.");
            return -1;
        }
        foreach (var business in candidates)
        {
            var oldLevel = business.level;
            // A business already at or past this level skips the loop and earns nothing. From 2 to
            // 4, experience is given for 3 and then for 4.
            var endLevel = targetLevel is { } level ? Math.Min(level, business.MaxLevel) : business.MaxLevel;
            // Experience comes for every level passed, unlike the kiosks' one grant.
            while (business.level < endLevel)
            {
                business.level++;
                AddExperience(business.info?.GetStat(EStatType.Exp), business.level);
            }
            RaiseTileUpgrades(business, oldLevel, endLevel);
        }
        return candidates.Count;
    }

    /// <summary>
    /// Fires one event per level gained, without the starting level: 2 to 4 gives events for 3 and
    /// 4, and equal levels give none. The redraw happens in either case.
    /// </summary>
    private static void RaiseTileUpgrades(MapTile tile, int oldLevel, int newLevel)
    {
        for (var level = oldLevel + 1; level <= newLevel; level++) MEvent.Trigger(new PlayEvent_UpgradeTile { tileID = tile.tileID, level = level });
        // Redraw even a tile whose drawing is switched off now, then put the switch back.
        var dontDraw = tile.dontDraw;
        tile.dontDraw = false;
        tile.Draw();
        tile.dontDraw = dontDraw;
    }

    /// <summary>
    /// The stat's value may be an int or a float; a float loses its fraction, so 12.9 grants 12. A
    /// missing stat, a missing value or another type grants nothing.
    /// </summary>
    private static void AddExperience(StatContainerBase? exp, int level)
    {
        if (exp?.GetValue(level) is not { } value) return;
        var amount = value switch
        {
            int i => i,
            float f => (int)f,
            _ => 0,
        };
        if (amount != 0) PlayerExperienceController.Instance?.AddExperience(amount);
    }

    private static bool CheckUpgradeArguments(int count, int targetLevel)
    {
        if (count < 1)
        {
            Log.Error("[MapCheats]: Count must be greater than 0.");
            return false;
        }
        if (targetLevel <= 0)
        {
            Log.Error("[MapCheats]: Target level must be greater than 0.");
            return false;
        }
        return true;
    }

    /// <summary>
    /// Logs the missing board itself, so callers only need to return on null.
    /// </summary>
    private static MapBehaviour? Board()
    {
        if (MapBehaviour.inst is { } board) return board;
        Log.Error("[MapCheats]: MapBehaviour.inst is null");
        return null;
    }

    /// <summary>
    /// A null target covers both a search that found no tile and a board that was absent during the
    /// search; either ends without a log line. The hero is given the distance the board works out
    /// for the tile, not the tile's number.
    /// </summary>
    private static void GoTo(MapTile? target)
    {
        if (target is null || MapBehaviour.inst is not { } board) return;
        if (global::Game.inst?.hero is not { } hero)
        {
            Log.Warning("[MapCheats] No hero to walk");
            return;
        }
        hero.Move(board.GetRollDistance(target.TileNumber));
    }
}
