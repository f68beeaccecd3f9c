/*
 * Runs a five-a-side fight at a portrait and a landscape window size and, after each frame, turns
 * the active fight popups into window rectangles. These are held against the window edges, the
 * health displays and one another, using Shared and Area from the base class. The rectangles have
 * a top-left origin, so screen points are flipped against Screen.height before any comparison.
 * Violations are gathered with their frame number and asserted only after the loop, so one failing
 * run lists them all.
 */
using System.Numerics;
using Fight.Implementations;
using WorldViews.Views;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Physics;

namespace Quendel.Tests.Battle;

/// <summary>The damage numbers and word badges over a running battle, frame by frame, as they would be drawn.</summary>
public sealed class FightLabelsBootTests : DrawnFightTest
{
    // A digit or sign of the label font is a little over half as wide as the font is tall.
    private const float GlyphWidth = 0.6f;
    // Labels may brush each other, not cover each other.
    private const float MaxSharedArea = 0.15f;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Every_label_stays_inside_the_window_clear_of_the_others_and_off_the_health_figures(int width, int height)
    {
        var manager = StartFight(width, height, 5, 5, 1);
        var ended = false;
        manager.FightEnded += _ => ended = true;

        var seen = 0;
        var outside = new List<string>();
        var covered = new List<string>();
        var overHealth = new List<string>();
        for (var frame = 0; frame < 60 * 40 && !ended; frame++)
        {
            Frames(1);
            var camera = manager.fightCamera!;
            // Popups for which Readable returns null, such as those still growing or almost faded,
            // drop out here and are neither counted nor compared.
            var labels = Pool.Instance!.ActiveObjects.OfType<WorldPopup>()
                .Where(static p => p.poolObjectSubtype == global::WorldViews.Implementations.WorldViewTemplates.FightPopup && p.gameObject.activeSelf)
                .Select(p => (popup: p, rect: Readable(p, camera))).Where(static l => l.rect is not null).Select(static l => (l.popup, rect: l.rect!.Value)).ToList();
            // Counts label frames, not labels: one popup readable for 30 frames adds 30. The total
            // guards the empty-list assertions below, which a battle without labels would
            // otherwise pass.
            seen += labels.Count;
            foreach (var (popup, rect) in labels)
                if (rect.xMin < 0f || rect.yMin < 0f || rect.xMax > width || rect.yMax > height) outside.Add($"{frame}: {Name(popup)} at {rect}");
            var figures = HealthFigures(manager, camera);
            // The overlap is measured against the label's own area, so a small number on a wide
            // bar is still caught: a label of 400 square pixels may cover at most 60.
            foreach (var (popup, rect) in labels)
            foreach (var (figure, box) in figures)
                if (Shared(rect, box) > MaxSharedArea * Area(rect)) overHealth.Add($"{frame}: {Name(popup)} over {figure}");
            for (var a = 0; a < labels.Count; a++)
            for (var b = a + 1; b < labels.Count; b++)
            {
                // Taking the smaller of the two areas catches a short number hidden under a large
                // badge, and requiring it to be above zero keeps the division in the message
                // valid.
                var shared = Shared(labels[a].rect, labels[b].rect);
                var smaller = MathF.Min(Area(labels[a].rect), Area(labels[b].rect));
                if (smaller > 0f && shared > MaxSharedArea * smaller) covered.Add($"{frame}: {Name(labels[a].popup)} and {Name(labels[b].popup)}, {shared / smaller:P0}");
            }
        }

        Assert.True(seen > 100, $"only {seen} label frames");
        Assert.Empty(outside);
        Assert.Empty(covered);
        Assert.Empty(overHealth);
    }

    /// <summary>Where health is read, in window pixels (top-left origin): the standing fighters' bars and both sides' bars and figures at the top.</summary>
    private static List<(string, Rect)> HealthFigures(FightManager manager, Camera camera)
    {
        var figures = new List<(string, Rect)>();
        foreach (var f in manager.fighters)
            if (f.healthBar is { bgRend: { } bar } health && health.gameObject.activeInHierarchy) figures.Add((f.name + "'s bar", Painted(camera, bar.bounds)));
        if (global::FightHud.Views.FightUIView.Current is { } hud)
            foreach (var figure in (Zorodes.Engine.UI.Graphic?[])[hud.heroHealthBar, hud.enemyHealthBar, hud.heroHealthText, hud.enemyHealthText])
                if (figure is { } shown && shown.gameObject.activeInHierarchy)
                {
                    // The rectangle is measured from the bottom edge, so its upper edge becomes
                    // the new y: in a window 960 high, 900 to 940 turns into a top of 20 and a
                    // height of 40.
                    var r = Zorodes.Engine.UI.RectTransformUtility.GetScreenRect(shown.rectTransform);
                    figures.Add((shown.name, new Rect(r.x, Screen.height - r.yMax, r.width, r.height)));
                }
        return figures;
    }

    /// <summary>
    /// Projects all eight corners and keeps the extremes, since under a tilted camera any corner of
    /// the box may be the outermost on screen.
    /// </summary>
    private static Rect Painted(Camera camera, Bounds b)
    {
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        foreach (var corner in Corners(b))
        {
            var s = camera.WorldToScreenPoint(corner);
            var y = Screen.height - s.Y;
            (xMin, xMax, yMin, yMax) = (MathF.Min(xMin, s.X), MathF.Max(xMax, s.X), MathF.Min(yMin, y), MathF.Max(yMax, y));
        }
        return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }

    private static string Name(WorldPopup popup) => popup.text is { enabled: true } t ? "'" + t.text + "'" : popup.image?.sprite?.name ?? "?";

    /// <summary>The label's box in window pixels (top-left origin) once it has grown and while it can be read.</summary>
    private static Rect? Readable(WorldPopup popup, Camera camera)
    {
        // Below half its final scale a popup counts as still growing: with scaleTo at 1.2 it is
        // skipped under 0.6.
        if (popup.transform.localScale.X < 0.5f * popup.scaleTo) return null;
        if (popup.text is { enabled: true } text && !string.IsNullOrEmpty(text.text))
        {
            if (text.color.a < 0.2f || !text.TryGetScreenPlacement(Screen.width, Screen.height, out var anchor, out var size)) return null;
            // The width is an estimate from the character count: "-20" at size 30 gives 0.6 * 30 *
            // 3 = 54. The pivot then places the box around the anchor; its y runs from the bottom,
            // hence 1 - pivot.Y.
            var w = GlyphWidth * size * text.text.Length;
            return new Rect(anchor.X - text.pivot.X * w, anchor.Y - (1f - text.pivot.Y) * size, w, size);
        }
        if (popup.image is { enabled: true, sprite: not null } image)
        {
            if (image.color.a < 0.2f) return null;
            return Painted(camera, image.bounds);
        }
        return null;
    }

    private static IEnumerable<Vector3> Corners(Bounds b)
    {
        // Each bit of i picks min or max on one axis: 5, binary 101, gives max X, min Y, max Z.
        for (var i = 0; i < 8; i++)
            yield return new Vector3((i & 1) == 0 ? b.min.X : b.max.X, (i & 2) == 0 ? b.min.Y : b.max.Y, (i & 4) == 0 ? b.min.Z : b.max.Z);
    }
}
