/*
 * Drives the world manager through loading, replacing, reusing and hiding district maps, with a
 * real board camera that receives the map's extent. Most tests go through Load, which calls
 * SetWorldMap and returns what the done callback reported, then inspect spawnedWorlds, the
 * readiness flag and the logs. Tests swap mapLoader, mapRefs or districtIndex on the shared
 * manager before the call they examine. Others build scenery directly through the loader to check
 * that it repeats, or use remote assets to check the delivered ground colour.
 */
using System.Numerics;
using Decoration.Data;
using Quendel.Tests.RemoteAssets;
using Quendel.Tests.Scheduling;
using World.Data;
using World.Implementations;
using World.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.World;

public sealed class WorldManagerTests : FrameTestBase
{
    private readonly GameCamera _camera;
    private readonly WorldManager _manager;

    public WorldManagerTests()
    {
        _camera = TestServices.Bind(GameCameraRig.Create());
        _manager = TestServices.Bind(new GameObject("worlds").AddComponent<WorldManager>());
        _manager.mapLoader = new DistrictMapLoader(new RandomColorPresetLibrary());
        // The current district is pinned to 0; tests that need another one replace this function
        // before loading.
        _manager.districtIndex = () => 0;
    }

    /// <summary>
    /// Requests a map and reports whether the callback ran and with what result. The tuple is
    /// copied on return, so a callback that came later would be lost and called would read false:
    /// the load has to finish inside SetWorldMap. An index of -1 asks for the current district.
    /// </summary>
    private (bool called, bool ok) Load(int index)
    {
        var result = (called: false, ok: false);
        _manager.SetWorldMap(index, ok => result = (true, ok));
        return result;
    }

    [Fact]
    public void LoadPlacesOneMapUnderTheManagerAndHandsItsExtentToTheCamera()
    {
        var (called, ok) = Load(1);

        Assert.True(called && ok);
        Assert.True(_manager.IsReady);
        var map = Assert.Single(_manager.spawnedWorlds);
        Assert.Equal("WorldMap_1", map.name);
        Assert.Same(_manager.transform, map.transform.parent);
        // The flat map seen by the tilted board camera: full width, its depth foreshortened by the tilt.
        var half = DistrictMapBuilder.MapSize / 2f;
        // Tilting shortens the depth by the sine of the pitch: at 30 degrees, for example, half
        // the depth would remain. The width is unaffected.
        var deep = half * MathF.Sin(GameCameraRig.RigEuler.X * MathF.PI / 180f);
        var bounds = _camera.Bounds;
        // The bounds are packed as min x, min y, max x, max y, centred on zero because the map
        // lies at the origin.
        Assert.Equal(-half, bounds.X, 3);
        Assert.Equal(-deep, bounds.Y, 3);
        Assert.Equal(half, bounds.Z, 3);
        Assert.Equal(deep, bounds.W, 3);
    }

    [Fact]
    public void AwakeLaysTheManagerAtItsPose()
    {
        var go = new GameObject("posed");
        var manager = TestServices.Bind(go.AddComponent<WorldManager>());

        Assert.Equal(Vector3.Zero, manager.transform.position);
        // A quarter turn about X lays the upright picture plane flat on the ground.
        Assert.Equal(90f, manager.transform.eulerAngles.X, 3);
        Assert.Equal(Vector3.One, manager.transform.localScale);
    }

    [Fact]
    public void DistrictChangeReplacesTheOldCopy()
    {
        Load(0);
        var old = _manager.spawnedWorlds[0];

        Load(2);
        // The old copy is checked only after a frame, so a destruction that waits for the frame to
        // end has taken effect.
        Frame();

        Assert.False(old.IsAlive());
        Assert.Equal("WorldMap_2", Assert.Single(_manager.spawnedWorlds).name);
        Assert.Equal(1, _manager.transform.childCount);
    }

    /// <summary>
    /// The map is hidden between the two Init calls, so the test also shows that reuse makes it
    /// visible again. Comparing the first scenery child and the child count tells a kept map from
    /// one rebuilt in place.
    /// </summary>
    [Fact]
    public void InitAgainInTheSameDistrictKeepsThePlacedMapAndItsScenery()
    {
        _manager.Init();
        var map = _manager.spawnedWorlds[0];
        var scenery = map.transform.Find("Scenery")!;
        var parts = scenery.childCount;
        var first = scenery.GetChild(0).gameObject;
        _manager.ShowWorld(false);

        var (called, ok) = (false, false);
        _manager.Init();
        // -1 resolves to district 0, whose map is already placed; the callback must still run and
        // report success.
        _manager.SetWorldMap(-1, result => (called, ok) = (true, result));
        Frame();

        Assert.True(called && ok);
        Assert.Same(map, Assert.Single(_manager.spawnedWorlds));
        Assert.True(map.IsAlive() && map.activeSelf);
        Assert.Equal(1, _manager.transform.childCount);
        Assert.Same(first, map.transform.Find("Scenery")!.GetChild(0).gameObject);
        Assert.Equal(parts, map.transform.Find("Scenery")!.childCount);
    }

