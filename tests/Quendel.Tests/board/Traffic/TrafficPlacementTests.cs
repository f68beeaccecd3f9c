/*
 * Checks how TrafficManager places parked vehicles on the points of a path, both at random and as
 * a stepped chain. Each test describes a path, hands it to Manager and runs frames, during which
 * the manager loads and places the vehicles. Templates are empty objects named after their key, so
 * the names in spawnedObjects tell which collection and which list a vehicle came from. Paths and
 * loaders must therefore be set up before the first frame.
 */
using Quendel.Tests.Scheduling;
using Traffic.Data;
using Traffic.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.Traffic;

public sealed class TrafficPlacementTests : FrameTestBase
{
    /// <summary>
    /// A single entry of weight 1 makes the weighted pick certain, so only the choice of collection
    /// and list remains open.
    /// </summary>
    private static TrafficCollectionSO One(string key) => new() { name = key, spawnCollection = [new TrafficSpawnEntry(key, 1)] };

    /// <summary>
    /// The loader returns a finished task, so no real asset loading is involved. A test may still
    /// replace it until frames run.
    /// </summary>
    private static TrafficManager Manager(TrafficManager.TrafficPaths path)
    {
        var manager = new GameObject("Parked").AddComponent<TrafficManager>();
        manager.loader = new TrafficTemplateLoader { load = r => Task.FromResult<GameObject?>(new GameObject(r.Key)) };
        manager.trafficGroups.Add(new TrafficManager.TrafficGroups { pathsInGroup = [path] });
        return manager;
    }

    private static List<Transform?> Points(int count) =>
        Enumerable.Range(0, count).Select(i => (Transform?)new GameObject("Point" + i).transform).ToList();

    /// <summary>
    /// The suffixes tell the three lists apart by name: car_first, car and car_end.
    /// </summary>
    private static TrafficManager.TrafficCollection Cars(string key) =>
        new() { spawnFirst = [One(key + "_first")], spawnMiddle = [One(key)], spawnEnd = [One(key + "_end")] };

    [Fact]
    public void Bounds_of_2_to_9_on_four_points_become_2_to_4_and_that_many_vehicles_stand()
    {
        // The number placed is random within the bounds, so several seeds are tried.
        for (var seed = 0; seed < 12; seed++)
        {
            PlayerLoop.ResetAll();
            EngineRandom.Seed(seed);
            var path = new TrafficManager.TrafficPaths
            {
                pathName = "Kerb", pathPoints = Points(4), spawnMin = 2, spawnMax = 9, spawnPerCollectionMax = 10,
                trafficCollection = [Cars("car")],
            };
            var manager = Manager(path);
            Frames(4);
            // The bounds are cut to the number of points and written back to the path: 9 becomes
            // 4, while 2 already fits.
            Assert.Equal((2, 4), (path.spawnMin, path.spawnMax));
            Assert.InRange(manager.spawnedObjects.Count, 2, 4);
            // Vehicles hang under their points, so a zero local position means standing exactly on
            // the point.
            Assert.All(manager.spawnedObjects, go => Assert.Equal(System.Numerics.Vector3.Zero, go.transform.localPosition));
            // As many distinct parents as vehicles means that no point holds two.
            Assert.Equal(manager.spawnedObjects.Count, manager.spawnedObjects.Select(go => go.transform.parent).Distinct().Count());
        }
    }

    [Fact]
    public void A_path_with_a_missing_point_places_nothing()
    {
        var points = Points(3);
        // One gap voids the whole path; the two good points stay empty as well.
        points[1] = null;
        var manager = Manager(new TrafficManager.TrafficPaths { pathPoints = points, spawnMin = 3, spawnMax = 3, trafficCollection = [Cars("car")] });
        Frames(4);
        Assert.Empty(manager.spawnedObjects);
    }

