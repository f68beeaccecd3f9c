/*
 * Checks which picture the popup draws after a kiosk is bought. The constructor prepares the event
 * bus, the building rows and a board, then starts a controller on the inherited popup. Each test
 * triggers the buy event, runs frames and compares the icon with the banner, or with the kind icon
 * when the visuals provider returns none.
 */
using BuildingVisuals.Data;
using Buildings.Implementations;
using ItemVisuals.Data;
using ItemVisuals.Interfaces;
using Quendel.Tests.BuildingPopups;
using Quendel.Tests.Map;
using Rewards.Data;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.Buildings;

/// <summary>The building popup shows the district's banner of the bought building, through the item visuals.</summary>
public sealed class BuildingPopupBannerTests : BuildingPopupFixture
{
    private readonly BannerVisuals _visuals = new();
    private readonly BuildingPopupController _controller;

    public BuildingPopupBannerTests()
    {
        MainThread.Install();
        TestServices.Bind(new MEvent());
        // T1 has banner 4, which the first test expects to see again as the icon id "4".
        BuildingRows.Provider(BuildingRows.Kiosk("T1", "G_0_a", bannerId: 4), BuildingRows.Row("B1"));
        var board = BoardFixture.FromRings("X1,T1,B1,C1").Load(0).Board;
        _controller = new BuildingPopupController(Popup, null, () => board, null, new Lazy<IItemVisualProvider>(() => _visuals));
        _controller.Initialize();
    }

    public override void Dispose()
    {
        // The controller goes first, while the popup it was given still exists.
        _controller.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_bought_kiosk_shows_its_banner()
    {
        MEvent.Trigger(new PlayEvent_BuyKiosk { tileID = "T1" });
        Frames(5);

        // Exactly one request is expected, carrying the item type, the tile id and the banner id
        // as text.
        Assert.Equal([(EItemType.Kiosk, "T1", "4")], _visuals.Asked);
        Assert.Same(_visuals.Banner, Subview._icon!.sprite);
    }

    [Fact]
    public void A_building_without_a_banner_shows_its_kind_icon()
    {
        // Cleared before the purchase, so the provider answers null and the controller has to fall
        // back.
        _visuals.Banner = null;
        var kioskIcon = Sprite.Create(new Texture2D(4, 4));
        // Registers a sprite of the test's own under the kind icon's id, so that Assert.Same can
        // tell it from any other picture.
        Zorodes.Engine.Assets.AssetCatalog.Instance.Sprites.Register(BuildingPopupController.KioskIconId, kioskIcon);
        MEvent.Trigger(new PlayEvent_BuyKiosk { tileID = "T1" });
        Frames(5);

        Assert.True(Popup.IsOpened);
        Assert.Same(kioskIcon, Subview._icon!.sprite);
    }

    /// <summary>
    /// Records what the controller asks for and answers with Banner, which a test may set to null.
    /// </summary>
    private sealed class BannerVisuals : IItemVisualProvider
    {
        public readonly List<(EItemType, string, string?)> Asked = new();
        public Sprite? Banner = Sprite.Create(new Texture2D(4, 4));

        public Task<T?> CreateVisual<T>(RewardContainer? rewardData) where T : ItemVisual
        {
            Asked.Add((rewardData!.ItemType, rewardData.Id, rewardData.IconId));
            // The cast yields null if a visual type other than BuildingVisual is requested, which
            // then looks like a missing banner.
            return Task.FromResult(Banner is null ? null : new BuildingVisual(Banner, "banner") as T);
        }

        /// <summary>
        /// The other overloads throw, so a controller that switched to one of them would not pass
        /// unnoticed with an empty answer.
        /// </summary>
        public Task<ItemVisual?> CreateVisual(RewardContainer? rewardData) => throw new NotSupportedException();
        public Task<List<ItemVisual?>> CreateVisual(IEnumerable<RewardContainer> itemData) => throw new NotSupportedException();
        public Task<List<ItemVisual?>> CreateVisual(List<RewardContainer> itemData) => throw new NotSupportedException();
        public Task<ItemCommonVisualList> CreateVisualList(List<RewardContainer> itemData) => throw new NotSupportedException();
        public Task<List<T?>> CreateVisual<T>(List<RewardContainer> rewardData) where T : ItemVisual => throw new NotSupportedException();
        public Task<ItemCommonVisualData?> CreateCurrencyVisual(EItemType itemType, string amount) => throw new NotSupportedException();
    }
}
