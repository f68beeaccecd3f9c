/*
 * Assembles the home scene and returns its InteriorManager. Build makes the root and camera, then
 * one room per entry of Rooms, then the glare; BuildRoom lays the backdrop and calls
 * BuildFurniture for each item. Whatever is to be drawn must be put on InteriorCamera.Layer, since
 * the camera's mask holds that layer alone. Furniture relies on the hierarchy built here: Rend
 * under the item, the mask as Rend's first child, and clips whose events call AnimationEvent.
 */
using Zorodes.Engine.Physics;
using EngineColor = Zorodes.Engine.Rendering.Color;

namespace Interior.Implementations;

/// <summary>Builds the home in code: a bedroom with bed, TV and closet, a kitchen with table and fridge, its camera and glare.</summary>
public static class HomeInteriorSceneBuilder
{
    public const string RootName = "HomeInterior";

    // The camera bounds are world rectangles about the origin; the two scenes never show at once and the cameras see only their own layers.
    public static readonly Vector3 Origin = Vector3.Zero;

    /// <summary>
    /// Position is local to the room and also sets the drawing order; Scale is the size at level 1.
    /// </summary>
    private sealed record Item(int Id, EHomeInteriorType Type, Vector2 Position, float Scale);

    /// <summary>
    /// The outer index is the room index, which also picks the wall colour and the painted
    /// backdrop.
    /// </summary>
    private static readonly Item[][] Rooms =
    [
        [new Item(1, EHomeInteriorType.Bed, new Vector2(-1.4f, -1.6f), 1.1f), new Item(2, EHomeInteriorType.TV, new Vector2(1.6f, 0.2f), 0.9f),
            new Item(3, EHomeInteriorType.Closet, new Vector2(-1.8f, 1.6f), 1f)],
        [new Item(4, EHomeInteriorType.Table, new Vector2(-1.2f, -1.2f), 1f), new Item(5, EHomeInteriorType.Fridge, new Vector2(1.6f, 1f), 1.1f)],
    ];

    private static readonly string[] WallColors = [PaletteNames.Epic, PaletteNames.Rare];

    public static InteriorManager Build()
    {
        var root = new GameObject(RootName);
        EngineObject.DontDestroyOnLoad(root);
        root.transform.position = Origin;
        SetLayer(root);
        var manager = root.AddComponent<InteriorManager>();
        manager.type = EInteriorType.Home;
        manager.enterRoomSoundRef = MSound.FindRef("home_enter_room");
        manager.buyFurnitureSoundRef = MSound.FindRef("home_buy_furniture");
        manager.upgradeFurnitureSoundRef = MSound.FindRef("home_upgrade_furniture");
        manager.completeRoomSoundRef = MSound.FindRef("home_complete_room");

        var cameraGo = new GameObject("InteriorCamera");
        cameraGo.transform.SetParent(root.transform, false);
        cameraGo.transform.localPosition = new Vector3(0f, 0f, -10f);
        var camera = cameraGo.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 6f;
        camera.cullingMask = 1 << InteriorCamera.Layer;
        camera.depth = 5f;
        camera.backgroundColor = AssetCatalog.Instance.Palette.Get(PaletteNames.Background);
        var rig = cameraGo.AddComponent<InteriorCamera>();
        rig.CameraObject = camera;
        rig.DefaultOrthoSize = 6f;
        rig.MinMaxOrthoSize = new Vector2(2.5f, 12f);

        for (var r = 0; r < Rooms.Length; r++) manager.rooms.Add(BuildRoom(root.transform, r));

        // Order 50 puts the glare above the furniture, whose sprites here run from 7 to 13 with
        // masks one higher.
        var glare = Quad(root.transform, "Glare", new EngineColor(1f, 1f, 1f, 0.35f), new Vector2(14f, 0.6f), 50);
        glare.transform.localPosition = new Vector3(0f, manager.glareStartY, -0.5f);
        manager.glare = glare;
        manager._interiorCamera = rig;
        return manager;
    }

    private static InteriorRoom BuildRoom(Transform parent, int index)
    {
        var go = new GameObject("Room_" + index);
        go.transform.SetParent(parent, false);
        go.layer = InteriorCamera.Layer;
        var room = go.AddComponent<InteriorRoom>();
        room.size = new Vector2(3.5f, 3.5f);
        // Plain wall and floor reach past the widest view the bounds allow; the painted room lies over their middle.
        var wallColor = AssetCatalog.Instance.Palette.Get(WallColors[index % WallColors.Length]) * 0.55f;
        var floorColor = AssetCatalog.Instance.Palette.Get(PaletteNames.Accent) * 0.45f;
        // Alpha is set after the darkening, so both surfaces stay opaque.
        wallColor.a = floorColor.a = 1f;
        var wall = Quad(go.transform, "Wall", wallColor, new Vector2(40f, 20f), -20);
        // The 10 is half the quad's height, so the wall's lower edge and the floor's upper edge
        // meet at FloorLine; change height and offset together.
        wall.transform.localPosition = new Vector3(0f, 10f + HomeRoomPainter.FloorLine, 1f);
        var floor = Quad(go.transform, "Floor", floorColor, new Vector2(40f, 20f), -20);
        floor.transform.localPosition = new Vector3(0f, -10f + HomeRoomPainter.FloorLine, 1f);
        var skirting = Quad(go.transform, "Skirting", AssetCatalog.Instance.Palette.Get(PaletteNames.Panel), new Vector2(40f, 0.24f), -19);
        skirting.transform.localPosition = new Vector3(0f, HomeRoomPainter.FloorLine + 0.1f, 0.9f);
        var backdrop = new GameObject("Backdrop");
        backdrop.transform.SetParent(go.transform, false);
        backdrop.transform.localPosition = new Vector3(0f, 0f, 0.8f);
        backdrop.layer = InteriorCamera.Layer;
        var backdropRenderer = backdrop.AddComponent<SpriteRenderer>();
        backdropRenderer.sprite = HomeRoomPainter.Create(index, wallColor, floorColor);
        // Drawn over the wall and floor at -20 and the skirting at -19, yet behind the furniture.
        backdropRenderer.sortingOrder = -18;
        foreach (var item in Rooms[index]) BuildFurniture(go.transform, item);
        return room;
    }

