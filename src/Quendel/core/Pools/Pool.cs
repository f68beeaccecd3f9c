/// <summary>
/// Reuses short-lived scene objects (pop-up numbers, particles, hit effects, sounds) keyed by class and subtype,
/// so play doesn't create and destroy them. Idle objects wait, hidden, under "Pools", which survives scene loads.
/// </summary>
public sealed class Pool
{
    private const string BucketName = "Pools";
    private const int ActiveCapacity = 2048;

    /// <summary>Authored templates; the first one whose class and subtype match is copied.</summary>
    public List<PoolObject?> prefabs = new();

    private readonly Dictionary<Type, Dictionary<string, Queue<PoolObject>>> _availableObjects = new();
    private readonly Dictionary<Type, Transform> _poolParents = new();
    private List<PoolObject> _activeObjects = new(ActiveCapacity);
    private GameObject? _poolsBucket;

    public Pool() { }

    public Pool(IEnumerable<PoolObject?> templates) => prefabs = templates.ToList();

    private static readonly ServiceForward<Pool> _instance = new();
    /// <summary>The pool the game root binds in its pre-load; null before.</summary>
    public static Pool? Instance => _instance.ValueOrNull;

    /// <summary>Objects handed out and not pushed back yet.</summary>
    public IReadOnlyList<PoolObject> ActiveObjects => _activeObjects;

    /// <summary>Makes every template's initial copies, hidden.</summary>
    public void Init()
    {
        _availableObjects.Clear();
        _poolParents.Clear();
        _activeObjects = new List<PoolObject>(ActiveCapacity);
        _poolsBucket = NewBucket();

        foreach (var template in prefabs)
        {
            if (template is null || template.initialSpawnCount < 1) continue;
            var type = template.GetType();
            var idle = IdleList(type, template.GetPoolObjectSubtype());
            var node = PoolParent(type);
            for (var i = 0; i < template.initialSpawnCount; i++)
            {
                var copy = EngineObject.Instantiate(template, node);
                copy.OnPush();
                idle.Enqueue(copy);
            }
        }
    }

    /// <summary>An object of that class and subtype under <paramref name="parent"/> (its pool node when null); null without a template.</summary>
    public static T? Get<T>(string? subtype, Transform? parent = null) where T : PoolObject =>
        Get(typeof(T), subtype, parent) as T;

    public static PoolObject? Get(Type type, string? subtype, Transform? parent = null)
    {
        if (Instance is null)
        {
            Log.Error($"[Pool] Can't hand out '{type.FullName}': the pool is not set up.");
            return null;
        }
        return Instance.Pop(type, subtype ?? "", parent);
    }

    /// <summary>Takes an object back: hidden, under its class node, next in line for its class and subtype.</summary>
    public void Push(PoolObject obj)
    {
        // A double push would queue one object twice and hand it to two owners.
        if (!_activeObjects.Remove(obj))
        {
            Log.Warning($"[Pool] '{obj.name}' was pushed but is not handed out; ignored.");
            return;
        }
        var type = obj.GetPoolObjectType();
        if (obj.IsAlive()) obj.transform.SetParent(PoolParent(type), false);
        IdleList(type, obj.GetPoolObjectSubtype()).Enqueue(obj);
        obj.OnPush();
    }

    private PoolObject? Pop(Type type, string subtype, Transform? parent)
    {
        var template = FindTemplate(type, subtype);
        var obj = TakeIdle(type, subtype);
        if (obj is null)
        {
            if (template is null)
            {
                Log.Error("Can't find pool prefab for '" + type.FullName + "':'" + subtype + "'");
                return null;
            }
            obj = EngineObject.Instantiate(template);
        }

        _activeObjects.Add(obj);
        var t = obj.transform;
        t.SetParent(parent ?? PoolParent(type), false);
        if (template is not null)
        {
            var source = template.transform;
            t.localPosition = source.localPosition;
            t.localRotation = source.localRotation;
            t.localScale = source.localScale;
        }
        obj.OnPop();
        return obj;
    }

    private PoolObject? TakeIdle(Type type, string subtype)
    {
        if (!_availableObjects.TryGetValue(type, out var bySubtype) || !bySubtype.TryGetValue(subtype, out var idle)) return null;
        while (idle.Count > 0)
        {
            var obj = idle.Dequeue();
            // Something destroyed it while it waited; make a fresh one instead.
            if (obj.IsAlive()) return obj;
        }
        return null;
    }

    private PoolObject? FindTemplate(Type type, string subtype)
    {
        foreach (var p in prefabs)
            if (p is not null && p.GetType() == type && p.GetPoolObjectSubtype() == subtype) return p;
        return null;
    }

    private Queue<PoolObject> IdleList(Type type, string subtype)
    {
        if (!_availableObjects.TryGetValue(type, out var bySubtype))
            _availableObjects[type] = bySubtype = new Dictionary<string, Queue<PoolObject>>();
        if (!bySubtype.TryGetValue(subtype, out var idle)) bySubtype[subtype] = idle = new Queue<PoolObject>();
        return idle;
    }

    private Transform PoolParent(Type type)
    {
        if (_poolParents.TryGetValue(type, out var node) && node.IsAlive()) return node;
        if (!_poolsBucket.IsAlive()) _poolsBucket = NewBucket();
        node = new GameObject(type.FullName + "Pool").transform;
        node.SetParent(_poolsBucket!.transform, false);
        _poolParents[type] = node;
        return node;
    }

    private static GameObject NewBucket()
    {
        var bucket = new GameObject(BucketName);
        EngineObject.DontDestroyOnLoad(bucket);
        return bucket;
    }
}
