/*
 * Start arms a short countdown, Update runs it down and then calls PlaceAll, which starts an
 * asynchronous fill for each usable path without waiting for it. RandomFill scatters separate
 * vehicles, while SteppedFill goes through the points in order and couples each vehicle to the one
 * before. Both take a collection from GetValidCollection, load a vehicle through
 * InstantiateReferenceGO and seat it with Settle. The fills share one random sequence, so adding,
 * removing or reordering a draw changes the picks after it. ClearSpawn releases the handles,
 * destroys the vehicles and resets the collections.
 */
namespace Traffic.Implementations;

/// <summary>
/// Parked vehicles: once, shortly after the board starts, puts vehicles (or one coupled chain) on marker points of its
/// paths, choosing how many, where and which templates by weighted chance. Scenery only; it hides with the interior.
/// </summary>
public sealed class TrafficManager : TrafficScenery
{
    public List<TrafficGroups> trafficGroups = new();
    public readonly List<GameObject> spawnedObjects = new();
    public readonly List<AssetReference> _spawnedHandles = new();
    public bool _hasSpawned;
    public TrafficTemplateLoader loader = new();

    /// <summary>
    /// Fills still running; Run raises it and lowers it again even when a fill throws, so IsPlaced
    /// can still become true after a failure.
    /// </summary>
    private int _placements;

    /// <summary>Whether every placement started has finished.</summary>
    public bool IsPlaced => _hasSpawned && _placements == 0 && _delayFrames < 0;

    /// <summary>
    /// Update calls left before placing; -1 means no countdown is running.
    /// </summary>
    private int _delayFrames = -1;

    protected override void Start()
    {
        if (_hasSpawned) return;
        _hasSpawned = true;
        // Two frames after the scene starts, when the board around it has settled.
        _delayFrames = 2;
    }

    protected override void Update()
    {
        if (_delayFrames < 0) return;
        // From 2, the first Update leaves 1 and returns; the second reaches 0 and places.
        if (--_delayFrames > 0) return;
        _delayFrames = -1;
        PlaceAll();
    }

    protected override void OnDestroy() => ClearSpawn();

    /// <summary>The placement loop: bounds, the number to place, then a random or a stepped fill per path.</summary>
    public void PlaceAll()
    {
        foreach (var group in trafficGroups)
        {
            if (group.pathsInGroup is not { Count: > 0 }) continue;
            foreach (var path in group.pathsInGroup)
            {
                var count = path.pathPoints?.Count ?? 0;
                if (count == 0) continue;
                // The limits are clamped in place, maximum first because the minimum is then held
                // under it. With 3 points, limits of 2 and 5 become 2 and 3, and the draw gives 2
                // or 3 since its upper end is exclusive.
                path.spawnMax = Math.Clamp(path.spawnMax, 0, count);
                path.spawnMin = Math.Clamp(path.spawnMin, 0, path.spawnMax);
                var n = MRandom.Range(draws, path.spawnMin, path.spawnMax + 1);
                // One dead or missing point skips the whole path, so the fills can index the
                // points without checking them. The count has been drawn by then, so a skipped
                // path still uses up one draw.
                if (path.pathPoints!.Any(p => !p.IsAlive())) continue;
                n = Math.Clamp(n, 0, count);
                Run(path.steppedPointsFill ? SteppedFill(path, n) : RandomFill(path, n)).Forget();
            }
        }
    }

    public TrafficCollection? GetValidCollection(TrafficPaths path)
    {
        // Stays with the current collection until it reaches its cap or is switched off, then
        // draws evenly among those still active; null means none is left.
        if (path.activeCollection is { } active && active.CanSpawn(path.spawnPerCollectionMax)) return active;
        var open = path.trafficCollection.Where(c => c.isActive).ToList();
        if (open.Count == 0) return null;
        path.activeCollection = open[MRandom.Range(draws, 0, open.Count)];
        return path.activeCollection;
    }

    public async Task<GameObject?> InstantiateReferenceGO(AssetReference reference, Transform point)
    {
        var go = await loader.Load(reference);
        if (go is null || !point.IsAlive()) return null;
        go.transform.SetParent(point, false);
        go.GetComponent<TrafficPaint>()?.Paint(draws);
        // Recorded once per vehicle, even for a repeated template, so ClearSpawn makes one release
        // for each load.
        _spawnedHandles.Add(reference);
        return go;
    }

    public async Task RandomFill(TrafficPaths path, int n)
    {
        var available = Enumerable.Range(0, path.pathPoints!.Count).ToList();
        for (var i = 0; i < n; i++)
        {
            if (available.Count == 0) return;
            var slot = MRandom.Range(draws, 0, available.Count);
            var index = available[slot];
            // Removes the drawn entry by moving the last one into its place, so no point is used
            // twice. Drawing slot 2 from 0 to 5 leaves 0, 1, 5, 3, 4.
            available[slot] = available[^1];
            available.RemoveAt(available.Count - 1);
            if (GetValidCollection(path) is not { } collection) return;
            var reference = collection.GetRandomMiddle(draws) ?? collection.GetRandomFirst(draws) ?? collection.GetRandomEnd(draws);
            if (reference is null)
            {
                // A collection with nothing to offer is switched off so it isn't picked again;
                // this turn is spent, so fewer than n vehicles may appear.
                collection.isActive = false;
                continue;
            }
            var go = await InstantiateReferenceGO(reference, path.pathPoints[index]!);
            if (go is null) continue;
            Settle(go);
            collection.IncrementSpawn();
            if (collection.spawnedInPath >= path.spawnPerCollectionMax) collection.isActive = false;
        }
    }

