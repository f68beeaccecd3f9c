using Localization.Interfaces;
using Zorodes.Engine.DI;

namespace Monetization.Implementations;

/// <summary>The fixed texts of purchases: buy and upgrade labels, errors, and the names of products.</summary>
public sealed class MonetizationLocalizationProvider : ILocalizationProvider
{
    public const string ProductNamePrefix = "Main/product.name.";
    public const string ProductDescPrefix = "Main/product.desc.";

    private static readonly ServiceForward<MonetizationLocalizationProvider> _instance = new();

    private readonly ILocalization _localization;

    public MonetizationLocalizationProvider(ILocalization localization)
    {
        _localization = localization;
    }

    public static MonetizationLocalizationProvider? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public string MaxLocalized => _localization.Get("Main/max");
    public string BuyLocalized => _localization.Get("Main/buy");
    public string UpgradeLocalized => _localization.Get("Main/upgrade");
    public string TitleErrorLocalized => _localization.Get("Main/title:error");
    public string CaseOpenLocalized => _localization.Get("Main/case.open");
    public string UnavailableLocalized => _localization.Get("Main/unavailable");
    public string BuyGoodsLocalized => _localization.Get("Main/buy.goods");
    public string TitleSuperprizeLocalized => _localization.Get("Main/title.superprize");
    public string TitleWinLocalized => _localization.Get("Main/transition.fight.win");
    public string NotEnoughLocalized => _localization.Get("Main/not_enough");
    public string FreeEnergyTimerLocalized => _localization.Get("Main/text:free_energy_timer");
    public string NewCardsCountLocalized => _localization.Get("Main/new_cards_count");
    public string CurrencyNameAdsLocalized => _localization.Get("Main/currency.name.ads");

    public void Initialize() { }

    public static string ProductNameKey(string id) => ProductNamePrefix + id.ToLowerInvariant();

    public string GetProductNameLocalized(string id) => _localization.Get(ProductNameKey(id));

    public string GetProductDescLocalized(string id) => _localization.Get(ProductDescPrefix + id.ToLowerInvariant());
}
