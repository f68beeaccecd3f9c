/*
 * Checks single-collider raycasts for boxes, spheres and capsules against distances and normals
 * worked out by hand. The theory data supplies `Case` rows, each test places its collider at the
 * origin with the row's rotation and scale, and `Check` casts the ray and compares the whole hit.
 * The remaining tests build their own objects, because they change the capsule's axis, collapse
 * the scale or move a parent between casts.
 */
using System.Numerics;
using Zorodes.Engine.Physics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Physics;

public sealed class ColliderRaycastTests : PhysicsTestBase
{
    /// <summary>
    /// Marks a case that must not hit. It is compared exactly, which works because the constant
    /// itself is passed through and real hit distances are not negative.
    /// </summary>
    private const float Miss = -1f;

    // A case: object placement, ray, and the expected distance (Miss for none) and normal.
    public sealed record Case(string Name, Vector3 Euler, Vector3 Scale, Vector3 Origin, Vector3 Direction, float Distance, Vector3 Normal)
    {
        /// <summary>
        /// The runner shows this text for the theory argument, so a failing row appears under its
        /// short name instead of the record's full member list.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Rotation and scale are nullable because `Vector3.One` is no compile-time constant and so
    /// can't be a default value. The normal may be left out for misses, since `Check` returns
    /// before reading it.
    /// </summary>
    private static Case C(string name, Vector3 origin, Vector3 dir, float distance, Vector3 normal = default,
        Vector3? euler = null, Vector3? scale = null) =>
        new(name, euler ?? Vector3.Zero, scale ?? Vector3.One, origin, dir, distance, normal);

    private static readonly Vector3 Fwd = Vector3.UnitZ;
    /// <summary>
    /// Sine and cosine of 45°, so (S, 0, -S) is a unit normal. Dividing 0.5 by it gives 0.7071, the
    /// distance from the centre of a turned unit box to its edge.
    /// </summary>
    private const float S = 0.70710677f;

    // A unit box at the origin.
    public static TheoryData<Case> BoxCases => new()
    {
        C("front face", new(0, 0, -5), Fwd, 4.5f, -Vector3.UnitZ),
        C("from above", new(0.2f, 5, 0.1f), -Vector3.UnitY, 4.5f, Vector3.UnitY),
        C("passes beside", new(0.6f, 0, -5), Fwd, Miss),
        C("points away", new(0, 0, -5), -Fwd, Miss),
        C("starts inside", new(0.1f, 0.1f, 0.1f), Fwd, Miss),
        C("turned 45° hits a slanted face", new(0.2f, 0, -5), Fwd, 5f - (0.5f / S - 0.2f), new(S, 0, -S), euler: new(0, 45, 0)),
        C("stretched along x", new(-5, 0, 0), Vector3.UnitX, 4f, -Vector3.UnitX, scale: new(2, 1, 1)),
        C("stretched box misses where the unit box would hit", new(0, 0.6f, -5), Fwd, Miss, scale: new(3, 1, 3)),
        C("stretched and turned keeps face normals", new(0.3f, 0, -5), Fwd, 5f - (0.5f / S - 0.3f), new(S, 0, -S),
            euler: new(0, 45, 0), scale: new(1, 1, 4)),
    };

    /// <summary>
    /// In the 45° row the edge faces the ray at z = -0.7071. At x = 0.2 the slanted face has
    /// receded to z = -0.5071, so a ray from z = -5 travels 4.4929. The last row hits the face
    /// across local x, whose half width stays 0.5 although z is scaled by 4, so the same formula
    /// holds with x = 0.3.
    /// </summary>
    [Theory]
    [MemberData(nameof(BoxCases))]
    public void RayAgainstBox(Case c) => Check(Place<BoxCollider>("box", Vector3.Zero, c.Euler, c.Scale), c);

