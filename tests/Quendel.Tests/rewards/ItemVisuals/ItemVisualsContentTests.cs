/*
 * Checks the shipped content against itself: the JSON tables and language files are read straight
 * from the content folder, and each picture or text they refer to is looked up in the loaded
 * bundles. Most tests also require an empty error log, so a bundle that loads with complaints
 * fails too. The last test instead parses a small bundle of its own to show how missing art is
 * handled. The constructor resets the shared engine state and starts a log capture, and Dispose
 * undoes both.
 */
using BuildingVisuals.Data;
using ItemVisuals.Data;
using ItemVisuals.Implementations;
using Newtonsoft.Json.Linq;
using RemoteAssets.Implementations;
using ZorodeSkins.Data;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;
using ZorodeTemplates.Data;

namespace Quendel.Tests.ItemVisualProviders;

/// <summary>The shipped bundles cover what the tables name, and every picture they name exists.</summary>
public sealed class ItemVisualsContentTests : IDisposable
{
    private readonly LogCapture _logs;

    /// <summary>
    /// The capture starts last, so lines logged during the reset and the icon registration do not
    /// count against a test.
    /// </summary>
    public ItemVisualsContentTests()
    {
        PlayerLoop.ResetAll();
        // The currency icons are the game's own, registered with the game as it boots.
        global::Icons.Implementations.ItemIcons.Register(Zorodes.Engine.Assets.AssetCatalog.Instance);
        _logs = Log.Capture();
    }

    private static JArray Table(string name) => JArray.Parse(File.ReadAllText(Path.Combine(Paths.ContentPath, "remote", name + ".json")));

    private static JObject Texts(string language) => JObject.Parse(File.ReadAllText(Path.Combine(Paths.ContentPath, "loc", language + ".json")));

    [Fact]
    public void Every_currency_kind_has_a_plain_and_a_text_icon()
    {
        var bundle = CurrencyIconBundle.Load();
        foreach (var type in ItemVisualProvider.CurrencyTypes.Append(EItemType.Subscription))
        {
            var icons = bundle.GetCurrencyVisual(type);
            // A missing map and a missing size both fail here, and the message names the currency
            // concerned.
            Assert.True(icons?.ContainsKey(EItemSize.Default) == true && icons.ContainsKey(EItemSize.TextSymbolSize), type.ToString());
        }
        Assert.Empty(_logs.Errors);
    }

    [Fact]
    public void Every_building_banner_id_has_a_drawn_banner()
    {
        var pack = LocalizedBannerAssetPack.Load();
        foreach (var row in Table("Buildings"))
        {
            var id = (string)row["ID"]!;
            // The first letter of the id picks the picture array: T for kiosks, B for businesses,
            // anything else for warehouses. A building T1 with BannerImageID 0 needs
            // kioskIcons[0], for instance.
            var banners = id[0] switch { 'T' => pack.kioskIcons, 'B' => pack.businessIcons, _ => pack.warehouseIcons };
            var banner = (int)row["BannerImageID"]!;
            // The length is tested before the element is read, so an id that is too high fails
            // with the building's name and not with an index exception.
            Assert.True(banner < banners.Length && banners[banner] is not null, id);
        }
        Assert.Empty(_logs.Errors);
    }

    [Fact]
    public async Task Every_skin_of_the_zorode_and_enemy_tables_loads_with_a_portrait()
    {
        var refs = ZorodeBundleRefs.Load();
        var assets = TestServices.Bind(new RemoteAssetsManager());
        foreach (var row in Table("Zorodes").Concat(Table("Enemies")))
        {
            // One cell can list several skins separated by commas; spaces are trimmed and empty
            // parts dropped, so "a, b," gives a and b.
            foreach (var skinId in ((string)row["SkinIds"]!).Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                var skin = await assets.LoadAssetAsync<ZorodeSO>(refs.FindRef(skinId)?.ZorodeBundleRef);
                Assert.Equal(skinId, skin?.VisualId);
                // The portrait is registered before Icon is read, since the sprite is looked up in
                // the catalogue.
                global::ZorodeSkins.Views.HeroPortraitArt.RegisterAll(AssetCatalog.Instance, [skin]);
                Assert.NotNull(skin!.Icon);
            }
        }
        Assert.Empty(_logs.Errors);
    }

