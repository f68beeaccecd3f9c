using Buttons;
using Hero.Enums;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.AppEntry;
using Quests.Data;
using Quests.Implementations;
using Zorodes.Engine.UI;

namespace Quendel.Tests.GlobalMap;

/// <summary>
/// District 0's quest line played from a fresh profile as a player would: throws from the roll button (their sums
/// forced), kiosks bought, upgraded and stocked in the tile windows, fights from their banner won, quests claimed on
/// their cards; then the boss from the HUD's button, the completion screen, the world map and the walk into district 1.
/// </summary>
public sealed class DistrictZeroChainPlayTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private static readonly PointerEventData Tap = new(null);
    private readonly List<string> _trace = new();
    private double _lastTap;
    private double _clock;

    private static void Press(ObservedButton? button) => button?.Button?.OnPointerClick(Tap);

    /// <summary>One frame; then, as a player would, a tap on through an open dialogue, reward popup or building popup.</summary>
    private void Frame()
    {
        _boot.Frame();
        _clock += Zorodes.Engine.Hosting.GameHost.HeadlessFrameSeconds;
        if (_clock - _lastTap < 0.3) return;
        if (OverlayUI.inst?.dialogueWindow is { IsInDialogue: true } dialogue && dialogue.rootIsActive && !dialogue.hasJustOpened)
        {
            dialogue._skipButton?.OnPointerClick(Tap);
            _lastTap = _clock;
            return;
        }
        // What comes after a building popup (a quest's dialogue) waits until it is read.
        if (_boot.Resolve<global::BuildingPopups.Views.BuildingRewardPopup>() is { rootIsActive: true, CloseButton: { } close } building
            && close.gameObject.activeInHierarchy && !building.hasJustOpened)
        {
            _trace.Add("building popup " + close.name);
            Press(close);
            _lastTap = _clock;
            return;
        }
        var popup = _boot.Resolve<global::ResultPopups.Views.LootboxRewardPopup>();
        if (!popup.rootIsActive) return;
        foreach (var b in new ObservedButton?[] { popup.ClaimButton, popup.CloseButton, popup.OpenAllButton, popup.OpenButton })
        {
            if (b is null || !b.gameObject.activeInHierarchy) continue;
            _trace.Add("popup " + b.name);
            Press(b);
            _lastTap = _clock;
            return;
        }
    }

    private void WaitFor(Func<bool> condition, double seconds, string what)
    {
        for (var t = 0.0; t < seconds && !condition(); t += Zorodes.Engine.Hosting.GameHost.HeadlessFrameSeconds) Frame();
        Assert.True(condition(), what + "\n" + string.Join("\n", _trace.TakeLast(6).Append(State())));
    }

    private void Seconds(double s) { for (var t = 0.0; t < s; t += Zorodes.Engine.Hosting.GameHost.HeadlessFrameSeconds) Frame(); }

    private static string State() =>
        "hero " + MapBehaviour.inst!.tiles.IndexOf(Game.inst!.hero!.currentTile!) + " " + Game.inst.hero.state +
        " quests " + string.Join(",", QuestManager.inst!.Quests.Where(q => q.state != EQuestState.Started).Select(q => q.Id + ":" + q.state + ":" + q.Progress)) +
        " energy " + global::Economy.Get(EItemType.Energy).amount + " rub " + global::Economy.Get(EItemType.RUB).amount +
        " ui " + GameUI.inst!.state;

    private int HeroAt => MapBehaviour.inst!.tiles.IndexOf(Game.inst!.hero!.currentTile!);

    /// <summary>
    /// One throw with the sum forced; plays until the hero stops. An odd sum comes from the HUD's roll button; an even
    /// one is thrown as its even pair, so whether it is a double (and pays the double bonus) never hangs on the seed.
    /// </summary>
    private void Roll(int sum)
    {
        var from = HeroAt;
        WaitFor(() => Game.inst!.hero!.state == EHeroState.None && GameUI.inst!.IsDiceButtonInteractable, 20, "the dice can be thrown");
        if (sum % 2 == 0) Game.inst!.RollDice(sum, sidesAreRandom: false);
        else
        {
            Assert.True(Game.inst!.SetForcedDiceValue(sum));
            GameUI.inst!.rollDiceButton!.OnPointerClick(Tap);
        }
        var count = MapBehaviour.inst!.tiles.Count;
        WaitFor(() => HeroAt == (from + sum) % count && Game.inst.hero!.state is not (EHeroState.Moving or EHeroState.ThrowingDice), 30, $"the hero walks {sum} from {from}");
        _trace.Add($"rolled {sum}: " + State());
        Seconds(0.5);
    }

    private void Claim(string questId)
    {
        var quests = QuestManager.inst!;
        WaitFor(() => quests.Quests.Any(q => q.Id == questId && q.state == EQuestState.Completed), 10, questId + " is done");
        Seconds(1);
        var drawer = GameUI.inst!.FindQuestDrawer(questId);
        Assert.NotNull(drawer);
        Press(drawer!.lineButton);
        var card = (global::Quests.Views.QuestScreenView)GameUI.inst.questScreenView!;
        WaitFor(() => card.rootIsActive, 5, questId + "'s card opens");
        Seconds(0.5);
        card.claimButton!.OnPointerClick(Tap);
        WaitFor(() => quests.Quests.All(q => q.Id != questId), 10, questId + " is claimed");
        Seconds(2);
        _trace.Add("claimed " + questId + ": " + State());
    }

    private void BuyKioskHere()
    {
        var panel = global::TileWindows.Views.TileWindowsBuilder.GetTilePanel(GameUI.inst)!;
        WaitFor(() => panel.IsShown(), 5, "the tile panel shows");
        Press(panel.button);
        var window = (global::TileWindows.Views.KioskWindow)GameUI.inst!.kioskWindow!;
        WaitFor(() => window.rootIsActive, 5, "the kiosk window opens");
        Seconds(0.5);
        window.neutralButtonBuy!.OnPointerClick(Tap);
        WaitFor(() => (Game.inst!.hero!.currentTile as MapTile_Kiosk)!.State == global::Map.Data.ETileState.Acquired, 5, "the kiosk is bought");
        Seconds(1);
        _trace.Add("bought: " + State() + " window " + window.rootIsActive);
    }

    private void StockAtWarehouse(int presses)
    {
        var panel = global::TileWindows.Views.TileWindowsBuilder.GetTilePanel(GameUI.inst)!;
        WaitFor(() => panel.IsShown(), 5, "the warehouse panel shows");
        Press(panel.button);
        WaitFor(() => GameUI.inst!.warehouseWindow is { rootIsActive: true }, 5, "the warehouse window opens");
        var window = (global::WarehouseWindow.Views.WarehouseWindow)GameUI.inst!.warehouseWindow!;
        Seconds(0.5);
        for (var i = 0; i < presses; i++)
        {
            window.buyAllButton!.Click();
            Seconds(0.3);
        }
        Assert.True(UIScreen.BackKeyToTopmost());
        WaitFor(() => !window.rootIsActive, 5, "the warehouse window closes");
        Seconds(0.5);
        _trace.Add("stocked: " + State());
    }

    private void UpgradeKioskHere(params int[] rows)
    {
        var panel = global::TileWindows.Views.TileWindowsBuilder.GetTilePanel(GameUI.inst)!;
        WaitFor(() => panel.IsShown(), 5, "the tile panel shows");
        Press(panel.button);
        var window = (global::TileWindows.Views.KioskWindow)GameUI.inst!.kioskWindow!;
        WaitFor(() => window.rootIsActive, 5, "the kiosk window opens");
        Seconds(0.5);
        foreach (var row in rows)
        {
            Press(window._statDrawerUpgradables[row].upgradeButton);
            Seconds(0.5);
            _trace.Add($"upgrade row {row}: " + State());
        }
        if (window.rootIsActive) Assert.True(UIScreen.BackKeyToTopmost());
        WaitFor(() => !window.rootIsActive, 5, "the kiosk window closes");
        Seconds(0.5);
    }

    /// <summary>The fight on screen from its banner: Fight!, the cards picked, Start, the win, and OK at the result.</summary>
    private void WinFight()
    {
        var popup = _boot.Resolve<global::FightHud.Views.FightPopup>();
        WaitFor(() => popup.rootIsActive && popup.CloseButton is { } b && b.gameObject.activeInHierarchy, 20, "the fight banner offers Fight!");
        Seconds(0.5);
        Press(popup.CloseButton);
        global::FightHud.Views.FightUIView? view = null;
        WaitFor(() => (view = Zorodes.Engine.EngineObject.FindObjectOfType<global::FightHud.Views.FightUIView>(false)) is { startButton.gameObject.activeInHierarchy: true }
            && view.gangMemberDrawerList.Count > 0, 30, "the cards can be picked");
        foreach (var card in view!.gangMemberDrawerList.Take(3).ToList()) { card.OnPointerClick(Tap); Seconds(0.2); }
        view.startButton!.OnPointerClick(Tap);
        WaitFor(() => Game.gameMode == GameMode.Fight && global::Fight.Implementations.FightManager.HasInstance, 10, "the battle runs");
        Seconds(1);
        new global::Fight.Cheats.FightCheats(null, null, null).Cmd_fight_v();
        WaitFor(() => popup.rootIsActive && popup.CloseEndButton is { } b && b.gameObject.activeInHierarchy, 30, "the result offers OK");
        Seconds(1);
        Press(popup.CloseEndButton);
        WaitFor(() => Game.gameMode == GameMode.Rovuvora && Game.inst!.hero!.state == EHeroState.None && !popup.rootIsActive, 30, "the board is back");
        Seconds(1);
        _trace.Add("won: " + State());
    }

    [Fact]
    public void A_new_player_plays_district_zeros_quests_with_the_roll_button_the_tile_windows_and_won_fights()
    {
        var saves = Path.Combine(_boot.DataFolder, "PlayerData");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        new global::CharacterScreen.Cheats.CharacterScreenCheats(_boot.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        Seconds(2);
        _trace.Add("start: " + State());
        Roll(2);
        BuyKioskHere();
        Claim("Q_0_01");
        Roll(5);
        StockAtWarehouse(3);
        Claim("Q_0_02");
        // Round past home to the cheap kiosks at the start of the ring.
        Roll(7);
        Roll(7);
        BuyKioskHere();
        // A won fight on the way pays towards the dearer kiosk.
        Roll(4);
        WinFight();
        Roll(4);
        BuyKioskHere();
        Claim("Q_0_03");
        // Two fights won: the far fight tile, then round to the near one.
        Roll(6);
        WinFight();
        Roll(3);
        Roll(7);
        WinFight();
        Claim("Q_0_04");
        // Round past home to the cheapest kiosk for three upgrades.
        Roll(9);
        Roll(7);
        UpgradeKioskHere(0, 1, 0);
        Claim("Q_0_05");
        // Goods stocked at the warehouse sell at the next lap.
        Roll(6);
        StockAtWarehouse(3);
        Roll(12);
        Roll(3);
        Claim("Q_0_06");

        // The boss, from the HUD's button and its offer's Go.
        var quests = QuestManager.inst!;
        var hud = GameUI.inst!;
        WaitFor(() => quests.Quests.Any(static q => q.Id == "Q_0_07" && q.state == EQuestState.Active) && hud.IsBossfightButtonShown, 10, "the boss quest starts");
        Seconds(1);
        hud.bossfightButton!.OnPointerClick(Tap);
        var offer = global::Fight.Views.BossfightScreenViews.Current;
        WaitFor(() => offer.rootIsActive, 5, "the boss offer opens");
        Seconds(0.5);
        offer.goButton!.OnPointerClick(Tap);
        WinFight();
        Claim("Q_0_07");

        // The next district is ready: the completion screen, its Yes, the world map, district 1's window and Go.
        DistrictOneWalk.FromCompletionScreen(_boot, WaitFor, Seconds);
    }

    public void Dispose() => _boot.Dispose();
}
