using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.Animation;
using Zorodes.Engine.Rendering;
using static Map.Views.PrimitiveParts;

namespace Hero.Views;

/// <summary>The hero's low-poly figure: builds itself from primitives and plays its idle and walk clips.</summary>
public sealed class HeroFigure : MonoBehaviour
{
    public const string StateParameter = "state";
    public const string IdleIndexParameter = "idle_index";
    public const string WalkSpeedParameter = "walk_speed";
    public const string FootStepEvent = nameof(OnFootStep);
    public const int IdleState = 0;
    public const int WalkState = 1;

    /// <summary>Ground speed, in units per second, at which the walk clip plays at its own pace.</summary>
    public const float StrideSpeed = 2.4f;

    public const int IdleVariants = 2;

    /// <summary>Board tiles are two units wide: at this size the figure reads from the board camera.</summary>
    public const float Scale = 1.5f;

    /// <summary>The figure stands at the front edge of its tile, in front of the tile's building.</summary>
    public static readonly Vector3 StandOffset = new(0f, 0f, -0.55f);

    private static readonly Color Skin = Color.FromHex("#F2C29B");
    private static readonly Color Jacket = Color.FromHex("#2A3147");
    private static readonly Color Trousers = Color.FromHex("#3A4363");
    private static readonly Color Shoes = Color.FromHex("#1B2030");
    private static readonly Color Shirt = Color.FromHex("#F5F7FA");

    /// <summary>The player's gang colour: accent yellow, so the cap reads against every tile kind.</summary>
    public static readonly Color GangColor = Color.FromHex("#F9C83C");

    public Animator? animator;
    public MeshRenderer? cap;

    public event Action<int>? FootStep;

    /// <summary>Builds the figure under <paramref name="parent"/>, standing on its origin and facing +Z.</summary>
    public static HeroFigure Create(Transform parent, Color capColor)
    {
        var go = new GameObject("Figure");
        go.transform.SetParent(parent, false);
        go.transform.localPosition = StandOffset;
        go.transform.localScale = new Vector3(Scale);
        var body = Node(go.transform, "Body", new Vector3(0f, 0.5f, 0f));
        Part(body, "Torso", PrimitiveShape.Capsule, new Vector3(0f, 0.24f, 0f), new Vector3(0.44f, 0.52f, 0.3f), Jacket);
        Part(body, "Shirt", PrimitiveShape.Cube, new Vector3(0f, 0.3f, 0.13f), new Vector3(0.14f, 0.26f, 0.06f), Shirt);
        var head = Node(body, "Head", new Vector3(0f, 0.66f, 0f));
        Part(head, "Face", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.34f), Skin);
        var capRenderer = Part(head, "Cap", PrimitiveShape.Cylinder, new Vector3(0f, 0.12f, 0f), new Vector3(0.36f, 0.12f, 0.36f), capColor);
        Part(head, "Visor", PrimitiveShape.Cube, new Vector3(0f, 0.08f, 0.2f), new Vector3(0.26f, 0.03f, 0.16f), capColor);
        Limb(body, "ArmL", new Vector3(-0.27f, 0.44f, 0f), new Vector3(0.12f, 0.4f, 0.12f), Jacket, Skin);
        Limb(body, "ArmR", new Vector3(0.27f, 0.44f, 0f), new Vector3(0.12f, 0.4f, 0.12f), Jacket, Skin);
        Limb(go.transform, "LegL", new Vector3(-0.1f, 0.5f, 0f), new Vector3(0.15f, 0.5f, 0.15f), Trousers, Shoes);
        Limb(go.transform, "LegR", new Vector3(0.1f, 0.5f, 0f), new Vector3(0.15f, 0.5f, 0.15f), Trousers, Shoes);

        var figure = go.AddComponent<HeroFigure>();
        figure.cap = capRenderer;
        figure.animator = go.AddComponent<Animator>();
        figure.animator.runtimeAnimatorController = HeroFigureClips.CreateController();
        figure.SetState(IdleState);
        return figure;
    }

    public void SetState(int state) => animator?.SetInteger(StateParameter, state);

    public int GetState() => animator?.GetInteger(StateParameter) ?? IdleState;

    /// <summary>Hands the hero's ground speed to the walk clip, so the feet keep pace with the board.</summary>
    public void SetMoveSpeed(float worldSpeed) =>
        animator?.SetFloat(WalkSpeedParameter, Math.Clamp(worldSpeed / StrideSpeed, 0.4f, 2.5f));

    public void SetIdleIndex(int index) => animator?.SetInteger(IdleIndexParameter, index);

    public void SetIdleVariant() => SetIdleIndex(MRandom.Range(1, IdleVariants + 1));

    /// <summary>Starts the idle loop at a random point, so the figure doesn't tick in step with others.</summary>
    public void SetRandomDelay()
    {
        if (animator is null) return;
        animator.Play(HeroFigureClips.IdleStateName(animator.GetInteger(IdleIndexParameter)), 0, MRandom.value);
    }

    // Called by the walk clip's events; 0 is the right foot.
    private void OnFootStep(int foot) => FootStep?.Invoke(foot);

    protected override void OnDestroy() => FootStep = null;

    private static Transform Node(Transform parent, string name, Vector3 position)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent, false);
        t.localPosition = position;
        return t;
    }

    // A limb pivots at its top joint, so a clip swings it by rotating the joint.
    private static void Limb(Transform parent, string name, Vector3 joint, Vector3 size, Color upper, Color end)
    {
        var pivot = Node(parent, name, joint);
        Part(pivot, name + "Mesh", PrimitiveShape.Capsule, new Vector3(0f, -size.Y * 0.5f, 0f), size, upper);
        Part(pivot, name + "End", PrimitiveShape.Sphere, new Vector3(0f, -size.Y + size.X * 0.4f, size.X * 0.2f), new Vector3(size.X * 1.15f), end);
    }
}
