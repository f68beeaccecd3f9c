namespace Fight.Views;

/// <summary>
/// Places each new label of a battle where it covers none of the labels still floating, where its whole rise stays in
/// view and where it never passes over a health figure (the fighters' bars, the sides' health at the top). Every label
/// rises alike, so labels that start apart stay apart.
/// </summary>
public sealed class FightLabelSpread
{
    // Places around the fighter, in label widths and heights: above first, as labels rise, then to the sides.
    private static readonly Vector2[] Steps =
    [
        new(0f, 0f), new(0f, 1f), new(-1f, 0.5f), new(1f, 0.5f), new(0f, 2f), new(-1f, 1.5f), new(1f, 1.5f),
        new(-1f, -0.5f), new(1f, -0.5f), new(0f, -1f), new(0f, 3f), new(-2f, 1f), new(2f, 1f),
        new(-2f, -0.5f), new(2f, -0.5f), new(0f, -2f), new(-1f, -1.5f), new(1f, -1.5f), new(-2f, 2f), new(2f, 2f),
        new(0f, -3f), new(-2f, -1.5f), new(2f, -1.5f), new(-1f, 2.5f), new(1f, 2.5f), new(-1f, -2.5f), new(1f, -2.5f),
        new(-3f, 0.5f), new(3f, 0.5f), new(-3f, -0.5f), new(3f, -0.5f), new(0f, 4f), new(0f, -4f), new(-3f, 1.5f), new(3f, 1.5f),
    ];

    // Covering a health figure counts for this many times the area shared with another label: a number may brush
    // another number sooner than hide what is left of a fighter.
    private const float FigureWeight = 4f;

    /// <summary>Window pixels kept between two labels.</summary>
    public const float Gap = 6f;

    private readonly List<WorldPopup> _shown = new();

    // The floating labels' boxes, kept between calls: a battle shows a label on every hit.
    private Rect[] _boxes = new Rect[8];

    /// <summary>
    /// Moves a label that has just been shown to the first free place near where it started; its rise keeps off
    /// <paramref name="keepClear"/>, window boxes (y up) of what must stay readable.
    /// </summary>
    public void Place(WorldPopup label, IReadOnlyList<Rect>? keepClear = null)
    {
        _shown.RemoveAll(l => !l.IsAlive() || !l.gameObject.activeSelf || ReferenceEquals(l, label));
        if (label.ViewCamera is not { } camera)
        {
            _shown.Add(label);
            return;
        }
        var start = label.StartPosition;
        var half = label.HalfSize(camera, start, label.scaleTo);
        if (_boxes.Length < _shown.Count) Array.Resize(ref _boxes, Math.Max(_shown.Count, 2 * _boxes.Length));
        for (var i = 0; i < _shown.Count; i++)
        {
            var l = _shown[i];
            _boxes[i] = Box(camera, l.transform.position, l.HalfSize(camera, l.transform.position, l.scaleTo));
        }
        var origin = camera.WorldToScreenPoint(start);
        var best = start;
        var bestShared = float.MaxValue;
        foreach (var step in Steps)
        {
            var screen = new Vector3(origin.X + step.X * (2f * half.X + Gap), origin.Y + step.Y * (2f * half.Y + Gap), origin.Z);
            var place = RiseInView(label, camera, camera.ScreenToWorldPoint(screen), half);
            var box = Box(camera, place, half);
            var shared = Shared(_boxes, _shown.Count, box);
            if (keepClear is { Count: > 0 })
            {
                var end = Box(camera, place + Vector3.UnitY * label.moveTo, half);
                var path = Rect.MinMaxRect(MathF.Min(box.xMin, end.xMin), MathF.Min(box.yMin, end.yMin), MathF.Max(box.xMax, end.xMax), MathF.Max(box.yMax, end.yMax));
                for (var i = 0; i < keepClear.Count; i++) shared += FigureWeight * Shared(keepClear[i], path);
            }
            if (shared >= bestShared) continue;
            (best, bestShared) = (place, shared);
            if (shared <= 0f) break;
        }
        label.ShiftStart(best - start);
        _shown.Add(label);
    }

    // The start from which the label's box, from where it starts to where its rise ends, lies in the view.
    private static Vector3 RiseInView(WorldPopup label, Camera camera, Vector3 start, Vector2 half)
    {
        var rise = Vector3.UnitY * label.moveTo;
        var a = camera.WorldToScreenPoint(start);
        var b = camera.WorldToScreenPoint(start + rise);
        var path = new Vector2(half.X + MathF.Abs(b.X - a.X) / 2f, half.Y + MathF.Abs(b.Y - a.Y) / 2f);
        return label.InView(camera, start + rise / 2f, path) - rise / 2f;
    }

    private static Rect Box(Camera camera, Vector3 at, Vector2 half)
    {
        var s = camera.WorldToScreenPoint(at);
        return new Rect(s.X - half.X, s.Y - half.Y, 2f * half.X, 2f * half.Y);
    }

    // Summed in double, as the sum of many overlaps was always taken.
    private static float Shared(Rect[] boxes, int count, Rect box)
    {
        var sum = 0d;
        for (var i = 0; i < count; i++) sum += Shared(boxes[i], box);
        return (float)sum;
    }

    private static float Shared(Rect a, Rect b) =>
        MathF.Max(0f, MathF.Min(a.xMax, b.xMax) - MathF.Max(a.xMin, b.xMin)) * MathF.Max(0f, MathF.Min(a.yMax, b.yMax) - MathF.Max(a.yMin, b.yMin));
}
