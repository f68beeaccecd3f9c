/*
 * Covers the scene-wide queries: which colliders they consider, in what order they return hits and
 * how filters narrow them. Most tests build the same `Row` of three boxes and shoot `AlongZ`
 * through it, then change one thing such as distance, layer, trigger flag or active state. Others
 * cover clones, allocation, reset and bounds. The query settings are static, so a test that
 * changes one affects later queries until `PlayerLoop.ResetAll` restores it.
 */
using System.Numerics;
using Zorodes.Engine.Physics;
using Zorodes.Engine.Rendering;
using Phys = Zorodes.Engine.Physics.Physics;

namespace Zorodes.Engine.Tests.Physics;

public sealed class PhysicsQueryTests : PhysicsTestBase
{
    /// <summary>
    /// Starts at z = -10, so a unit box centred at z is met at distance 9.5 + z: 9.5, 12.5 and 15.5
    /// for the boxes of `Row`.
    /// </summary>
    private static readonly Ray AlongZ = new(new Vector3(0, 0, -10), Vector3.UnitZ);

    // Three boxes in a row along +Z, created out of order.
    private (BoxCollider near, BoxCollider mid, BoxCollider far) Row()
    {
        // The far box comes first, so a query that returned hits in creation order would fail the
        // ordering tests.
        var far = Place<BoxCollider>("far", new Vector3(0, 0, 6));
        var near = Place<BoxCollider>("near", new Vector3(0, 0, 0));
        var mid = Place<BoxCollider>("mid", new Vector3(0, 0, 3));
        return (near, mid, far);
    }

    [Fact]
    public void RaycastFindsTheNearestAndAllListsNearestFirst()
    {
        var (near, mid, far) = Row();
        Assert.True(Phys.Raycast(AlongZ, out var hit));
        Assert.Same(near, hit.collider);
        Assert.Equal(9.5f, hit.distance, 3);

        var all = Phys.RaycastAll(AlongZ);
        Assert.Equal(new Collider[] { near, mid, far }, all.Select(h => h.collider));
        Assert.Equal(new[] { 9.5f, 12.5f, 15.5f }, all.Select(h => MathF.Round(h.distance, 3)));
    }

    [Fact]
    public void MaxDistanceCutsOffFartherHits()
    {
        var (near, mid, _) = Row();
        // A limit of 13 keeps 9.5 and 12.5 and drops 15.5, while 9 ends before the first face. NaN
        // and negative limits give no hit instead of counting as unlimited.
        Assert.Equal(new Collider[] { near, mid }, Phys.RaycastAll(AlongZ, 13f).Select(h => h.collider));
        Assert.False(Phys.Raycast(AlongZ, out _, 9f));
        Assert.False(Phys.Raycast(AlongZ, out _, float.NaN));
        Assert.Empty(Phys.RaycastAll(AlongZ, -1f));
    }

    [Fact]
    public void DisabledInactiveAndDestroyedCollidersAreIgnored()
    {
        var (near, mid, far) = Row();
        near.enabled = false;
        mid.gameObject.SetActive(false);
        Assert.True(Phys.Raycast(AlongZ, out var hit));
        Assert.Same(far, hit.collider);

        // A frame runs between `Destroy` and the query, so the test requires the collider to be
        // gone after that frame and says nothing about the moment before it.
        EngineObject.Destroy(far.gameObject);
        Frame();
        Assert.False(Phys.Raycast(AlongZ, out _));

        // The two boxes were only switched off, so they come back in the right order; the
        // destroyed one stays out.
        near.enabled = true;
        mid.gameObject.SetActive(true);
        Assert.Equal(new Collider[] { near, mid }, Phys.RaycastAll(AlongZ).Select(h => h.collider));
    }

    [Fact]
    public void ColliderUnderAnInactiveParentIsIgnoredUntilTheParentWakes()
    {
        // The box itself stays active throughout. Only its parent's state changes, so the query
        // has to respect activity in the hierarchy and not just the object's own flag.
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var box = Place<BoxCollider>("box", Vector3.Zero);
        box.transform.SetParent(parent.transform);
        Assert.False(Phys.Raycast(AlongZ, out _));
        parent.SetActive(true);
        Assert.True(Phys.Raycast(AlongZ, out var hit));
        Assert.Same(box, hit.collider);
    }

    [Theory]
    [InlineData(~0, "near")]
    [InlineData(1 << 0, "mid")]
    [InlineData(1 << 8, "near")]
    [InlineData(1 << 9, null)]
    public void LayerMaskPicksLayers(int mask, string? expected)
    {
        // Only the near box moves to layer 8; the others keep layer 0. Mask 1 << 0 therefore looks
        // through the near box to "mid", and 1 << 9 matches nothing.
        var (near, _, _) = Row();
        near.gameObject.layer = 8;
        var hitIt = Phys.Raycast(AlongZ, out var hit, layerMask: mask);
        // The collider is read only after a hit, so a miss compares as null.
        Assert.Equal(expected, hitIt ? hit.collider.name : null);
    }

