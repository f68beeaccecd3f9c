/*
 * Checks how TrafficSystemManager fills a route with moving vehicles, as a coupled train or as
 * single cars. Manager builds a manager, a route with two points and a path with the wanted number
 * of units. Nothing is spawned until a frame runs, so tests adjust the returned path, route or
 * loader first. The results are then read from the route's vehicleCollection, the vehicles
 * themselves and the logged warnings.
 */
using System.Numerics;
using Quendel.Tests.Scheduling;
using RemoteAssets.Data;
using Traffic.Data;
using Traffic.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.Traffic;

public sealed class TrafficSpawnTests : FrameTestBase
{
    /// <summary>
    /// Shared by the tests, yet each load builds a new box, so no vehicle object is reused.
    /// </summary>
    private static readonly TrafficTemplateLoader Boxes = new() { load = r => Task.FromResult<GameObject?>(Box(r.Key)) };

    private static GameObject Box(string name)
    {
        var go = new GameObject(name);
        // The coupling nodes are one unit apart, which makes a wagon's length 1. The hook is in
        // front here and the link behind.
        foreach (var (node, z) in new[] { ("link", -0.5f), ("hook", 0.5f) })
        {
            var child = new GameObject(node);
            child.transform.SetParent(go.transform, false);
            child.transform.localPosition = new Vector3(0f, 0f, z);
        }
        return go;
    }

    private static TrafficCollectionSO One(string key) => new() { name = key, spawnCollection = [new TrafficSpawnEntry(key, 1)] };

    private (TrafficSystemManager manager, TrafficSystemManager.TrafficPaths path, TrafficRoute route) Manager(bool train, int units)
    {
        var manager = new GameObject("Traffic").AddComponent<TrafficSystemManager>();
        manager.loader = Boxes;
        var route = new GameObject("Route").AddComponent<TrafficRoute>();
        // The manager must be an ancestor of the route, because the interior test finds it with
        // GetComponentInParent.
        route.transform.SetParent(manager.transform, false);
        // The points stand at 0 and 20 on a track of 30 units, so the second one lies well before
        // the end.
        foreach (var z in new[] { 0f, 20f })
        {
            var p = new GameObject("P").AddComponent<TrafficPoint>();
            p.transform.SetParent(route.transform, false);
            p.transform.localPosition = new Vector3(0f, 0f, z);
            route.routePoints.Add(p);
        }
        route.splineContainer = new TrafficSpline([Vector3.Zero, new Vector3(0f, 0f, 30f)], closed: false);
        var path = new TrafficSystemManager.TrafficPaths { pathName = "Line", trafficRoute = route, trainRoute = train, trainLength = 3 };
        // Each unit gets its own key, so the names in the collection show the order of spawning.
        for (var i = 0; i < units; i++) path.units.Add(new TrafficSystemManager.TrafficSOUnit { spawnCollection = One("unit" + i) });
        manager.trafficGroups.Add(new TrafficSystemManager.TrafficGroups { groupName = "G", pathsInGroup = [path] });
        return (manager, path, route);
    }

    [Fact]
    public void A_train_of_two_units_spawns_nothing_and_says_it_needs_three()
    {
        var (_, _, route) = Manager(train: true, units: 2);
        Frames(3);
        Assert.Empty(route.vehicleCollection);
        // The message is compared whole, so a change to its wording in the manager breaks this
        // test.
        Assert.Contains(Logs.Warnings, w => w == "[Traffic] Path 'Line': trainRoute требует минимум 3 units (0..2). Skipping.");
    }

    [Fact]
    public void A_train_couples_tail_middle_and_locomotive_and_the_locomotive_leads()
    {
        var (_, _, route) = Manager(train: true, units: 3);
        Frame();
        var wagons = route.vehicleCollection.Select(v => v!).ToList();
        // The train is stored tail first: the last unit comes first and unit0, the locomotive,
        // comes last. The indexes below rely on this order.
        Assert.Equal(["unit2", "unit1", "unit0"], wagons.Select(w => w.gameObject.name));
        // The parent is the wagon ahead and the child the one behind, so the leading locomotive
        // has no parent.
        Assert.Null(wagons[2].trainParent);
        Assert.Same(wagons[2], wagons[1].trainParent);
        Assert.Same(wagons[0], wagons[1].trainChild);
        // Each wagon one length further down the track than the one behind it.
        Assert.Equal([0f, 1f, 2f], wagons.Select(w => MathF.Round(w.t * 30f, 3)));
    }

    [Fact]
    public void A_reverse_point_turns_the_locomotive_and_the_wagons_follow_its_direction()
    {
        var (manager, _, route) = Manager(train: true, units: 3);
        manager.vehicleAcceleration = manager.vehicleDeceleration = 5f;
        route.baseSpeed = 4f;
        // Set before the first frame, on the point at 20 that the locomotive approaches.
        route.routePoints[1]!.trainReverse = true;
        Frame();
        var wagons = route.vehicleCollection.Select(v => v!).ToList();
        var head = wagons[2];
        // Stops on the frame in which the locomotive turns. The limit of 200 frames is 10 s, while
        // 20 units at speed 4 take about 5 s.
        for (var i = 0; i < 200 && !head.manualReverse; i++) Frame(0.05);
        Assert.True(head.manualReverse);
        // After turning, the locomotive heads back to the first point.
        Assert.Equal(0, head.nextPointIndex);
        var z = head.transform.localPosition.Z;
        // The wagons get a few frames to take over the new direction, and the locomotive to move
        // back measurably.
        Frames(5, 0.05);
        Assert.All(wagons, w => Assert.True(w.manualReverse));
        Assert.True(head.transform.localPosition.Z < z);
    }

    [Fact]
    public void A_collection_without_weight_skips_its_unit_and_the_others_still_spawn()
    {
        var (_, path, route) = Manager(train: false, units: 2);
        path.steppedPointsFill = true;
        // With its only weight at 0, unit0 has nothing to pick, so the single vehicle left comes
        // from unit1.
        path.units[0].spawnCollection!.spawnCollection[0].weight = 0;
        Frames(3);
        Assert.Single(route.vehicleCollection);
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[Traffic] No valid prefabRef. Path='Line'", StringComparison.Ordinal));
    }

    [Fact]
    public void Opening_the_interior_hides_every_vehicle_and_closing_shows_them_where_they_drove()
    {
        TestServices.Bind(new GameObject("Events").AddComponent<MEvent>());
        var (_, path, route) = Manager(train: false, units: 1);
        path.units[0].spawnCollection = new TrafficCollectionSO { spawnCollection = [new TrafficSpawnEntry("car", 1)] };
        var manager = route.GetComponentInParent<TrafficSystemManager>()!;
        // The boxes have no renderer, so this loader supplies a car with one for the visibility
        // check.
        manager.loader = new TrafficTemplateLoader
        {
            load = _ =>
            {
                var car = new GameObject("car");
                car.AddComponent<Zorodes.Engine.Rendering.MeshRenderer>();
                return Task.FromResult<GameObject?>(car);
            },
        };
        Frames(3);
        var renderer = route.GetComponentInChildren<Zorodes.Engine.Rendering.MeshRenderer>()!;
        MEvent.Trigger(new InteriorOpenEvent(true));
        Assert.False(renderer.enabled);
        // Taken while the car is hidden, so the last assertion proves that it kept driving unseen
        // and was not merely frozen.
        var z = renderer.transform.position;
        Frames(10);
        MEvent.Trigger(new InteriorOpenEvent(false));
        Assert.True(renderer.enabled);
        Assert.NotEqual(z, renderer.transform.position);
    }
}
