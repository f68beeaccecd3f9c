/*
 * Spawns one group of paths per frame after Start and turns each loaded prefab copy into a moving
 * vehicle. Update hands the paths to Spawn, which starts SpawnPath without waiting for it;
 * SpawnPath picks a prefab through LoadVehicle, places it at the route's point 0 and has
 * PrepareVehicle attach a TrafficVehicleController, which then moves it on its own. Loads are
 * asynchronous, so paths can interleave, and the manager or route may be gone when one returns.
 * The controllers enter themselves in their route's vehicleCollection, which ClearSpawn empties.
 * Train wagons must be prepared and linked before TrainInitialization runs.
 */
namespace Traffic.Implementations;

/// <summary>
/// The moving traffic of a board: groups of paths, each a route and the vehicle kinds to spawn on it as separate
/// vehicles or as one coupled train. Scenery only; it hides while the home interior is open.
/// </summary>
public sealed class TrafficSystemManager : TrafficScenery
{
    /// <summary>
    /// SpawnPath reads units[0], units[1] and units[2] by fixed role for a train, so a shorter list
    /// would be indexed out of range.
    /// </summary>
    public const int MinTrainUnits = 3;

    public List<TrafficGroups> trafficGroups = new();
    public TrafficTemplateLoader loader = new();
    public float vehicleAcceleration = 0.2f;
    public float vehicleDeceleration = 0.2f;

    /// <summary>
    /// Index of the next group to spawn. It is -1 before Start and again after the last group,
    /// which makes Update do nothing.
    /// </summary>
    private int _nextGroup = -1;

    /// <summary>Paths whose spawning has not finished yet.</summary>
    public int SpawningPaths { get; private set; }

    protected override void Start()
    {
        ClearSpawn();
        _nextGroup = 0;
    }

    protected override void OnDestroy() => ClearSpawn();

    // One group a frame, so a large board spreads its spawning.
    protected override void Update()
    {
        if (_nextGroup < 0) return;
        // Groups without paths are logged and passed over within the same frame; the first group
        // that has paths is spawned and ends this frame's work.
        while (_nextGroup < trafficGroups.Count)
        {
            var group = trafficGroups[_nextGroup++];
            if (group.pathsInGroup is not { Count: > 0 })
            {
                Log.Error("Group '" + group.groupName + "' has no paths!");
                continue;
            }
            group.simulateInEditor = false;
            group.editorSimTime = 0f;
            foreach (var path in group.pathsInGroup) Spawn(path);
            return;
        }
        _nextGroup = -1;
    }

    public void ClearSpawn()
    {
        foreach (var group in trafficGroups)
            foreach (var path in group.pathsInGroup ?? [])
                if (path.trafficRoute.IsAlive()) path.trafficRoute!.RemoveVehicles();
    }

    public void Spawn(TrafficPaths path) => SpawnAsync(path).Forget();

    /// <summary>
    /// Counts the path before its first await and uncounts it in finally, so a failed path does not
    /// leave SpawningPaths raised. Exceptions end here as log entries, because Spawn does not await
    /// the task.
    /// </summary>
    public async Task SpawnAsync(TrafficPaths path)
    {
        SpawningPaths++;
        try { await SpawnPath(path); }
        catch (Exception ex) { Log.Exception(ex, "[Traffic] Spawn " + path.pathName); }
        finally { SpawningPaths--; }
    }

    /// <summary>
    /// Acceleration and deceleration must be set before Initialize, which may already simulate
    /// driving and would otherwise use the controller's own defaults.
    /// </summary>
    public TrafficVehicleController PrepareVehicle(GameObject vehicle, TrafficRoute route, float simulateTime, float timeGap, bool isTrain)
    {
        vehicle.transform.SetParent(route.transform, true);
        var controller = vehicle.AddComponent<TrafficVehicleController>();
        controller.acceleration = vehicleAcceleration;
        controller.deceleration = vehicleDeceleration;
        controller.Initialize(route, simulateTime, timeGap, isTrain);
        return controller;
    }

