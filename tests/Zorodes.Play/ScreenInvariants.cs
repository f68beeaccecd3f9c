using System.Numerics;
using System.Text.RegularExpressions;
using Screens.Cheats;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Zorodes.Play;

/// <summary>
/// What must hold on screen after any step of any flow, at any window size: the HUD drawn at the canvas scale; every
/// control of the topmost screen inside the window and reached by a tap at its centre; one modal at most taking
/// input, on top; no visible text with markup or format holes; no label spilling out of its frame.
/// </summary>
public static partial class ScreenInvariants
{
    [GeneratedRegex(@"<\/?(sprite|color|size|link|b|i|u|s|br|nobr|align)\b|\{\d+(:[^}]*)?\}|#[^#\s]+#|#\d")]
    public static partial Regex RawText();

    /// <summary>Fails with every broken invariant, prefixed with <paramref name="step"/>.</summary>
    public static void Check(BootedGame boot, string step = "")
    {
        var faults = Faults();
        PlayFailedException.Unless(faults.Count == 0, (step.Length > 0 ? step + ": " : "") + string.Join("\n", faults));
    }

    public static List<string> Faults()
    {
        var faults = new List<string>();
        // One walk of the scene serves every check below: a play checks after each of its steps, and each walk visits
        // every object of the board.
        var shown = EngineObject.FindObjectsOfType<Component>();
        var controls = TapTargets.Controls(shown);
        HudScale(faults);
        TopmostControls(faults, shown, controls);
        OneModal(faults, controls);
        Texts(faults, shown);
        return faults;
    }

    private static void HudScale(List<string> faults)
    {
        if (GameUI.inst?.rootCanvasGroup is not { } group || !group.gameObject.activeInHierarchy) return;
        if (group.GetComponent<Canvas>() is not { } canvas) return;
        var scale = group.transform.lossyScale.X;
        if (MathF.Abs(scale - canvas.scaleFactor) > 1e-3f) faults.Add($"the HUD root's scale {scale} is not the canvas scale {canvas.scaleFactor}");
    }

    /// <summary>The controls of the topmost entry that takes input, or of the HUD when nothing is open.</summary>
    private static void TopmostControls(List<string> faults, List<Component> shown, List<Component> controls)
    {
        var top = UIStack.Topmost() as Component;
        // A screen's opening pop overshoots its size for a moment; it is checked once it stands.
        if (top is UIScreen { container.state: UIContainerState.Showing }) return;
        // A card's window flies in from the tapped card; it is checked where it lands.
        if (top is global::ZorodeWindow.Views.ZorodeWindowView { IsFlyingIn: true }) return;
        // A screen on its way out still holds the taps until its closing animation ends; what it uncovers is checked then.
        if (shown.OfType<UIScreen>().Any(static s => s.container is { state: UIContainerState.Closing } && s.rootIsActive)) return;
        var root = top?.transform ?? GameUI.inst?.mapRootT;
        if (root is null || !root.gameObject.activeInHierarchy) return;
        var window = new Rect(-1f, -1f, Screen.width + 2f, Screen.height + 2f);
        foreach (var control in controls)
        {
            if (!IsUnder(control.transform, root) || Clipped(control)) continue;
            var rect = RectTransformUtility.GetScreenRect((RectTransform)control.transform);
            if (rect.width <= 0f || rect.height <= 0f) continue;
            // A backdrop or tap area fills the window under the content; the content's own controls are checked.
            if (rect.width * rect.height >= 0.9f * Screen.width * Screen.height) continue;
            var path = TapTargets.PathOf(control.gameObject);
            if ((!window.Contains(new Vector2(rect.xMin, rect.yMin)) || !window.Contains(new Vector2(rect.xMax, rect.yMax))) && !Popping(control.transform))
            {
                faults.Add($"{path} at {rect} leaves the {Screen.width} x {Screen.height} window");
                continue;
            }
            var hit = PlaceHolders.Cheats.PlaceHolderCheats.TopmostAt(rect.center);
            if (!TapTargets.Owns(control.gameObject, hit)) faults.Add($"a tap on {path} lands on {TapTargets.PathOf(hit)}");
        }
    }

    /// <summary>Modal entries under the topmost one must not take a tap: none of their controls is reachable.</summary>
    private static void OneModal(List<string> faults, List<Component> controls)
    {
        var open = UIStack.OpenEntries().Where(static e => e.TakesInput && e.LayerOrder >= UILayers.Popups && e.Stacked).ToList();
        var top = UIStack.Topmost();
        foreach (var entry in open)
        {
            if (ReferenceEquals(entry, top) || entry is not Component c) continue;
            foreach (var control in controls)
            {
                if (!IsUnder(control.transform, c.transform)) continue;
                var center = RectTransformUtility.GetScreenRect((RectTransform)control.transform).center;
                if (TapTargets.Owns(control.gameObject, PlaceHolders.Cheats.PlaceHolderCheats.TopmostAt(center)))
                    faults.Add($"{TapTargets.PathOf(control.gameObject)} takes taps under the topmost {(top as Component)?.name ?? "nothing"}");
            }
        }
    }

    private static void Texts(List<string> faults, List<Component> shown)
    {
        foreach (var text in DrawnTextRecorder.Frame())
            if (RawText().IsMatch(text)) faults.Add($"raw text on screen: '{text}'");
        foreach (var label in shown.OfType<Text>())
        {
            if (!label.isActiveAndEnabled || label.parsedText.Trim().Length == 0 || !Shown(label)) continue;
            if (label.overflowMode == TextOverflowModes.Overflow && label.isTextOverflowing)
                faults.Add($"'{label.parsedText}' overflows {TapTargets.PathOf(label.gameObject)}");
        }
    }

    private static bool Shown(Graphic g)
    {
        if (g.color.a <= 0.01f) return false;
        for (var t = g.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<CanvasGroup>() is { alpha: <= 0.01f }) return false;
        return true;
    }

    // A control scrolled out of its viewport is not on screen.
    private static bool Clipped(Component control)
    {
        var center = RectTransformUtility.GetScreenRect((RectTransform)control.transform).center;
        for (var t = control.transform.parent; t is not null; t = t.parent)
            if ((t.gameObject.GetComponent<RectMask2D>() is not null || t.gameObject.GetComponent<Mask>() is not null)
                && !RectTransformUtility.RectangleContainsScreenPoint((RectTransform)t, center)) return true;
        return false;
    }

    // A pop-in overshoots its size for a moment (the popups' bounce); its bounds are checked once it stands.
    private static bool Popping(Transform t)
    {
        for (var p = t; p is not null && p.gameObject.GetComponent<Canvas>() is null; p = p.parent)
            if (p.localScale.X > 1.001f) return true;
        return false;
    }

    private static bool IsUnder(Transform t, Transform root)
    {
        for (var p = t; p is not null; p = p.parent)
            if (ReferenceEquals(p, root)) return true;
        return false;
    }
}
