/*
 * Turns fixed keys and product ids into purchase texts. Each property asks Texts again on every
 * read and keeps no copy here. Product names and descriptions build their key from the lower-cased
 * product id.
 */
namespace Monetization.Implementations;

/// <summary>The fixed texts of purchases: buy and upgrade labels, errors, and the names of products.</summary>
public sealed class MonetizationLocalizationProvider(ILocalization localization) : FeatureTexts<MonetizationLocalizationProvider>(localization), ILocalizationProvider
{
    public string MaxLocalized => Texts.Get("Main/max");
    public string BuyLocalized => Texts.Get("Main/buy");
    public string UpgradeLocalized => Texts.Get("Main/upgrade");
    public string TitleErrorLocalized => Texts.Get("Main/title:error");
    public string CaseOpenLocalized => Texts.Get("Main/case.open");
    public string UnavailableLocalized => Texts.Get("Main/unavailable");
    public string BuyGoodsLocalized => Texts.Get("Main/buy.goods");
    public string TitleSuperprizeLocalized => Texts.Get("Main/title.superprize");
    public string TitleWinLocalized => Texts.Get("Main/transition.fight.win");
    public string NotEnoughLocalized => Texts.Get("Main/not_enough");
    public string FreeEnergyTimerLocalized => Texts.Get("Main/text:free_energy_timer");
    public string NewCardsCountLocalized => Texts.Get("Main/new_cards_count");
    public string CurrencyNameAdsLocalized => Texts.Get("Main/currency.name.ads");

    /// <summary>
    /// Static, so the key is available without a provider. Invariant lower-casing gives the same
    /// key under every system culture: "Pack_A" becomes "Main/product.name.pack_a". The id must not
    /// be null.
    /// </summary>
    public static string ProductNameKey(string id) => "Main/product.name." + id.ToLowerInvariant();

    public string GetProductNameLocalized(string id) => Texts.Get(ProductNameKey(id));

    /// <summary>
    /// Lower-cases the id as ProductNameKey does, so one id spelling serves both texts.
    /// </summary>
    public string GetProductDescLocalized(string id) => Texts.Get("Main/product.desc." + id.ToLowerInvariant());
}