    [Fact]
    public async Task Every_dialog_speaker_has_a_portrait()
    {
        _ = TestServices.Bind(new RemoteAssetsManager());
        var portraits = ZorodeVisualDataBundle.Load();
        // Distinct keeps a speaker with many lines from being loaded once per line.
        foreach (var speaker in Table("Dialogs").Select(r => (string)r["CharacterID"]!).Distinct())
            Assert.NotNull(await portraits.GetCharacterSprite(speaker));
        Assert.Empty(_logs.Errors);
    }

    [Fact]
    public void Random_zorodes_rarity_frames_offers_and_events_are_all_drawn_and_named()
    {
        var randomZorodes = AbstractZorodeIconBundle.Load();
        var frames = RarityIconBundle.Load();
        var en = Texts("en");
        var ru = Texts("ru");
        // Goes through the enum itself, so a newly added rarity fails here until it has a picture,
        // a frame and a name in both languages.
        foreach (var rarity in Enum.GetValues<ERarity>())
        {
            var entry = randomZorodes.GetRandomZorodeVisualData(rarity);
            Assert.NotNull(entry?.Icon);
            Assert.True(en.ContainsKey(entry!.LocalizedNameKey) && ru.ContainsKey(entry.LocalizedNameKey), entry.LocalizedNameKey);
            Assert.NotNull(frames.GetRarityIcon(EItemType.ConcreteZorode, rarity));
        }

        var offers = OfferIconBundle.Load();
        foreach (var key in new[] { "StarterPack", "PremiumPack" })
        {
            Assert.NotNull(offers.GetOfferIcon(key)?.GetValueOrDefault(EItemSize.Default));
            // Text keys use the lower-case form, so StarterPack is looked up under the prefix
            // followed by "starterpack", while the icon lookup keeps the capitals.
            var name = OfferVisualProvider.OfferNameKey + key.ToLowerInvariant();
            Assert.True(en.ContainsKey(name) && ru.ContainsKey(name), name);
        }

        var events = EventIconBundle.Load();
        foreach (var subtype in Table("Events").Select(r => (string)r["Subtype"]!).Distinct()) Assert.NotNull(events.GetEventIcon(subtype));

        Assert.NotNull(LootboxIconBundle.Load().GetLootboxIcons(LootboxVisualProvider.DefaultIconId)?.Closed);
        Assert.Empty(_logs.Errors);
    }

    [Fact]
    public void A_bundle_draws_its_own_pictures_and_logs_a_sprite_it_cannot_find()
    {
        // A separate catalogue keeps the test pictures out of the shared one.
        var catalog = new AssetCatalog();
        var bundle = AuthoredBundleFile.Parse<EventIconBundle>("""
            {"_art":[{"Id":"icons/test/flag","Color":"green","Glyph":"Star"},{"Id":"icons/test/blank","Color":"red"}],
             "_eventIcons":[{"Id":"Flag","Icon":"icons/test/flag"},{"Id":"Lost","Icon":"icons/test/nowhere"}]}
            """, catalog);

        // Flag has art in the same JSON and is drawn. Lost points to a sprite that nothing
        // defines, so it gives null and an error. The lower-case "flag" also gives null, since ids
        // are case-sensitive, but adds no error. The art entry without a glyph is reported as a
        // warning.
        Assert.IsType<Sprite>(bundle.GetEventIcon("Flag"));
        Assert.Null(bundle.GetEventIcon("Lost"));
        Assert.Null(bundle.GetEventIcon("flag"));
        Assert.Equal(["[EventIconBundle] No sprite icons/test/nowhere"], _logs.Errors);
        Assert.Single(_logs.Warnings, w => w.Contains("icons/test/blank", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        // The capture ends before the reset, so the reset's own log lines are not captured.
        _logs.Dispose();
        PlayerLoop.ResetAll();
    }
}
