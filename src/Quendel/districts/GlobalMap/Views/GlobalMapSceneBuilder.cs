/*
 * Assembles the world map as a tree of game objects and hands the pieces to a GlobalMapManager.
 * Create places the manager object at Origin and hangs two branches under it: an inactive MapRoot
 * with the picture and camera, and an active Roads object with one vertex per authored row. The
 * traveller and clouds follow, and the manager's fields are filled from the finished parts and the
 * authored timings. The name-to-vertex dictionary from BuildVertices links the steps, since both
 * the neighbours and the district list refer to vertices by name.
 */
namespace GlobalMap.Views;

/// <summary>
/// Builds the world map into the game scene from its authored data: the city picture and its camera far beside the
/// board (so neither camera sees the other's world), the road graph, the traveller, the clouds and the manager.
/// </summary>
public static class GlobalMapSceneBuilder
{
    public const string ObjectName = "GlobalMapManager";
    public const string PictureSpriteId = "world_map/city";
    /// <summary>Where the city lies in the scene: far to the side of every district's board.</summary>
    public static readonly Vector3 Origin = new(1000f, 0f, 0f);
    /// <summary>
    /// Must keep the picture at z 0 inside the clip range set in BuildCamera: 30 units away lies
    /// between 0.3 and 100.
    /// </summary>
    public const float CameraDepth = -30f;

    /// <summary>
    /// Passing null loads the authored data file; given data is used as it stands. The order
    /// matters, because the traveller needs the camera and the manager needs the camera, the
    /// vertices and the traveller.
    /// </summary>
    public static GlobalMapManager Create(GlobalMapSceneData? data = null)
    {
        data ??= ItemVisuals.Data.AuthoredBundleFile.Load<GlobalMapSceneData>(GlobalMapSceneData.FileName);
        var go = new GameObject(ObjectName);
        // Everything parented below uses SetParent with false and so keeps its local coordinates:
        // a vertex authored at (3, 2) ends up at world (1003, 2).
        go.transform.position = Origin;

        var root = new GameObject("MapRoot");
        root.transform.SetParent(go.transform, false);
        // Switched off before the picture and camera are added, so neither draws until the root is
        // activated.
        root.SetActive(false);
        var picture = BuildPicture(root.transform, data);
        var camera = BuildCamera(root.transform, data.Manager);

        // The roads stay active with the manager so they are measured once, before any journey.
        var roads = new GameObject("Roads");
        roads.transform.SetParent(go.transform, false);
        var vertices = BuildVertices(roads.transform, data.Vertices);

        var traveller = new GameObject("Traveller").AddComponent<GlobalMapPlayerRouteAnimation>();
        traveller.transform.SetParent(go.transform, false);
        traveller._mapCamera = camera;
        traveller._routeAnimationDuration = data.Traveller.RouteAnimationDuration;
        traveller._minCameraZoom = data.Traveller.MinCameraZoom;
        traveller._cameraZoomTime = data.Traveller.CameraZoomTime;
        traveller._cameraFollowSpeed = data.Traveller.CameraFollowSpeed;
        traveller._cameraZoomCurve = data.Traveller.CameraZoomCurve.ToCurve();

        var manager = go.AddComponent<GlobalMapManager>();
        manager._root = root;
        manager._map = picture;
        manager._mapCamera = camera;
        var m = data.Manager;
        manager._gameCameraMinZoom = m.GameCameraMinZoom;
        manager._mapCameraMinZoom = m.MapCameraMinZoom;
        manager._mapCameraMaxZoom = m.MapCameraMaxZoom;
        manager._gameCameraZoomOutTime = m.GameCameraZoomOutTime;
        manager._gameCameraZoomInTime = m.GameCameraZoomInTime;
        manager._mapCameraZoomTime = m.MapCameraZoomTime;
        manager._cloudsAppearOffset = m.CloudsAppearOffset;
        manager._cameraZoomCurve = m.CameraZoomCurve.ToCurve();
        manager._allVertices = vertices.Values.ToList();
        // The order of the authored names is kept, but a name without a vertex is logged and
        // dropped, so the array can be shorter than the authored list.
        manager._areas = data._areas.Select(name => Area(vertices, name)).Where(static v => v is not null).Select(static v => v!).ToArray();
        manager._globalMapPlayerRouteAnimation = traveller;
        manager._globalMapCloudsAnimation = GlobalMapCloudsBuilder.Create(data.Clouds);
        // Subscriptions are made when the component becomes active; it was added to an active object.
        return manager;
    }

