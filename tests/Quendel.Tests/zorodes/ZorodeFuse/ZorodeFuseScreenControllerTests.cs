/*
 * Runs ZorodeFuseScreenController over real views, the real ZorodeFuseController and real
 * storages, with portraits and rewards replaced by doubles. ShowFuseViewAsync opens the view and
 * starts a selection; the On... methods are then called as the screen's buttons would call them.
 * Tests compare three places that must agree: the grid order, the mini view counters and the
 * points held by the exchange rules. The views are created lazily, so View is read only after the
 * screen has been opened.
 */
using ItemVisuals.Data;
using ItemVisuals.Interfaces;
using PlayerEconomy.Implementations;
using PlayerEconomy.Models;
using Quendel.Tests.Granny;
using Quendel.Tests.Screens;
using Quendel.Tests.ZorodeTemplates;
using Rewards.Data;
using ZorodeCardDrawers.Data;
using ZorodeCards.Implementations;
using ZorodeCards.Models;
using ZorodeFuse.Data;
using ZorodeFuse.Implementations;
using ZorodeFuse.Views;
using ZorodeSkins.Data;
using ZorodeTemplates.Data;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;
using static Quendel.Tests.ZorodeTemplates.ZorodeTables;

namespace Quendel.Tests.ZorodeFuse;

/// <summary>The fuse screens over the real exchange rules: owned Common 1 (3 copies), Rare 4 (2) and Epic 7 (3).</summary>
public sealed class ZorodeFuseScreenControllerTests : ScreenFixture
{
    private readonly ZorodeTables _tables;
    private readonly ZorodesStorage _storage = TestServices.Bind(new ZorodesStorage());
    private readonly EconomyStorage _economy = TestServices.Bind(new EconomyStorage());
    private readonly ZorodeFuseController _fuse;
    private readonly ZorodeFuseScreenController _screens;

    public ZorodeFuseScreenControllerTests()
    {
        _tables = new ZorodeTables(Table(Zorode(1), Zorode(4, "Rare"), Zorode(7, "Epic"), Zorode(9, "Rare")),
            Table(Row("Fighter", "Common"), Row("Fighter", "Rare"), Row("Fighter", "Epic")));
        // Card 9 is unlocked but not owned, so the Rare pool holds one card more than the player
        // has.
        _tables.Unlocked.UnionWith([1, 4, 7, 9]);
        _economy.SetDataSilent(new EconomyModel());
        TestServices.Bind(new global::EconomyService(_economy, null, null, null));
        // The spare copies are 2 of card 1, 1 of card 4 and 2 of card 7; the counters below show
        // them as the second number.
        _storage.SetDataSilent(new ZorodesModel { ZorodeCards = [Card(1, 3), Card(4, 2), Card(7, 3)] });
        // Rare costs 4 points with no top-up allowed, so an exchange at Rare has to be filled by
        // cards alone.
        var rows = new List<ZorodeFuseData>
        {
            new() { Rarity = "Common", FusePointsWhenFire = 1, FusePointsPrice = 5, FusePointsCanPaidBucks = 1, PriceValue = 1f },
            new() { Rarity = "Rare", FusePointsWhenFire = 2, FusePointsPrice = 4, FusePointsCanPaidBucks = 0, PriceValue = 1f },
            new() { Rarity = "Epic", FusePointsWhenFire = 4, FusePointsPrice = 20, FusePointsCanPaidBucks = 5, PriceValue = 1f },
            new() { Rarity = "Legendary", FusePointsWhenFire = 8, FusePointsPrice = 40, FusePointsCanPaidBucks = 5, PriceValue = 1f },
        };
        // Built on the same storage as the exchange rules and the screens, so a spent copy is seen
        // by all of them.
        var zorodes = TestServices.Bind(new ZorodesController(_storage));
        _fuse = new ZorodeFuseController(new ZorodeFuseDataProvider(rows), _tables.Templates, zorodes, _storage, new RecordingRewards());
        _screens = new ZorodeFuseScreenController(_fuse, new Lazy<ZorodeFuseView>(ZorodeFuseViewBuilder.CreateFuseView),
            new Lazy<ZorodeFuseConfirmationView>(ZorodeFuseViewBuilder.CreateConfirmationView), zorodes, _storage, new Portraits());
    }

    private static ZorodeCard Card(int id, int count) => new() { ID = id, level = 1, rank = 1, count = count };

    private ZorodeFuseView View => _screens.FuseView;

    private List<int> Grid() => _screens.CurrentAvailableCards.Select(c => c.ID).ToList();

    /// <summary>
    /// Finds the mini view by the stored card itself, so the ID must belong to an owned card that
    /// is in the grid.
    /// </summary>
    private string Counter(int id) => View.miniViews[_storage.GetZorodeCard(id)!].counterText!.text;

