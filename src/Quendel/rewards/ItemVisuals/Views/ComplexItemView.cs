/*
 * Both Show overloads reduce their source to a count and a function that builds the parameters of
 * cell i, and Fill draws them. Cells come from a pool created on the first fill and reused
 * afterwards. The transform list is rebuilt on each fill and emptied by Hide, so subclasses can
 * position cells once the base Show returns.
 */
namespace ItemVisuals.Views;

/// <summary>A grid of pooled item cells: a lootbox's contents with their chances, or any list of items.</summary>
public class ComplexItemView : MonoBehaviour
{
    public ItemFlexView? _cellTemplate;

    private ObjectPool<ItemFlexView>? _pool;
    private readonly List<Transform> _itemTransforms = new();

    /// <summary>The transforms of the active cells, in order.</summary>
    public IReadOnlyList<Transform> ItemTransforms => _itemTransforms;

    public virtual void Show(LootboxVisual? box)
    {
        if (box is null)
        {
            Log.Error("ArgumentNullException(box");
            return;
        }
        // Chances pair with items by index; with three items and two chances, the third cell gets
        // 0.
        Fill(box.items.Count, i => new ItemFlexViewParams { Item = box.items[i], DropChance = i < box.chances.Count ? box.chances[i] : 0 });
    }

    public virtual void Show(List<ItemCommonVisualData?>? items)
    {
        if (items is null)
        {
            Log.Error("ArgumentNullException(items");
            return;
        }
        Fill(items.Count, i => new ItemFlexViewParams { Item = items[i] });
    }

    public virtual void Hide()
    {
        _pool?.DeactivateAll();
        _itemTransforms.Clear();
        gameObject.SetActive(false);
    }

    private void Fill(int count, Func<int, ItemFlexViewParams> cell)
    {
        gameObject.SetActive(true);
        if (_cellTemplate is null)
        {
            Log.Error($"[ComplexItemView] {name} has no cell template");
            return;
        }
        _pool ??= new ObjectPool<ItemFlexView>(_cellTemplate, transform);
        // Must run before the active cells are read: the loop calls cell(i) for each one, and that
        // indexes the source list.
        _pool.EnsureCount(count);
        _itemTransforms.Clear();
        var active = _pool.Active;
        for (var i = 0; i < active.Count; i++)
        {
            active[i].Show(cell(i));
            _itemTransforms.Add(active[i].transform);
        }
    }
}
