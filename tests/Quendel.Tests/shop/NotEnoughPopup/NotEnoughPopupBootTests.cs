/*
 * Boots the game, causes a refusal for lack of roubles or energy and checks the popup that
 * explains it. BootAndShown runs the given action only after the game is ready, lets 30 frames
 * pass, checks what both cases share and returns the view for the currency and text checks.
 */
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Zorodes.Engine.Tasks;
using NotEnoughPopup.Implementations;
using NotEnoughPopup.Views;
using PlayerEconomy.Interfaces;
using Quendel.Tests.AppEntry;
using Zorodes.Engine.Assets;

namespace Quendel.Tests.NotEnoughPopup;

/// <summary>A refused purchase or throw in the running game shows the player why.</summary>
public sealed class NotEnoughPopupBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    private NotEnoughPopupView BootAndShown(Action refuse)
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        refuse();
        _boot.Frames(30);
        var view = ((NotEnoughPopupController)_boot.Resolve<global::NotEnoughPopup.Interfaces.INotEnoughPopupController>()).View;
        Assert.NotNull(view);
        Assert.True(view!.rootIsActive);
        Assert.True(view.backgroundImage!.enabled);
        Assert.Same(NotEnoughPopupView.IconOf(view.CurrencyType), view.currencyImage!.sprite);
        // The icon must also differ from the plain white sprite, because the check above would
        // still pass if IconOf itself returned white.
        Assert.NotSame(AssetCatalog.Instance.Sprites.Get(SpriteIds.White), view.currencyImage.sprite);
        return view;
    }

    [Fact]
    public void Buying_a_kiosk_without_the_money_shows_the_popup_for_the_roubles_and_buys_nothing()
    {
        // Declared outside the action because the kiosk can be looked up only once the map is
        // running, and its state is checked afterwards.
        MapTile_Kiosk? kiosk = null;
        var view = BootAndShown(() =>
        {
            // Adding the negative of the current balance brings roubles to exactly zero, whatever
            // the game starts with.
            global::Economy.Add(CurrencyContainer.RUB(-global::Economy.Get(EItemType.RUB).amount));
            kiosk = global::TileWindows.Cheats.TileWindowsCheats.NextKiosk(MapBehaviour.inst!.tiles, 0)!;
            global::TileWindows.Views.TileWindowsBuilder.OpenKioskWindow(kiosk);
            ((global::TileWindows.Views.KioskWindow)GameUI.inst!.kioskWindow!).OnBuy().Forget();
        });

        Assert.Equal(EItemType.RUB, view.CurrencyType);
        Assert.Equal("Not enough rubles!", view.titleText!.text);
        Assert.StartsWith("-", view.amountText!.text);
        // A tile that is still Neutral shows that the refused purchase did not change the kiosk's
        // owner state.
        Assert.Equal(ETileState.Neutral, kiosk!.GetTileState());
    }

    [Fact]
    public void Rolling_at_zero_energy_shows_the_popup_for_energy_with_its_message()
    {
        var view = BootAndShown(() =>
        {
            // Energy is emptied before the roll, so RollDice meets the shortage on its first try.
            _boot.Resolve<IEnergyController>().SetEnergy(0, null);
            Game.inst!.RollDice();
        });

        Assert.Equal(EItemType.Energy, view.CurrencyType);
        Assert.Equal("Not enough energy!", view.titleText!.text);
        Assert.Contains("comes back over time", view.messageText!.text);
        // The back key must find a screen to act on, and after 30 more frames the popup has to be
        // inactive, so the player can leave it without buying.
        Assert.True(UIScreen.BackKeyToTopmost());
        _boot.Frames(30);
        Assert.False(view.rootIsActive);
    }

    public void Dispose() => _boot.Dispose();
}
