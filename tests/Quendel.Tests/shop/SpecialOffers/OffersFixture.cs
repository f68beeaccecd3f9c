/*
 * Sets up the special offer controllers on top of ShopFixture, so that offer purchases run through
 * the same catalogue, prices and dispatch as other products. The constructor loads empty saves,
 * builds the shop, and then creates the additional offers and the starter pack, which depend on
 * it. The premium pack is built on request by PremiumPack, because tests choose its finished
 * quests, district and popup. Both controllers write to the shared Storage and report to the
 * shared Updates list, and disposing the fixture disposes the shop.
 */
using MiscInformation.Data;
using MiscInformation.Interfaces;
using Premium.Implementations;
using Premium.Models;
using Quendel.Tests.ShopScreen;
using Rewards.Data;
using Shop.Data;
using Shop.Implementations;
using Shop.Interfaces;
using SpecialOffers.Implementations;
using SpecialOffers.Interfaces;
using SpecialOffers.Models;
using TimeManagement.Interfaces;

namespace Quendel.Tests.Offers;

/// <summary>
/// Both offers over the shop's real services (catalogue, prices, purchase dispatch, countdowns), one saved offers list,
/// the two offer records and a starter pack that lasts an hour. Premium is saved in a real premium storage.
/// </summary>
internal sealed class OffersFixture : IDisposable
{
    public const int StarterSeconds = 3600;

    public readonly SpecialOffersStorage Storage = new();
    public readonly OfferCatalogue Catalogue = new();
    public readonly PremiumStorage PremiumSave = new();
    public readonly RecordingPopup Popup = new();
    public readonly ShopFixture Shop;
    public readonly ShopAdditionalOffersController Additional;
    /// <summary>
    /// Collects the offer types reported by both controllers' OnUpdated, in order of arrival.
    /// </summary>
    public readonly List<string> Updates = new();
    public int PremiumRedraws;

    /// <param name="rows">Rows that replace the store-priced offer rows of the same id, or join them.</param>
    public OffersFixture(params ShopItemData[] rows)
    {
        var extraRows = rows;
        Zorodes.Engine.Tasks.MainThread.Install();
        Storage.SetDataSilent(new SpecialOffersModel());
        PremiumSave.SetDataSilent(new PremiumModel());
        // A default row is left out when the caller passes one with the same id. Passing a
        // "PremiumPack" row, for example, gives the default StarterPack followed by the caller's
        // PremiumPack, so no id appears twice.
        Shop = new ShopFixture([.. new[] { OfferRow("StarterPack"), OfferRow("PremiumPack") }.Where(r => extraRows.All(e => e.Id != r.Id)), .. extraRows]);
        Additional = new ShopAdditionalOffersController(Shop.Catalogue);
        // The lazies put off reading the shop's services until the controller first asks for them,
        // and the last delegate returns a finished task, so that wait ends at once.
        Starter = TestServices.Bind(new StarterPackController(Catalogue, Storage, new Lazy<IShopDataProvider?>(() => Shop.Catalogue),
            new Lazy<ITimeProvider?>(() => Shop.Time), new Lazy<IShopPurchaseController?>(() => Shop.Purchases), () => new Misc(), static _ => Task.CompletedTask)
        {
            Popup = Popup,
        });
        Starter.OnUpdated.Subscribe(t => Updates.Add(t.ToString()));
    }

    public StarterPackController Starter { get; }

    /// <summary>
    /// Makes a new provider on each read; they agree on whether premium is owned because they share
    /// PremiumSave.
    /// </summary>
    public PremiumDataProvider Premium => new(storage: PremiumSave);

    /// <summary>
    /// By default no quest is finished, the district is 0 and there is no popup. Each call creates
    /// another controller subscribed to Updates, so calling it twice in one test would mix the
    /// reports of both.
    /// </summary>
    public PremiumPackController PremiumPack(Func<IReadOnlyCollection<string>>? completed = null, int district = 0,
        Premium.Views.PremiumPackPopUpView? popup = null)
    {
        var pack = TestServices.Bind(new PremiumPackController(static () => "Q_premium", completed ?? (static () => []), () => district,
            new PremiumPackController.Services
            {
                Storage = Storage,
                Catalogue = Catalogue,
                Premium = Premium,
                PremiumStorage = PremiumSave,
                Popup = new Lazy<Premium.Views.PremiumPackPopUpView?>(() => popup),
                Shop = new Lazy<IShopDataProvider?>(() => Shop.Catalogue),
                AdditionalOffers = new Lazy<IShopAdditionalOffersController?>(() => Additional),
                Visuals = new Lazy<IShopVisualProvider?>(() => Shop.Visuals),
                Prices = new Lazy<IShopPurchaseController?>(() => Shop.Purchases),
                Products = () => Shop.Products,
                Conditions = static () => ("", ""),
                WhenReady = static _ => Task.CompletedTask,
                GameExists = static () => true,
                OnPremiumChanged = () => PremiumRedraws++,
                OnNotReady = static () => { },
            }));
        pack.OnUpdated.Subscribe(t => Updates.Add(t.ToString()));
        return pack;
    }

    /// <summary>
    /// Without a price the row uses its id in lower case, so "StarterPack" gets "starterpack". Pass
    /// a number and a currency type for a pack that is paid from the balance. No dates are set
    /// here.
    /// </summary>
    public static ShopItemData OfferRow(string id, string price = "", string type = "IAP", string discount = "") =>
        new()
        {
            Id = id, PriceType = type, PriceValue = price == "" ? id.ToLowerInvariant() : price, ShopSection = ShopUiController.SpecialOffersSection,
            ProductPrefabName = "OfferCard", ProductSpriteName = id, Reward = id, PurchaseLimit = 1, Discount = discount,
        };

    public void Dispose() => Shop.Dispose();

    /// <summary>
    /// Keeps the arguments of each Show and counts the hides without drawing anything; Show returns
    /// a finished task, so the caller does not wait.
    /// </summary>
    public sealed class RecordingPopup : global::ShopLootbox.Interfaces.IOfferLootboxUIController
    {
        public readonly List<(DateTime End, ShopData Request, RewardContainer Record)> Shown = new();
        public int Hides;

        public Task Show(DateTime endTime, ShopData shopData, RewardContainer offerDataContainer)
        {
            Shown.Add((endTime, shopData, offerDataContainer));
            return Task.CompletedTask;
        }

        public void Hide() => Hides++;
    }

    private sealed class Misc : IMiscInfoDataProvider
    {
        public void DataInitialize() { }

        /// <summary>
        /// The boxed int can be unboxed only to a matching type, so asking for the duration as a
        /// float would throw InvalidCastException. Other kinds return the default value.
        /// </summary>
        public T? GetValue<T>(EMiscType miscType) => miscType == EMiscType.StarterPackDuration ? (T)(object)StarterSeconds : default;
    }
}
