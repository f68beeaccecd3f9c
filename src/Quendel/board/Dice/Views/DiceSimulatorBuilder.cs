/*
 * Assembles the object tree of two dice in code and wires it to the components that play a throw.
 * Create nests host, container, root and dice, then gives the same DieView array to the simulator,
 * which paints their materials, and to the animator, which poses them. CreateDie places pips by
 * the normals in DieFaces, which also yield the landing rotations, so the pips on top match the
 * value a pose is built for.
 */
namespace Dice.Views;

/// <summary>Builds the board's dice simulator from engine cubes: two white dice with dark pips, hidden until a throw.</summary>
public static class DiceSimulatorBuilder
{
    public const string ObjectName = "DiceSimulator";
    public const float DieSize = 0.7f;

    private const float PipSize = 0.17f;
    private const float PipDepth = 0.04f;
    /// <summary>
    /// These three are fractions of DieSize. An outer pip is centred 0.27 × 0.7 = 0.189 from the
    /// middle and reaches about 0.249, inside the face's half width of 0.35.
    /// </summary>
    private const float PipSpread = 0.27f;

    private static readonly Color BodyColor = new(0.96f, 0.94f, 0.88f);
    private static readonly Color PipColor = new(0.1f, 0.1f, 0.13f);
    private static readonly Color AcePipColor = new(0.78f, 0.1f, 0.12f);

    // Pip places on a 3 × 3 grid of the face, per value.
    private static readonly (int U, int V)[][] PipLayouts =
    [
        [(0, 0)],
        [(-1, -1), (1, 1)],
        [(-1, -1), (0, 0), (1, 1)],
        [(-1, -1), (-1, 1), (1, -1), (1, 1)],
        [(-1, -1), (-1, 1), (0, 0), (1, -1), (1, 1)],
        [(-1, -1), (-1, 0), (-1, 1), (1, -1), (1, 0), (1, 1)],
    ];

    public static DiceSimulator Create(Transform? parent = null)
    {
        var host = new GameObject(ObjectName);
        if (parent is not null) host.transform.SetParent(parent, false);
        var container = new GameObject("DiceContainer");
        container.transform.SetParent(host.transform, false);
        var root = new GameObject("DiceRoot");
        root.transform.SetParent(container.transform, false);
        var animator = root.AddComponent<DiceThrowAnimator>();
        animator.dieSize = DieSize;

        var dice = new[] { CreateDie("Die1", root.transform), CreateDie("Die2", root.transform) };
        animator.dice = dice;

        var simulator = host.AddComponent<DiceSimulator>();
        simulator._container = container;
        simulator.diceRoot = root.transform;
        simulator.diceAnimator = animator;
        simulator._diceRenderers = dice;
        // A throw resets these objects to scale one, undoing the zero scale the animator's hide
        // trigger leaves on the dice.
        simulator._diceObjects = [dice[0].gameObject, dice[1].gameObject];
        // Runs after the wiring because it reads the die materials from _diceRenderers and
        // switches off the container and root set above.
        simulator.Init();
        return simulator;
    }

    public static DieView CreateDie(string name, Transform parent)
    {
        var die = new GameObject(name);
        die.transform.SetParent(parent, false);
        var view = die.AddComponent<DieView>();
        view.material.color = BodyColor;

        var body = new GameObject("Body");
        body.transform.SetParent(die.transform, false);
        // The size sits on the body, not the die, whose own scale is overwritten with zero or one
        // between throws.
        body.transform.localScale = new Vector3(DieSize);
        var bodyRenderer = body.AddComponent<MeshRenderer>();
        bodyRenderer.shape = PrimitiveShape.Cube;
        bodyRenderer.color = BodyColor;
        view.body = bodyRenderer;

        for (var side = DieFaces.MinSide; side <= DieFaces.MaxSide; side++) AddPips(die.transform, side);

        var rotator = die.AddComponent<DieRotator>();
        rotator.die = die.transform;
        rotator._sideVectors = DieFaces.DefaultSideVectors();
        return view;
    }

    private static void AddPips(Transform die, int side)
    {
        var normal = DieFaces.Normal(side);
        var (u, v) = FaceAxes(normal);
        var half = DieSize * 0.5f;
        var flat = new Vector3(MathF.Abs(normal.X), MathF.Abs(normal.Y), MathF.Abs(normal.Z));
        // Thin along the normal, square across it: side 4 (up) gives 0.119 × 0.028 × 0.119.
        var scale = (Vector3.One - flat) * (PipSize * DieSize) + flat * (PipDepth * DieSize);
        var color = side == 1 ? AcePipColor : PipColor;
        foreach (var (pu, pv) in PipLayouts[side - 1])
        {
            var pip = new GameObject("Pip" + side);
            pip.transform.SetParent(die, false);
            // Centred on the face plane, so half the pip's depth, 0.014, stands out of the body.
            pip.transform.localPosition = normal * half + (u * pu + v * pv) * (PipSpread * DieSize);
            pip.transform.localScale = scale;
            var renderer = pip.AddComponent<MeshRenderer>();
            renderer.shape = PrimitiveShape.Cube;
            renderer.color = color;
        }
    }

    // Two directions across the face, so the pip grid lies on it.
    private static (Vector3 U, Vector3 V) FaceAxes(Vector3 normal)
    {
        // Each normal lies along one axis, so 0.5 separates its single ±1 component from the
        // zeros.
        if (MathF.Abs(normal.Y) > 0.5f) return (Vector3.UnitX, Vector3.UnitZ);
        if (MathF.Abs(normal.X) > 0.5f) return (Vector3.UnitZ, Vector3.UnitY);
        return (Vector3.UnitX, Vector3.UnitY);
    }
}
