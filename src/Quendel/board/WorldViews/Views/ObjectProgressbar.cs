/*
 * Draws a value as a row of segments that is rebuilt from the pool instead of recoloured. SetValue
 * turns the value into a count through FillFor and redraws only when that count changes, while
 * SetBackgroundColor redraws with the remembered count.
 */
namespace WorldViews.Views;

/// <summary>A row of pooled segments, the first N in the fill colour; a kiosk shows its goods stock with it.</summary>
public class ObjectProgressbar : MonoBehaviour
{
    public PoolObject? segmentPrefab;
    public Color fillColor = Color.FromHex("#35C46A");
    public Color bgColor = Color.FromHex("#2A3147");
    public Transform? rootT;
    public int segmentCount = 10;
    public float segmentOffset = 0.25f;
    public List<PoolObject> segments = new();
    private int oldFillCount;

    public int FillCount => oldFillCount;

    /// <summary>How many segments a value lights: any positive value lights at least one.</summary>
    public static int FillFor(float value, int segmentCount)
    {
        // The cast truncates: with 10 segments 0.57 lights 5 and 0.99 lights 9, while 0.04 gives 0
        // and is raised to 1 below.
        var fill = (int)(Math.Clamp(value, 0f, 1f) * segmentCount);
        return fill == 0 && value > 0f ? 1 : fill;
    }

    public void SetValue(float value)
    {
        var fill = FillFor(value, segmentCount);
        if (fill != oldFillCount) Redraw(fill);
    }

    public void SetBackgroundColor(Color color)
    {
        bgColor = color;
        Redraw(oldFillCount);
    }

    private void Redraw(int fill)
    {
        foreach (var s in segments)
            if (s.IsAlive()) s.Push();
        segments.Clear();
        if (segmentPrefab is null || rootT is null)
        {
            Log.Error($"[ObjectProgressbar] '{name}' has no segment template or root; nothing drawn");
            // Recorded even though nothing was drawn, so repeating the same value does not log
            // again.
            oldFillCount = fill;
            return;
        }
        var type = segmentPrefab.GetPoolObjectType();
        var subtype = segmentPrefab.GetPoolObjectSubtype();
        var right = rootT.right;
        for (var i = 0; i < segmentCount; i++)
        {
            var segment = Pool.Get(type, subtype, rootT);
            if (segment is null) break;
            // Centres the row on the root: 10 segments 0.25 apart run from -1.125 to +1.125 along
            // its right axis.
            segment.transform.position = rootT.position + right * (segmentOffset * (1 - segmentCount) / 2f + segmentOffset * i);
            var sprite = segment.GetComponent<SpriteRenderer>();
            if (sprite is not null) sprite.color = i < fill ? fillColor : bgColor;
            segments.Add(segment);
        }
        oldFillCount = fill;
    }
}