    [Theory]
    [InlineData(true, QueryTriggerInteraction.UseGlobal, "near")]
    [InlineData(false, QueryTriggerInteraction.UseGlobal, "mid")]
    [InlineData(false, QueryTriggerInteraction.Collide, "near")]
    [InlineData(true, QueryTriggerInteraction.Ignore, "mid")]
    public void TriggersAreSeenAsAsked(bool global, QueryTriggerInteraction query, string expected)
    {
        // The near box becomes the trigger, so the name tells whether triggers were seen: "near"
        // if so, "mid" if skipped. `Collide` and `Ignore` override the global setting, which
        // counts only under `UseGlobal`.
        var (near, _, _) = Row();
        near.isTrigger = true;
        Phys.queriesHitTriggers = global;
        Assert.True(Phys.Raycast(AlongZ, out var hit, queryTriggerInteraction: query));
        Assert.Equal(expected, hit.collider.name);
    }

    [Fact]
    public void NonAllocKeepsTheNearestThatFit()
    {
        Row();
        var results = new RaycastHit[2];
        // Three boxes lie on the ray but two slots exist, so the farthest is dropped and the
        // return value counts what was written. An empty buffer yields 0 and no exception.
        Assert.Equal(2, Phys.RaycastNonAlloc(AlongZ, results));
        Assert.Equal(new[] { "near", "mid" }, results.Select(h => h.collider.name));
        Assert.Equal(0, Phys.RaycastNonAlloc(AlongZ, Array.Empty<RaycastHit>()));
    }

    [Fact]
    public void SingleHitQueriesAllocateNothing()
    {
        // Ten columns at x = 0 to 9, each five boxes deep at z = 0, 2, 4, 6 and 8 (integer
        // division picks the row). With the sphere, six colliders lie on `AlongZ`, more than the
        // buffer's four slots.
        for (var i = 0; i < 50; i++) Place<BoxCollider>($"b{i}", new Vector3(i % 10, 0, i / 10 * 2f));
        Place<SphereCollider>("s", new Vector3(0, 0, -3));
        Place<CapsuleCollider>("c", new Vector3(3, 0, -3));
        var buffer = new RaycastHit[4];
        // Both queries run once before measuring, so one-time setup costs are not counted as
        // allocations.
        Phys.Raycast(AlongZ, out _);
        Phys.RaycastNonAlloc(AlongZ, buffer);

        var hits = 0;
        Assert.Equal(0, AllocationProbe.Least(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                if (Phys.Raycast(new Ray(new Vector3(i % 10, 0, -10), Vector3.UnitZ), out _)) hits++;
                hits += Phys.RaycastNonAlloc(AlongZ, buffer);
            }
        }));
        // One run of the lambda adds 100 single hits and 100 × 4 buffered ones. The check keeps
        // queries that find nothing from passing as allocation-free.
        Assert.True(hits > 100);
    }

    [Fact]
    public void ClonesCollideWhereTheyAre()
    {
        var original = Place<BoxCollider>("tile", new Vector3(0, 0, 0));
        // The widened clone spans x = 4 to 6, so the ray at 5.9 hits only if the size was copied;
        // a unit box would end at 5.5. The ray along x then has to meet both boxes.
        original.size = new Vector3(2, 1, 1);
        var clone = EngineObject.Instantiate(original.gameObject, new Vector3(5, 0, 0), Quaternion.Identity).GetComponent<BoxCollider>()!;
        Assert.True(Phys.Raycast(new Ray(new Vector3(5.9f, 0, -10), Vector3.UnitZ), out var hit));
        Assert.Same(clone, hit.collider);
        Assert.Equal(2, Phys.RaycastAll(new Ray(new Vector3(-5, 0, 0), Vector3.UnitX)).Length);
    }

    [Fact]
    public void ResetAllForgetsCollidersAndSettings()
    {
        Row();
        // Set to the opposite of its default, so the final check proves that the reset restores
        // it.
        Phys.queriesHitTriggers = false;
        PlayerLoop.ResetAll();
        Assert.Equal(0, Phys.colliderCount);
        Assert.True(Phys.queriesHitTriggers);
    }

    [Fact]
    public void BoundsFollowRotationAndScale()
    {
        // Turned by 45°, the half width along x and z is 0.5 × 0.7071 + 0.5 × 0.7071 = 0.7071, and
        // y keeps 0.5. The sphere takes its largest scale, 4 × 0.5 = 2, on each axis. The capsule
        // on its side has half its height, 1, along x.
        var box = Place<BoxCollider>("box", new Vector3(1, 2, 3), new Vector3(0, 45, 0));
        Near(new Vector3(1, 2, 3), box.bounds.center);
        Near(new Vector3(0.7071f, 0.5f, 0.7071f), box.bounds.extents);

        var sphere = Place<SphereCollider>("sphere", Vector3.Zero, scale: new Vector3(1, 4, 2));
        Near(new Vector3(2, 2, 2), sphere.bounds.extents);

        var capsule = Place<CapsuleCollider>("capsule", new Vector3(0, 1, 0), new Vector3(0, 0, 90));
        Near(new Vector3(1, 0.5f, 0.5f), capsule.bounds.extents);
        Near(new Vector3(0, 1, 0), capsule.bounds.center);
    }
}
