using Buildings.Implementations;
using Hero.Implementations;
using Quendel.Tests.Jail;
using Quendel.Tests.Map;
using TileWindows.Views;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.TileWindows;

/// <summary>
/// The income fixture's board "X1,T1,B1" under a built HUD with the tile panel and kiosk window attached, a hero on
/// the kiosk, recorded offers and experience. The kiosk costs 800 and grants 20 → 100 experience over 9 levels.
/// </summary>
public abstract class TileWindowsFixture : TileIncomeFixture
{
    private double _now;

    protected TileWindowsFixture()
    {
        MainThread.Install();
        KioskRow.CostRUB = 800;
        KioskRow.StatExpStart = 20;
        KioskRow.StatExpMax = 100;
        Buildings.LoadBuildingsData([KioskRow, BusinessRow]);

        Hud = new GameObject("HUD").AddComponent<GameUI>();
        TestServices.Bind(Hud);
        HUD.Views.GameUIViewBuilder.Build(Hud);
        OfferUiRoot.Install(Hud, Offers);
        Hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        Hero.currentTile = Kiosk;
        Hud.hero = Hero;
        Hud.Experience = Experience;
        TileWindowsBuilder.Attach(Hud);
        Window = (KioskWindow)Hud.kioskWindow!;
        // A HUD built without the game's container hands its windows no controller; the game's own pays the same way.
        Window.trade = new global::TileTrade.Implementations.TileTradeController(global::Monetization.Implementations.PurchaseStrategy_GameCurrency.SpendCurrency);
        Panel = TileWindowsBuilder.GetTilePanel(Hud)!;
    }

    protected GameUI Hud { get; }
    protected HeroBehaviour Hero { get; }
    protected KioskWindow Window { get; }
    protected TilePanelDrawer Panel { get; }
    protected RecordingNotEnoughPopup Offers { get; } = new();
    protected RecordingExperience Experience { get; } = new();

    protected void OpenKiosk(bool interactable = true) => Assert.True(TileWindowsBuilder.OpenKioskWindow(Kiosk, interactable));

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _now += 0.1;
            PlayerLoop.RunFrame(0.1, _now);
        }
    }
}
