/*
 * Stands in for the services that the conditions read, all in one object, so a test sets a
 * property and the matching interface reports it. The setters store values as given and raise no
 * events. Members of the interfaces that the conditions do not need answer with empty results or
 * do nothing.
 */
using Districts.Interfaces;
using Quendel.Tests.Districts;
using Fight.Interfaces;
using Purchases.Interfaces;
using Shop.Interfaces;
using TimeTracking.Interfaces;
using ZorodeCards.Implementations;

namespace Quendel.Tests.UniversalConditions;

/// <summary>The player state the condition kinds measure, set directly by each test.</summary>
public sealed class FakePlayerState : DistrictsAt, IPlayerTimeTrackingController, IPurchasesStorage, IShopDataProvider,
    IFightStorage, IDistrictsCompletedDataController
{
    public TimeSpan TotalTimeInGame { get; set; }
    public TimeSpan LastTimeGameOff { get; set; }
    public int LostFightsStreak { get; set; }
    public int NextMobPower { get; set; } = -1;
    public int NextLapCount { get; set; }
    public Fight.Data.MobInfo GeneratedBossFightData { get; set; } = Fight.Data.MobInfo.Empty();

    /// <summary>
    /// The empty accessors discard every handler, so a subscriber is never told of a change made
    /// through the setters below.
    /// </summary>
    public event Action<int> OnNextMobPowerChanged { add { } remove { } }

    public event Action<int> OnLostFightsStreakChanged { add { } remove { } }

    public event Action OnModelUpdated { add { } remove { } }

    public void SetNextMobPower(int value) => NextMobPower = value;

    public void SetLostFightsStreak(int value) => LostFightsStreak = value;

    /// <summary>
    /// Null becomes the empty fight, so readers of GeneratedBossFightData do not get null from this
    /// setter.
    /// </summary>
    public void SetBossFightData(Fight.Data.MobInfo? data) => GeneratedBossFightData = data ?? Fight.Data.MobInfo.Empty();
    public List<ProductInfoSave> Purchases { get; } = new();
    public Dictionary<string, EItemType> PriceTypes { get; } = new();
    public Dictionary<EItemType, float> Spent { get; } = new();
    /// <summary>
    /// Bound as a service as well as exposed here, so code that looks the storage up and tests that
    /// fill it share one instance.
    /// </summary>
    public ZorodesStorage Zorodes { get; } = TestServices.Bind(new ZorodesStorage());
    public List<string> CompletedQuests { get; } = new();

    /// <summary>
    /// Hands out the live list: a purchase added by a test after loading the rows is visible at the
    /// next evaluation.
    /// </summary>
    public IReadOnlyList<ProductInfoSave> ProductPurchases => Purchases;

    /// <summary>
    /// A type without an entry counts as 0 spent.
    /// </summary>
    public float GetTotalSpentPurchases(EItemType type) => Spent.GetValueOrDefault(type);

    /// <summary>
    /// Products missing from PriceTypes report false, so a purchase needs an entry here before it
    /// can match a price type.
    /// </summary>
    public bool TryGetItemPriceType(string productId, out EItemType type) => PriceTypes.TryGetValue(productId, out type);

    /// <summary>
    /// Returns a copy, so a caller may change it without touching the state, whereas
    /// GetCompletedQuests below exposes the list itself.
    /// </summary>
    public List<string> GetCompletedQuestsSum() => new(CompletedQuests);

    /// <summary>
    /// The district index is ignored: each district reports the same quests.
    /// </summary>
    public IReadOnlyList<string> GetCompletedQuests(int districtIndex) => CompletedQuests;

    public List<string> GetCompletedAchievementsSum() => new();

    public IReadOnlyList<string> GetCompletedAchievements(int districtIndex) => new List<string>();

    public bool ContainsData(int districtIndex) => true;

    public void CreateData(int districtIndex) { }

    public void SubscribeOnEvents(int districtIndex) { }

    public void UnSubscribeFromEvents(int districtIndex) { }

    public List<Shop.Data.ShopItemData> GetProductsBySection(string section, bool filterByPaymentMethod = false) => new();

    // The rest of the purchase history and the catalogue play no part in the conditions.
    public event Action? OnProductPurchasesChanged { add { } remove { } }
    public IReadOnlyList<Purchases.Data.PurchaseReceipt> Receipts => [];
    public void ClearProductPurchase() => Purchases.Clear();
    public ProductInfoSave GetProductPurchase(int index) => Purchases[index];
    /// <summary>
    /// Appends without merging, so adding one product twice leaves two records.
    /// </summary>
    public void AddProductPurchase(ProductInfoSave productInfo) => Purchases.Add(productInfo);
    public void RemoveProductPurchase(int index) => Purchases.RemoveAt(index);
    /// <summary>
    /// Replaces the total rather than adding to it.
    /// </summary>
    public void SetTotalSpentPurchases(EItemType type, float value) => Spent[type] = value;
    public void AddReceipt(Purchases.Data.PurchaseReceipt receipt) { }
    public bool IsReady => true;
    public void DataInitialize() { }
    public void UpdateShopItemData(string id, Shop.Data.ShopItemData row) { }
    public void RemoveShopItemData(string id) { }
    public IReadOnlyList<Shop.Data.ShopItemData> GetAllItemsData() => [];
    public List<string> GetAllSectionsNames() => new();
    /// <summary>
    /// The catalogue has no rows, so each lookup fails; price types come from TryGetItemPriceType
    /// instead.
    /// </summary>
    public bool TryGetItemData(string? productId, out Shop.Data.ShopItemData? row)
    {
        row = null;
        return false;
    }

    public void MarkGameOpened() { }

    public void MarkGameClosed() { }

    public void MarkGameChangedFocus(bool isFocused) { }
}
