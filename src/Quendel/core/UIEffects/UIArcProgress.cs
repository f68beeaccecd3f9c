/*
 * Builds the arc as a strip of quads between an outer and an inner radius and draws it as plain
 * triangles. Setting Value, or a change of the rect, only marks the mesh dirty; the next read of
 * Mesh, which OnDraw does first, rebuilds it into a reused buffer. The caps are separate
 * transforms, moved by UpdateCaps both after a non-empty build and directly when the value or the
 * rect changes while active.
 */
namespace UIEffects;

/// <summary>
/// A ring segment centred on the +x axis whose length shows a 0..1 value, growing both ways as the value rises,
/// with optional round caps at its ends.
/// </summary>
public class UIArcProgress : Graphic
{
    public float _value = 1f;
    /// <summary>
    /// Assigning this or the other shape fields does not mark the mesh dirty; call SetVerticesDirty
    /// afterwards, or the old arc stays.
    /// </summary>
    public float maxAngle = 180f;
    public float radius = 100f;
    public float thickness = 20f;
    public int segments = 64;
    public RectTransform? leftCap;
    public RectTransform? rightCap;
    public float capSize = 20f;
    /// <summary>Where the segment is centred, in degrees from +x counter-clockwise.</summary>
    public float centerAngle;

    private readonly UIVertexBuffer _mesh = new();
    private bool _meshDirty = true;
    private Vector2[] _positions = [];
    private Vector2[] _uvs = [];

    public float Value
    {
        get => _value;
        set
        {
            var v = Math.Clamp(value, 0f, 1f);
            // The tolerance is relative, so tiny steps near zero still count as changes while
            // rounding noise causes no rebuild.
            if (MathF.Abs(v - _value) <= 1e-6f * MathF.Max(MathF.Abs(v), MathF.Abs(_value))) return;
            _value = v;
            SetVerticesDirty();
            if (IsActive()) UpdateCaps();
        }
    }

    /// <summary>The last built mesh; rebuilt first when something changed.</summary>
    public UIVertexBuffer Mesh
    {
        get
        {
            if (_meshDirty) Rebuild();
            return _mesh;
        }
    }

    public override void SetVerticesDirty() => _meshDirty = true;

    public static Vector2 GetPointOnArc(float angleDeg, float r)
    {
        var a = angleDeg * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
    }

    public void OnPopulateMesh(UIVertexBuffer buffer)
    {
        buffer.Clear();
        if (_value <= 0f || thickness <= 0f || segments < 2) return;
        // The point count follows the value, so quads keep a similar length as the arc grows: 0.5
        // of 64 segments gives 32 pairs and 31 quads, spanning 90 of 180 degrees. Two pairs are
        // the least that form a quad.
        var pairs = Math.Max(2, (int)MathF.Ceiling(_value * segments));
        var quads = pairs - 1;
        var span = maxAngle * _value;
        var step = span / quads;
        // A thickness above the radius stops at the centre, giving a filled sector.
        var inner = MathF.Max(0f, radius - thickness);
        var c = color;
        for (var k = 0; k <= quads; k++)
        {
            var a = step * k - span * 0.5f + centerAngle;
            var u = k / (float)quads;
            var outerPoint = GetPointOnArc(a, radius);
            var innerPoint = GetPointOnArc(a, inner);
            buffer.AddVert(new Vector3(outerPoint, 0f), c, new Vector2(u, 1f));
            buffer.AddVert(new Vector3(innerPoint, 0f), c, new Vector2(u, 0f));
        }
        for (var k = 0; k < quads; k++)
        {
            buffer.AddTriangle(2 * k, 2 * k + 1, 2 * k + 3);
            buffer.AddTriangle(2 * k, 2 * k + 3, 2 * k + 2);
        }
        UpdateCaps();
    }

    public void UpdateCaps()
    {
        if (leftCap is null && rightCap is null) return;
        if (_value <= 0f)
        {
            leftCap?.gameObject.SetActive(false);
            rightCap?.gameObject.SetActive(false);
            return;
        }
        // Caps sit on the middle of the band: radius 100 and thickness 20 put them at 90. At value
        // 0.5 of 180 degrees they stand 45 degrees either side of the centre angle.
        var capRadius = radius - thickness * 0.5f;
        var half = maxAngle * _value * 0.5f;
        PlaceCap(leftCap, centerAngle - half, capRadius);
        PlaceCap(rightCap, centerAngle + half, capRadius);
    }

    private void PlaceCap(RectTransform? cap, float angle, float capRadius)
    {
        if (cap is null) return;
        // A value of zero hid the caps, so they are switched on again here.
        cap.gameObject.SetActive(true);
        cap.anchoredPosition = GetPointOnArc(angle, capRadius);
        cap.sizeDelta = new Vector2(capSize, capSize);
    }

    protected override void OnRectTransformDimensionsChange()
    {
        SetVerticesDirty();
        if (IsActive()) UpdateCaps();
    }

    private void Rebuild()
    {
        // Cleared before building, so a change made during the build still asks for another one.
        _meshDirty = false;
        OnPopulateMesh(_mesh);
        var n = _mesh.currentIndexCount;
        if (_positions.Length < n)
        {
            _positions = new Vector2[n];
            _uvs = new Vector2[n];
        }
    }

    protected override void OnDraw(in UIDrawContext context)
    {
        // Read before the arrays are used, since a rebuild may replace them with longer ones.
        var mesh = Mesh;
        var n = mesh.currentIndexCount;
        if (n == 0) return;
        var local = rectTransform.rect;
        var indices = mesh.Indices;
        var vertices = mesh.Vertices;
        // The painter gets no indices, so shared vertices are repeated, three entries per
        // triangle.
        for (var i = 0; i < n; i++)
        {
            var v = vertices[indices[i]];
            _positions[i] = context.LocalToPainter(local, new Vector2(v.position.X, v.position.Y));
            _uvs[i] = new Vector2(v.uv0.X, v.uv0.Y);
        }
        context.Painter.DrawTriangles(null, _positions.AsSpan(0, n), _uvs.AsSpan(0, n), context.Apply(color));
    }

    // The arc reaches outside its rect when the radius is larger than the rect.
    protected override bool ExtendsBeyondRect => true;
}
