/*
 * Checks how banner and fight-location pictures are picked for the current district, loaded on
 * demand and kept until the district changes. The provider works against a fake asset service
 * whose recorded loads show when it really fetched something. Banner packs are JSON naming sprites
 * in the shared catalogue, while fight locations are fetched as sprites directly. The district is
 * changed through the storage object that the provider reads lazily.
 */
using Decoration.Data;
using MapAssets.Data;
using MapVisual.Implementations;
using Newtonsoft.Json.Linq;
using Quendel.Tests.Districts;
using Quendel.Tests.RemoteAssets;
using RemoteAssets.Data;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.MapVisual;

public sealed class MapVisualProviderTests : IDisposable
{
    private readonly LogCapture _logs = Log.Capture();
    private readonly FakeRemoteAssets _assets = new();
    private readonly DistrictsAt _districts = new();
    private readonly MapVisualProvider _provider;
    private static readonly Sprite Street = Sprite.Create(new Texture2D(2, 2));

    public MapVisualProviderTests()
    {
        // The constructor runs for each test and registers fresh sprites under the same names, so
        // the expected sprite is looked up in the catalogue and not kept in a field.
        foreach (var i in Enumerable.Range(0, 4)) AssetCatalog.Instance.Sprites.Register("test/kiosk" + i, Sprite.Create(new Texture2D(2, 2)));
        // Only the English packs and loc_0 have content. The other three locations are listed but
        // yield no sprite, and map 1 has no fight locations at all.
        _assets.Assets["pack_en_0"] = JToken.Parse("""{"kioskIcons":["test/kiosk0","test/kiosk1","test/kiosk2","test/kiosk3"]}""");
        _assets.Assets["pack_en_1"] = JToken.Parse("""{"kioskIcons":["test/kiosk3"]}""");
        _assets.Assets["loc_0"] = Street;
        var packs = new MapAssetPackReferenceBundle
        {
            _mapAssetPacksRu = [new("pack_ru_0"), new("pack_ru_1")],
            _mapAssetPacksEn = [new("pack_en_0"), new("pack_en_1")],
        };
        var arts = new MapAdditionalArtsBundle
        {
            _fightLocations = [new MapAdditionalArt(0, ["loc_0", "loc_1", "loc_2", "loc_3"], null, null)],
        };
        // The seeded random source makes the choice of a random location repeatable.
        _provider = new MapVisualProvider(packs, arts, _assets, null, new Lazy<global::Districts.Interfaces.IDistrictsStorage>(() => _districts), null, new System.Random(3));
    }

    [Fact]
    public async Task The_first_query_loads_the_district_pictures_and_an_unchanged_one_loads_nothing()
    {
        var kiosk = await _provider.GetBannerSprite(3, EItemType.Kiosk);

        Assert.Same(AssetCatalog.Instance.Sprites.Get("test/kiosk3"), kiosk);
        // No language chosen yet (−1) reads the English packs.
        Assert.Equal(["loc_0", "loc_1", "loc_2", "loc_3", "pack_en_0"], _assets.Loads);
        Assert.Same(Street, await _provider.GetFightLocationSprite(0));
        Assert.Null(await _provider.GetFightLocationSprite(1));
        Assert.InRange(await _provider.GetRandomFightLocationIndex(), 0, 3);
        // Four locations and one pack make five loads on the first query; the later queries must
        // not add to them.
        Assert.Equal(5, _assets.Loads.Count);
    }

    /// <summary>
    /// The pack holds four kiosk icons, so valid ids are 0 to 3. Store reads warehouseIcons, which
    /// the JSON leaves out, so even id 0 is out of range there.
    /// </summary>
    [Theory]
    [InlineData(-1, EItemType.Kiosk, "Banner id -1 is out of range for kioskIcons")]
    [InlineData(4, EItemType.Kiosk, "Banner id 4 is out of range for kioskIcons")]
    [InlineData(0, EItemType.Store, "Banner id 0 is out of range for warehouseIcons")]
    public async Task A_banner_id_outside_its_array_logs_and_gives_null(int id, EItemType type, string error)
    {
        Assert.Null(await _provider.GetBannerSprite(id, type));
        Assert.Equal([error], _logs.Errors);
    }

    [Fact]
    public async Task Another_kind_gives_null_and_a_district_change_reloads_both()
    {
        Assert.Null(await _provider.GetBannerSprite(0, EItemType.RUB));
        // The first query has already loaded district 0, so its loads are cleared to leave only
        // those caused by the change.
        _assets.Loads.Clear();

        _districts.DistrictIndex = 1;
        Assert.NotNull(await _provider.GetBannerSprite(0, EItemType.Kiosk));

        // Only the new pack is fetched, because there is no fight-location entry for district 1.
        // The random index then falls back to 0 and the random sprite is null.
        Assert.Equal(["pack_en_1"], _assets.Loads);
        Assert.Equal(0, await _provider.GetRandomFightLocationIndex());
        Assert.Null(await _provider.GetRandomFightLocationSprite());
    }

    public void Dispose() => _logs.Dispose();
}
