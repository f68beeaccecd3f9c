using Districts.Interfaces;
using Hero.Enums;
using Map.Implementations;
using Quests.Data;
using Quests.Implementations;
using Screens.Cheats;
using Zorodes.Engine;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.UI;

namespace Zorodes.Play;

/// <summary>
/// A new player's first hour by taps alone: each step looks at the screen and taps what a player would (the topmost
/// window's answer, the tutorial's highlighted control, the tile panel, a done quest, the dice), or lets time pass.
/// Between throws it spends its seeds on card levels and merges in the gang screen, and it sends every card into a fight.
/// Nothing is granted or forced; the screen invariants are checked after every step.
/// </summary>
public sealed class TapPlayer
{
    // What a player answers first on a window or popup they do not need to think about.
    private static readonly string[] Answers =
    [
        "Agree", "Confirm", "Claim", "Collect", "Take", "Get", "OK", "Ok", "Fight!", "Start", "Go", "Go!", "Yes", "Roll", "Open all", "Open", "Continue", "Next", "Pay",
    ];

    private readonly BootedGame _boot;
    private readonly List<string> _trace = new();
    private int _handledRoll = -1;
    private string _last = "";
    private int _repeats;
    private int _rolls;
    private int _fights;
    private int _taps;
    private int _noted = -1;
    private int _gangRoll = -1;
    private int _labelsSkipped = -1;
    private int _stopOf = -1;
    private int _thimbleTapAt = -1000;
    private readonly Dictionary<string, int> _stopTaps = new();
    private int _progressFrame;
    private string _progress = "";
    private readonly HashSet<Component> _picked = new();

    private readonly ManualClock? _away;
    private int _throwsAtStart = -1;

    /// <param name="checkScreens">The screen invariants after every step; off where only the pace matters.</param>
    /// <param name="away">
    /// With a clock, a player out of energy leaves the game for the hours it takes to fill up and comes back (the clock moves
    /// on between losing and regaining focus); without one they wait on the board for the energy that comes with time.
    /// </param>
    public TapPlayer(BootedGame boot, bool checkScreens = true, ManualClock? away = null)
    {
        _boot = boot;
        _away = away;
        Finger = new PlayerInput(boot, checkScreens);
    }

    public PlayerInput Finger { get; }

    /// <summary>Picks the fastest fight speed the player has unlocked, as one who has watched enough fights would.</summary>
    public bool FastestFights { get; init; }

    /// <summary>Taps through the fight's end count (each card's experience) instead of watching it to its OK.</summary>
    public bool SkipsFightCount { get; init; }

    /// <summary>Whether the boss is worth another try now; without it the boss button is taken whenever it shows.</summary>
    public BossRetry? Boss { get; init; }

    /// <summary>Throws made since this player started: the game's own count, so a tap on ROLL with no energy is not one.</summary>
    public int Throws => TotalThrows - _throwsAtStart;

    /// <summary>Taps on ROLL this player made.</summary>
    public int Rolls => _rolls;

    public int FightsWon { get; private set; }

    public int FightsLost { get; private set; }

    /// <summary>Times the player left the game to wait for energy.</summary>
    public int Returns { get; private set; }

    private int TotalThrows => _boot.Resolve<global::PlayerStats.Interfaces.IPlayerStatsStorage>().GetIntStat(global::PlayerStats.Data.EPlayerStat.TotalDiceRolls);

    /// <summary>Plays until <paramref name="throws"/> more throws are made or <paramref name="frames"/> have passed.</summary>
    public bool PlayThrows(int throws, int frames)
    {
        if (_throwsAtStart < 0) _throwsAtStart = TotalThrows;
        var target = Throws + throws;
        return PlayUntil(() => Throws >= target, frames);
    }

    public int District => _boot.Resolve<IDistrictsStorage>().DistrictIndex;

    public string Quests => QuestManager.inst is { } q ? string.Join(",", q.Quests.Select(x => x.Id + ":" + x.state)) : "none";