    private static GlobalMapVertex? Area(Dictionary<string, GlobalMapVertex> vertices, string name)
    {
        if (vertices.TryGetValue(name, out var v)) return v;
        Log.Error($"[GlobalMapManager] No vertex named '{name}' for a district");
        return null;
    }

    private static SpriteRenderer BuildPicture(Transform parent, GlobalMapSceneData data)
    {
        var p = data.Picture;
        // Size in units times pixels per unit, cut to whole pixels: 20 units at 50 pixels per unit
        // give 1000. The lower bound of 1 keeps a zero size from asking for an empty texture.
        var width = Math.Max(1, (int)(p.Width * p.PixelsPerUnit));
        var height = Math.Max(1, (int)(p.Height * p.PixelsPerUnit));
        var catalog = Zorodes.Engine.Assets.AssetCatalog.Instance;
        // A catalog sprite under this id takes precedence; the painted picture is made only when
        // there is none.
        if (!catalog.Sprites.TryGet(PictureSpriteId, out var sprite))
        {
            var texture = Texture2D.Deferred(width, height, () => GlobalMapPicturePainter.Paint(data, width, height));
            texture.filterMode = FilterMode.Bilinear;
            // Using the same pixels per unit as the size calculation brings the sprite back to its
            // authored size in units, centred on its pivot.
            sprite = Sprite.Create(texture, new Rect(0, 0, width, height), new Vector2(0.5f, 0.5f), p.PixelsPerUnit);
            sprite.name = PictureSpriteId;
        }
        var go = new GameObject("CityPicture");
        go.transform.SetParent(parent, false);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite;
        // Negative, so renderers on the same layer that keep order 0 draw over the picture.
        renderer.sortingOrder = -10;
        return renderer;
    }

    private static MCamera BuildCamera(Transform parent, GlobalMapManagerSettings settings)
    {
        var rig = new GameObject("MapCamera");
        rig.transform.SetParent(parent, false);
        var cameraObject = new GameObject("Camera");
        cameraObject.transform.SetParent(rig.transform, false);
        // The camera hangs below the rig, so moving the rig pans the view while this distance to
        // the picture stays fixed.
        cameraObject.transform.localPosition = new Vector3(0f, 0f, CameraDepth);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographic = true;
        // Starts fully zoomed out; MCamera below gets the same value as its default and its upper
        // limit, so the three must change together.
        camera.orthographicSize = settings.MaxOrthoSize;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 100f;
        // Drawn after the board camera and over it.
        camera.depth = 1f;
        camera.backgroundColor = GlobalMapPicturePainter.ColorOf("background");
        var map = rig.AddComponent<MCamera>();
        map.CameraObject = camera;
        map.DefaultOrthoSize = settings.MaxOrthoSize;
        map.MinMaxOrthoSize = new Vector2(settings.MinOrthoSize, settings.MaxOrthoSize);
        map.MouseZoomSpeed = 1f;
        // Player input is off from the start and has to be enabled explicitly.
        map.InputEnabled = false;
        return map;
    }

    /// <summary>
    /// Works in passes because a row may name a neighbour that comes later in the list: first all
    /// vertices are made, then the neighbours are linked, then the objects are activated.
    /// </summary>
    private static Dictionary<string, GlobalMapVertex> BuildVertices(Transform parent, List<GlobalMapVertexData> rows)
    {
        var vertices = new Dictionary<string, GlobalMapVertex>();
        foreach (var row in rows)
        {
            // The name is the dictionary key and the only way neighbours and districts find a
            // vertex, so the first row with a name keeps it.
            if (string.IsNullOrEmpty(row.Name) || vertices.ContainsKey(row.Name))
            {
                Log.Error($"[GlobalMapManager] A road vertex without a name or named twice ('{row.Name}') is left out");
                continue;
            }
            var go = new GameObject(row.Name);
            // Kept inactive until the last loop; activating it here would let the component start
            // before its neighbours exist.
            go.SetActive(false);
            go.transform.SetParent(parent, false);
            go.transform.localPosition = new Vector3(row.X, row.Y, 0f);
            vertices[row.Name] = go.AddComponent<GlobalMapVertex>();
        }
        foreach (var row in rows)
        {
            if (!vertices.TryGetValue(row.Name, out var vertex)) continue;
            foreach (var name in row.Neighbors)
            {
                // An unknown name stays an empty road: it is reported when the roads are measured.
                vertex._neighbors.Add(vertices.TryGetValue(name, out var n) ? n : null);
            }
        }
        // Active only once every vertex stands in place, so each road is measured between final positions.
        foreach (var vertex in vertices.Values) vertex.gameObject.SetActive(true);
        return vertices;
    }
}
