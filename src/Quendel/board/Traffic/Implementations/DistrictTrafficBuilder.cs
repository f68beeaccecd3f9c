namespace Traffic.Implementations;

/// <summary>
/// The traffic every district board gets, built in code: cars and a bus on the ring street that wait at the four
/// crossings, a three-car tram shuttling on a side street, and parked cars and a coupled truck by the kerb.
/// </summary>
public static class DistrictTrafficBuilder
{
    // Centre lines of the ring street and of the two cross streets, in the scenery's plane.
    public const float RingLow = -10f;
    public const float RingHigh = 11f;
    public const float Cross = 0.5f;
    public const float CrossingPause = 1.2f;
    public const float CarSpeed = 1.2f;
    public const float TramSpeed = 0.8f;
    private const float Corner = 1f;
    private const float Approach = 1.6f;

    public static GameObject Build(Transform parent, int district)
    {
        TrafficVehicleTemplates.Register(AssetCatalog.Instance);
        var root = new GameObject("Traffic");
        root.transform.SetParent(parent, false);
        var system = root.AddComponent<TrafficSystemManager>();
        system.vehicleAcceleration = 0.8f;
        system.vehicleDeceleration = 0.8f;
        system.draws = RandomStreams.Scenery(district, SceneryPart.MovingTraffic);
        system.trafficGroups.Add(new TrafficSystemManager.TrafficGroups
        {
            groupName = "Ring",
            pathsInGroup = [RingPath(root.transform, district)],
        });
        system.trafficGroups.Add(new TrafficSystemManager.TrafficGroups
        {
            groupName = "Tram",
            pathsInGroup = [TramPath(root.transform)],
        });
        var parked = root.AddComponent<TrafficManager>();
        parked.draws = RandomStreams.Scenery(district, SceneryPart.ParkedTraffic);
        parked.trafficGroups.Add(new TrafficManager.TrafficGroups
        {
            groupName = "Parked",
            pathsInGroup = [KerbPath(root.transform), TruckPath(root.transform)],
        });
        return root;
    }

    public static TrafficCollectionSO Cars() => new()
    {
        name = "Cars",
        spawnCollection = [new(TrafficVehicleTemplates.Sedan, 3), new(TrafficVehicleTemplates.Hatch, 2), new(TrafficVehicleTemplates.Pickup, 1)],
    };

    public static TrafficCollectionSO Buses() => new()
    {
        name = "Buses",
        spawnCollection = [new(TrafficVehicleTemplates.Bus, 1)],
    };

    private static TrafficCollectionSO One(string name, string key) => new() { name = name, spawnCollection = [new(key, 1)] };

    /// <summary>The closed ring: chamfered corners, and a stop before each crossing.</summary>
    private static TrafficSystemManager.TrafficPaths RingPath(Transform parent, int district)
    {
        var route = Route(parent, "RingRoute", CarSpeed);
        var lo = RingLow;
        var hi = RingHigh;
        // (position, pause): along the south side east, north on the east side, west on the north side, south on the west.
        (Vector3 at, float pause)[] marks =
        [
            (new(lo + Corner, 0f, lo), 0f),
            (new(Cross - Approach, 0f, lo), CrossingPause),
            (new(hi - Corner, 0f, lo), 0f),
            (new(hi, 0f, lo + Corner), 0f),
            (new(hi, 0f, Cross - Approach), CrossingPause),
            (new(hi, 0f, hi - Corner), 0f),
            (new(hi - Corner, 0f, hi), 0f),
            (new(Cross + Approach, 0f, hi), CrossingPause),
            (new(lo + Corner, 0f, hi), 0f),
            (new(lo, 0f, hi - Corner), 0f),
            (new(lo, 0f, Cross + Approach), CrossingPause),
            (new(lo, 0f, lo + Corner), 0f),
        ];
        foreach (var (at, pause) in marks) Point(route, at, pause);
        route.splineContainer = new TrafficSpline(marks.Select(m => m.at).ToList(), closed: true);
        var cars = Cars();
        var buses = Buses();
        var path = new TrafficSystemManager.TrafficPaths
        {
            pathName = "Ring_" + district,
            trafficRoute = route,
            simulateTime = 70f,
            steppedPointsFill = true,
        };
        // Staggered delays against one fast-forward spread the vehicles round the ring.
        for (var i = 0; i < 6; i++)
            path.units.Add(new TrafficSystemManager.TrafficSOUnit { spawnCollection = i == 3 ? buses : cars, timeGap = i * 12f });
        return path;
    }