    public string Where => $"district {District}, quests {Quests}, frame {Finger.FrameCount}, rolls {_rolls}, fights {_fights}, taps {_taps}\n{Gang}";

    /// <summary>The gang and purse, for a message: what a lost boss fight is measured against.</summary>
    public string Gang =>
        "power " + global::ZorodeCore.Implementations.ZorodeManager.GetMaxPlayerPower()
        + ", boss " + (_boot.Resolve<global::Fight.Interfaces.IFightStorage>().GeneratedBossFightData?.power.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none")
        + ", rub " + global::Economy.Get(EItemType.RUB).amount + ", seeds " + global::Economy.Get(EItemType.Seeds).amount + ", usd " + global::Economy.Get(EItemType.USD).amount
        + ", energy " + global::Economy.Get(EItemType.Energy).amount
        + ", cards " + string.Join(" ", _boot.Resolve<global::ZorodeCards.Interfaces.IZorodesStorage>().ZorodeCards.Select(static c => c.ID + ":L" + c.level + "R" + c.rank + "x" + c.count + "p" + c.power));

    public IReadOnlyList<string> Trace => _trace;

    /// <summary>The game's log lines of this launch, for a message.</summary>
    public IEnumerable<string> Logs => _boot.Logs.Messages.Select(static m => m.Level + " " + m.Message);

    /// <summary>Plays until <paramref name="done"/> holds or <paramref name="frames"/> have passed.</summary>
    public bool PlayUntil(Func<bool> done, int frames)
    {
        while (!done() && Finger.FrameCount < frames)
        {
            Step();
            var progress = _rolls + " " + _fights + " " + Quests;
            if (progress != _progress)
            {
                _progress = progress;
                _progressFrame = Finger.FrameCount;
            }
            // Energy comes back within minutes; a run that neither throws nor moves a quest for longer has stalled.
            if (Finger.FrameCount - _progressFrame > 30_000) throw new PlayFailedException($"no progress since frame {_progressFrame}: {Where}\n{Screen()}\n" + string.Join("\n", _trace.Where(static t => !t.EndsWith(": wait", StringComparison.Ordinal)).TakeLast(25)));
        }
        return done();
    }

    private void Note(string what)
    {
        _repeats = what == _last ? _repeats + 1 : 0;
        _last = what;
        _trace.Add($"{Finger.FrameCount}: {what}");
        if (_trace.Count > 400) _trace.RemoveAt(0);
        // A player who taps the same thing forty times over has met a screen that does not answer.
        if (_repeats >= 40 && what != "wait") throw new PlayFailedException($"stuck at {what}: {Where}\n{Screen()}\n" + string.Join("\n", _trace.Take(30)) + "\n...\n" + string.Join("\n", _trace.TakeLast(5)));
    }

    /// <summary>The open entries and the controls on screen, for a message.</summary>
    public string Screen() =>
        "tutorial: " + (_boot.Resolve<global::Tutorial.Implementations.TutorialController>() is { } t ? t.RunningTutorial + " " + t.CurrentStep?.StepId + " " + t.CurrentStep?.Target : "")
        + "\ntime scale " + Time.timeScale + (global::TimeManagement.Implementations.GameTimeScale.IsPaused ? " (paused)" : "")
        + (global::Fight.Implementations.FightManager.HasInstance && global::Fight.Implementations.FightManager.inst is { } fight
            ? ", fight finished " + fight.hasFinished + " ally hp " + fight.allyHealth + "/" + fight.startAllyHealth + " enemy hp " + fight.enemyHealth + "/" + fight.startEnemyHealth
            : "")
        + "\ntopmost: " + ((UIStack.Topmost() as Component)?.name ?? UIStack.Topmost()?.GetType().Name ?? "none")
        + " picker: " + (global::FightHud.Views.FightUIView.Current is { } v ? v.startButton?.gameObject.activeInHierarchy + " " + v.gangMemberDrawerList.Count : "none")
        + " Fight!: " + string.Join(",", TapTargets.Find("Fight!").Select(static t => t.Reachable + " " + TapTargets.PathOf(t.Hit)))
        + "\nopen: " + string.Join(", ", UIStack.OpenEntries().Select(static e => (e as Component)?.name + (e.TakesInput ? "" : " (shown)")))
        + "\ncontrols: " + string.Join(", ", TapTargets.Controls().Select(static c => TapTargets.PathOf(c.gameObject) + " [" + string.Join("|", TapTargets.LabelsOf(c)) + "]")
            .Where(static p => !p.StartsWith("GameUI", StringComparison.Ordinal)).Take(40));

    /// <summary>One decision and the frames it takes.</summary>
    public void Step()
    {
        if (Boss?.Note() is { } boss) Note(boss);
        if (WorldMap() || Dialogue() || Tutorial() || Thimbles() || TopmostWindow() || Picker() || Battle() || Board()) return;
        Note("wait");
        Finger.Frames(20);
    }

    /// <summary>The thimbles: once they stop, a tap on the first one still on the table, where the table's camera shows it.</summary>
    private bool Thimbles()
    {
        if (_boot.Resolve<global::Minigames.Interfaces.IMinigameHubController>() is not global::Minigames.Implementations.MinigameHubController { HasActiveMinigame: true } hub
            || hub.CurrentMinigame is not (global::Minigames.Enums.EMinigameType.ThimblesNoBid or global::Minigames.Enums.EMinigameType.ThimblesBid)) return false;
        if (UIStack.Topmost() is not null || OverlayUI.inst?.dialogueWindow is { IsInDialogue: true }) return false;
        if (Finger.FrameCount - _thimbleTapAt < 60) return false;
        var thimbles = hub.CurrentMinigame == global::Minigames.Enums.EMinigameType.ThimblesNoBid
            ? (_boot.Resolve<global::Thimbles_MiniGame.Interfaces.INoBidGameView>() as global::Thimbles_MiniGame.Views.ThimbleNoBidView3D)?._thimbleViews
            : (_boot.Resolve<global::Thimbles_MiniGame.Interfaces.IThimblesGameView>() as global::Thimbles_MiniGame.Views.ThimbleGameView3D)?._thimbleViews;
        if (thimbles?.FirstOrDefault(static t => t.isActiveAndEnabled && t._collider is not null) is not { } thimble) return false;
        var camera = thimble._mainCamera ?? Zorodes.Engine.Rendering.Camera.main;
        if (camera is null) return false;
        var at = camera.WorldToScreenPoint(thimble._collider!.transform.position);
        _thimbleTapAt = Finger.FrameCount;
        Note($"thimble {thimble.ThimbleNumber} at {at.X:0},{at.Y:0}");
        Finger.TapAt(new System.Numerics.Vector2(at.X, at.Y), "thimble " + thimble.ThimbleNumber);
        Finger.Frames(6);
        return true;
    }

    private bool TryTap(Component? control, string what)
    {
        if (control is null || !TapTargets.IsLive(control)) return false;
        var center = PlayerInput.CenterOf(control);
        if (!TapTargets.Owns(control.gameObject, PlaceHolders.Cheats.PlaceHolderCheats.TopmostAt(center))) return false;
        Note(what);
        _taps++;
        Finger.TapAt(center, what);
        Finger.Frames(6);
        return true;
    }

    /// <param name="among">The controls to look in, when a step already gathered them: a scene walk per label is the step's cost.</param>
    private bool TryTapLabel(string label, Transform? under = null, IReadOnlyList<Component>? among = null)
    {
        foreach (var target in among is null ? TapTargets.Find(label) : TapTargets.Find(label, among))
        {
            if (!target.Reachable) continue;
            if (under is not null && !IsUnder(target.Control.transform, under)) continue;
            Note("Tap " + label + " (" + TapTargets.PathOf(target.Control.gameObject) + ")");
            try
            {
                _taps++;
                Finger.Tap(TapTargets.PathOf(target.Control.gameObject));
            }
            catch (ConsoleRefusedException)
            {
                return false;
            }
            Finger.Frames(6);
            return true;
        }
        return false;
    }

    private bool WorldMap()
    {
        if (global::GlobalMap.Implementations.GlobalMapManager.Inst is not { Root.activeSelf: true }) return false;
        var ui = global::GlobalMap.Ui.GlobalMapUI.Inst;
        // The district's card takes the taps while the map under it waits.
        if (ui?._areaInfoWindow is { rootIsActive: true } info) return TryTap(info._enterButton, "enter district 1") || Wait();
        if (ui is null || !ui.IsInputEnabled) return Wait();
        return TryTap(ui.AreaDrawers[1]._button, "district 1 on the map") || Wait();
    }

    private bool Wait()
    {
        Finger.Frames(20);
        return true;
    }

    private bool Dialogue()
    {
        if (OverlayUI.inst?.dialogueWindow is not { IsInDialogue: true } dialogue || !dialogue.rootIsActive) return false;
        if (dialogue.hasJustOpened) return Wait();
        if (TryTapLabel("Next", dialogue.transform) || TryTap(dialogue._skipButton, "the dialogue")) return true;
        // A message that opened over the dialogue takes the taps first.
        if (UIStack.Topmost() is Component top && !ReferenceEquals(top, dialogue) && !IsUnder(dialogue.transform, top.transform)) return false;
        return Wait();
    }

    private bool Tutorial()
    {
        var tutorial = _boot.Resolve<global::Tutorial.Implementations.TutorialController>();
        if (!tutorial.TutorialIsActive || tutorial.CurrentStep?.Target is not { } target) return false;
        if (global::PlaceHolders.Implementations.PlaceHolderDataProvider.Quiet?.GetPlaceHolderData(target, "") is not { HasClickSource: true } anchor) return false;
        var button = (Component?)anchor.ObservedButton ?? anchor.Button;
        if (button is null) return false;
        var hit = PlaceHolders.Cheats.PlaceHolderCheats.TopmostAt(anchor.Center);
        if (!TapTargets.Owns(button.gameObject, hit)) return false;
        Note("tutorial " + target);
        _taps++;
        Finger.TapAt(anchor.Center, "the tutorial's " + target);
        Finger.Frames(20);
        return true;
    }

    /// <summary>The topmost window or popup that takes input: its own answer, else a close, else the back key.</summary>
    private bool TopmostWindow()
    {
        if (UIStack.Topmost() is not Component top) return false;
        if (top is UIScreen { hasJustOpened: true }) return Wait();
        if (top is global::TileWindows.Views.KioskWindow kiosk) return Kiosk(kiosk);
        if (top is global::WarehouseWindow.Views.WarehouseWindow warehouse) return Warehouse(warehouse);
        if (top is global::BusinessWindow.Views.BusinessWindow business) return Business(business);
        if (top is global::GangScreen.Views.GangScreen gang) return GangScreen(gang);
        if (top is global::ZorodeWindow.Views.ZorodeWindowView card) return CardWindow(card);
        // A bet in the thimbles is not what this player came for: they leave the table by its X.
        if (top is global::Thimbles_MiniGame.Views.ThimbleBidGameChoiseView
            && EngineObject.FindObjectOfType<global::Thimbles_MiniGame.Views.ThimblesMainUiView>() is { _exitButton: { } exit } && TryTap(exit, "leave the thimbles")) return true;
        if (top is global::Jail.Views.JailWindowView jail && (TryTap(jail.rollDiceButton, "jail Roll") || TryTap(jail.payFineButton, "jail fine"))) return true;
        var all = TapTargets.Controls();
        if (top is global::FightHud.Views.FightPopup fightPopup && SkipFightLabels(fightPopup, all)) return true;
        // The window's controls, gathered once for every answer tried below.
        var controls = all.FindAll(c => IsUnder(c.transform, top.transform));
        foreach (var answer in Answers)
            if (TryTapLabel(answer, top.transform, controls)) return true;
        foreach (var control in controls)
            if (control.name.Contains("Tap", StringComparison.OrdinalIgnoreCase) && TryTap(control, "tap area " + control.name)) return true;
        foreach (var control in controls)
            if ((control.name.Contains("Close", StringComparison.OrdinalIgnoreCase) || control.name.Contains("Back", StringComparison.OrdinalIgnoreCase))
                && TryTap(control, "close " + TapTargets.PathOf(control.gameObject))) return true;
        // The fight's own screens run on their own for a while.
        if (Game.gameMode == GameMode.Fight) return Wait();
        Note("Esc on " + top.name + " " + string.Join(",", controls
            .Select(static c => c.name + "[" + string.Join("|", TapTargets.LabelsOf(c)) + "]" + TapTargets.PathOf(PlaceHolders.Cheats.PlaceHolderCheats.TopmostAt(PlayerInput.CenterOf(c))))));
        Finger.Escape();
        Finger.Frames(20);
        return true;
    }

    /// <summary>
    /// The fight's end window counts out each card's experience before its OK comes up; a tap on the window skips to the
    /// end, as a player who has seen it before does (<see cref="SkipsFightCount"/>). The tap goes where no control is, once a fight.
    /// </summary>
    private bool SkipFightLabels(global::FightHud.Views.FightPopup popup, List<Component> controls)
    {
        if (!SkipsFightCount || _labelsSkipped == _fights || popup.CloseEndButton is { } ok && TapTargets.IsLive(ok)) return false;
        // The popup's content is drawn by the result router it shares with the other result popups.
        if (popup._subviewRouter is not { } router) return false;
        var end = router._lootViews.OfType<global::FightEndWindow.Views.FightEndSubview>().FirstOrDefault()?._fightEndWindowView;
        if (end is not { WindowActive: true } || !end.gameObject.activeInHierarchy) return false;
        var center = PlayerInput.CenterOf((Component?)end.mainTitle ?? end);
        var hit = PlaceHolders.Cheats.PlaceHolderCheats.TopmostAt(center);
        if (!TapTargets.Owns(router.gameObject, hit) || controls.Exists(c => TapTargets.Owns(c.gameObject, hit))) return false;
        _labelsSkipped = _fights;
        Note("skip the fight's count");
        _taps++;
        Finger.TapAt(center, "the fight's end window");
        Finger.Frames(6);
        return true;
    }

    /// <summary>A tap a player makes at most <paramref name="times"/> at one stop (a price they cannot pay is not tried again).</summary>
    private bool OncePerStop(Component? control, string what, int times = 1)
    {
        if (_stopOf != _rolls)
        {
            _stopOf = _rolls;
            _stopTaps.Clear();
        }
        _stopTaps.TryGetValue(what, out var done);
        if (done >= times || !TryTap(control, what)) return false;
        _stopTaps[what] = done + 1;
        return true;
    }

    private bool Kiosk(global::TileWindows.Views.KioskWindow window)
    {
        if (OncePerStop(window.neutralButtonBuy, "kiosk Buy") || OncePerStop(window.capturedButtonReclaim, "kiosk Reclaim")) return true;
        if (QuestManager.inst?.Quests.Any(static q => q.Id == "Q_0_05" && q.state == EQuestState.Active) == true)
            for (var i = 0; i < window._statDrawerUpgradables.Count; i++)
                if (OncePerStop(window._statDrawerUpgradables[i].upgradeButton, "kiosk upgrade " + i, 2)) return true;
        return Close(window);
    }

    private bool Warehouse(global::WarehouseWindow.Views.WarehouseWindow window) =>
        OncePerStop(window.buyAllButton, "warehouse buy all", 3) || Close(window);

    private bool Business(global::BusinessWindow.Views.BusinessWindow window) =>
        OncePerStop(window.neutralButtonBuy, "business Buy") || Close(window);

    /// <summary>The fight's card picker: every card the team has room for, then Start.</summary>
    private bool Picker()
    {
        if (global::FightHud.Views.FightUIView.Current is not { startButton.gameObject.activeInHierarchy: true } view || view.gangMemberDrawerList.Count == 0)
        {
            _picked.Clear();
            return false;
        }
        var manager = global::Fight.Implementations.FightManager.HasInstance ? global::Fight.Implementations.FightManager.inst : null;
        // The last fight's cards come preselected; a card won since then waits for its tap.
        if (manager is not null && manager.alliesCount < manager.teamSize)
            for (var i = 0; i < view.gangMemberDrawerList.Count && i < view.cardDrawers.Count; i++)
            {
                var card = view.gangMemberDrawerList[i];
                if (view.cardDrawers[i].IsSelected || _picked.Contains(card)) continue;
                _picked.Add(card);
                if (TryTap(card, "card " + card.name)) return true;
            }
        if (TryTap(view.startButton, "Start " + Gang + " vs " + (manager is null ? "" : string.Join(" ", manager.zorodeCards.Where(static c => c.isEnemy).Select(static c => c.ID + ":L" + c.level + "p" + c.power)))))
        {
            _picked.Clear();
            _fights++;
            return true;
        }
        return Wait();
    }

    private static global::ZorodeCards.Implementations.ZorodeRarityDetailsProvider? Rules => global::ZorodeCards.Implementations.ZorodeRarityDetailsProvider.Instance;

    /// <summary>A card that takes a level for the seeds at hand, or a merge.</summary>
    private static bool Improvable(global::ZorodeCards.Models.ZorodeCard card) => Rules is { } rules && (rules.CanBeUpgraded(card) || rules.CanBeMerged(card));

    private bool GangCanGrow => _boot.Resolve<global::ZorodeCards.Interfaces.IZorodesStorage>().ZorodeCards.Any(Improvable);

    /// <summary>The gang screen: the first card that can grow, else back to the board.</summary>
    private bool GangScreen(global::GangScreen.Views.GangScreen gang)
    {
        foreach (var drawer in gang.cardDrawers)
            if (drawer.IsAlive() && drawer.zorode is { } card && Improvable(card) && TryTap(drawer.mainButton, "gang card " + card.ID)) return true;
        _gangRoll = _rolls;
        return Close(gang);
    }

    /// <summary>A card's window: levels while the seeds last, a merge when the copies are there, then closed.</summary>
    private bool CardWindow(global::ZorodeWindow.Views.ZorodeWindowView window)
    {
        if (window._zorodeCard is { } card && Rules is { } rules && window.zorodeWindowCard is { } area)
        {
            if (rules.CanBeUpgraded(card) && TryTap(area.upgradeButton, "level up " + card.ID + " L" + card.level)) return true;
            if (rules.CanBeMerged(card) && TryTap(area.mergeButton, "merge " + card.ID + " R" + card.rank)) return true;
        }
        Note("close the card");
        Finger.Escape();
        Finger.Frames(20);
        return true;
    }

    private bool Close(UIScreen window)
    {
        _handledRoll = _rolls;
        Note("close " + window.name);
        Finger.Escape();
        Finger.Frames(20);
        return true;
    }

    /// <summary>A battle under way: the superpunch when it is ready (it costs seeds), else the battle runs.</summary>
    private bool Battle()
    {
        if (Game.gameMode == GameMode.Fight && global::Fight.Implementations.FightManager.HasInstance && global::Fight.Implementations.FightManager.inst is { hasFinished: true, fightData: { } data } m && _noted != _fights)
        {
            _noted = _fights;
            if (data.result == global::Fight.Data.EFightResult.Victory) FightsWon++;
            else if (data.result == global::Fight.Data.EFightResult.Defeat) FightsLost++;
            Note("result " + data.result + " ally hp " + m.allyHealth + "/" + m.startAllyHealth + " enemy hp " + m.enemyHealth + "/" + m.startEnemyHealth);
        }
        if (Game.gameMode != GameMode.Fight || UIStack.Topmost() is not null) return false;
        if (FastestFights && FastestSpeed() is { } faster && OncePerStop(faster, "speed " + faster.SpeedNumber, 2)) return true;
        if (global::FightHud.Views.FightUIView.Current?.superpunchButton is { _button: { } punch } superpunch)
        {
            // A started gauge runs in slow motion until the next tap lands the hit; a player never leaves one running.
            if (superpunch.CurrentState == global::Superpunch.Data.SuperpunchButtonState.MinigameState && TryTap(punch, "land the superpunch")) return true;
            if (OncePerStop(punch, "superpunch " + _fights, 3)) return true;
        }
        return false;
    }

    /// <summary>The fastest unlocked speed button when it is not the one chosen.</summary>
    private global::FightSpeed.Views.FIghtSpeedButtonView? FastestSpeed()
    {
        var buttons = _boot.Resolve<global::FightSpeed.Implementations.FightSpeedController>().SpeedButtons;
        for (var i = buttons.Count - 1; i >= 0; i--)
        {
            var button = buttons[i];
            if (!button.IsAlive() || !button.gameObject.activeInHierarchy) continue;
            if (button.Status == global::FightSpeed.Data.ESpeedButtonStatus.Active) return null;
            if (button.Status == global::FightSpeed.Data.ESpeedButtonStatus.Inactive) return button;
        }
        return null;
    }

    private bool Board()
    {
        if (Game.gameMode != GameMode.Rovuvora || Game.inst?.hero is not { state: EHeroState.None } || GameUI.inst is not { } hud) return false;
        if (QuestManager.inst?.Quests.FirstOrDefault(static q => q.state == EQuestState.Completed) is { } done
            && hud.FindQuestDrawer(done.Id) is { } drawer && TryTap(drawer.lineButton, "quest " + done.Id)) return true;
        if (hud.IsBossfightButtonShown && (Boss?.Ready() ?? true) && TryTap(hud.bossfightButton, "the boss button")) return true;
        if (_handledRoll != _rolls && global::TileWindows.Views.TileWindowsBuilder.GetTilePanel(hud) is { } panel && panel.IsShown()
            && TryTap(panel.button, "the tile panel"))
        {
            _handledRoll = _rolls;
            return true;
        }
        // Seeds at hand go into the gang before the next throw.
        if (_gangRoll != _rolls && GangCanGrow && TryTap(hud.gangButton, "the gang"))
        {
            _gangRoll = _rolls;
            return true;
        }
        if (_away is not null && global::Economy.Get(EItemType.Energy).amount <= 0 && hud.IsDiceButtonInteractable) return ComeBackLater();
        if (hud.IsDiceButtonInteractable && TryTap(hud.rollDiceButton, "ROLL"))
        {
            _rolls++;
            Finger.Frames(60);
            return true;
        }
        return false;
    }

    // Long enough for a full bar at any level: a night away.
    private static readonly TimeSpan Away = TimeSpan.FromHours(10);

    /// <summary>Out of energy: the game loses focus, a night passes on the clock, and the player is back.</summary>
    private bool ComeBackLater()
    {
        Note("away for the energy");
        Returns++;
        PlayerLoop.SendFocus(false);
        PlayerLoop.SendPause(true);
        _away!.Advance(Away);
        PlayerLoop.SendFocus(true);
        PlayerLoop.SendPause(false);
        Finger.Frames(20);
        return true;
    }

    private static bool IsUnder(Transform t, Transform root)
    {
        for (var p = t; p is not null; p = p.parent)
            if (ReferenceEquals(p, root)) return true;
        return false;
    }
}
