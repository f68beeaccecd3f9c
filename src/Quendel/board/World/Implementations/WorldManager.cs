namespace World.Implementations;

/// <summary>Places the current district's map in the board scene and hands its extent to the map camera.</summary>
public class WorldManager : MonoBehaviour
{
    public bool applyOffset = true;
    public Vector3 positionOffset = Vector3.Zero;
    /// <summary>Lays the map picture flat on the ground.</summary>
    public Vector3 rotationOffset = new(90f, 0f, 0f);
    /// <summary>Map asset keys, district i at position i.</summary>
    public List<string?> mapRefs = new() { "map_0", "map_1", "map_2" };
    public List<GameObject> spawnedWorlds = new();

    /// <summary>Set before Init to load maps from somewhere else; the code-built district maps otherwise.</summary>
    public IWorldMapLoader? mapLoader;

    /// <summary>The player's current district; 0 until the districts storage is known.</summary>
    public Func<int> districtIndex = static () => 0;

    private static readonly ServiceForward<WorldManager> _instance = new();
    private int _loadVersion;
    private string? _placedKey;
    private IWorldMapLoader? _placedLoader;

    public static WorldManager? inst => _instance.ValueOrNull;

    public bool IsReady { get; private set; }

    protected override void Awake() => ApplyTransform();

    /// <summary>The container's map source, when the scene injects its objects.</summary>
    [Inject]
    public void Install(IWorldMapLoader loader, IDistrictsStorage districts)
    {
        mapLoader = loader;
        districtIndex = () => districts.DistrictIndex;
    }

    public void ApplyTransform()
    {
        if (!applyOffset) return;
        transform.position = positionOffset;
        transform.rotation = MathUtil.FromEuler(rotationOffset);
        transform.localScale = Vector3.One;
    }

    public void Init()
    {
        SetWorldMap(false, -1, null);
    }

    /// <summary>Loads the map of <paramref name="districtIndex"/> (-1: the current district); done(false) on failure.</summary>
    public void SetWorldMap(int districtIndex, Action<bool>? done = null) => SetWorldMap(false, districtIndex, done);

    public void SetWorldMap(bool none, int indexOverride, Action<bool>? done)
    {
        if (none) return;
        LoadAsync(indexOverride, done).Forget();
    }

    public void ShowWorld(bool show)
    {
        foreach (var w in spawnedWorlds)
            if (w.IsAlive()) w.SetActive(show);
    }

    private async Task LoadAsync(int indexOverride, Action<bool>? done)
    {
        var version = ++_loadVersion;
        var current = districtIndex();
        var index = current >= 0 && current < mapRefs.Count ? current : 0;
        if (indexOverride != -1) index = indexOverride;

        if (index >= 0 && index < mapRefs.Count && TryReusePlaced(mapRefs[index]))
        {
            done?.Invoke(true);
            return;
        }
        foreach (var w in spawnedWorlds) Destroy(w);
        spawnedWorlds.Clear();
        _placedKey = null;

        if (index < 0 || index >= mapRefs.Count)
        {
            Fail("Map index is out of range: " + index, done);
            return;
        }
        if (string.IsNullOrEmpty(mapRefs[index]))
        {
            Fail("Map asset reference is null for index: " + index, done);
            return;
        }

        mapLoader ??= new DistrictMapLoader(RandomColorPresetLibrary.Load(), mapRefs.Count);
        GameObject? map;
        try
        {
            map = await mapLoader.LoadAsync(mapRefs[index]!);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[WorldManager] map load");
            map = null;
        }
        if (!this.IsAlive() || version != _loadVersion)
        {
            // A newer request or the scene's end overtook this load.
            if (map is not null) Destroy(map);
            done?.Invoke(false);
            return;
        }
        if (map is null)
        {
            Fail("Map asset is null for index: " + index, done);
            return;
        }

        map.transform.SetParent(transform, false);
        spawnedWorlds.Add(map);
        _placedKey = mapRefs[index];
        _placedLoader = mapLoader;
        map.GetComponent<World>()?.SetCameraBounds();
        IsReady = true;
        done?.Invoke(true);
    }

    // The board re-inits the world after every fight: a map already placed for the same key stays, shown again, rather
    // than thousands of scenery objects built anew each time only to outlive a few throws as garbage. Its scenery draws
    // from its district's own sequence, so keeping it leaves the game's draws as a rebuild would.
    private bool TryReusePlaced(string? key)
    {
        if (key is null || key != _placedKey || !ReferenceEquals(mapLoader, _placedLoader) || spawnedWorlds.Count != 1
            || spawnedWorlds[0] is not { } map || !map.IsAlive()) return false;
        ++_loadVersion;
        map.SetActive(true);
        map.GetComponent<World>()?.SetCameraBounds();
        IsReady = true;
        return true;
    }

    private static void Fail(string message, Action<bool>? done)
    {
        Log.Error("[WorldManager] " + message);
        done?.Invoke(false);
    }

    /// <summary>Joins the objects the game root works on when its scene is injected.</summary>
    [Inject]
    public void JoinScene(SceneManagement.Implementations.BoardScene scene) => scene.World = this;
}
