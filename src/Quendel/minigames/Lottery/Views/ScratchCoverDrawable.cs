namespace Lottery.Views;

/// <summary>
/// Draws the scratch cover over the ticket's prize: the cover quad is projected from the world onto the screen and
/// drawn after the prize texts, so the prize shows only where the cover has been scratched.
/// </summary>
public class ScratchCoverDrawable : ScreenDrawableBehaviour
{
    /// <summary>Above the world texts (the prize) and below every canvas.</summary>
    public const int CoverSortOrder = -990;

    public Texture2D? _texture;

    /// <summary>The quad the cover fills; its own colour is not drawn.</summary>
    public SpriteRenderer? _quad;

    public Func<Camera?> _cameraSource = static () => Camera.main;

    private readonly Vector2[] _positions = new Vector2[6];
    private readonly Vector2[] _uvs = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 0f), new(1f, 1f), new(0f, 1f)];

    public ScratchCoverDrawable() => sortOrder = CoverSortOrder;

    public override void Draw(IScreenPainter painter)
    {
        if (_texture is null || _quad is null || !_quad.isActiveAndEnabled) return;
        var cam = _cameraSource();
        if (cam is null || !cam.isActiveAndEnabled) return;
        var b = _quad.localBounds;
        var m = _quad.transform.localToWorldMatrix;
        var kx = (float)painter.Width / Math.Max(1, cam.pixelWidth);
        var ky = (float)painter.Height / Math.Max(1, cam.pixelHeight);
        Vector2 Project(float x, float y)
        {
            var s = cam.WorldToScreenPoint(Vector3.Transform(new Vector3(x, y, 0f), m));
            return new Vector2(s.X * kx, (cam.pixelHeight - s.Y) * ky);
        }
        var bl = Project(b.min.X, b.min.Y);
        var br = Project(b.max.X, b.min.Y);
        var tr = Project(b.max.X, b.max.Y);
        var tl = Project(b.min.X, b.max.Y);
        _positions[0] = bl;
        _positions[1] = br;
        _positions[2] = tr;
        _positions[3] = bl;
        _positions[4] = tr;
        _positions[5] = tl;
        painter.DrawTriangles(_texture, _positions, _uvs, Color.white);
    }
}