    public async Task SteppedFill(TrafficPaths path, int n)
    {
        Transform? hook = null;
        for (var i = 0; i < n; i++)
        {
            if (GetValidCollection(path) is not { } collection) continue;
            // The first test wins, so a chain of one is only a first vehicle; with n of 3 the
            // order is first, middle, end.
            var reference = i == 0 ? collection.GetRandomFirst(draws) : i == n - 1 ? collection.GetRandomEnd(draws) : collection.GetRandomMiddle(draws);
            if (reference is null)
            {
                collection.isActive = false;
                continue;
            }
            var go = await InstantiateReferenceGO(reference, path.pathPoints![i % path.pathPoints.Count]!);
            if (go is null) continue;
            Settle(go);
            collection.IncrementSpawn();
            var link = go.transform.Find("link");
            // Shifts the vehicle so its link lands on the previous hook: hook at z 5.0 and link at
            // 5.4 move it by -0.4. It must follow Settle, which would otherwise overwrite the
            // shift.
            if (hook is not null && link is not null) go.transform.position += hook.position - link.position;
            // Without a hook child the vehicle's own origin serves. A failed load leaves the
            // earlier hook in place, so the next vehicle couples to the last one placed.
            hook = go.transform.Find("hook") ?? go.transform;
            if (collection.spawnedInPath >= path.spawnPerCollectionMax) collection.isActive = false;
        }
    }

    public void ClearSpawn()
    {
        foreach (var handle in _spawnedHandles) TrafficTemplateLoader.Release(handle);
        _spawnedHandles.Clear();
        foreach (var group in trafficGroups)
            foreach (var path in group.pathsInGroup ?? [])
            {
                path.activeCollection = null;
                foreach (var collection in path.trafficCollection) collection.ResetSpawns();
            }
        foreach (var go in spawnedObjects)
            if (go.IsAlive()) Destroy(go);
        spawnedObjects.Clear();
        _hasSpawned = false;
    }

    private void Settle(GameObject go)
    {
        go.transform.localPosition = Vector3.Zero;
        go.transform.localRotation = Quaternion.Identity;
        spawnedObjects.Add(go);
    }

    private async Task Run(Task placement)
    {
        _placements++;
        // Nothing awaits Run, so a failure is logged here and the other paths carry on.
        try { await placement; }
        catch (Exception ex) { Log.Exception(ex, "[Traffic] Placement"); }
        finally { _placements--; }
    }

    public sealed class TrafficGroups
    {
        public string groupName = "";
        public List<TrafficPaths> pathsInGroup = new();
    }

    public sealed class TrafficPaths
    {
        public string pathName = "";
        public List<Transform?>? pathPoints = new();
        public bool steppedPointsFill;
        public int spawnMin;
        public int spawnMax = 1;
        public int spawnPerCollectionMax = 2;
        public int spawnPerCollectionMin = 1;
        public List<TrafficCollection> trafficCollection = new();
        public TrafficCollection? activeCollection;
    }

    /// <summary>Templates for the first, middle and last vehicle of a chain, and how many it supplied on its path.</summary>
    public sealed class TrafficCollection
    {
        public int spawnedInPath;
        public List<TrafficCollectionSO?>? spawnFirst = new();
        public List<TrafficCollectionSO?>? spawnMiddle = new();
        public List<TrafficCollectionSO?>? spawnEnd = new();
        public bool isActive = true;

        public AssetReference? GetRandomFirst(Random? draws = null) => GetPrefabFromSO(spawnFirst, draws);
        public AssetReference? GetRandomMiddle(Random? draws = null) => GetPrefabFromSO(spawnMiddle, draws);
        public AssetReference? GetRandomEnd(Random? draws = null) => GetPrefabFromSO(spawnEnd, draws);

        public bool CanSpawn(int maxAllowed) => spawnedInPath < maxAllowed && isActive;
        public void IncrementSpawn() => spawnedInPath++;

        public void ResetSpawns()
        {
            spawnedInPath = 0;
            isActive = true;
        }

        private static AssetReference? GetPrefabFromSO(List<TrafficCollectionSO?>? list, Random? draws)
        {
            if (list is not { Count: > 0 }) return null;
            // Two draws: a template set evenly from the list, then a weighted entry within it. A
            // null set, or one without a valid weighted entry, gives null, and the fills treat
            // that as nothing to offer.
            return list[MRandom.Range(draws, 0, list.Count)]?.GetWeightedReference(draws);
        }
    }
}
