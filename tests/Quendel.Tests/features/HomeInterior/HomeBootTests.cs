/*
 * Each test boots the whole game through Start, opens the home through GameUI, and drives it with
 * console commands, direct view calls or scripted taps. Results are read from the views, the
 * furniture models, the log and the save file. Changes show only after frames have run, so most
 * steps are followed by a few. Start must come first, because the game's static instances are used
 * right after it.
 */
using HomeInterior.Implementations;
using HomeInterior.Views;
using Interior.Data;
using ModifierStacks.Data;
using ModifierStacks.Implementations;
using Newtonsoft.Json.Linq;
using PlayerStats.Data;
using PlayerStats.Implementations;
using Quendel.Tests.AppEntry;
using Zorodes.Engine.DevConsole;

namespace Quendel.Tests.HomeInterior;

/// <summary>The home in the running game: the HUD's way in, the first-visit hint and the tester commands.</summary>
public sealed class HomeBootTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly DeveloperConsole _console = new(true);

    /// <summary>
    /// Launches with the tester flag and this console, so that the commands can be executed.
    /// RunUntilReady gives -1 when the game did not get ready.
    /// </summary>
    private void Start()
    {
        _boot.Launch(tester: true, developerConsole: _console);
        Assert.NotEqual(-1, _boot.RunUntilReady());
    }

    /// <summary>
    /// The hint has two pages. The first tap turns to page 2, the second closes it and the third
    /// finds nothing to tap, so it gives false. The visit counter stands at 1 after that, and a
    /// second visit neither shows the hint nor raises it.
    /// </summary>
    [Fact]
    public void TheHomeOpensWithItsHintUntilItIsReadOnce()
    {
        Start();
        var manager = Game.inst!.GetInteriorManager(EInteriorType.Home)!;

        GameUI.inst!.ShowHome();
        _boot.Frames(2);
        var view = HomeUIView.Current!;
        Assert.True(manager.isActive);
        Assert.True(view.tutorialGroup!.activeSelf);
        Assert.Equal("1 / 2", view.tutorialProgressText!.text);
        Assert.Equal(3, view.drawersDict.Count);

        Assert.True(view.TapTutorial());
        Assert.Equal("2 / 2", view.tutorialProgressText.text);
        Assert.True(view.TapTutorial());
        Assert.False(view.TapTutorial());
        Assert.Equal(1, PlayerStatsStorage.Instance!.GetIntStat(EPlayerStat.HomeEntersCount));

        // The home is closed through both its view and the HUD before the manager is checked for
        // being inactive.
        view.Show(false);
        GameUI.inst.DrawHome(false);
        Assert.False(manager.isActive);
        GameUI.inst.ShowHome();
        Assert.False(view.TapTutorial());
        Assert.Equal(1, PlayerStatsStorage.Instance.GetIntStat(EPlayerStat.HomeEntersCount));
    }

    [Fact]
    public void ATapOnAFurnitureItemOpensItsWindowOnlyWhileInputIsOn()
    {
        Start();
        // The scripted pointer replaces the real input source, and the event system must exist for
        // its taps to reach anything.
        var pointer = new Zorodes.Engine.InputSystem.ScriptedInputSource();
        Zorodes.Engine.Input.source = pointer;
        Zorodes.Engine.UI.EventSystem.EnsureExists();
        // The first run's consent and leader choice lie over everything until answered.
        var container = _boot.Launcher!.Context.Container;
        var consent = container.Resolve<global::ModalPopup.Views.ModalPopupView>();
        var agree = consent.GetComponentsInChildren<Zorodes.Engine.UI.Text>().First(t => t.text == "Agree");
        // Frames run before the tap so that the consent window is in place, and after it so that
        // the window can close.
        InputFrames(15);
        pointer.Tap(CenterOf(agree));
        InputFrames(15);
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("ChooseCharacter 0").Status);
        InputFrames(30);
        while (_console.Execute("DialogueSkip").Status == ConsoleStatus.Ok) InputFrames(5);
        var manager = Game.inst!.GetInteriorManager(EInteriorType.Home)!;
        GameUI.inst!.ShowHome();
        // Both hint pages are tapped away first, as they would lie over the room and take the tap
        // meant for the furniture.
        HomeUIView.Current!.TapTutorial();
        HomeUIView.Current.TapTutorial();
        InputFrames(2);
        var tv = manager.GetFurniture(2)!;
        // The item stands in the room's world space, so the interior camera turns its position
        // into the screen point to tap.
        var screen = manager.InteriorCamera!.CameraObject!.WorldToScreenPoint(tv.transform.position);
        var point = new System.Numerics.Vector2(screen.X, screen.Y);

        // The same point is tapped twice and only the input switch differs, so the closed window
        // here cannot be blamed on a missed aim.
        manager.EnableInput(false);
        pointer.Tap(point);
        InputFrames(6);
        Assert.False(FurnitureWindowView.Current!.rootIsActive);

        manager.EnableInput(true);
        pointer.Tap(point);
        InputFrames(6);
        Assert.True(FurnitureWindowView.Current.rootIsActive);
        Assert.Same(tv, FurnitureWindowView.Current._furniture);
    }

    [Fact]
    public void AfterAPurchaseNoBarCrossesTheRoomAndTheHomeTakesTapsAgain()
    {
        Start();
        var manager = Game.inst!.GetInteriorManager(EInteriorType.Home)!;
        GameUI.inst!.ShowHome();
        HomeUIView.Current!.TapTutorial();
        HomeUIView.Current.TapTutorial();
        // The money has to be there before the window's buy command, or there would be no purchase
        // to animate.
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("FlyCurrency RUB 50000").Status);
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("OpenFurniture 1").Status);
        _boot.Frames(30);
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("FurnitureWindowBuy").Status);

        var ended = 0;
        manager.OnAnimationEvent += e => ended += e == InteriorAnimationEventType.End ? 1 : 0;
        // The glare is checked after every one of 240 frames, since a band that shows for a moment
        // would be missed by a check at the end.
        for (var frame = 0; frame < 240; frame++)
        {
            _boot.Frame();
            Assert.False(manager.glare!.activeSelf, "a band lies across the room");
        }
        // Exactly one end event: none would mean an unfinished animation, two a repeated one.
        Assert.Equal(1, ended);
        Assert.True(manager.furnitureInteractable);
    }

    /// <summary>
    /// The first command raises item 1 alone. The second raises all the furniture, but the view has
    /// drawers for only three items, so three are counted.
    /// </summary>
    [Theory]
    [InlineData("Upgrade_Furniture 1 1", 1)]
    [InlineData("Upgrade_AllFurniture 2", 3)]
    public void WithTheHomeOpenABoughtItemLosesItsBuyMarkerForItsLevel(string command, int bought)
    {
        Start();
        GameUI.inst!.ShowHome();
        _boot.Frames(2);
        var view = HomeUIView.Current!;
        // All three drawers start with a buy marker, so the later check shows a change and not a
        // starting state.
        Assert.Equal(3, view.drawersDict.Values.Count(static d => d.GetComponent<StartDrawer>() is not null));

        Assert.Equal(ConsoleStatus.Ok, _console.Execute(command).Status);
        _boot.Frames(3);

        // The "+" stands only over what is still to be bought; a bought item wears its level instead.
        foreach (var (item, drawer) in view.drawersDict)
            Assert.Equal((item.furnitureID, item.Level == 0), (item.furnitureID, drawer.GetComponent<StartDrawer>() is not null));
        Assert.Equal(bought, view.drawersDict.Keys.Count(static f => f.Level > 0));
    }

    /// <summary>
    /// The save is read back from disk, so this covers the writing as well as the model. It holds
    /// five items, also those without a drawer in the open view. At level 2 the bonuses come out as
    /// factors: 1.2 for fee income, 0.9 for tile upgrade cost and 1.1 for the sale price of the one
    /// product asked about.
    /// </summary>
    [Fact]
    public void UpgradeAllFurnitureWritesTheLevelAndTheBonusesFollow()
    {
        Start();

        Assert.Equal(ConsoleStatus.Ok, _console.Execute("Upgrade_AllFurniture 2").Status);
        _boot.Frames(3);

        var save = JObject.Parse(File.ReadAllText(Path.Combine(_boot.DataFolder, "PlayerData", "HomeInteriorModel.save")));
        Assert.Equal("1.36.0", (string?)save["Version"]);
        var levels = save["Rooms"]!.SelectMany(r => r["FurnitureObjects"]!).Select(f => (int)f["Level"]!).ToList();
        Assert.Equal(5, levels.Count);
        Assert.All(levels, l => Assert.Equal(2, l));
        Assert.Equal(1.2f, ModifierStacksManager.GetModifierStack(new MSI_FeeIncome()).GetValue());
        Assert.Equal(0.9f, ModifierStacksManager.GetModifierStack(new MSI_TileUpgradeCost()).GetValue());
        Assert.Equal(1.1f, ModifierStacksManager.GetModifierStack(new MSI_GoodsPrice(ETransactionType.Sell, "G_0_chips")).GetValue());
    }

    [Fact]
    public void TheLastLevelOnlyWarnsAndAnUnknownIdIsRefused()
    {
        Start();
        var bed = Game.inst!.GetInteriorManager(EInteriorType.Home)!.GetFurniture(1)!;

        // The command still reports Ok although the bed stays at level 0 and only a warning is
        // logged. An unknown ID is different: it is refused and logged as an error.
        Assert.Equal(ConsoleStatus.Ok, _console.Execute("Upgrade_Furniture 1 3").Status);
        Assert.Equal(0, bed.Level);
        Assert.Contains(_boot.Logs.Warnings, w => w == "Furniture with ID 1 is already have max level!");
        Assert.Equal(ConsoleStatus.Refused, _console.Execute("Upgrade_Furniture 9 1").Status);
        Assert.Contains(_boot.Logs.Errors, e => e == "Furniture not found");
    }

    [Fact]
    public void ABuyBelowTheNeededDistrictChangesNothing()
    {
        Start();
        var bed = Game.inst!.GetInteriorManager(EInteriorType.Home)!.GetFurniture(1)!;
        // Level 2 comes from the tester command, so the purchase below is for the third level,
        // whose price has index 2.
        _console.Execute("Upgrade_Furniture 1 2");
        global::Economy.Add(CurrencyContainer.RUB(100000));
        // The balance is read after the money is added, so the comparison sees only what the
        // purchase takes.
        var rubles = global::Economy.Get(EItemType.RUB).amount;

        FurnitureWindowView.Current!.BuyFurntiture(bed.info!.prices[2], bed);

        Assert.Equal(2, bed.Level);
        Assert.Equal(rubles, global::Economy.Get(EItemType.RUB).amount);
    }

    /// <summary>
    /// Opens an input frame ahead of each game frame, so that the scripted pointer's taps are taken
    /// in by that frame.
    /// </summary>
    private void InputFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Zorodes.Engine.Input.BeginFrame();
            _boot.Frame();
        }
    }

    /// <summary>
    /// The cast limits this to components on UI objects; anything else throws.
    /// </summary>
    private static System.Numerics.Vector2 CenterOf(Zorodes.Engine.Component c) =>
        Zorodes.Engine.UI.RectTransformUtility.GetScreenRect((Zorodes.Engine.UI.RectTransform)c.transform).center;

    public void Dispose()
    {
        // The game goes first, as it was launched with this console.
        _boot.Dispose();
        _console.Dispose();
    }
}