    [Fact]
    public async Task Opening_starts_at_legendary_with_nothing_chosen_whatever_was_chosen_before()
    {
        await _screens.ShowFuseViewAsync();
        _screens.OnRarityChanged(ERarity.Rare);
        _screens.OnAutoSelect();
        // Guards the test: without a non-empty selection here, the zero after reopening would
        // prove nothing.
        Assert.NotEqual(0, _fuse.GetCurrentPoints());

        // The view is closed and opened again so that the second opening has an old target and an
        // old selection to discard.
        View.Hide();
        await _screens.ShowFuseViewAsync();

        Assert.Equal(ERarity.Legendary, _fuse.GetCurrentRarity());
        Assert.Equal(0, _fuse.GetCurrentPoints());
        Assert.True(View.rarityViews.Single(r => r.Rarity == ERarity.Legendary).IsChosen);
        Assert.Equal("0/2", Counter(1));
    }

    [Fact]
    public async Task Toggling_the_sort_twice_restores_the_order_and_keeps_the_chosen_counts()
    {
        await _screens.ShowFuseViewAsync();
        var first = Grid();
        // Chosen before sorting, so that a grid rebuilt without its counts would show up as "0/2".
        _screens.OnSelect(_storage.GetZorodeCard(1)!);

        _screens.OnSort();
        Assert.Equal(Enumerable.Reverse(first), Grid());
        // The negative vertical scale flips the sort icon to show the reversed direction.
        Assert.Equal(-1f, View.sortButtonImage!.transform.localScale.Y);

        _screens.OnSort();

        Assert.Equal(first, Grid());
        // Pins the starting order, cheapest rarity first, which the comparison with the saved list
        // alone would not reveal.
        Assert.Equal([1, 4, 7], first);
        Assert.Equal("1/2", Counter(1));
        Assert.Equal(1, _fuse.GetSelectedCount(_storage.GetZorodeCard(1)!));
    }

    [Fact]
    public async Task After_an_exchange_at_rare_the_view_returns_at_rare_with_nothing_chosen_and_spent_cards_gone()
    {
        await _screens.ShowFuseViewAsync();
        // The view's highlight and the target of the rules are set by separate calls, and both are
        // checked after the exchange.
        View.SetCurrentRarity(ERarity.Rare);
        _screens.OnRarityChanged(ERarity.Rare);
        // One Rare copy and two Common copies give 2 + 1 + 1 = 4, exactly the price, so no payment
        // comes into it.
        _screens.OnSelect(_storage.GetZorodeCard(4)!);
        _screens.OnSelect(_storage.GetZorodeCard(1)!);
        _screens.OnSelect(_storage.GetZorodeCard(1)!);
        _screens.OnExchange();

        // Carries out the exchange prepared by OnExchange, which therefore has to be called first.
        await _screens.OnConfirmAsync();

        Assert.Equal(ERarity.Rare, _fuse.GetCurrentRarity());
        Assert.True(View.rarityViews.Single(r => r.Rarity == ERarity.Rare).IsChosen);
        Assert.Equal(0, _fuse.GetCurrentPoints());
        // Cards 1 and 4 are each down to a single copy, which is kept back, so neither has
        // anything left to offer in the grid.
        Assert.DoesNotContain(1, Grid());
        Assert.DoesNotContain(4, Grid());
        Assert.True(View.IsShown);
    }

    private sealed class Portraits : IZorodeVisualProvider
    {
        private readonly Sprite _sprite = ProceduralArt.Solid("test/fuse_portrait", Color.white);

        /// <summary>
        /// Answers with the same sprite for whatever ID is asked, because a card without a portrait
        /// would get a mini view that is not drawn and a counter that stays unwritten. The two
        /// overloads below lead here as well.
        /// </summary>
        public Task<ZorodeVisual?> GetConcreteZorodeVisualData(string id) =>
            Task.FromResult<ZorodeVisual?>(new ZorodeVisual(new ZorodeCardDrawerData { ZorodeSprite = _sprite }, id));

        public Task<ZorodeVisual?> GetConcreteZorodeVisualData(int id) => GetConcreteZorodeVisualData(id.ToString());
        public Task<ZorodeVisual?> GetConcreteZorodeVisualData(RewardContainer rewardData) => GetConcreteZorodeVisualData(rewardData.Id);
        public Task<ItemCommonVisualData?> GetRandomZorodeVisualData(ERarity rarity) => Task.FromResult<ItemCommonVisualData?>(null);
        public Task<ItemCommonVisualData?> GetRandomZorodeVisualData(RewardContainer rarity) => Task.FromResult<ItemCommonVisualData?>(null);
        public Task<ZorodeVisual?> GetHeroZorodeVisualData() => Task.FromResult<ZorodeVisual?>(null);
        public Task<ZorodeSO?> GetZorodeVisualData(int id) => Task.FromResult<ZorodeSO?>(null);
        public Task<ZorodeSO?> GetZorodeVisualData(string skinId) => Task.FromResult<ZorodeSO?>(null);
        public Task<ZorodeSO?> GetHeroSO(int skinNumber) => Task.FromResult<ZorodeSO?>(null);
        public Task<Sprite?> GetCharacterSprite(string name) => Task.FromResult<Sprite?>(null);
    }
}