    // A sphere of radius 0.5 at the origin.
    public static TheoryData<Case> SphereCases => new()
    {
        C("head on", new(0, 0, -5), Fwd, 4.5f, -Vector3.UnitZ),
        C("off centre", new(0.3f, 0, -5), Fwd, 4.6f, new(0.6f, 0, -0.8f)),
        C("passes above", new(0, 0.51f, -5), Fwd, Miss),
        C("behind the origin", new(0, 0, 5), Fwd, Miss),
        C("starts inside", new(0, 0.2f, 0), Fwd, Miss),
        C("largest scale axis sets the radius", new(0, 0, -5), Fwd, 3.5f, -Vector3.UnitZ, scale: new(1, 3, 1)),
    };

    /// <summary>
    /// Off centre at x = 0.3, a radius of 0.5 leaves a depth of 0.4 (0.3² + 0.4² = 0.5²). The hit
    /// is therefore at z = -0.4, distance 4.6, with normal (0.3, 0, -0.4) / 0.5 = (0.6, 0, -0.8).
    /// Scale (1, 3, 1) gives radius 1.5 in all directions, hence 3.5 along z.
    /// </summary>
    [Theory]
    [MemberData(nameof(SphereCases))]
    public void RayAgainstSphere(Case c) => Check(Place<SphereCollider>("sphere", Vector3.Zero, c.Euler, c.Scale), c);

    // A Y capsule of radius 0.5 and height 2 at the origin.
    public static TheoryData<Case> CapsuleCases => new()
    {
        C("body", new(0, 0.4f, -5), Fwd, 4.5f, -Vector3.UnitZ),
        C("top cap", new(0, 5, 0), -Vector3.UnitY, 4f, Vector3.UnitY),
        C("bottom cap off axis", new(0.3f, -5, 0), Vector3.UnitY, 4.1f, new(0.6f, -0.8f, 0)),
        C("beside the body", new(0.6f, 0, -5), Fwd, Miss),
        C("past the cap's corner", new(0.45f, 0.95f, -5), Fwd, Miss),
        C("starts inside a cap", new(0, 0.8f, 0), Fwd, Miss),
        C("stretched along the axis", new(0, 5, 0), -Vector3.UnitY, 3f, Vector3.UnitY, scale: new(1, 2, 1)),
        C("wide scale grows the radius", new(0, 0, -5), Fwd, 4f, -Vector3.UnitZ, scale: new(2, 1, 1)),
        C("laid on its side", new(5, 0, 0), -Vector3.UnitX, 4f, Vector3.UnitX, euler: new(0, 0, 90)),
    };

    /// <summary>
    /// Height 2 includes the caps, so their centres sit at y = ±0.5. The corner row passes at
    /// (0.45, 0.95), which is 0.64 from the upper centre: outside the cap, though inside a box of
    /// the same size. Off axis at x = 0.3 the bottom cap is met at y = -0.5 - 0.4 = -0.9, 4.1 from
    /// the start.
    /// </summary>
    [Theory]
    [MemberData(nameof(CapsuleCases))]
    public void RayAgainstCapsule(Case c) => Check(Place<CapsuleCollider>("capsule", Vector3.Zero, c.Euler, c.Scale), c);

