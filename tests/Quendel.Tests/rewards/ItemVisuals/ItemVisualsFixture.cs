/*
 * Builds a working item visual provider from small in-memory bundles, so that derived test classes
 * can ask for visuals and compare sprites by reference. The constructor works upwards: log capture
 * and texts first, then the icon bundles and the map's banner pack, then the kind providers that
 * Provider joins. The box and offer providers hold lazy references back to Provider and to
 * Catalogue, which derived classes fill in their own constructors. xUnit makes a new instance for
 * a test case, so catalogue, skins and hero start empty while the static sprites are shared.
 */
using BuildingVisuals.Data;
using BuildingVisuals.Implementations;
using Goods.Data;
using Goods.Implementations;
using Goods.Interfaces;
using Hero.Implementations;
using ItemVisuals.Data;
using ItemVisuals.Implementations;
using ItemVisuals.Interfaces;
using Localization.Implementations;
using MapVisual.Implementations;
using MapVisual.Interfaces;
using Rewards.Data;
using ZorodeLocalization.Implementations;
using ZorodeSkins.Data;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using ZorodeTemplates.Data;

namespace Quendel.Tests.ItemVisualProviders;

/// <summary>
/// The item visual provider with its real kind providers over tiny bundles: RUB, USD and Subscription icons, a
/// "Strongbox" and a "gold" box look, an epic random zorode, a common zorode frame, one good and a banner pack.
/// </summary>
public class ItemVisualsFixture : IDisposable, IGoodsProvider
{
    public static readonly Sprite Rub = Icon("rub");
    public static readonly Sprite Usd = Icon("usd");
    public static readonly Sprite Box = Icon("box");
    public static readonly Sprite Gold = Icon("gold");
    public static readonly Sprite EpicCard = Icon("epic");
    public static readonly Sprite CommonFrame = Icon("frame");
    public static readonly Sprite Portrait = Icon("portrait");
    /// <summary>
    /// The sprite names matter: the constructor registers these under "test/" plus the name, and
    /// the pack JSON refers to them that way, so w0 becomes "test/w0". Renaming one here without
    /// changing the JSON breaks the link.
    /// </summary>
    public static readonly Sprite[] Warehouses = [Icon("w0"), Icon("w1"), Icon("w2"), Icon("w3")];
    public static readonly Sprite Kiosk = Icon("k0");

    protected readonly LogCapture Logs;
    protected readonly FakeCatalogue Catalogue = new();
    protected readonly FakeSkins Skins = new();
    protected readonly HeroStorage Hero = TestServices.Bind(new HeroStorage());
    protected readonly ItemVisualProvider Provider;
    protected readonly LocalizationProvider Texts;

