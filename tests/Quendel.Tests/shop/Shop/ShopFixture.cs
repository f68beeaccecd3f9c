/*
 * Builds a working shop in the constructor and exposes its parts as fields, so tests can drive
 * them and look at the result. A test usually sets a balance with Give, calls Buy, then reads
 * Balance, Entry or the screen. Neither Screen nor Time is initialized here: a test that needs
 * cards or a running countdown does that itself. The nested classes at the end replace the popup,
 * the prompts and the conditions.
 */
using Analytics.Data;
using HUD.Interfaces;
using Localization.Implementations;
using Monetization.Implementations;
using NotEnoughPopup.Interfaces;
using PlayerEconomy.Implementations;
using PlayerEconomy.Models;
using Purchases.Implementations;
using Quendel.Tests.Initializable;
using RemoteConfigs.Data;
using Rewards.Implementations;
using Shop.Data;
using Shop.Implementations;
using Shop.Models;
using TimeManagement.Implementations;
using TimeManagement.Models;
using UniversalConditions.Interfaces;
using TimeProvider = TimeManagement.Implementations.TimeProvider;

namespace Quendel.Tests.ShopScreen;

/// <summary>
/// The shop's real services over a small catalogue: storage, limits, prices, the purchase dispatch with the game-currency
/// payment (hard currency asks a prompt the test answers), the screen controller with card templates of 1, 2 and 3 cells,
/// and a not-enough popup that records what it was asked.
/// </summary>
public sealed class ShopFixture : IDisposable
{
    public readonly EconomyStorage Economy = TestServices.Bind(new EconomyStorage());
    public readonly ShopDataProvider Catalogue = TestServices.Bind(new ShopDataProvider());
    public readonly ShopStorage Storage = new();
    public readonly TimeProviderStorage TimeStorage = TestServices.Bind(new TimeProviderStorage());
    public readonly RecordingNotEnough NotEnough = new();
    /// <summary>
    /// The payment service gets this same object, so a test can confirm a purchase through
    /// Prompts.Yes.
    /// </summary>
    public readonly HeldPrompts Prompts = new();
    public readonly FakeConditions Conditions = new();
    public readonly ShopFeature Feature = new();
    public readonly FakeRemoteConfigs Remote = new();
    public readonly ShopItemLimitsController Limits;
    public readonly ShopPurchaseController Purchases;
    public readonly ProductsManager Products;
    public readonly TimeProvider Time;
    public readonly ShopVisualSettingsProvider Visuals;
    public readonly LootboxDataProvider Rewards;
    public readonly ShopUiController Screen;

    public ShopFixture(params ShopItemData[] rows)
    {
        Economy.SetDataSilent(new EconomyModel());
        TestServices.Bind(new global::EconomyService(Economy, null, null, null));
        TestServices.Bind(new GameCurrencyPayment(Prompts, null));
        Storage.SetDataSilent(new ShopModel());
        TimeStorage.SetDataSilent(new TimeProviderModel());
        // The storages have their models and the catalogue its rows before the controllers that
        // take them are built.
        Catalogue.Load(rows);
        Limits = new ShopItemLimitsController(Catalogue, Storage);
        var history = TestServices.Bind(new PurchasesStorage());
        history.SetDataSilent(new Purchases.Models.PurchasesModel());
        Products = TestServices.Bind(new ProductsManager(history, Catalogue));
        Products.Init();
        // Products is passed as a delegate, so the field is read when the controller asks for it.
        Purchases = TestServices.Bind(new ShopPurchaseController(Catalogue, Limits, Storage, NotEnough, products: () => Products));
        Time = TestServices.Bind(new TimeProvider(TimeStorage, TestServices.Bind(new LocalizationProvider(new Dictionary<string, string> { ["Timers/m"] = "m", ["Timers/s"] = "s", ["Timers/h"] = "h", ["Timers/d"] = "d" }))));
        Visuals = new ShopVisualSettingsProvider(Settings(), Catalogue, Feature);
        // The table is present but empty, so no row's reward resolves here. A test that needs
        // rewards sets its own table and loads another provider.
        Remote.Tables[ERemoteConfigs.Lootboxes] = "[]";
        Rewards = TestServices.Bind(new LootboxDataProvider(Remote));
        Rewards.DataInitialize();
        Screen = TestServices.Bind(new ShopUiController(Catalogue, Visuals, new ShopLocalizationProvider(TestServices.Bind(new LocalizationProvider())), Purchases, Limits,
            new OfferDateManagementController(), Time, null, Rewards, conditions: Conditions, feature: Feature));
    }

