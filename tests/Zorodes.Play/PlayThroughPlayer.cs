using Quests.Data;
using Quests.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Zorodes.Play;

/// <summary>
/// A player who keeps going after the first hour: the first hour's player makes every decision on the board, and this
/// one adds what the later districts ask for — kiosk upgrades whenever a district's upgrade quest is on, the walk to the
/// next district on the world map, and coming back later (the game closed, the clock moved on, the game started again)
/// when the energy is spent and nothing on the board can be done.
/// </summary>
public sealed class PlayThroughPlayer
{
    // The game's clock runs from here and follows the frames; a return moves it on by the time away.
    public static readonly DateTime Start = new(2027, 1, 1, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>The seed of the play through every district, shared by its test and its bench case.</summary>
    public const int Seed = 20261229;

    /// <summary>Far beyond the frames the seeded play takes, so only a stalled or lost run reaches it.</summary>
    public const int FrameBudget = 1_500_000;

    private readonly BootedGame _boot;
    private readonly int _width;
    private readonly int _height;
    private readonly Dictionary<string, int> _stopTaps = new();
    private readonly List<string> _log = new();
    private DateTime _clockAt = Start;
    private int _framesBefore;
    private int _wonBefore;
    private int _lostBefore;
    private int _stopOf = -1;
    private int _idleSince = -1;

    public PlayThroughPlayer(BootedGame boot, int width, int height)
    {
        _boot = boot;
        _width = width;
        _height = height;
        Boot();
        Inner = NewTapPlayer(boot);
    }

    public TapPlayer Inner { get; private set; }

    // A started superpunch gauge slows the fight until its next tap, so this player lands every one; fights run at the fastest unlocked speed.
    private TapPlayer NewTapPlayer(BootedGame boot) => new(boot) { FastestFights = true, Boss = _boss };

    // Remembers the boss across sessions: each session's tap player asks it.
    private readonly BossRetry _boss = new();

    private void NoteBossFight()
    {
        if (_boss.Note() is { } line) _log.Add($"{Frames}: {line}");
    }

    /// <summary>Frames played over every session.</summary>
    public int Frames => _framesBefore + Inner.Finger.FrameCount;

    public int Returns { get; private set; }

    /// <summary>The last district's boss beaten: its final quest done.</summary>
    public bool LastBossBeaten => District == 2 && QuestManager.inst?.Quests.Any(static q => q.Id == "Q_2_07" && q.state == EQuestState.Completed) == true;

    /// <summary>Fights won over every session.</summary>
    public int FightsWon => _wonBefore + Inner.FightsWon;

    /// <summary>Fights lost over every session.</summary>
    public int FightsLost => _lostBefore + Inner.FightsLost;

    public int District => Inner.District;

    /// <summary>When each district was first seen: frames played and sessions so far, for judging the content's pace.</summary>
    public IReadOnlyList<(int District, int Frames, int Sessions)> Arrivals => _arrivals;

    private readonly List<(int District, int Frames, int Sessions)> _arrivals = new();

    private void NoteArrival()
    {
        var district = District;
        if (_arrivals.Count == 0 || _arrivals[^1].District != district) _arrivals.Add((district, Frames, Returns + 1));
    }

    public string Where => $"{Inner.Where}\nmode {Game.gameMode}, hero {Game.inst?.hero?.state}, hud {GameUI.inst?.state} dice {GameUI.inst?.IsDiceButtonInteractable} map {(global::GlobalMap.Implementations.GlobalMapManager.Inst?.Root?.activeSelf)} minigame {Minigame}\nkiosks {Kiosks}\nframes {Frames} over {Returns + 1} sessions, clock {Clock:O}\n" + string.Join("\n", _log.TakeLast(12));

    private DateTime Clock => TimeManager.UtcNow;

    private static string Kiosks => global::Map.Implementations.MapBehaviour.inst is { } map
        ? string.Join(" ", map.tiles.OfType<global::Map.Implementations.MapTiles.MapTile_Kiosk>().Select(static k => k.tileID + ":" + k.State + ":" + k.GoodsCount))
        : "none";

    private string Minigame => _boot.Resolve<global::Minigames.Interfaces.IMinigameHubController>() is global::Minigames.Implementations.MinigameHubController { HasActiveMinigame: true } hub ? hub.CurrentMinigame.ToString() : "none";

    private static int Energy => global::Economy.Get(EItemType.Energy).amount;

    private int Rolls => Inner.Rolls;

    private void Boot()
    {
        Screen.SetSize(_width, _height);
        var clock = new ManualClock(_clockAt);
        TimeManager.Clock = clock;
        clock.FollowFrames();
        _boot.Launch(tester: true, tutorial: true);
        PlayFailedException.Unless(_boot.RunUntilReady() != -1, "the game did not reach Ready: " + string.Join("\n", _boot.Logs.Errors.Take(20)));
    }

    /// <summary>Plays until <paramref name="done"/> holds or <paramref name="frames"/> have passed over all sessions.</summary>
    public bool PlayUntil(Func<bool> done, int frames)
    {
        var progress = "";
        var progressAt = Frames;
        while (!done() && Frames < frames)
        {
            if (ComeBackLater()) continue;
            Step();
            var now = Rolls + " " + Inner.FightsWon + " " + Inner.FightsLost + " " + Inner.Quests;
            if (now != progress)
            {
                progress = now;
                progressAt = Frames;
            }
            // Energy is waited for by coming back; a run that neither throws, fights nor moves a quest for this long has stalled.
            if (Frames - progressAt > 30_000) throw new PlayFailedException($"no progress since frame {progressAt}: {Where}\n{Inner.Screen()}\n" + string.Join("\n", Inner.Trace.Where(static t => !t.EndsWith(": wait", StringComparison.Ordinal)).TakeLast(25))
                + "\nwarnings:\n" + string.Join("\n", _boot.Logs.Warnings.Concat(_boot.Logs.Errors).TakeLast(15)));
        }
        return done();
    }

    public void Step()
    {
        NoteArrival();
        NoteBossFight();
        if (WorldMap() || Kiosk()) return;
        Inner.Step();
    }

    /// <summary>
    /// With the energy spent and the board waiting on the dice, a player closes the game and comes back when the energy
    /// is full: the saves are written on the way out, and the next start counts the time away.
    /// </summary>
    private bool ComeBackLater()
    {
        // The dice button stays live at no energy (a tap offers energy for sale), so the purse decides.
        var idle = Game.gameMode == GameMode.Rovuvora && Energy <= 0
            && global::GlobalMap.Implementations.GlobalMapManager.Inst is not { Root.activeSelf: true };
        if (!idle)
        {
            _idleSince = -1;
            return false;
        }
        if (_idleSince < 0) _idleSince = Frames;
        if (Frames - _idleSince < 600) return false;
        _log.Add($"{Frames}: kiosks {Kiosks}");
        var cap = Game.heroInfo?.MaxEnergy ?? 20;
        var away = TimeSpan.FromSeconds(180 * (cap + 1));
        _log.Add($"{Frames}: closed with {Energy} energy at {Clock:O}, back after {away}");
        _clockAt = Clock + away;
        _framesBefore += Inner.Finger.FrameCount;
        _wonBefore += Inner.FightsWon;
        _lostBefore += Inner.FightsLost;
        _boot.Relaunch();
        Boot();
        Inner = NewTapPlayer(_boot);
        Returns++;
        _idleSince = -1;
        _log.Add($"{Frames}: back with {Energy} energy");
        return true;
    }

    private bool WorldMap()
    {
        if (District < 1 || global::GlobalMap.Implementations.GlobalMapManager.Inst is not { Root.activeSelf: true }) return false;
        var ui = global::GlobalMap.Ui.GlobalMapUI.Inst;
        var next = District + 1;
        if (ui?._areaInfoWindow is { rootIsActive: true } info) return TryTap(info._enterButton, "enter district " + next) || Wait();
        if (ui is null || !ui.IsInputEnabled || next >= ui.AreaDrawers.Count) return Wait();
        return TryTap(ui.AreaDrawers[next]._button, "district " + next + " on the map") || Wait();
    }

    /// <summary>A district's kiosk-upgrade quest: each upgrade the purse allows, twice a stop; the rest as in the first hour.</summary>
    private bool Kiosk()
    {
        if (UIStack.Topmost() is not global::TileWindows.Views.KioskWindow { hasJustOpened: false } window) return false;
        if (QuestManager.inst?.Quests.Any(static q => q.Id.StartsWith("Q_", StringComparison.Ordinal) && q.Id.EndsWith("_05", StringComparison.Ordinal) && q.state == EQuestState.Active) != true) return false;
        if (_stopOf != Rolls)
        {
            _stopOf = Rolls;
            _stopTaps.Clear();
        }
        for (var i = 0; i < window._statDrawerUpgradables.Count; i++)
        {
            var what = "kiosk upgrade " + i;
            _stopTaps.TryGetValue(what, out var done);
            if (done >= 2 || !TryTap(window._statDrawerUpgradables[i].upgradeButton, what)) continue;
            _stopTaps[what] = done + 1;
            return true;
        }
        return false;
    }

    private bool TryTap(Component? control, string what)
    {
        if (control is null || !global::Screens.Cheats.TapTargets.IsLive(control)) return false;
        var center = PlayerInput.CenterOf(control);
        if (!global::Screens.Cheats.TapTargets.Owns(control.gameObject, PlaceHolders.Cheats.PlaceHolderCheats.TopmostAt(center))) return false;
        _log.Add($"{Frames}: {what}");
        Inner.Finger.TapAt(center, what);
        Inner.Finger.Frames(6);
        return true;
    }

    private bool Wait()
    {
        Inner.Finger.Frames(20);
        return true;
    }
}