    // What a district's scenery drew once it has started and its traffic stands: every house and tree colour, and each
    // vehicle with its paint.
    private List<string> SceneryDraws(DistrictMapLoader loader, int district)
    {
        // Result blocks the thread that also runs the frames, so this works only while the loader
        // completes without needing a frame.
        var map = loader.LoadAsync(DistrictMapLoader.KeyPrefix + district).Result!;
        Frames(12);
        // Passing true includes inactive objects, so hidden houses and vehicles are compared as
        // well.
        var draws = map.GetComponentsInChildren<global::Decoration.Implementations.RandomMaterialColors>(true)
            .Select(c => c.name + " " + c.MaterialInstance!.color).ToList();
        draws.AddRange(map.GetComponentsInChildren<global::Traffic.Implementations.TrafficPaint>(true)
            .Select(p => p.name + " " + p.GetComponentsInChildren<MeshRenderer>(true).First(r => r.gameObject.name == "Paint").color));
        // The map is removed and a frame run before returning, so the next build does not share
        // the scene with this one.
        EngineObject.Destroy(map);
        Frame();
        return draws;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_district_built_again_draws_the_same_scenery_and_leaves_the_games_draws_alone(int district)
    {
        var loader = new DistrictMapLoader(RandomColorPresetLibrary.Load());
        EngineRandom.Seed(5);
        var first = SceneryDraws(loader, district);
        // The draw that follows the scenery must equal the first draw after the same seed. They
        // match only if building the scenery took nothing from the game's sequence.
        var next = EngineRandom.NextUInt();
        EngineRandom.Seed(5);
        Assert.Equal(EngineRandom.NextUInt(), next);

        // The game's sequence has moved on since; a fight's worth of draws.
        for (var i = 0; i < 37; i++) EngineRandom.NextUInt();
        var again = SceneryDraws(loader, district);

        // Two empty lists would also be equal, so the test first makes sure that there were plenty
        // of draws and that vehicles were among them.
        Assert.True(first.Count > 100);
        Assert.Contains(first, d => d.Contains("Sedan", StringComparison.Ordinal) || d.Contains("Hatch", StringComparison.Ordinal));
        Assert.Equal(first, again);
    }

    [Theory]
    [InlineData(7, "WorldMap_0")]
    [InlineData(-3, "WorldMap_0")]
    [InlineData(2, "WorldMap_2")]
    public void CurrentDistrictOutsideTheListLoadsTheFirstMap(int current, string expected)
    {
        // 7 lies past the end of the map list and -3 before its start; both fall back to map 0,
        // while 2 is used as it is.
        _manager.districtIndex = () => current;

        var (_, ok) = Load(-1);

        Assert.True(ok);
        Assert.Equal(expected, Assert.Single(_manager.spawnedWorlds).name);
    }

    /// <summary>
    /// Each row gives the map references, the requested index and the expected log line. The cases
    /// cover an index outside the list, a null or empty reference, and a reference that loads
    /// nothing. The negative case is -2 because -1 means the current district.
    /// </summary>
    public static TheoryData<string?[], int, string> Failures => new()
    {
        { ["map_0", "map_1"], 5, "Map index is out of range: 5" },
        { ["map_0", "map_1"], -2, "Map index is out of range: -2" },
        { ["map_0", null], 1, "Map asset reference is null for index: 1" },
        { ["map_0", ""], 1, "Map asset reference is null for index: 1" },
        { ["map_0", "missing"], 1, "Map asset is null for index: 1" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void BadIndexOrMissingMapEndsTheLoadWithOneErrorAndDoneFalse(string?[] refs, int index, string line)
    {
        _manager.mapLoader = new NullOnUnknownLoader(new DistrictMapLoader(new RandomColorPresetLibrary()));
        // A good load comes first, while the references are still valid, so there is a placed map
        // to lose and the manager is already ready.
        Load(0);
        _manager.mapRefs = refs.ToList();
        // Clearing here leaves only the failing load's messages for the single-error check.
        Logs.Clear();

        var (called, ok) = Load(index);
        Frame();

        Assert.True(called);
        Assert.False(ok);
        var error = Assert.Single(Logs.Messages, m => m.Level == LogLevel.Error);
        Assert.Equal("[WorldManager] " + line, error.Message);
        // The old map is already gone, and readiness never goes back.
        Assert.Empty(_manager.spawnedWorlds);
        Assert.True(_manager.IsReady);
    }

    [Fact]
    public void FailedFirstLoadLeavesTheManagerNotReady()
    {
        // Index 0 is within this one-entry list, so the load fails on the null reference and not
        // on the range.
        _manager.mapRefs = [null];

        var (_, ok) = Load(0);

        Assert.False(ok);
        Assert.False(_manager.IsReady);
    }

    [Fact]
    public void NoneLeavesThePlacedMapAlone()
    {
        Load(0);
        var map = _manager.spawnedWorlds[0];

        // With the first argument true, the index is ignored: map 1 is not loaded in place of map
        // 0, and the callback must not run at all.
        _manager.SetWorldMap(true, 1, _ => Assert.Fail("none must not load"));
        Frame();

        Assert.Same(map, Assert.Single(_manager.spawnedWorlds));
        Assert.True(map.IsAlive());
    }

    [Fact]
    public void InitPublishesTheManagerAndLoadsTheCurrentDistrict()
    {
        _manager.districtIndex = () => 1;

        _manager.Init();

        Assert.Same(_manager, WorldManager.inst);
        Assert.Equal("WorldMap_1", Assert.Single(_manager.spawnedWorlds).name);
    }

    [Fact]
    public void ShowWorldHidesAndShowsThePlacedMap()
    {
        Load(0);

        _manager.ShowWorld(false);
        Assert.False(_manager.spawnedWorlds[0].activeSelf);
        _manager.ShowWorld(true);
        Assert.True(_manager.spawnedWorlds[0].activeSelf);
    }

    /// <summary>
    /// Reads the ground colour from the tint of the map's own renderer.
    /// </summary>
    private static Color Ground(GameObject map) => map.GetComponent<global::World.Implementations.World>()!.map!.color;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachShippedDistrictGroupDeliversTheWorldOfItsDistrict(int district)
    {
        var assets = ShippedRemoteAssets.With(() => Frame(), "map_" + district);
        _manager.mapLoader = new DistrictMapLoader(new RandomColorPresetLibrary(), remoteAssets: () => assets);

        var (_, ok) = Load(district);

        Assert.True(ok);
        var map = Assert.Single(_manager.spawnedWorlds);
        Assert.Equal("WorldMap_" + district, map.name);
        Assert.Equal(DistrictMapBuilder.DefaultGround(district).ToHex(), Ground(map).ToHex());
        // One placed map holds exactly one reference to its asset.
        Assert.Equal(1, assets.ReferenceCount("map_" + district));
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// The second load finds no definition for map_2, yet the first map is gone afterwards: a
    /// failed change leaves nothing placed. The recorded keys show one request per load, in order.
    /// </summary>
    [Fact]
    public void TheDeliveredDefinitionDressesTheMapAndAMissingOneLeavesNoMap()
    {
        var assets = new FakeRemoteAssets();
        assets.Assets["map_1"] = new DistrictWorldDefinition { District = 1, Ground = "#112233" };
        _manager.mapLoader = new DistrictMapLoader(new RandomColorPresetLibrary(), remoteAssets: () => assets);

        Load(1);
        Assert.Equal("#112233", Ground(_manager.spawnedWorlds[0]).ToHex());

        var (called, ok) = Load(2);
        Assert.True(called && !ok);
        Assert.Empty(_manager.spawnedWorlds);
        Assert.Contains("[WorldManager] Map asset is null for index: 2", Logs.Errors);
        Assert.Equal(["map_1", "map_2"], assets.Loads);
    }

    // Only the manager's own line should show for a missing asset.
    private sealed class NullOnUnknownLoader(IWorldMapLoader inner) : IWorldMapLoader
    {
        /// <summary>
        /// A key without the map_ prefix, such as "missing", never reaches the inner loader. The
        /// null comes in a completed task, so the callback still runs within the same call, as Load
        /// requires.
        /// </summary>
        public Task<GameObject?> LoadAsync(string key) =>
            key.StartsWith("map_", StringComparison.Ordinal) ? inner.LoadAsync(key) : Task.FromResult<GameObject?>(null);
    }
}
