using Quendel.Tests.AppEntry;
using TileTrade.Interfaces;

namespace Quendel.Tests.TileTrade;

/// <summary>The tile windows of a running game trade through the one controller the container holds, handed to them by the HUD.</summary>
public sealed class TileTradeBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void The_kiosk_business_and_warehouse_windows_are_handed_the_container_controller()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        var trade = _boot.Resolve<ITileTradeController>();
        var hud = GameUI.inst!;

        Assert.Same(trade, Assert.IsType<global::TileWindows.Views.KioskWindow>(hud.kioskWindow).trade);
        Assert.Same(trade, Assert.IsType<global::BusinessWindow.Views.BusinessWindow>(hud.businessWindow).trade);
        Assert.Same(trade, Assert.IsType<global::WarehouseWindow.Views.WarehouseWindow>(hud.warehouseWindow).trade);
    }
}
