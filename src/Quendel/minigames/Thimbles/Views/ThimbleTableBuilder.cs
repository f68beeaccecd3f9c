/*
 * Assembles the whole table in code as one object tree and returns its root, which carries both
 * game views as components sharing one camera and one light. Each view gets its own set of
 * thimbles, a ThimbleTableRig that holds the set's moving parts, and an Animator with a controller
 * from ThimbleTableClips. Order matters in Create: Set fills the view's thimble list before the
 * rig takes it, and clips are bound once rig and animator exist. Root, camera, light and both sets
 * are handed over inactive, so showing a game means switching them on.
 */
using Zorodes.Engine.Physics;

namespace Thimbles_MiniGame.Views;

/// <summary>
/// Builds the thimbles table far from the board: its own orthographic camera drawing over the board camera, its own
/// light, a dimmed backdrop, the table with two sets of three thimbles (one per game) and their pictures.
/// </summary>
public static class ThimbleTableBuilder
{
    public const string SceneName = "ThimbleGameView3D";
    public const float CameraDepth = 10f;
    public const float IntroCameraSize = 4.2f;
    /// <summary>
    /// ThimbleNoBidView3D uses the same height when it moves rewards under thimbles, so a change
    /// here shifts the built and the played positions together.
    /// </summary>
    public const float PictureHeight = 0.45f;
    /// <summary>
    /// Distance between neighbouring thimble centres: (i - 1) * 2.1 puts the three at x = -2.1, 0
    /// and 2.1.
    /// </summary>
    public const float Spacing = 2.1f;
    public static readonly Vector3 Origin = new(1000f, 0f, 1000f);
    public static readonly Vector3 CameraEuler = new(32f, 0f, 0f);

    private static readonly Color Wood = Color.FromHex("#6B4A2F");
    private static readonly Color Felt = Color.FromHex("#2E6B47");
    private static readonly Color Cap = Color.FromHex("#C8423A");
    private static readonly Color CapRim = Color.FromHex("#8E2B25");
    private static readonly Color BallColor = Color.FromHex("#F4F1E8");
    private static readonly Color FreeCap = Color.FromHex("#3A6FC8");
    private static readonly Color FreeCapRim = Color.FromHex("#254C8E");

