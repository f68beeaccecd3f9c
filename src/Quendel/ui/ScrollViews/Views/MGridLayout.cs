/*
 * Lays the rects of its items out by hand, fitting a set number of cells across one axis of the
 * container and adding lines along the other. AddItem and RemoveItem change the list and then call
 * Recalculate, which anchors the content, derives the cell size from the container, sizes the
 * content for its lines and places each enabled item. Code that changes a public field, or the
 * gridEnabled of an item, has to call Recalculate itself, as nothing here watches for it.
 */
namespace ScrollViews.Views;

/// <summary>A grid that fits <see cref="fitCount"/> cells across its container and grows its content by whole lines.</summary>
public class MGridLayout : MonoBehaviour
{
    public Axis2D axis = Axis2D.Horizontal;
    public GridFillType fillType = GridFillType.FitCount;
    public int fitCount = 6;
    public bool setAxisBSize;
    public float axisBSize = 50f;
    public Vector2 spacing = new(5f, 5f);

    /// <summary>(start x, start y, end x, end y).</summary>
    public Vector4 padding = new(5f, 5f, 5f, 5f);

    public Vector2 anchor = new(0f, 1f);
    public Vector2Int axisDir = new(1, -1);
    public RectTransform? containerRectT;
    public RectTransform? contentRectT;
    public readonly List<IGridElement> items = new();

    /// <summary>Lines of cells laid out by the last <see cref="Recalculate"/>.</summary>
    public int LineCount { get; private set; }

    public void AddItem(IGridElement item)
    {
        items.Add(item);
        var rt = item.rectTRef;
        rt.SetParent(contentRectT, false);
        // A provisional spot: Recalculate overwrites it for an enabled item, but it stays when the
        // layout is skipped or the fill type is FixedSize.
        rt.anchoredPosition = new Vector2(items.Count * 50f, 0f);
        rt.localScale = Vector3.One;
        Recalculate();
    }

    public void RemoveItem(IGridElement item)
    {
        if (!items.Remove(item)) return;
        item.rectTRef.SetParent(null, false);
        Recalculate();
    }

    public void Recalculate()
    {
        if (items.Count == 0) return;
        if (axisDir.x == 0 || axisDir.y == 0) Log.Error("axisDir.xy can't be equal zero!");
        if (fitCount < 1)
        {
            Log.Warning($"[MGridLayout] fitCount {fitCount} is below 1, using 1.");
            fitCount = 1;
        }

        if (contentRectT is null || containerRectT is null)
        {
            Log.Warning("[MGridLayout] Container or content is missing, layout skipped.");
            return;
        }

        AnchorContent(contentRectT);
        // FixedSize gets the content anchored and nothing more; cell sizes, positions and
        // LineCount stay as they were.
        if (fillType == GridFillType.FixedSize) return;

        // Index 0 is x and 1 is y, so the same arithmetic serves both axes: a is the axis the
        // cells are fitted across, b the one the lines grow along.
        var a = axis == Axis2D.Horizontal ? 0 : 1;
        var b = 1 - a;
        var dir = new Vector2(axisDir.x, axisDir.y);
        var padStart = new Vector2(padding.X, padding.Y);
        var padEnd = new Vector2(padding.Z, padding.W);
        var container = containerRectT.rect.size;

        var cell = Vector2.Zero;
        // A container 335 wide with paddings of 5, spacing of 5 and 6 cells gives (335 - 5 - 5 -
        // 25) / 6 = 50 per cell.
        cell[a] = (container[a] - padStart[a] - padEnd[a] - spacing[a] * (fitCount - 1)) / fitCount;
        cell[b] = setAxisBSize ? axisBSize : cell[a];

        var enabled = 0;
        foreach (var item in items)
            if (item.gridEnabled) enabled++;
        // Integer division rounded up: 13 enabled items at 6 per line give 18 / 6 = 3 lines.
        var lines = (enabled + fitCount - 1) / fitCount;
        LineCount = lines;

        // The a component stays zero because the content is stretched along that axis, where
        // sizeDelta is added to the parent's size.
        var contentSize = Vector2.Zero;
        contentSize[b] = cell[b] * lines + padStart[b] + padEnd[b] + spacing[b] * (lines - 1);
        contentRectT.sizeDelta = contentSize;

        // The first item's pivot serves for the whole grid, so the items need to share one pivot.
        var pivot = items[0] is { } first ? first.rectTRef.pivot : new Vector2(0.5f, 0.5f);
        var k = 0;
        foreach (var item in items)
        {
            // Skipped before k advances, so disabled items leave no gap.
            if (!item.gridEnabled) continue;
            var cellIndex = new Vector2(k % fitCount, k / fitCount);
            var indexOnA = cellIndex.X;
            var indexOnB = cellIndex.Y;
            var position = Vector2.Zero;
            position[a] = padStart[a] * dir[a] + dir[a] * (cell[a] * (pivot[a] + indexOnA) + spacing[a] * indexOnA);
            position[b] = padStart[b] * dir[b] + dir[b] * (cell[b] * (pivot[b] + indexOnB) + spacing[b] * indexOnB);
            var rt = item.rectTRef;
            rt.anchorMin = anchor;
            rt.anchorMax = anchor;
            rt.anchoredPosition = position;
            rt.sizeDelta = cell;
            k++;
        }
    }

    private void AnchorContent(RectTransform content)
    {
        if (axis == Axis2D.Horizontal)
        {
            var bottom = axisDir.y == 1;
            content.anchorMin = new Vector2(0f, bottom ? 0f : 1f);
            content.anchorMax = new Vector2(1f, bottom ? 0f : 1f);
            content.pivot = new Vector2(0.5f, bottom ? 0f : 1f);
        }
        else
        {
            var left = axisDir.x == 1;
            content.anchorMin = new Vector2(left ? 0f : 1f, 0f);
            content.anchorMax = new Vector2(left ? 0f : 1f, 1f);
            content.pivot = new Vector2(left ? 0f : 1f, 0.5f);
        }

        // With the anchors set, zero offsets make the content fill the stretched axis and collapse
        // on the other until Recalculate sizes it.
        content.offsetMin = Vector2.Zero;
        content.offsetMax = Vector2.Zero;
    }
}
