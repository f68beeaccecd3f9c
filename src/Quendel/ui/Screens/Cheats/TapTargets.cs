namespace Screens.Cheats;

/// <summary>
/// Finds the control a tester means by a label or a path: the visible, interactable controls whose drawn text, name or
/// hierarchy path matches, topmost first, each with what a tap at its centre reaches first.
/// </summary>
public static class TapTargets
{
    /// <summary>A control on screen and what a finger at its centre would touch.</summary>
    public readonly record struct Target(Component Control, Vector2 Center, GameObject? Hit)
    {
        /// <summary>Whether the tap at the centre reaches the control (or a part of it) first.</summary>
        public bool Reachable => Owns(Control.gameObject, Hit);
    }

    /// <summary>The matching controls, reachable ones first, then by the order their canvases draw in (topmost first).</summary>
    public static List<Target> Find(string labelOrPath) => Find(labelOrPath, Controls());

    /// <summary>As <see cref="Find(string)"/>, among <paramref name="controls"/> (a part of <see cref="Controls"/>, in its order).</summary>
    public static List<Target> Find(string labelOrPath, IReadOnlyList<Component> controls)
    {
        var key = Normalize(labelOrPath);
        var found = new List<(Target Target, int Order, int Index)>();
        if (key.Length == 0) return new List<Target>();
        for (var i = 0; i < controls.Count; i++)
        {
            var control = controls[i];
            if (!Matches(control, key)) continue;
            var center = RectTransformUtility.GetScreenRect((RectTransform)control.transform).center;
            found.Add((new Target(control, center, TopmostAt(center)), OrderOf(control), i));
        }
        // A card lists its buttons' labels among its own; the control that draws the label is the one meant.
        found.RemoveAll(f => found.Exists(inner => !ReferenceEquals(inner.Target.Control, f.Target.Control)
            && Owns(f.Target.Control.gameObject, inner.Target.Control.gameObject)));
        found.Sort(static (a, b) =>
        {
            var c = b.Target.Reachable.CompareTo(a.Target.Reachable);
            if (c == 0) c = b.Order.CompareTo(a.Order);
            return c != 0 ? c : a.Index.CompareTo(b.Index);
        });
        return found.ConvertAll(static f => f.Target);
    }

    /// <summary>Every visible control that takes a tap now: interactable selectables and other click handlers, in hierarchy order.</summary>
    public static List<Component> Controls() => Controls(EngineObject.FindObjectsOfType<Component>());

    /// <summary>
    /// As <see cref="Controls()"/>, among <paramref name="shown"/>: every component of the active objects, in hierarchy
    /// order, for a caller that walks the scene once for several questions.
    /// </summary>
    public static List<Component> Controls(IReadOnlyList<Component> shown)
    {
        var seen = new HashSet<GameObject>();
        var list = new List<Component>();
        foreach (var c in shown)
        {
            // A text's click handler only serves its links.
            if (c is not IPointerClickHandler || c is Text || !IsLive(c) || !seen.Add(c.gameObject)) continue;
            list.Add(c);
        }
        foreach (var c in shown)
            if (c is Selectable selectable && IsLive(selectable) && seen.Add(selectable.gameObject)) list.Add(selectable);
        return list;
    }

    /// <summary>The labels a control shows, as drawn (markup removed; an inline icon, which nobody can type, left out).</summary>
    public static IEnumerable<string> LabelsOf(Component control)
    {
        foreach (var text in control.gameObject.GetComponentsInChildren<Text>())
            if (text.isActiveAndEnabled && Normalize(text.parsedText.Replace(ParsedText.SpriteChar, ' ')) is { Length: > 0 } label) yield return label;
    }

    public static string PathOf(GameObject? go)
    {
        if (go is null) return "nothing";
        var path = go.name;
        for (var t = go.transform.parent; t is not null; t = t.parent) path = t.name + "/" + path;
        return path;
    }

    public static bool Owns(GameObject control, GameObject? hit)
    {
        for (var t = hit?.transform; t is not null; t = t.parent)
            if (ReferenceEquals(t.gameObject, control)) return true;
        return false;
    }

    private static GameObject? TopmostAt(Vector2 center) => PlaceHolders.Cheats.PlaceHolderCheats.TopmostAt(center);

    /// <summary>Whether a control takes a tap now: shown, enabled, interactable and reachable by rays.</summary>
    public static bool IsLive(Component c) =>
        c.gameObject.activeInHierarchy && c.transform is RectTransform && (c is not Behaviour b || b.enabled)
        && (c is not Selectable s || s.IsInteractable()) && c is not Buttons.MButton { interactable: false } && TakesRays(c)
        && GroupsAllow(c);

    // A group that lets rays through or is not interactable (the HUD while the hero walks) takes no tap for its controls.
    private static bool GroupsAllow(Component c)
    {
        for (var t = c.transform; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<CanvasGroup>() is not { } g) continue;
            if (!g.blocksRaycasts || !g.interactable) return false;
            if (g.ignoreParentGroups) return true;
        }
        return true;
    }

    // Something a ray can hit: without a raycast target of its own or inside, no finger reaches it.
    private static bool TakesRays(Component c)
    {
        foreach (var g in c.gameObject.GetComponentsInChildren<Graphic>())
            if (g.isActiveAndEnabled && g.raycastTarget) return true;
        return false;
    }

    private static bool Matches(Component control, string key)
    {
        var path = PathOf(control.gameObject);
        if (string.Equals(control.name, key, StringComparison.OrdinalIgnoreCase)
            || string.Equals(path, key, StringComparison.OrdinalIgnoreCase)
            || path.EndsWith("/" + key, StringComparison.OrdinalIgnoreCase)) return true;
        foreach (var label in LabelsOf(control))
            if (string.Equals(label, key, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    private static int OrderOf(Component control)
    {
        for (var t = control.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } canvas) return canvas.renderOrder;
        return int.MinValue;
    }

    // Labels wrap and carry layout spaces; the tester types them on one line.
    private static string Normalize(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
}