    public static GameObject Create(Transform parent, ThimbleGameSO settings, ThimbleTableSettings table)
    {
        var root = new GameObject(SceneName);
        root.SetActive(false);
        root.transform.SetParent(parent, false);
        // Set in world space after parenting, so the table lands at Origin whatever the parent's
        // own position.
        root.transform.position = Origin;

        var cameraObject = new GameObject("TableCamera");
        cameraObject.transform.SetParent(root.transform, false);
        var rotation = MathUtil.FromEuler(CameraEuler);
        cameraObject.transform.localRotation = rotation;
        // Backs the camera off 30 units along its own rotated Z axis from a point 0.6 above the
        // table's origin, so a new CameraEuler still aims at that point. Under an orthographic
        // camera the distance doesn't change the picture's size, but the table has to stay between
        // the clip planes at 0.3 and 100.
        cameraObject.transform.localPosition = new Vector3(0f, 0.6f, 0f) - Vector3.Transform(Vector3.UnitZ, rotation) * 30f;
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = IntroCameraSize;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 100f;
        camera.depth = CameraDepth;
        // Clearing depth alone keeps what lower cameras have drawn, which the translucent Shade
        // then dims; a colour clear would wipe the board out.
        camera.clearFlags = CameraClearFlags.Depth;
        cameraObject.SetActive(false);

        var lightObject = new GameObject("TableLight");
        lightObject.transform.SetParent(root.transform, false);
        lightObject.transform.localRotation = MathUtil.FromEuler(new Vector3(55f, -25f, 0f));
        var light = lightObject.AddComponent<Light>();
        light.intensity = 1f;
        lightObject.SetActive(false);

        var content = new GameObject("Content");
        content.transform.SetParent(root.transform, false);
        // The fit gets the size the camera reaches at the end of the shuffle's zoom, not
        // IntroCameraSize.
        content.AddComponent<ThimbleTableFit>()._cameraSize = table._targetCameraSize;
        var shade = Mesh(content.transform, "Shade", PrimitiveShape.Plane, new Vector3(0f, -0.6f, 0f), new Vector3(80f, 1f, 80f),
            new Color(0.04f, 0.05f, 0.09f, 0.7f));
        shade.transform.localPosition = new Vector3(0f, -0.6f, 4f);
        Mesh(content.transform, "Table", PrimitiveShape.Cube, new Vector3(0f, -0.2f, 0f), new Vector3(7.2f, 0.4f, 3.8f), Wood);
        Mesh(content.transform, "Felt", PrimitiveShape.Cube, new Vector3(0f, 0.01f, 0f), new Vector3(6.8f, 0.04f, 3.4f), Felt);

        var bid = AddView<ThimbleGameView3D>(root, light, camera, settings, table);
        bid._speedCurve = Curve(table._speedCurve);
        // A copy of the list, so entries added or removed in the view don't alter the settings.
        bid._rewardSideFallingInfos = table._rewardSideFallingInfos.ToList();
        var bidSet = Set(content.transform, "BidTable", camera, Cap, CapRim, bid._thimbleViews);
        var bidRig = bidSet.AddComponent<ThimbleTableRig>();
        bidRig._thimbles = bid._thimbleViews;
        // Centred one radius up and scaled to the diameter, the ball rests on y = 0, level with
        // the thimbles' spots.
        var ball = Mesh(bidSet.transform, "Ball", PrimitiveShape.Sphere, new Vector3(0f, ThimbleTableRig.BallRadius, 0f),
            Vector3.One * ThimbleTableRig.BallRadius * 2f, BallColor);
        ball.SetActive(false);
        bidRig._ball = ball;
        bid._bet = Picture(bidSet.transform, "Bet", new Vector3(0f, PictureHeight, -1.65f));
        bid._reward = Picture(bidSet.transform, "Reward", new Vector3(0f, 1.5f, -0.6f));
        bidRig._bet = bid._bet;
        bidRig._reward = bid._reward;
        // Passed as functions because both numbers change during play: the rig reads the current
        // thimble when it asks, where a plain value would stay at what it was during the build.
        bidRig.BallThimble = () => bid._ballUnderThimble;
        bidRig.TappedThimble = () => bid.TappedThimble;
        bid._animator = Animate(bidSet, ThimbleTableClips.CreateBidController());
        ThimbleTableClips.BindBid(bid._animator, bidRig);
        bidSet.SetActive(false);

        var free = AddView<ThimbleNoBidView3D>(root, light, camera, settings, table);
        var freeSet = Set(content.transform, "FreeTable", camera, FreeCap, FreeCapRim, free._thimbleViews);
        var freeRig = freeSet.AddComponent<ThimbleTableRig>();
        freeRig._thimbles = free._thimbleViews;
        // Reward k is added k-th and stands at thimble k's starting x; ThimbleNoBidView3D uses the
        // slot number as an index into this list, so the order must hold.
        for (var k = 0; k < 3; k++) free._rewards.Add(Picture(freeSet.transform, "Reward" + k, new Vector3((k - 1) * Spacing, PictureHeight, 0f)));
        freeRig._rewards = free._rewards;
        freeRig.TappedThimble = () => free.TappedThimble;
        free._animator = Animate(freeSet, ThimbleTableClips.CreateFreeController());
        ThimbleTableClips.BindFree(free._animator, freeRig);
        // Both sets stand in the same place, so they start off; with both on, six thimbles would
        // share three spots.
        freeSet.SetActive(false);
        return root;
    }

    private static Animator Animate(GameObject set, AnimatorController controller)
    {
        var animator = set.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        // Switched off for every shuffle: the winning thimble and the pose must survive it.
        animator.keepAnimatorStateOnDisable = true;
        return animator;
    }

    // Both games share the table's scene, camera, light and timings.
    private static T AddView<T>(GameObject root, Light light, Camera camera, ThimbleGameSO settings, ThimbleTableSettings table)
        where T : ThimbleTableView
    {
        var view = root.AddComponent<T>();
        // Both views hold the same root, so switching it off through one also takes the table from
        // the other.
        view._sceneRoot = root;
        view._light = light;
        view._camera = camera;
        view._thimbleGameSO = settings;
        view._swapDuration = table._swapDuration;
        view._targetCameraSize = table._targetCameraSize;
        return view;
    }