    [Fact]
    public void Two_collections_capped_at_two_supply_two_and_one_of_three_random_vehicles()
    {
        var path = new TrafficManager.TrafficPaths
        {
            pathPoints = Points(3), spawnMin = 3, spawnMax = 3, spawnPerCollectionMax = 2,
            trafficCollection = [Cars("a"), Cars("b")],
        };
        var manager = Manager(path);
        Frames(4);
        var names = manager.spawnedObjects.Select(go => go.name).OrderBy(n => n).ToList();
        Assert.Equal(3, names.Count);
        // With a cap of 2, one collection cannot fill three places, so the split is 2 and 1. Just
        // two distinct names also shows that random placement does not mix the first, middle and
        // end lists of a collection.
        Assert.Equal([1, 2], names.GroupBy(n => n).Select(g => g.Count()).OrderBy(c => c));
    }

    [Fact]
    public void A_stepped_chain_takes_first_middle_and_end_picks_coupled_hook_to_link()
    {
        var path = new TrafficManager.TrafficPaths
        {
            pathPoints = Points(3), steppedPointsFill = true, spawnMin = 3, spawnMax = 3, spawnPerCollectionMax = 3,
            trafficCollection = [Cars("truck")],
        };
        var manager = Manager(path);
        // Replaces the plain loader before any frame runs, because coupling needs the link and
        // hook nodes.
        manager.loader = new TrafficTemplateLoader
        {
            load = r =>
            {
                var go = new GameObject(r.Key);
                // Link at +1 and hook at -1 put a follower's origin 2 units behind: its link must
                // meet the hook at -1, so its centre lies at -2.
                foreach (var (node, z) in new[] { ("link", 1f), ("hook", -1f) })
                {
                    var child = new GameObject(node);
                    child.transform.SetParent(go.transform, false);
                    child.transform.localPosition = new System.Numerics.Vector3(0f, 0f, z);
                }
                return Task.FromResult<GameObject?>(go);
            },
        };
        Frames(4);
        Assert.Equal(["truck_first", "truck", "truck_end"], manager.spawnedObjects.Select(go => go.name));
        // Each one's link sits on the hook of the one before: two units further back each time.
        Assert.Equal([0f, -2f, -4f], manager.spawnedObjects.Select(go => go.transform.position.Z));
    }

    [Fact]
    public void When_every_collection_is_spent_random_placement_stops_and_stepped_skips_the_rest()
    {
        TrafficManager.TrafficCollection Empty() => new() { spawnFirst = [], spawnMiddle = [], spawnEnd = [] };
        var random = new TrafficManager.TrafficPaths { pathPoints = Points(4), spawnMin = 4, spawnMax = 4, trafficCollection = [Empty(), Cars("car")] };
        var stepped = new TrafficManager.TrafficPaths { pathPoints = Points(4), steppedPointsFill = true, spawnMin = 4, spawnMax = 4, spawnPerCollectionMax = 1, trafficCollection = [Cars("car")] };
        var a = Manager(random);
        var b = Manager(stepped);
        Frames(4);
        // The random path may try the empty collection, so its count is only bounded.
        Assert.InRange(a.spawnedObjects.Count, 0, 2);
        // With a cap of 1 the sole collection is used up by the first vehicle, and the other three
        // points stay empty.
        Assert.Equal(["car_first"], b.spawnedObjects.Select(go => go.name));
    }

    [Fact]
    public void Clearing_destroys_the_placed_vehicles_and_resets_the_collections()
    {
        var collection = Cars("car");
        // Two vehicles against a cap of 2 use the collection up, which is why it is inactive
        // before the clearing.
        var manager = Manager(new TrafficManager.TrafficPaths { pathPoints = Points(2), spawnMin = 2, spawnMax = 2, spawnPerCollectionMax = 2, trafficCollection = [collection] });
        Frames(4);
        Assert.False(collection.isActive);
        manager.ClearSpawn();
        Frame();
        Assert.Empty(manager.spawnedObjects);
        // Checked after a further frame, so clearing alone does not make the manager place
        // vehicles again.
        Assert.Equal((0, true, false), (collection.spawnedInPath, collection.isActive, manager._hasSpawned));
    }
}