    /// <summary>
    /// The defaults make a plain RUB row: a limit of -1 means unlimited, and the cooldown is in
    /// seconds. The id also serves as sprite name and reward. The card must name one of the
    /// templates in Settings(), or the product gets no card.
    /// </summary>
    public static ShopItemData Row(string id, string price = "100", string type = "RUB", string section = "Cases", int limit = -1,
        float cooldown = 0f, string card = "Card1", string discount = "") =>
        new() { Id = id, PriceValue = price, PriceType = type, ShopSection = section, PurchaseLimit = limit, PurchaseCooldown = cooldown,
            ProductPrefabName = card, ProductSpriteName = id, Reward = id, Discount = discount };

    public static ShopVisualSettings Settings() => new()
    {
        ProductViews =
        [
            new ShopProductTemplateData { Name = "Card1", CellSize = 1 },
            new ShopProductTemplateData { Name = "Card2", CellSize = 2 },
            new ShopProductTemplateData { Name = "Card3", CellSize = 3 },
        ],
        OfferViews = [new ShopTemplateData { Name = "OfferCard" }],
    };

    /// <summary>
    /// The amount goes to SetCurrency, so treat it as the new balance and not as a top-up.
    /// </summary>
    public void Give(EItemType type, int amount) => Economy.SetCurrency(new Currency(type, amount));

    public int Balance(EItemType type) => Economy.GetCurrency(type).amount;

    /// <summary>Buys through the purchase flow and gives its answer (null while it is still in flight).</summary>
    public bool? Buy(string id, EMechanicDetail detail = EMechanicDetail.Shop)
    {
        // Stays null if the callback has not run when Purchase returns, as with a USD price
        // awaiting Prompts.Yes. A later callback sets only this captured local, so the caller must
        // check the balance or the entry instead.
        bool? answer = null;
        Purchases.Purchase(id, ok => answer = ok, EMechanicName.Shop, detail);
        return answer;
    }

    /// <summary>
    /// Null when the storage holds no entry for the id, which is not the same as an entry with
    /// nothing left.
    /// </summary>
    public ShopItemSaveData? Entry(string id) => Storage.TryGetShopItemData(id, out var entry) ? entry : null;

    public void Dispose()
    {
        // The screen goes first because it was built on Time.
        Screen.Dispose();
        Time.Dispose();
        Products.Dispose();
    }

    public sealed class RecordingNotEnough : INotEnoughPopupController
    {
        public List<(EItemType Type, int Amount, string Goal)> Shown { get; } = new();
        /// <summary>
        /// Only the request is recorded. onSuccess is dropped, so a purchase is never resumed from
        /// here.
        /// </summary>
        public void Show(EItemType currencyType, int amount, string goal, Action? onSuccess) => Shown.Add((currencyType, amount, goal));
        public void Hide() { }
        /// <summary>
        /// Empty accessors accept subscribers without keeping them, so the event is never raised.
        /// </summary>
        public event Action<NotEnoughDetails>? OnNotEnough { add { } remove { } }
    }

    /// <summary>Hard-currency confirmations wait until the test answers them.</summary>
    public sealed class HeldPrompts : IPaymentPrompts
    {
        /// <summary>
        /// Holds only the latest confirmation; a second prompt overwrites the first.
        /// </summary>
        public Action? Yes;
        public void NotEnoughCurrencyPopup(CurrencyContainer price, string goal) { }

        /// <summary>
        /// Answers true but never calls onBought, so nothing continues by itself.
        /// </summary>
        public bool OfferMissing(CurrencyContainer price, string goal, Action? onBought) => true;

        /// <summary>
        /// Returns at once with the answer still open. onCancel is not kept, so a test can confirm
        /// or leave the prompt waiting, but not cancel it.
        /// </summary>
        public bool AskToConfirm(string textKey, CurrencyContainer price, Action onYes, Action onCancel)
        {
            Yes = onYes;
            return true;
        }
    }

    public sealed class FakeConditions : IUniversalConditionsController
    {
        /// <summary>
        /// A condition counts as unsatisfied until a test adds its id.
        /// </summary>
        public HashSet<string> Satisfied { get; } = new();
        public bool IsConditionSatisfied(string conditionId) => Satisfied.Contains(conditionId);
    }
}