    /// <summary>The authored (time, value) pairs as a curve; none reads as flat at 0, the full swap time throughout.</summary>
    public static AnimationCurve Curve(List<float[]>? points)
    {
        // Null entries and those with fewer than two numbers are dropped. Sorting by time matters
        // because the slopes below treat list neighbours as neighbours in time.
        var keys = (points ?? []).Where(static p => p is { Length: >= 2 }).Select(static p => (t: p[0], v: p[1])).OrderBy(static p => p.t).ToList();
        if (keys.Count == 0) return AnimationCurve.Constant(0f, 1f, 0f);
        // One pair gives the same speed factor to every swap: 0.5 halves the swap time, down to
        // the floor kept by ThimbleGameView3D.SwapDuration.
        if (keys.Count == 1) return AnimationCurve.Constant(0f, 1f, keys[0].v);
        var curve = new AnimationCurve();
        for (var i = 0; i < keys.Count; i++)
        {
            var prev = keys[Math.Max(0, i - 1)];
            var next = keys[Math.Min(keys.Count - 1, i + 1)];
            // Each key's tangent is the slope between its two neighbours; an end key stands in for
            // its missing one. Keys (0, 0), (0.5, 0.6) and (1, 0.8) get slopes 1.2, 0.8 and 0.4.
            // Equal times give 0 instead of a division by zero.
            var slope = next.t > prev.t ? (next.v - prev.v) / (next.t - prev.t) : 0f;
            curve.AddKey(new Keyframe(keys[i].t, keys[i].v, slope, slope));
        }
        return curve;
    }

    // Three thimbles in a row under one animated set; a thimble's body is lifted, its spot stays where the shuffle put it.
    private static GameObject Set(Transform parent, string name, Camera camera, Color cap, Color rim, List<ThimbleView> views)
    {
        var set = new GameObject(name);
        set.transform.SetParent(parent, false);
        for (var i = 0; i < 3; i++)
        {
            var thimble = new GameObject("Thimble" + i);
            thimble.transform.SetParent(set.transform, false);
            thimble.transform.localPosition = new Vector3((i - 1) * Spacing, 0f, 0f);
            var view = thimble.AddComponent<ThimbleView>();
            // Collider and meshes hang on this child, so they rise together when it is lifted
            // while the parent keeps the thimble's spot for the swaps.
            var shape = new GameObject("Shape");
            shape.transform.SetParent(thimble.transform, false);
            var hit = shape.AddComponent<BoxCollider>();
            // The box reaches from y = 0 to 1.5 and is 1.2 wide, which leaves 0.9 between
            // neighbours at rest, so their tap areas don't overlap.
            hit.center = new Vector3(0f, 0.75f, 0f);
            hit.size = new Vector3(1.2f, 1.5f, 1.2f);
            Mesh(shape.transform, "Body", PrimitiveShape.Cone, new Vector3(0f, 0.8f, 0f), new Vector3(1.15f, 1.45f, 1.15f), cap);
            Mesh(shape.transform, "Rim", PrimitiveShape.Cylinder, new Vector3(0f, 0.08f, 0f), new Vector3(1.3f, 0.16f, 1.3f), rim);
            Mesh(shape.transform, "Knob", PrimitiveShape.Sphere, new Vector3(0f, 1.55f, 0f), new Vector3(0.32f, 0.32f, 0.32f), rim);
            view._collider = hit;
            view._mainCamera = camera;
            view._shape = shape.transform;
            // Comes after collider, camera and shape are assigned. The number i equals the
            // thimble's index in views only if the list arrives empty.
            view.SetupThimbleView(i);
            views.Add(view);
        }
        return set;
    }

    private static GameObject Mesh(Transform parent, string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color color) =>
        Map.Views.PrimitiveParts.Part(parent, name, shape, position, scale, color).gameObject;

    private static SpriteRenderer Picture(Transform parent, string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.billboard = true;
        renderer.sortingOrder = 5;
        // Fully transparent at first, so the picture stays unseen until its alpha is raised; white
        // leaves the sprite's own colours untinted.
        renderer.color = Color.white with { a = 0f };
        return renderer;
    }
}