    private async Task SpawnPath(TrafficPaths path)
    {
        var name = path.pathName;
        if (path.units is not { Count: > 0 })
        {
            Log.Warning("[Traffic] Path '" + name + "' has no units. Skipping.");
            return;
        }
        var route = path.trafficRoute;
        if (!route.IsAlive() || route!.routePoints is not { Count: > 0 } || !route.routePoints[0].IsAlive())
        {
            Log.Warning("[Traffic] Path '" + name + "' has invalid route/routePoints[0]. Skipping.");
            return;
        }
        var spawnAt = route.routePoints[0]!.transform.localPosition;
        if (!path.trainRoute)
        {
            for (var i = 0; i < path.units.Count; i++)
            {
                TrafficCollectionSO? collection;
                if (path.steppedPointsFill)
                {
                    collection = path.units[i].spawnCollection;
                    if (collection is null)
                    {
                        Log.Warning(F("[Traffic] Path '{0}': unit[{1}] has no spawnCollection. Skipping.", name, i));
                        continue;
                    }
                }
                else
                {
                    if (path.units[i].spawnCollection is null)
                    {
                        Log.Warning(F("[Traffic] Path '{0}': unit[{1}] has no spawnCollection. Skipping.", name, i));
                        continue;
                    }
                    // Slot i supplies the time gap while the draw picks the kind: j = 2 at i = 0
                    // gives unit 2's kind with unit 0's gap. A slot whose own collection is null
                    // is skipped before the draw and uses up no random number.
                    var j = MRandom.Range(draws, 0, path.units.Count);
                    collection = path.units[j].spawnCollection;
                    if (collection is null)
                    {
                        Log.Warning(F("[Traffic] Path '{0}': random unit[{1}] has no spawnCollection. Skipping.", name, j));
                        continue;
                    }
                }
                var vehicle = await LoadVehicle(path, collection);
                // The load can finish frames later, so the manager and the route are checked again
                // before the vehicle is attached.
                if (vehicle is null || !this.IsAlive() || !route.IsAlive()) continue;
                vehicle.transform.SetParent(route.transform, false);
                vehicle.transform.localPosition = spawnAt;
                PrepareVehicle(vehicle, route, path.simulateTime, path.units[i].timeGap, false);
            }
            return;
        }

        if (path.units.Count < MinTrainUnits)
        {
            Log.Warning("[Traffic] Path '" + name + "': trainRoute требует минимум 3 units (0..2). Skipping.");
            return;
        }
        var train = new List<TrafficVehicleController>();
        Transform? hook = null;
        for (var w = 0; w < path.trainLength; w++)
        {
            // Wagons are built from tail to head: unit 2 first, unit 0 last, unit 1 between. A
            // trainLength of 4 gives 2, 1, 1, 0; a trainLength of 1 gives only 2, because w == 0
            // is tested first.
            var u = w == 0 ? 2 : w == path.trainLength - 1 ? 0 : 1;
            var collection = path.units[u].spawnCollection;
            if (collection is null)
            {
                Log.Warning(F("[Traffic] Path '{0}': units[{1}] has no spawnCollection. Skipping wagon {2}.", name, u, w));
                continue;
            }
            var wagon = await LoadVehicle(path, collection);
            if (wagon is null || !this.IsAlive() || !route.IsAlive()) continue;
            wagon.transform.SetParent(route.transform, false);
            wagon.transform.localPosition = spawnAt;
            var link = wagon.transform.Find("link");
            // Shifts the wagon so that its "link" lands on the previous wagon's "hook", both
            // measured in the route's local space. With the hook at x = 3 and the link at x = -1
            // the wagon moves by +4. Without a "link" it stays at the spawn point.
            if (hook is not null && link is not null)
                wagon.transform.localPosition += route.transform.InverseTransformPoint(hook.position) - route.transform.InverseTransformPoint(link.position);
            hook = wagon.transform.Find("hook") ?? wagon.transform;
            // Only the head brings a delay. The wagons behind copy its speed, so they stand still
            // while it waits.
            var delay = u == 0 ? path.units[0].timeGap : 0f;
            train.Add(PrepareVehicle(wagon, route, path.simulateTime, delay, true));
        }
        // The list runs from tail to head, so a wagon's parent is the next entry, and the last
        // entry, left without a parent, leads. A skipped wagon is not in the list, so its
        // neighbours are linked to each other.
        for (var k = 0; k < train.Count - 1; k++)
        {
            train[k].trainParent = train[k + 1];
            train[k + 1].trainChild = train[k];
        }
        // The head comes last on purpose: its call fast-forwards the whole chain and needs
        // haveParent, haveChild and simPos already set on the wagons behind it.
        foreach (var wagon in train) wagon.TrainInitialization();
    }

    /// <summary>
    /// Gives null when there is no reference, the load throws or nothing is loaded, so the caller
    /// loses one vehicle and not the whole path. Choice and paint both take from draws, with the
    /// load between them.
    /// </summary>
    private async Task<GameObject?> LoadVehicle(TrafficPaths path, TrafficCollectionSO collection)
    {
        var reference = collection.GetWeightedReference(draws);
        if (reference is null)
        {
            Log.Warning("[Traffic] No valid prefabRef. Path='" + path.pathName + "', Collection='" + collection.name + "'.");
            return null;
        }
        GameObject? vehicle;
        try { vehicle = await loader.Load(reference); }
        catch (Exception ex)
        {
            Log.Warning(F("[Traffic] Exception while loading prefab. Path='{0}', Key='{1}'. {2}", path.pathName, reference.Key, ex));
            return null;
        }
        if (vehicle is null)
            Log.Warning("[Traffic] Failed to load prefab. Path='" + path.pathName + "', " +
                F("Collection='{0}', Key='{1}'. Skipping spawn.", collection.name, reference.Key));
        vehicle?.GetComponent<TrafficPaint>()?.Paint(draws);
        return vehicle;
    }

    private static string F(string format, params object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>A named set of paths spawned in the same frame.</summary>
    public sealed class TrafficGroups
    {
        public string groupName = "";
        public List<TrafficPaths> pathsInGroup = new();
        public float maxRouteLengthInSeconds = 60f;
        public float editorSimTime;
        public bool simulateInEditor;
    }

    /// <summary>One route and the vehicles it carries.</summary>
    public sealed class TrafficPaths
    {
        public string pathName = "";
        public TrafficRoute? trafficRoute;
        public bool trainRoute;
        /// <summary>
        /// Number of wagons to build, independent of the number of units; 0 builds none.
        /// </summary>
        public int trainLength;
        /// <summary>
        /// Seconds of driving to simulate in advance; Initialize sets them off against the unit's
        /// timeGap.
        /// </summary>
        public float simulateTime;
        public bool steppedPointsFill;
        public List<TrafficSOUnit> units = new();
    }

    /// <summary>A vehicle kind of a path and its start delay.</summary>
    public sealed class TrafficSOUnit
    {
        public TrafficCollectionSO? spawnCollection;
        public float timeGap;
    }
}