    /// <summary>
    /// A straight side street; the tram turns back at both ends. Coupled cars line up from the start of the track, so
    /// the track runs on past each turning point by more than the tram's length.
    /// </summary>
    private static TrafficSystemManager.TrafficPaths TramPath(Transform parent)
    {
        var route = Route(parent, "TramRoute", TramSpeed);
        var start = Point(route, new Vector3(Cross, 0f, -15.5f), 0f);
        start.trainReverse = true;
        var end = Point(route, new Vector3(Cross, 0f, -21.5f), 1.5f);
        end.trainReverse = true;
        route.splineContainer = new TrafficSpline([new Vector3(Cross, 0f, -12f), new Vector3(Cross, 0f, -24f)], closed: false);
        return new TrafficSystemManager.TrafficPaths
        {
            pathName = "Tram",
            trafficRoute = route,
            trainRoute = true,
            trainLength = 3,
            units =
            [
                new() { spawnCollection = One("TramHead", TrafficVehicleTemplates.TramHead) },
                new() { spawnCollection = One("TramWagon", TrafficVehicleTemplates.TramWagon) },
                new() { spawnCollection = One("TramTail", TrafficVehicleTemplates.TramTail) },
            ],
        };
    }

    private static TrafficManager.TrafficPaths KerbPath(Transform parent)
    {
        var points = new List<Transform?>();
        for (var i = 0; i < 6; i++)
            points.Add(Marker(parent, "Kerb" + i, new Vector3(RingLow - 1.25f, 0f, -7f + i * 2.6f), 0f));
        var cars = Cars();
        return new TrafficManager.TrafficPaths
        {
            pathName = "Kerb",
            pathPoints = points,
            spawnMin = 2,
            spawnMax = 4,
            spawnPerCollectionMax = 2,
            trafficCollection =
            [
                new() { spawnFirst = [cars], spawnMiddle = [cars], spawnEnd = [cars] },
                new() { spawnFirst = [cars], spawnMiddle = [cars], spawnEnd = [cars] },
            ],
        };
    }

    /// <summary>A truck and two trailers coupled hook to link by the east kerb.</summary>
    private static TrafficManager.TrafficPaths TruckPath(Transform parent)
    {
        var points = new List<Transform?>();
        for (var i = 0; i < 3; i++)
            points.Add(Marker(parent, "Truck" + i, new Vector3(RingHigh + 1.25f, 0f, 7f - i * 1.6f), 0f));
        return new TrafficManager.TrafficPaths
        {
            pathName = "Truck",
            pathPoints = points,
            steppedPointsFill = true,
            spawnMin = 3,
            spawnMax = 3,
            spawnPerCollectionMax = 3,
            trafficCollection =
            [
                new()
                {
                    spawnFirst = [One("TruckCab", TrafficVehicleTemplates.TruckCab)],
                    spawnMiddle = [One("Trailer", TrafficVehicleTemplates.Trailer)],
                    spawnEnd = [One("Trailer", TrafficVehicleTemplates.Trailer)],
                },
            ],
        };
    }

    private static TrafficRoute Route(Transform parent, string name, float speed)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var route = go.AddComponent<TrafficRoute>();
        route.baseSpeed = speed;
        return route;
    }

    private static TrafficPoint Point(TrafficRoute route, Vector3 at, float pause)
    {
        var go = new GameObject("Point" + route.routePoints.Count);
        go.transform.SetParent(route.transform, false);
        go.transform.localPosition = at;
        var point = go.AddComponent<TrafficPoint>();
        point.pauseTime = pause;
        route.routePoints.Add(point);
        return point;
    }

    private static Transform Marker(Transform parent, string name, Vector3 at, float yaw)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        return go.transform;
    }
}
