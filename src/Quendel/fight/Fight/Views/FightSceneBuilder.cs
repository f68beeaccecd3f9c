using CameraShake = Zorodes.Engine.Scenery.CameraShake;

namespace Fight.Views;

/// <summary>Builds the fight scene: the yard backdrop, the camera rig, the fighter templates and markers, and the manager.</summary>
public static class FightSceneBuilder
{
    public const string ManagerObjectName = "FightManager";

    /// <summary>Tilt toward the yard; the lines run across the screen, allies on the left. Steep enough that a gang's
    /// column, 1.5 units apart in depth, stands one above the next instead of each fighter hiding the one behind.</summary>
    public static readonly Vector3 CameraEuler = new(54f, 0f, 0f);

    public const float CameraDepth = -30f;
    public const float StartCameraSize = 9f;
    public const float BackdropScale = 2.4f;

    /// <summary>Closest the follow camera comes: a clustered brawl fills the window, and the superpunch zooms this far.</summary>
    public const float MinCameraSize = 4.5f;

    /// <summary>The camera aims this far above the ground, so the fighters' bodies, not their feet, sit mid-window between the HUD bars.</summary>
    public const float CameraLift = 1.2f;

    public static FightManager Build()
    {
        var rig = new GameObject("FightCamera");
        var cameraObject = new GameObject("Camera");
        cameraObject.tag = Camera.MainCameraTag;
        cameraObject.transform.SetParent(rig.transform, false);
        cameraObject.transform.localRotation = MathUtil.FromEuler(CameraEuler);
        cameraObject.transform.localPosition = Vector3.Transform(new Vector3(0f, 0f, CameraDepth), MathUtil.FromEuler(CameraEuler)) + new Vector3(0f, CameraLift, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = StartCameraSize;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 200f;
        camera.backgroundColor = Color.FromHex("#3A4363");
        var shake = cameraObject.AddComponent<CameraShake>();

        var root = new GameObject("FightRoot");
        var backdrop = new GameObject("FightLocation");
        backdrop.transform.SetParent(root.transform, false);
        backdrop.transform.localPosition = new Vector3(0f, -0.01f, 2f);
        backdrop.transform.localRotation = MathUtil.FromEuler(new Vector3(90f, 0f, 0f));
        // The yard runs past every edge of a tall window, so no dark border shows round the fight.
        backdrop.transform.localScale = new Vector3(BackdropScale);
        var ground = backdrop.AddComponent<SpriteRenderer>();
        ground.sprite = FightBackgrounds.Get(0);
        ground.color = new Color(0.5f, 0.5f, 0.5f, 1f);
        ground.sortingOrder = -100;

        var templates = new GameObject("Templates");
        templates.transform.SetParent(root.transform, false);
        var managerObject = new GameObject(ManagerObjectName);
        managerObject.transform.SetParent(root.transform, false);
        var manager = managerObject.AddComponent<FightManager>();
        manager.fightCameraParent = rig.transform;
        manager.fightCamera = camera;
        manager.startCameraSize = StartCameraSize;
        manager.minCameraSize = MinCameraSize;
        manager.cameraShake = shake;
        manager.teamSize = 5;
        manager.allyTemplate = FighterTemplates.CreateTemplate(templates.transform, FighterTemplates.AllyBar, "AllyTemplate");
        manager.enemyTemplate = FighterTemplates.CreateTemplate(templates.transform, FighterTemplates.EnemyBar, "EnemyTemplate");
        manager.bossTemplate = FighterTemplates.CreateTemplate(templates.transform, FighterTemplates.BossBar, "BossTemplate");
        manager.bossTemplate.maxSpeed = 1.8f;
        manager.slotZorodeTemplate = FighterTemplates.CreateMarker(templates.transform, "SlotZorode", Color.FromHex("#35C46A"), 0.45f);
        manager.slotSelectedTemplate = FighterTemplates.CreateMarker(templates.transform, "SlotSelected", Color.FromHex("#F9C83C"), 0.45f);
        manager.slotEmptyTemplate = FighterTemplates.CreateMarker(templates.transform, "SlotEmpty", Color.FromHex("#4A5270"), 0.4f);
        manager.fightSpriteAtlasFactory = FightSprites.CreateAtlas;
        manager._fightLocationSpriteRenderer = ground;
        return manager;
    }
}
