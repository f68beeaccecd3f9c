using Color = Zorodes.Engine.Rendering.Color;

namespace Buttons;

/// <summary>
/// The rest colours of a control's graphics and the tinting that multiplies them. A colour a screen gives a graphic
/// directly (a builder colouring its buttons after making them, a drawer recolouring a row) becomes its rest colour,
/// so a press or a disable never puts back the colour the graphic had when the control woke up.
/// </summary>
public sealed class ButtonTint
{
    public readonly Dictionary<Graphic, Color> startColors = new();
    public readonly List<Graphic> allGraphics = new();

    // What each graphic was last given here; anything else it shows was set from outside.
    private readonly Dictionary<Graphic, Color> _written = new();

    public bool IsCached { get; private set; }

    /// <summary>Records every graphic under <paramref name="root"/>, leaving out marked subtrees when asked.</summary>
    public void Cache(GameObject root, bool honourIgnoreMarkers)
    {
        IsCached = true;
        startColors.Clear();
        allGraphics.Clear();
        _written.Clear();
        foreach (var g in root.GetComponentsInChildren<Graphic>(true))
        {
            if (honourIgnoreMarkers && IsIgnored(g.transform, root.transform)) continue;
            allGraphics.Add(g);
            startColors[g] = _written[g] = g.color;
        }
    }

    /// <summary>The first component under <paramref name="root"/> whose own objects are switched on, even mid-activation.</summary>
    public static T? FirstActive<T>(GameObject root) where T : Component
    {
        foreach (var c in root.GetComponentsInChildren<T>(true))
        {
            var on = true;
            for (var cur = c.transform; cur is not null && cur != root.transform; cur = cur.parent)
                on &= cur.gameObject.activeSelf;
            if (on) return c;
        }
        return null;
    }

    private static bool IsIgnored(Transform t, Transform root)
    {
        if (t.GetComponent<IgnoreParentGraphics>() is not null) return true;
        for (var cur = t.parent; cur is not null && cur != root; cur = cur.parent)
        {
            if (cur.GetComponent<IgnoreParentGraphics>() is not null) return true;
        }
        return false;
    }

    public void Apply(Color tint)
    {
        foreach (var g in allGraphics)
        {
            if (!g.IsAlive()) continue;
            if (_written.TryGetValue(g, out var written) && g.color != written) startColors[g] = g.color;
            g.color = _written[g] = startColors[g] * tint;
        }
    }

    public void SetRest(Graphic g, Color c)
    {
        g.color = _written[g] = c;
        startColors[g] = c;
        if (!allGraphics.Contains(g)) allGraphics.Add(g);
    }
}
