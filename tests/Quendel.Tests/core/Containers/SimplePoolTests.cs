/*
 * Checks how a component pool hands out, takes back and replaces copies of a template. Each test
 * builds its own pool from the shared template and looks at the children of the parent transform
 * to see which instances are waiting. Get must activate what it returns, and Return must
 * deactivate it and move it under the parent if the pool has one.
 */
using Containers;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.Containers;

public sealed class SimplePoolTests : FrameTestBase
{
    private sealed class Chip : MonoBehaviour
    {
        public int value;
    }

    private readonly Chip _template;
    private readonly Transform _parent = new GameObject("pool root").transform;

    public SimplePoolTests()
    {
        _template = new GameObject("chip").AddComponent<Chip>();
        // A value other than the default shows that pooled instances are copies of this template.
        _template.value = 7;
    }

    [Fact]
    public void PrefilledInstancesComeFirstOldestFirstThenNewOnes()
    {
        var pool = new SimplePool<Chip>(_template, _parent, 3);
        // The list is taken before the first Get, because instances made later land under the same
        // parent.
        var waiting = _parent.Children.Select(t => t.gameObject.GetComponent<Chip>()!).ToList();

        // Five requests against three prefilled instances force two new ones.
        var handedOut = Enumerable.Range(0, 5).Select(_ => pool.Get()).ToList();

        Assert.Equal(3, waiting.Count);
        Assert.Equal(waiting, handedOut.Take(3));
        Assert.DoesNotContain(handedOut[3], waiting);
        Assert.NotSame(handedOut[3], handedOut[4]);
        Assert.All(handedOut, c => Assert.True(c.gameObject.activeSelf));
        Assert.All(handedOut, c => Assert.Equal(7, c.value));
        Assert.All(handedOut, c => Assert.Same(_parent, c.transform.parent));
    }

    [Fact]
    public void ReturnedInstanceWaitsInactiveUnderTheParentAndIsReusedFirst()
    {
        var pool = new SimplePool<Chip>(_template, _parent, 0);
        var loose = pool.Get();
        // Detached on purpose, so that only Return can put it back under the parent.
        loose.transform.SetParent(null);

        pool.Return(loose);

        Assert.False(loose.gameObject.activeSelf);
        Assert.Same(_parent, loose.transform.parent);
        Assert.Same(loose, pool.Get());
        Assert.True(loose.gameObject.activeSelf);
    }

    [Fact]
    public void PoolWithoutParentLeavesReturnedInstancesWhereTheyAre()
    {
        var pool = new SimplePool<Chip>(_template, null, 1);
        var chip = pool.Get();
        chip.transform.SetParent(_parent);

        pool.Return(chip);

        Assert.Same(_parent, chip.transform.parent);
        Assert.False(chip.gameObject.activeSelf);
    }

    [Fact]
    public void DestroyedWaitingInstanceIsSkipped()
    {
        var pool = new SimplePool<Chip>(_template, _parent, 2);
        var first = _parent.Children[0].gameObject;
        EngineObject.Destroy(first);
        // The frame lets the destruction take effect before the pool is asked again.
        Frame();

        var chip = pool.Get();

        Assert.False(chip.IsDestroyed);
        Assert.NotSame(first, chip.gameObject);
    }
}
