/*
 * Tests the box window of the shop: what it shows for a product and how it guards its buy button.
 * The controller gets a shop with one row, a catalogue with one box and visuals that answer at
 * once, so ShowBoxWindow finishes within the call. Purchases are not carried out; each is stored
 * with its callback, and a test ends it by calling that callback. ShowBoxWindow comes before Buy,
 * as it sets the product to be bought.
 */
using ItemVisuals.Data;
using ItemVisuals.Interfaces;
using Quendel.Tests.ItemVisualProviders;
using Quendel.Tests.Screens;
using ItemVisuals.Views;
using Rewards.Data;
using Rewards.Interfaces;
using Shop.Data;
using Shop.Interfaces;
using ShopLootbox.Implementations;
using ShopLootbox.Views;

namespace Quendel.Tests.ShopLootbox;

public sealed class ShopLootboxUIControllerTests : ScreenFixture
{
    /// <summary>
    /// Holds the callback of each started purchase, so a purchase stays running until the test
    /// reports its result.
    /// </summary>
    private readonly List<(string Id, Action<bool> Done)> _purchases = new();
    private readonly ShopLootboxUIController _controller;
    private readonly NoVisuals _visuals = new();

    public ShopLootboxUIControllerTests()
    {
        // The reward id must match the record added to the catalogue below, as that links the
        // product to its box.
        var shop = new OneRowShop(new ShopItemData { Id = "case", Reward = "Common_Case_1", PriceType = "USD", PriceValue = "30", ShopSection = "Cases" });
        var catalogue = new FakeCatalogue();
        catalogue.Add(new RewardContainer("Common_Case_1", ["rub_500"], EItemType.Lootbox, null, 1, 1, 1, null, null));
        // The last argument is a function that returns the purchase function, hence the two
        // arrows.
        _controller = new ShopLootboxUIController(_visuals, new Lazy<IShopDataProvider?>(() => shop), new Lazy<ILootboxDataProvider?>(() => catalogue),
            new Lazy<ShopLootboxView>(() => ShopLootboxViewBuilder.Create(null)), () => (id, done) => _purchases.Add((id, done)));
    }

    [Fact]
    public void Pressing_buy_twice_while_a_purchase_runs_starts_one_and_the_report_frees_the_button()
    {
        // The visuals answer at once, so the window call has finished here.
        _ = _controller.ShowBoxWindow("case");

        _controller.Buy();
        // The first purchase has not reported back, so this press must be ignored.
        _controller.Buy();

        var (id, done) = Assert.Single(_purchases);
        Assert.Equal("case", id);
        Assert.False(_controller.CanPurchase);

        // A failed purchase must free the button as well; otherwise the player could not retry.
        done(false);
        _controller.Buy();

        Assert.Equal(2, _purchases.Count);
    }

    [Fact]
    public void A_box_priced_in_dollars_shows_its_table_price_and_remembers_the_latest_product()
    {
        _ = _controller.ShowBoxWindow("case");

        // The price reaches the visuals as the text from the table, "30", not as a formatted or
        // converted number.
        Assert.Equal((EItemType.USD, "30"), _visuals.Prices.Single());
        Assert.Equal("case", _controller.CurrentPositionId);

        // The unknown id is still remembered as current, but no second price is drawn for it.
        _ = _controller.ShowBoxWindow("no_such_product");
        Assert.Equal("no_such_product", _controller.CurrentPositionId);
        Assert.Single(_visuals.Prices);
    }

    /// <summary>
    /// Answers every supported call with a finished task holding null or an empty list, and records
    /// the prices asked for.
    /// </summary>
    private sealed class NoVisuals : IItemVisualProvider
    {
        public List<(EItemType Type, string Amount)> Prices { get; } = new();

        public Task<ItemVisual?> CreateVisual(RewardContainer? rewardData) => Task.FromResult<ItemVisual?>(null);
        public Task<List<ItemVisual?>> CreateVisual(IEnumerable<RewardContainer> itemData) => Task.FromResult(new List<ItemVisual?>());
        public Task<List<ItemVisual?>> CreateVisual(List<RewardContainer> itemData) => Task.FromResult(new List<ItemVisual?>());
        /// <summary>
        /// Throws so that an unexpected use of this overload shows up instead of passing quietly.
        /// </summary>
        public Task<ItemCommonVisualList> CreateVisualList(List<RewardContainer> itemData) => throw new NotSupportedException();
        public Task<T?> CreateVisual<T>(RewardContainer? rewardData) where T : ItemVisual => Task.FromResult<T?>(null);
        public Task<List<T?>> CreateVisual<T>(List<RewardContainer> rewardData) where T : ItemVisual => Task.FromResult(new List<T?>());
        public Task<ItemCommonVisualData?> CreateCurrencyVisual(EItemType itemType, string amount)
        {
            // Recorded before the empty answer, so a test can see the price even though no picture
            // exists.
            Prices.Add((itemType, amount));
            return Task.FromResult<ItemCommonVisualData?>(null);
        }
    }

    /// <summary>
    /// A shop with a single product; most lookups return its row whatever they are asked.
    /// </summary>
    private sealed class OneRowShop(ShopItemData row) : IShopDataProvider
    {
        public bool IsReady => true;
        public void DataInitialize() { }
        public void UpdateShopItemData(string id, ShopItemData data) { }
        public void RemoveShopItemData(string id) { }
        public IReadOnlyList<ShopItemData> GetAllItemsData() => [row];
        public List<string> GetAllSectionsNames() => [row.ShopSection];

        public bool TryGetItemData(string? productId, out ShopItemData? found)
        {
            // The id is compared here, which is what lets a test ask for a product that does not
            // exist.
            found = productId == row.Id ? row : null;
            return found is not null;
        }

        /// <summary>
        /// The id is ignored: the answer comes from the one row, and is false if its price type is
        /// not a known name.
        /// </summary>
        public bool TryGetItemPriceType(string productId, out EItemType type) => Enum.TryParse(row.PriceType, out type);
        public List<ShopItemData> GetProductsBySection(string section, bool filterByPaymentMethod = false) => [row];
    }
}
