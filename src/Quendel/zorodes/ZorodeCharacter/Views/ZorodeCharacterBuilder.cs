using System.Numerics;
using ZorodeCharacter.Data;
using Zorodes.Engine;
using Zorodes.Engine.Animation;
using Zorodes.Engine.Rendering;
using static Map.Views.PrimitiveParts;

namespace ZorodeCharacter.Views;

/// <summary>Builds a character from primitives: limbs that pivot at their joints, effect sockets at the striking ends, the controller.</summary>
public static class ZorodeCharacterBuilder
{
    public static readonly Color Shoes = Color.FromHex("#1B2030");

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
        var body = Node(rig, "Body", new Vector3(0f, 0.5f, 0f));
        Part(body, "Torso", PrimitiveShape.Capsule, new Vector3(0f, 0.24f, 0f), new Vector3(0.44f, 0.52f, 0.3f), look.jacket);
        var head = Node(body, "Head", new Vector3(0f, 0.66f, 0f));
        Part(head, "Face", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.34f), ZorodeCharacterLook.SkinTone);
        if (look.hasCap)
        {
            Part(head, "Cap", PrimitiveShape.Cylinder, new Vector3(0f, 0.12f, 0f), new Vector3(0.36f, 0.12f, 0.36f), look.cap);
            Part(head, "Visor", PrimitiveShape.Cube, new Vector3(0f, 0.08f, 0.2f), new Vector3(0.26f, 0.03f, 0.16f), look.cap);
        }
        var (rElbow, rHand) = Limb(body, "ArmR", new Vector3(0.27f, 0.44f, 0f), new Vector3(0.12f, 0.4f, 0.12f), look.jacket, ZorodeCharacterLook.SkinTone);
        var (lElbow, lHand) = Limb(body, "ArmL", new Vector3(-0.27f, 0.44f, 0f), new Vector3(0.12f, 0.4f, 0.12f), look.jacket, ZorodeCharacterLook.SkinTone);
        var (rKnee, rFoot) = Limb(rig, "LegR", new Vector3(0.1f, 0.5f, 0f), new Vector3(0.15f, 0.5f, 0.15f), look.trousers, Shoes);
        var (lKnee, lFoot) = Limb(rig, "LegL", new Vector3(-0.1f, 0.5f, 0f), new Vector3(0.15f, 0.5f, 0.15f), look.trousers, Shoes);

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
        zorode.rightFootIK = Node(go.transform, "IK_right_foot", new Vector3(0.1f, 0f, 0f));
        zorode.leftFootIK = Node(go.transform, "IK_left_foot", new Vector3(-0.1f, 0f, 0f));
        zorode.rangeFactor = 1.1f * look.BodyScale;
        zorode.scaleFactor = look.BodyScale;
        zorode.animations.Add(new ZorodeAnimation { type = ZorodeAnimationType.Punch, clipsCount = 3, hasVariants = true });
        zorode.animations.Add(new ZorodeAnimation { type = ZorodeAnimationType.GetHit, clipsCount = 2 });
        zorode.animations.Add(new ZorodeAnimation { type = ZorodeAnimationType.Dodge });
        zorode.animations.Add(new ZorodeAnimation { type = ZorodeAnimationType.Die, hasVariants = true });
        zorode.animations.Add(new ZorodeAnimation { type = ZorodeAnimationType.ShowOff, clipsCount = 2 });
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

    // A limb pivots at its top joint; the middle socket is the elbow or knee, the end one the hand or foot.
    private static (Transform middle, Transform end) Limb(Transform parent, string name, Vector3 joint, Vector3 size, Color upper, Color end)
    {
        var pivot = Node(parent, name, joint);
        Part(pivot, name + "Mesh", PrimitiveShape.Capsule, new Vector3(0f, -size.Y * 0.5f, 0f), size, upper);
        var tip = new Vector3(0f, -size.Y + size.X * 0.4f, size.X * 0.2f);
        Part(pivot, name + "End", PrimitiveShape.Sphere, tip, new Vector3(size.X * 1.15f), end);
        return (Node(pivot, name + "_mid", new Vector3(0f, -size.Y * 0.5f, 0f)), Node(pivot, name + "_tip", tip));
    }
}
