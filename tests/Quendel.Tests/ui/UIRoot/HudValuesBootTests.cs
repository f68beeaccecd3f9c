using Quendel.Tests.SharedUtilities;
using Authority.Implementations;
using Overlay.Views;
using PlayerEconomy.Implementations;
using ZorodeCards.Implementations;
using ZorodeCards.Models;
using ZorodeCore.Implementations;

namespace Quendel.Tests.UIRoot;

/// <summary>
/// The HUD shows what the storages hold: a figure written straight into its storage, by no HUD or economy call,
/// is on screen by the next frame.
/// </summary>
public sealed class HudValuesBootTests : HeadlessGameTest
{
    public enum Figure
    {
        Roubles,
        Dollars,
        Seeds,
        Energy,
        Authority,
        GangPower,
    }

    [Theory]
    [InlineData(Figure.Roubles)]
    [InlineData(Figure.Dollars)]
    [InlineData(Figure.Seeds)]
    [InlineData(Figure.Energy)]
    [InlineData(Figure.Authority)]
    [InlineData(Figure.GangPower)]
    public void A_figure_written_into_its_storage_is_on_the_hud_within_a_frame(Figure figure)
    {
        Launch();
        RunUntilReady();
        var before = Label(figure);

        var expected = Write(figure);
        Frames(1);

        Assert.NotEqual(before, Label(figure));
        Assert.Equal(expected, Label(figure));
    }

    private static string Label(Figure figure) => figure switch
    {
        Figure.Roubles => Counter(EItemType.RUB),
        Figure.Dollars => Counter(EItemType.USD),
        Figure.Seeds => Counter(EItemType.Seeds),
        Figure.Energy => GameUI.inst!.energyText!.text,
        Figure.Authority => GameUI.inst!.authorityText!.text,
        Figure.GangPower => GameUI.inst!.powerText!.text,
        _ => throw new ArgumentOutOfRangeException(nameof(figure)),
    };

    private static string Counter(EItemType type) => OverlayUI.inst!.currencyViews.First(v => v.type == type).text!.text;

    // Writes a new value through the storage alone and returns the text the HUD should then show.
    private static string Write(Figure figure)
    {
        var economy = EconomyStorage.Instance!;
        switch (figure)
        {
            case Figure.Roubles:
            case Figure.Dollars:
            case Figure.Seeds:
            {
                var type = figure switch { Figure.Roubles => EItemType.RUB, Figure.Dollars => EItemType.USD, _ => EItemType.Seeds };
                var changed = new Currency(type, economy.GetCurrency(type).amount + 777);
                economy.SetCurrency(changed);
                return MFormat.CurrencyWithIcon(changed, dark: true);
            }
            case Figure.Energy:
            {
                var energy = economy.GetCurrency(EItemType.Energy).amount + 3;
                economy.SetEnergy(energy);
                return HUD.Views.HudEnergyDrawer.FormatEnergy(energy, Game.heroInfo.MaxEnergy);
            }
            case Figure.Authority:
            {
                var storage = (AuthorityStorage)Zorodes.Engine.DI.AppServices.TryResolve<Authority.Interfaces.IAuthorityStorage>()!;
                var authority = storage.Authority + 7;
                storage.SetAuthority(authority);
                return HUD.Views.HudAuthorityDrawer.FormatAuthority(authority);
            }
            case Figure.GangPower:
            {
                var cards = ZorodesStorage.Instance!;
                var card = cards.GetZorodeCard(-1)!;
                cards.AddOrReplaceCard(new ZorodeCard { ID = card.ID, level = card.level + 5, rank = card.rank, count = card.count });
                var caption = global::Localization.Implementations.LocalizationProvider.Instance?.Get(HUD.Views.HudPowerDrawer.PowerCaptionKey) ?? "";
                return caption + " " + MFormat.SplitThousands(ZorodeManager.inst!.GetMaxPlayerEDPS(), false);
            }
            default:
                throw new ArgumentOutOfRangeException(nameof(figure));
        }
    }
}
