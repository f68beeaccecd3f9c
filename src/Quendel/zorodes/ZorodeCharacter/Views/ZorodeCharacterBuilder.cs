namespace ZorodeCharacter.Views;

/// <summary>
/// Assembles a character from its six body parts on a jointed rig: arms that pivot at the shoulder, legs with a
/// knee so the feet can stay planted, effect sockets at the striking ends, the controller.
/// </summary>
public static class ZorodeCharacterBuilder
{
    /// <summary>Hip height of the standing rig, in the body's units.</summary>
    public const float HipHeight = 0.5f;

    /// <summary>Where the feet stand when nothing moves them; the ankle sits just above the sole.</summary>
    public static readonly Vector3 RightFootGoal = new(0.1f, 0.02f, 0f);
    public static readonly Vector3 LeftFootGoal = new(-0.1f, 0.02f, 0f);

    // Built once per game, as its animators run in that game's engine.
    private static readonly ContextLocal<AnimatorController?> _controllerOfGame = new();
    private static AnimatorController? _controller { get => _controllerOfGame.Value; set => _controllerOfGame.Value = value; }

    /// <summary>The character under <paramref name="parent"/>, standing on its origin, facing +Z, initialised.</summary>
    public static ZorodeBehaviour Create(Transform parent, ZorodeCharacterLook look, string name = "Zorode")
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localScale = new Vector3(look.BodyScale);
        // Everything the clips move hangs under one rig node, so a fall takes the whole figure down.
        var rig = Node(go.transform, "Rig", Vector3.Zero);
        var body = Node(rig, "Body", new Vector3(0f, HipHeight, 0f));
        Renderer(Node(body, "Hips", Vector3.Zero), look, ZorodeBodypartType.Pants, "hips");
        Renderer(Node(body, "Chest", Vector3.Zero), look, ZorodeBodypartType.Torso, "chest");
        var head = Node(body, "Head", new Vector3(0f, 0.66f, 0f));
        Renderer(head, look, ZorodeBodypartType.Head, "head");
        var (rElbow, rHand) = Arm(body, "ArmR", 0.27f, look);
        var (lElbow, lHand) = Arm(body, "ArmL", -0.27f, look);
        var (rKnee, rFoot) = Leg(body, "LegR", 0.1f, look);
        var (lKnee, lFoot) = Leg(body, "LegL", -0.1f, look);

        var zorode = go.AddComponent<ZorodeBehaviour>();
        zorode.rootBone = go.transform;
        zorode.infoTransform = Node(go.transform, "Info", new Vector3(0f, 1.55f, 0f));
        zorode.rightHand = rHand;
        zorode.leftHand = lHand;
        zorode.rightElbow = rElbow;
        zorode.leftElbow = lElbow;
        zorode.rightKnee = rKnee;
        zorode.leftKnee = lKnee;
        zorode.rightFoot = rFoot;
        zorode.leftFoot = lFoot;
        zorode.rightFootIK = Node(go.transform, "IK_right_foot", RightFootGoal);
        zorode.leftFootIK = Node(go.transform, "IK_left_foot", LeftFootGoal);
        zorode.rangeFactor = 1.1f * look.BodyScale;
        zorode.scaleFactor = look.BodyScale;
        zorode.animations.Add(new ZorodeAnimation { type = ZorodeAnimationType.Punch, clipsCount = 3, hasVariants = true });
        zorode.animations.Add(new ZorodeAnimation { type = ZorodeAnimationType.GetHit, clipsCount = 2 });
        zorode.animations.Add(new ZorodeAnimation { type = ZorodeAnimationType.Dodge });
        zorode.animations.Add(new ZorodeAnimation { type = ZorodeAnimationType.Die, hasVariants = true });
        zorode.animations.Add(new ZorodeAnimation { type = ZorodeAnimationType.ShowOff, clipsCount = 2 });
        zorode.punchBlendTreeAnimCount = ZorodeCharacterClips.PunchClips;
        zorode.kickBlendTreeAnimCount = ZorodeCharacterClips.KickClips;
        zorode.critBlendTreeAnimCount = ZorodeCharacterClips.CritClips;
        zorode.idleCount = ZorodeCharacterClips.IdleClips;
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = _controller ??= ZorodeCharacterClips.CreateController();
        zorode.animator = animator;
        zorode.Init();
        return zorode;
    }

    private static Transform Node(Transform parent, string name, Vector3 position)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent, false);
        t.localPosition = position;
        return t;
    }

    private static void Renderer(Transform node, ZorodeCharacterLook look, ZorodeBodypartType type, string role)
    {
        var part = node.gameObject.AddComponent<ZorodeBodypartRenderer>();
        part.type = type;
        part.role = role;
        part.skin = look.skin;
        part.hair = look.hair;
        part.SetMeshAndMaterial(ZorodeBodypartMeshes.Get(type, look.Part(type)), look.Material(type));
    }

    // An arm pivots at the shoulder; the middle socket is the elbow, the end one the fist.
    private static (Transform elbow, Transform hand) Arm(Transform body, string name, float x, ZorodeCharacterLook look)
    {
        var pivot = Node(body, name, new Vector3(x, 0.44f, 0f));
        Renderer(pivot, look, ZorodeBodypartType.Torso, "sleeve");
        var hand = Node(pivot, name + "_tip", new Vector3(0f, -0.35f, 0.02f));
        Renderer(hand, look, ZorodeBodypartType.Hands, "hand");
        return (Node(pivot, name + "_mid", new Vector3(0f, -0.2f, 0f)), hand);
    }

    // A leg hangs from the hip: thigh, knee, shin, ankle. The foot IK bends it at the knee.
    private static (Transform knee, Transform foot) Leg(Transform body, string name, float x, ZorodeCharacterLook look)
    {
        var thigh = Node(body, name, new Vector3(x, 0f, 0f));
        Renderer(thigh, look, ZorodeBodypartType.Pants, "thigh");
        var knee = Node(thigh, name + "_knee", new Vector3(0f, -ZorodeBodypartMeshes.ThighLength, 0f));
        Renderer(knee, look, ZorodeBodypartType.Legs, "shin");
        var foot = Node(knee, name + "_tip", new Vector3(0f, -ZorodeBodypartMeshes.ShinLength, 0f));
        Renderer(foot, look, ZorodeBodypartType.Shoes, "foot");
        return (knee, foot);
    }
}
