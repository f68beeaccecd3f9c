/*
 * Checks a pool that keeps a requested number of copies of one template shown under a parent,
 * hiding surplus copies instead of destroying them. Tests call EnsureCount or DeactivateAll and
 * compare Active, the items' active flags and the parent's child count, which shows whether a copy
 * was reused or newly made.
 */
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.Pools;

public sealed class ObjectPoolTests : FrameTestBase
{
    private readonly Transform _list;
    private readonly Item _template;

    public ObjectPoolTests()
    {
        _list = new GameObject("list").transform;
        _template = new GameObject("row").AddComponent<Item>();
    }

    [Fact]
    public void ShrinkingHidesFromTheEndAndGrowingReusesTheLastHidden()
    {
        var pool = new ObjectPool<Item>(_template, _list);

        pool.EnsureCount(3);
        // References are kept because the hidden items leave Active after the next call.
        var (first, second, third) = (pool.Active[0], pool.Active[1], pool.Active[2]);
        pool.EnsureCount(1);

        Assert.Equal(new[] { first }, pool.Active);
        Assert.False(second.gameObject.activeSelf);
        Assert.False(third.gameObject.activeSelf);

        pool.EnsureCount(2);

        // Second was hidden last, so it comes back first.
        Assert.Equal(new[] { first, second }, pool.Active);
        Assert.True(second.gameObject.activeSelf);
        Assert.False(third.gameObject.activeSelf);
        // Still three children after growing again, so no fourth copy was made.
        Assert.Equal(3, _list.childCount);
    }

    [Fact]
    public void NewItemsAreCopiesOfTheTemplateUnderTheParent()
    {
        // Set before any copy exists, so each copy can be checked for it.
        _template.text = "row";
        var pool = new ObjectPool<Item>(_template, _list);

        pool.EnsureCount(2);

        Assert.All(pool.Active, i =>
        {
            Assert.NotSame(_template, i);
            Assert.Equal("row", i.text);
            Assert.Same(_list, i.transform.parent);
            Assert.True(i.gameObject.activeSelf);
        });
    }

    [Fact]
    public void DeactivateAllHidesEveryItemAndKeepsThemForReuse()
    {
        var pool = new ObjectPool<Item>(_template, _list);
        pool.EnsureCount(2);
        // Copied to an array so the items can still be checked once Active is empty.
        var items = pool.Active.ToArray();

        pool.DeactivateAll();
        Assert.Empty(pool.Active);
        Assert.All(items, i => Assert.False(i.gameObject.activeSelf));

        pool.EnsureCount(2);
        // The last item hidden returns first, so the order comes back reversed.
        Assert.Equal(items.Reverse(), pool.Active);
        Assert.Equal(2, _list.childCount);
    }

    public sealed class Item : MonoBehaviour
    {
        public string text = "";
    }
}