    // A capsule of height 4 along each axis: end-on rays meet a cap at 2, side-on rays the body at 0.5.
    [Theory]
    [InlineData(0, 5f, 0f, 0f, -1f, 0f, 0f, 3f)]
    [InlineData(1, 0f, 5f, 0f, 0f, -1f, 0f, 3f)]
    [InlineData(2, 0f, 0f, 5f, 0f, 0f, -1f, 3f)]
    [InlineData(0, 0f, 5f, 0f, 0f, -1f, 0f, 4.5f)]
    [InlineData(2, 5f, 0f, 1.2f, -1f, 0f, 0f, 4.5f)]
    [InlineData(1, 5f, 0f, 1.2f, -1f, 0f, 0f, Miss)]
    public void CapsuleDirectionPicksTheAxis(int direction, float ox, float oy, float oz, float dx, float dy, float dz, float distance)
    {
        // The two rows at z = 1.2 differ only in the axis. Along Z the straight body reaches 1.5
        // (half of 4, less the radius), so the ray hits it at 4.5; along Y the capsule is only 0.5
        // deep in z, so the same ray misses.
        var capsule = Place<CapsuleCollider>("capsule", Vector3.Zero);
        capsule.direction = direction;
        capsule.height = 4f;
        var dir = new Vector3(dx, dy, dz);
        var hitIt = capsule.Raycast(new Ray(new Vector3(ox, oy, oz), dir), out var hit, 100f);
        Assert.Equal(distance != Miss, hitIt);
        if (!hitIt) return;
        Assert.Equal(distance, hit.distance, 3);
        // A dot product near 1 suffices here, because each hitting row meets the surface head on.
        Assert.True(Vector3.Dot(hit.normal, -dir) > 0.99f, $"normal {hit.normal} should face the ray");
    }

    [Fact]
    public void CapsuleWithABadDirectionLogsAndUsesY()
    {
        // The capture must be open before the assignment, since the warning is written by the
        // setter. The property then reads back 1, the Y axis, and not the rejected 7.
        var capsule = Place<CapsuleCollider>("capsule", Vector3.Zero);
        using var log = Log.Capture();
        capsule.direction = 7;
        Assert.Equal(1, capsule.direction);
        Assert.True(log.Contains(LogLevel.Warning, "[CapsuleCollider]"));
    }

    [Fact]
    public void CollapsedScaleNeverHitsOrThrows()
    {
        // With y scaled to zero the box has no thickness and its transform can't be inverted. The
        // ray runs exactly in the remaining plane, where a division by that scale would be 0 / 0.
        var box = Place<BoxCollider>("flat", Vector3.Zero, scale: new Vector3(1, 0, 1));
        Assert.False(box.Raycast(new Ray(new Vector3(0, 0, -5), Vector3.UnitZ), out _, 100f));
    }

    [Fact]
    public void ChildColliderFollowsItsParent()
    {
        // The child's local y of 1 becomes world y 2 under the parent's scale of 2, and the unit
        // box becomes 2 wide. Its front face is then at z = -1, which is 4 from the ray's start.
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(10, 0, 0);
        parent.transform.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform, false);
        child.transform.localPosition = new Vector3(0, 1, 0);
        var box = child.AddComponent<BoxCollider>();

        Assert.True(box.Raycast(new Ray(new Vector3(10, 2, -5), Vector3.UnitZ), out var hit, 100f));
        Assert.Equal(4f, hit.distance, 3);
        // No frame runs between the move and the next casts, so the collider has to use its
        // parent's current transform; a cached pose would still hit at x = 10.
        parent.transform.position = new Vector3(20, 0, 0);
        Assert.False(box.Raycast(new Ray(new Vector3(10, 2, -5), Vector3.UnitZ), out _, 100f));
        Assert.True(box.Raycast(new Ray(new Vector3(20, 2, -5), Vector3.UnitZ), out _, 100f));
    }

    private static void Check(Collider collider, Case c)
    {
        var ray = new Ray(c.Origin, c.Direction);
        var hitIt = collider.Raycast(ray, out var hit, 100f);
        // Misses end here, because the fields of `hit` carry no expected values then.
        if (c.Distance == Miss)
        {
            Assert.False(hitIt, $"{c.Name}: expected a miss, hit at {hit.distance}");
            return;
        }
        Assert.True(hitIt, $"{c.Name}: expected a hit");
        Assert.Equal(c.Distance, hit.distance, 3);
        // The point is checked separately from the distance, so a hit that reports a local-space
        // point fails even when its distance is right.
        Near(ray.GetPoint(c.Distance), hit.point);
        Near(c.Normal, hit.normal);
        Assert.Same(collider, hit.collider);
        Assert.Same(collider.transform, hit.transform);
    }
}
