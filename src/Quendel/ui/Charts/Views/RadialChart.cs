/*
 * Draws a pie by stacking filled discs: slice i is filled to (i + 1) / n and placed behind the
 * earlier ones, so only its last 1 / n shows. Each Draw discards the previous slices and markers
 * and builds new ones, keeping both lists in step so that index i means the same slice in each.
 * Markers are placed in world space from the root's corners, so the root needs its final size and
 * position before Draw is called.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Charts.Views;

/// <summary>A pie of equal slices made from one disc sprite, with a marker per slice for labels or icons.</summary>
public class RadialChart : MonoBehaviour
{
    /// <summary>
    /// Scratch space for GetWorldCorners, overwritten by each Draw. It is created lazily because a
    /// ThreadStatic initializer would run on one thread only and leave null on the others.
    /// </summary>
    [ThreadStatic] private static Vector3[]? _corners;
    private static Vector3[] Corners => _corners ??= new Vector3[4];

    public RectTransform? _rootT;
    public RectTransform? _segmentRootT;
    public List<Color> _segmentColors = new();
    public Sprite? _segmentSprite;
    /// <summary>
    /// Marker distance from the centre as a fraction of half the root's width: 0.7 on a root 200
    /// wide gives 70.
    /// </summary>
    public float _segmentRootOffset = 0.7f;

    public int _segmentCount;
    public readonly List<Image> _segments = new();
    public readonly List<RectTransform> _segmentRootTs = new();

    public List<RectTransform> GetSegmentRoots() => _segmentRootTs;

    public void Draw(int segmentCount)
    {
        _segmentCount = segmentCount;
        foreach (var segment in _segments) Discard(segment.gameObject);
        foreach (var root in _segmentRootTs) Discard(root.gameObject);
        _segments.Clear();
        _segmentRootTs.Clear();

        if (segmentCount < 0) Log.Warning($"[RadialChart] Segment count {segmentCount} is negative, drawing an empty chart.");
        // Zero is a valid way to clear the chart and passes without a warning; the old slices are
        // already gone by this point.
        if (segmentCount < 1) return;
        if (_rootT is null || _segmentRootT is null)
        {
            Log.Warning("[RadialChart] Root or segment root is missing, nothing drawn.");
            return;
        }

        if (_segmentColors.Count == 0) Log.Warning("[RadialChart] No segment colours, slices stay white.");

        _rootT.GetWorldCorners(Corners);
        // Corners 0 and 2 are opposite, so their midpoint is the centre; 0 and 3 share an edge,
        // whose half length is the radius used below.
        var centre = (Corners[0] + Corners[2]) * 0.5f;
        var markerDistance = 0.5f * Vector3.Distance(Corners[0], Corners[3]) * _segmentRootOffset;
        var n = segmentCount;
        for (var i = 0; i < n; i++)
        {
            // Numbered backwards because each new child goes to the front of the sibling list:
            // with four slices, i = 0 is "segment 3" and ends up last. The lists still run by i.
            var label = (n - 1 - i).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var slice = UIFactory.Child("segment " + label, _rootT);
            slice.localScale = Vector3.One;
            slice.localPosition = Vector3.Zero;
            slice.SetAsFirstSibling();
            slice.anchorMin = Vector2.Zero;
            slice.anchorMax = Vector2.One;
            slice.offsetMin = Vector2.Zero;
            slice.offsetMax = Vector2.Zero;
            var image = slice.gameObject.AddComponent<Image>();
            image.sprite = _segmentSprite;
            // Colours repeat when there are fewer than slices: with three colours, slice 3 takes
            // colour 0 again.
            image.color = _segmentColors.Count > 0 ? _segmentColors[i % _segmentColors.Count] : Color.white;
            image.type = ImageType.Filled;
            image.fillMethod = FillMethod.Radial360;
            // Four slices fill to 0.25, 0.5, 0.75 and 1. Without the sibling order set above, the
            // full disc would cover the rest.
            image.fillAmount = (i + 1) / (float)n;
            _segments.Add(image);

            var marker = UIFactory.Child("root " + label, _segmentRootT);
            marker.localScale = Vector3.One;
            // Half a slice plus i whole ones, which is the middle of the slice: 45, 135, 225 and
            // 315 degrees for four, measured from straight down.
            var degrees = 180f / n + 360f / n * i;
            var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
            marker.position = centre + Vector3.Transform(new Vector3(0f, -markerDistance, 0f), rotation);
            // The marker turns with its slice, so whatever is parented to it is tilted by the same
            // angle.
            marker.localRotation = rotation;
            marker.SetAsFirstSibling();
            _segmentRootTs.Add(marker);
        }
    }

    // Detached first so the hierarchy is already clean before the end-of-frame destroy runs.
    private static void Discard(GameObject go)
    {
        go.transform.SetParent(null, false);
        Destroy(go);
    }
}
