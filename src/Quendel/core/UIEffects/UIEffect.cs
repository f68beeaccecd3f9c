namespace UIEffects;

/// <summary>
/// Writes what a shine material reads into the extra vertex channels of an image: each vertex's place in the image,
/// the shine's sweep position and angle (channel 2), its half width and intensity (channel 3). Can sweep in a loop.
/// </summary>
public class UIEffect : MonoBehaviour, IMeshModifier
{
    public ShineOptions _shineOptions = new();
    public Image? _image;
    public bool _animate;
    public AnimationCurve _positionCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public float _animationTime = 1f;
    public float _animationTimer;

    public float Intensity { get; set; }
    public float Position { get; set; }
    public float Angle { get; set; }

    /// <summary>Set when the image's mesh should be rebuilt; the renderer clears it after rebuilding.</summary>
    public bool MeshDirty { get; set; }

    /// <summary>Stores the three values; the mesh keeps its data until the next rebuild.</summary>
    public void Set(float intensity, float position, float angle)
    {
        Intensity = intensity;
        Position = position;
        Angle = angle;
    }

    public void SetMeshDirty()
    {
        MeshDirty = true;
        _image?.SetVerticesDirty();
    }

    public void ModifyMesh(UIVertexBuffer buffer)
    {
        var count = buffer.currentVertCount;
        if (count == 0) return;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (var i = 0; i < count; i++)
        {
            var p = buffer.GetVertex(i).position;
            minX = MathF.Min(minX, p.X);
            maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxY = MathF.Max(maxY, p.Y);
        }
        var ex = (maxX - minX) * 0.5f;
        var ey = (maxY - minY) * 0.5f;
        var left = minX;
        var bottom = minY;
        var sweep = Position * 2f - 1f;
        var radians = Angle * MathF.PI / 180f;
        var shine = new Vector4(_shineOptions.Width * 0.5f, Intensity, 0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var v = buffer.GetVertex(i);
            // A flat mesh has no extent on that axis; 0 keeps the channel finite.
            var nx = ex > 0f ? (v.position.X - left) / (2f * ex) : 0f;
            var ny = ey > 0f ? (v.position.Y - bottom) / (2f * ey) : 0f;
            v.uv2 = new Vector4(nx, ny, sweep, radians);
            v.uv3 = shine;
            buffer.SetVertex(i, v);
        }
    }

    protected override void Update()
    {
        if (!_animate) return;
        _animationTimer += Time.unscaledDeltaTime;
        if (_animationTimer > _animationTime) _animationTimer = 0f;
        Position = _positionCurve.Evaluate(_animationTime > 0f ? _animationTimer / _animationTime : 0f);
        SetMeshDirty();
    }

    protected override void OnDisable()
    {
        Position = 0f;
        SetMeshDirty();
    }
}
