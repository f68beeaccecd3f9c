/*
 * Checks the arithmetic and the caching of the transform hierarchy. Each test builds a small chain
 * of parents and children, sets local or world values, and compares the positions read back with
 * numbers worked out by hand. Several tests read a position before changing something above it, so
 * that a stale cached matrix would show up in the second read. The rest cover angle conversion,
 * refused cycles, path lookup and sibling order.
 */
using System.Numerics;

namespace Zorodes.Engine.Tests.Core;

public sealed class TransformTests : EngineTestBase
{
    /// <summary>
    /// Compares by distance with a tolerance of 0.0001, because rotations through sine and cosine
    /// leave small rounding errors that exact equality would reject.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void WorldPositionComposesParentScaleRotationAndTranslation()
    {
        var parent = new GameObject("p").transform;
        parent.localPosition = new Vector3(10, 0, 0);
        parent.localScale = new Vector3(2, 2, 2);
        parent.localEulerAngles = new Vector3(0, 90, 0);
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(0, 0, 1);

        // +Z turned 90° about Y points along +X; scaled by 2 and offset by the parent.
        Near(new Vector3(12, 0, 0), child.position);
        // A transform's own origin maps to zero in its own space, while the parent's inverse must
        // give back the child's local position.
        Near(Vector3.Zero, child.InverseTransformPoint(child.position));
        Near(child.localPosition, parent.InverseTransformPoint(child.position));
    }

    [Fact]
    public void MovingParentMovesCachedChildWorld()
    {
        var parent = new GameObject("p").transform;
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(1, 0, 0);
        // This read matters: it makes the child work out its world position before the parent
        // moves, so the second read fails if the old result is kept.
        Near(new Vector3(1, 0, 0), child.position);
        parent.position = new Vector3(0, 5, 0);
        Near(new Vector3(1, 5, 0), child.position);
    }

    [Theory]
    [InlineData("move grandparent")]
    [InlineData("turn parent")]
    [InlineData("scale parent")]
    [InlineData("reparent")]
    public void SettingWorldPositionAgainAfterAChangeAboveLandsWhereAsked(string change)
    {
        var grandparent = new GameObject("g").transform;
        var parent = new GameObject("p").transform;
        parent.SetParent(grandparent, false);
        parent.localPosition = new Vector3(2, 0, 0);
        var other = new GameObject("o").transform;
        // The offset makes the new parent's space differ from the old one, so an inverse kept from
        // the old parent would put the child elsewhere.
        other.localPosition = new Vector3(0, 0, 7);
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        // Read once so the inverse above is computed and kept.
        child.position = new Vector3(1, 1, 1);
        Near(new Vector3(1, 1, 1), child.position);

        switch (change)
        {
            case "move grandparent": grandparent.position = new Vector3(0, 4, 0); break;
            case "turn parent": parent.localEulerAngles = new Vector3(0, 90, 0); break;
            // Uneven factors, so an inverse that mixed up the axes would not pass.
            case "scale parent": parent.localScale = new Vector3(2, 3, 4); break;
            case "reparent": parent.SetParent(other, false); break;
        }
        child.position = new Vector3(-3, 2, 5);

        Near(new Vector3(-3, 2, 5), child.position);
        // The world position alone could agree with a stale inverse on both ways; the local
        // position must also match what the parent computes now.
        Near(child.localPosition, parent.InverseTransformPoint(child.position));
    }

    [Theory]
    [InlineData("world position")]
    [InlineData("local position")]
    [InlineData("rotation")]
    [InlineData("scale")]
    public void SettingAParentToWhatItHoldsLeavesItsChildrenAloneUntilItMoves(string what)
    {
        var parent = new GameObject("p").transform;
        parent.localPosition = new Vector3(1, 0, 0);
        parent.localEulerAngles = new Vector3(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(0, 0, 1);
        // Local (0,0,1) doubles to (0,0,2), turns to (2,0,0) and gains the parent's offset of 1,
        // giving (3,0,0).
        Near(new Vector3(3, 0, 0), child.position);
        // Taken after the position was read, so that first computation cannot account for a later
        // difference.
        var version = child.Version;

        // What a frame does to a parent standing still: nothing below it moved, so nothing cached below it goes stale.
        switch (what)
        {
            case "world position": parent.position = parent.position; break;
            case "local position": parent.localPosition = parent.localPosition; break;
            case "rotation": parent.localRotation = parent.localRotation; break;
            case "scale": parent.localScale = parent.localScale; break;
        }
        Assert.Equal(version, child.Version);
        Near(new Vector3(3, 0, 0), child.position);

        parent.localPosition = new Vector3(1, 5, 0);
        // A real move must change the version; without this check a version that never changed
        // would pass the test above.
        Assert.NotEqual(version, child.Version);
        Near(new Vector3(3, 5, 0), child.position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParentKeepsWorldOrLocalAsAsked(bool worldStays)
    {
        var parent = new GameObject("p").transform;
        // With the world position kept, the child's local x becomes (5 - 3) / 2 = 1. With the
        // local position kept, its world x becomes 3 + 5 * 2 = 13.
        parent.position = new Vector3(3, 0, 0);
        parent.localScale = new Vector3(2, 1, 1);
        var child = new GameObject("c").transform;
        child.position = new Vector3(5, 1, 0);
        child.SetParent(parent, worldStays);
        if (worldStays)
        {
            Near(new Vector3(5, 1, 0), child.position);
            Near(new Vector3(1, 1, 0), child.localPosition);
        }
        else
        {
            Near(new Vector3(5, 1, 0), child.localPosition);
            Near(new Vector3(13, 1, 0), child.position);
        }
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(0, 270, 0)]
    [InlineData(10, 200, 350)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var t = new GameObject("t").transform;
        t.localEulerAngles = new Vector3(x, y, z);
        // Different angle triples can describe one rotation, so the angles are turned back into a
        // quaternion and the rotations compared. The absolute value is needed because q and -q are
        // the same rotation.
        var back = MathUtil.FromEuler(t.localEulerAngles);
        Assert.True(MathF.Abs(Quaternion.Dot(back, t.localRotation)) > 0.9999f);
    }

    [Fact]
    public void ParentingUnderOwnChildIsRefused()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        b.SetParent(a);
        // Since b already sits under a, this would close a loop in the hierarchy. The call must
        // throw and also leave a without a parent.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
        Assert.Null(a.parent);
    }

    [Fact]
    public void FindWalksPathsAndSiblingIndexReorders()
    {
        var root = new GameObject("root").transform;
        foreach (var n in new[] { "a", "b", "c" }) new GameObject(n).transform.SetParent(root);
        new GameObject("deep").transform.SetParent(root.Find("b")!);
        Assert.Equal("deep", root.Find("b/deep")!.name);
        Assert.Null(root.Find("b/missing"));
        root.Find("c")!.SetAsFirstSibling();
        // Only c moves; a and b keep their order relative to each other.
        Assert.Equal(new[] { "c", "a", "b" }, root.Children.Select(c => c.name));
    }
}