    public ItemVisualsFixture()
    {
        PlayerLoop.ResetAll();
        // Capture starts before any provider is built, so errors logged during construction also
        // land in Logs and would show up in tests that expect an empty or exact list.
        Logs = Log.Capture();
        Texts = TestServices.Bind(new LocalizationProvider(new Dictionary<string, string>
        {
            ["Main/currency.name.rub"] = "Roubles",
            ["Main/currency.name.usd"] = "Dollars",
            ["Main/random.epic"] = "Random epic",
            ["Items/box"] = "Box",
            ["Goods/good.name.soda"] = "Soda",
            ["Main/none"] = "Nothing",
            ["Characters/zorode.name.12"] = "Rusty",
            ["Main/thousands_short"] = "K",
            ["Main/specialOffer.name.starterpack"] = "Starter pack",
        }));
        _ = TestServices.Bind(new ZorodeLocalizationProvider(Texts));
        // The fixture passes itself as the goods source while still under construction; that works
        // because GetGood and GetMapGoodInfos read no instance state.
        _ = TestServices.Bind(new GoodsController(this, new Quendel.Tests.Goods.FakeDistricts()));

        var currencies = new CurrencyIconBundle([
            Preset(EItemType.RUB, Rub), Preset(EItemType.USD, Usd), Preset(EItemType.Subscription, Usd),
        ]);
        // The DefaultIconId look is the fallback for boxes with a missing or unknown icon id. It
        // uses a different sprite from "gold", so a test can tell which look was chosen.
        var looks = new LootboxIconBundle([
            new LootboxVisualSizedData(LootboxVisualProvider.DefaultIconId, Box, Box, [new ItemVisualSized(EItemSize.Default, Box)]),
            new LootboxVisualSizedData("gold", Gold, Gold, [new ItemVisualSized(EItemSize.Default, Gold)]),
        ]);
        var randomZorodes = new AbstractZorodeIconBundle
        {
            Visual = { new RandomZorodeVisualData { Rarity = ERarity.Epic, Icon = EpicCard, LocalizedNameKey = "Main/random.epic" } },
        };
        // Only ConcreteZorode has a frame, and only for Common, so a visual of another kind, such
        // as a box, gets no rarity icon.
        var rarities = new RarityIconBundle([
            new RarityIconDataItem { ItemType = EItemType.ConcreteZorode, RarityIcons = { new RarityIconData { Rarity = ERarity.Common, Icon = CommonFrame } } },
        ]);
        // The banner pack arrives as its authored file naming catalogue sprites.
        foreach (var sprite in Warehouses.Append(Kiosk)) global::Zorodes.Engine.Assets.AssetCatalog.Instance.Sprites.Register("test/" + sprite.name, sprite);
        var assets = new Quendel.Tests.RemoteAssets.FakeRemoteAssets();
        assets.Assets["pack"] = Newtonsoft.Json.Linq.JToken.Parse("""{"kioskIcons":["test/k0"],"warehouseIcons":["test/w0","test/w1","test/w2","test/w3"]}""");
        var packs = new global::MapAssets.Data.MapAssetPackReferenceBundle
        {
            // Both lists name the same pack key, so the banners are the same whichever list is
            // read.
            _mapAssetPacksRu = [new global::RemoteAssets.Data.AssetReference("pack")],
            _mapAssetPacksEn = [new global::RemoteAssets.Data.AssetReference("pack")],
        };
        // The fixed seed makes random choices repeat from run to run.
        IMapVisualProvider map = new MapVisualProvider(packs, new global::Decoration.Data.MapAdditionalArtsBundle(), assets, null, null, null, new System.Random(1));
        Provider = null!;
        var zorodes = TestServices.Bind(new ZorodeVisualProvider(new Lazy<global::Localization.Interfaces.ILocalization>(() => Texts),
            new Lazy<global::ZorodeSkins.Interfaces.IZorodeBundleAggregator>(() => Skins), randomZorodes, new ZorodeVisualDataBundle(), Hero));
        // Provider needs the box and offer providers, and they need Provider. The lambdas break
        // the circle by reading the field when the Lazy is first used. Lazy keeps its first
        // result, so using one before this assignment finishes would store null for good.
        Provider = TestServices.Bind(new ItemVisualProvider(new CurrencyVisualProvider(currencies),
            new LootboxVisualProvider(looks, new Lazy<IItemVisualProvider>(() => Provider), new(() => Catalogue)),
            new BuildingVisualProvider(new Lazy<IMapVisualProvider>(() => map)), zorodes,
            new OfferVisualProvider(new Lazy<IItemVisualProvider>(() => Provider), new(() => Catalogue),
                new OfferIconBundle()),
            new RarityIconProvider(rarities)));
    }

    /// <summary>
    /// Makes a new sprite on its own texture per call, so Assert.Same can tell two icons apart even
    /// when they look alike.
    /// </summary>
    public static Sprite Icon(string name)
    {
        var sprite = Sprite.Create(new Texture2D(4, 4));
        sprite.name = name;
        return sprite;
    }

    /// <summary>
    /// Shortens the positional RewardContainer constructor. Note that max stays 1 when only min is
    /// given: Reward(type, min: 12) has min 12 and max 1, which tests use to see which bound is
    /// displayed.
    /// </summary>
    public static RewardContainer Reward(EItemType type, string id = "r", int min = 1, int max = 1, string? iconId = null, string? title = null,
        List<string>? payload = null, List<int>? weights = null) =>
        new(id, payload, type, weights, min, max, 0, iconId, title);

    /// <summary>
    /// Registers one sprite under both the default size and the in-text symbol size, so either
    /// lookup finds it.
    /// </summary>
    private static ItemVisualPreset Preset(EItemType type, Sprite icon) =>
        new(type, new ItemVisualSizedList([new ItemVisualSized(EItemSize.Default, icon), new ItemVisualSized(EItemSize.TextSymbolSize, icon)]));

    /// <summary>
    /// Knows one good: "soda" gives icon number 3, and any other id, null included, gives null.
    /// </summary>
    public GoodInfo? GetGood(string? id) => id == "soda" ? new GoodInfo { goodID = "soda", iconID = 3 } : null;

    public IEnumerable<GoodInfo> GetMapGoodInfos(int mapIndex) => [];

    public void Dispose()
    {
        // Ends the capture before the loop is reset, undoing the constructor's steps so that the
        // next test starts clean.
        Logs.Dispose();
        PlayerLoop.ResetAll();
    }
}