    private static void BuildFurniture(Transform parent, Item item)
    {
        var go = new GameObject("Furniture_" + item.Id);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(item.Position, 0f);
        go.layer = InteriorCamera.Layer;
        var furniture = go.AddComponent<Furniture>();
        furniture.furnitureID = item.Id;
        furniture.minLevel = 0;
        for (var level = 0; level < FurniturePainter.Levels; level++)
        {
            // Each level is a little larger and sits a little higher on its feet.
            var s = item.Scale * (1f + 0.08f * level);
            // Index 0 is level 1, as Furniture passes Level - 1. The bed on level 3 gets scale 1.1
            // * 1.16 = 1.276 and offset 0.1.
            furniture.furnitureSO.spriteDataList.Add(new TranformData { offset = new Vector3(0f, 0.05f * level, 0f), scale = new Vector3(s, s, 1f) });
        }
        furniture.drawerOffset = new Vector3(0f, 0.95f * item.Scale, 0f);

        // The clips scale Rend while UpdateSprite scales the item's root, so the two multiply
        // instead of overwriting each other.
        var rend = new GameObject("Rend");
        rend.transform.SetParent(go.transform, false);
        rend.layer = InteriorCamera.Layer;
        var sr = rend.AddComponent<SpriteRenderer>();
        // Items lower in the room draw in front. The cast drops the fraction: the bed at y -1.6
        // gives -3 and order 13, the closet at 1.6 gives 3 and order 7.
        sr.sortingOrder = 10 - (int)(item.Position.Y * 2f);
        var mask = new GameObject("Mask");
        mask.transform.SetParent(rend.transform, false);
        mask.transform.localPosition = new Vector3(0f, 0f, -0.01f);
        mask.layer = InteriorCamera.Layer;
        var msr = mask.AddComponent<SpriteRenderer>();
        msr.color = new EngineColor(1f, 1f, 1f, 0.45f);
        msr.sortingOrder = sr.sortingOrder + 1;
        furniture.rend = rend;

        var collider = go.AddComponent<BoxCollider>();
        // Sits on the root, so it grows with the level's scale but not with the clip: about 2.64
        // units across for the bed at level 1.
        collider.size = new Vector3(2.4f, 2.4f, 0.5f);
        furniture.animator = go.AddComponent<Animator>();
        furniture.animator.runtimeAnimatorController = Clips();
    }

    /// <summary>
    /// Show grows from 0 to 1.15 in 0.3 seconds and settles at 1 by 0.6. Upgrade follows half a
    /// sine wave, from 1 up to 1.2 at 0.3 and back to 1.
    /// </summary>
    private static AnimatorController Clips()
    {
        var controller = new AnimatorController("Furniture");
        controller.AddState("Idle");
        controller.AddState(Furniture.ShowState, Clip(Furniture.ShowState, static t => t < 0.3f ? t / 0.3f * 1.15f : 1.15f - (t - 0.3f) / 0.3f * 0.15f));
        controller.AddState(Furniture.UpgradeState, Clip(Furniture.UpgradeState, static t => 1f + 0.2f * MathF.Sin(MathF.PI * Math.Clamp(t / 0.6f, 0f, 1f))));
        return controller;
    }

    private static AnimationClip Clip(string name, Func<float, float> scale)
    {
        // The curves in Clips have 0.3 and 0.6 written in, so a new length needs new curves.
        // Middle falls at 0.3, where both reach their peak, which puts an upgrade's sprite swap at
        // the largest size.
        const float length = 0.6f;
        var clip = AnimationClip.Create(name, length)
            .Event(length * 0.5f, nameof(Furniture.AnimationEvent), (int)FurnitureAnimationEvent.Middle)
            .Event(length, nameof(Furniture.AnimationEvent), (int)FurnitureAnimationEvent.End);
        // The path must match the child name given in BuildFurniture.
        clip.AddTrack(new TransformTrack("Rend", TransformChannel.LocalScale, t =>
        {
            var s = scale(t);
            return new Vector3(s, s, 1f);
        }));
        return clip;
    }

    private static GameObject Quad(Transform parent, string name, EngineColor color, Vector2 size, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.layer = InteriorCamera.Layer;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.White);
        sr.color = color with { a = color.a };
        sr.sortingOrder = order;
        // Bounds are read once the sprite is set, and the scale divides by them: a sprite 0.5 wide
        // needs 80 for a width of 40. The 0.0001 floor avoids dividing by zero.
        var bounds = sr.localBounds.size;
        go.transform.localScale = new Vector3(size.X / MathF.Max(bounds.X, 0.0001f), size.Y / MathF.Max(bounds.Y, 0.0001f), 1f);
        return go;
    }

    private static void SetLayer(GameObject go) => go.layer = InteriorCamera.Layer;
}
