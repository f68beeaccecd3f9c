namespace Lottery.Views;

/// <summary>
/// The scratch cover of the ticket. While the finger is held on it, the brush is stamped into the mask and the cover
/// turns transparent there; dust follows the finger while the scratched share keeps growing.
/// </summary>
public class ErasableLayerView : MonoBehaviour
{
    public const float BlowDuration = 0.5f;
    public const float BlowSpeed = 0.2f;

    public event Action? EraseStarted;
    public event Action? EraseStopped;

    public float _brushSize = 1f;
    public float _zoneWidth = 0.4f;
    public float _zoneHeight = 0.4f;
    public float _pivotOffsetX;
    public float _pivotOffsetY;
    public int _maskWidth = 160;
    public int _maskHeight = 96;
    public int _brushPixels = 22;
    public float _idleParticleTimeout = 0.6f;

    /// <summary>Only its bounds are used: where the cover lies. The cover itself is drawn by <see cref="_coverDrawable"/>.</summary>
    public SpriteRenderer? _spriteRenderer;

    public ScratchCoverDrawable? _coverDrawable;
    public ParticleView? _particle;

    /// <summary>The camera the ticket is seen through; the scene's main camera when not set.</summary>
    public Func<Camera?> _cameraSource = static () => Camera.main;

    /// <summary>Where the pointer comes from; the engine's mouse by default, a script in tests and tester commands.</summary>
    public Func<LotteryPointer> _pointer = LotteryPointer.FromInput;

    private ScratchMask? _mask;
    private byte[] _brush = [];
    private Camera? _activeCamera;
    private bool _erasingBlocked;
    private bool _isScratchStarted;
    private Vector3 _startParticlePos;
    private int _lastErasedPercent;
    private float _idleTimer;
    private bool _emitting;
    private Texture2D? _coverTexture;
    private Color32[] _coverArt = [];
    private bool _setUp;

    public int ErasedPercent => _mask?.ErasedPercent ?? 0;
    public int TotalErasedPercent => _mask?.TotalErasedPercent ?? 0;
    public ScratchMask? Mask => _mask;
    public bool IsErasingBlocked => _erasingBlocked;
    public bool IsDustEmitting => _emitting;

    /// <summary>The cover as shown: its art with the mask as transparency.</summary>
    public Texture2D? CoverTexture => _coverTexture;

    protected override void Awake() => SetUp();

    public void SetUp()
    {
        if (_setUp) return;
        if (_maskWidth <= 0 || _maskHeight <= 0)
        {
            Log.Error("MaskTexture is not set for lottery ticket");
            return;
        }
        _setUp = true;
        _mask = new ScratchMask(_maskWidth, _maskHeight, _zoneWidth, _zoneHeight, _pivotOffsetX, _pivotOffsetY);
        _brush = ScratchMask.RoundBrush(Math.Max(1, _brushPixels));
        _coverTexture = new Texture2D(_maskWidth, _maskHeight) { name = "lottery/cover_mask", filterMode = FilterMode.Bilinear };
        if (_coverDrawable is not null) _coverDrawable._texture = _coverTexture;
        if (_particle is not null) _startParticlePos = _particle.transform.localPosition;
    }

    /// <summary>The cover picture; it is drawn through the mask at the mask's resolution.</summary>
    public void SetCoverSprite(Sprite? sprite)
    {
        SetUp();
        if (_coverTexture is null) return;
        _coverArt = new Color32[_maskWidth * _maskHeight];
        for (var y = 0; y < _maskHeight; y++)
            for (var x = 0; x < _maskWidth; x++)
            {
                // Texture rows count from the bottom; the picture is sampled to fill the mask.
                var c = sprite is null
                    ? new Color32(180, 186, 198, 255)
                    : (Color32)sprite.texture.GetPixelBilinear((x + 0.5f) / _maskWidth, 1f - (y + 0.5f) / _maskHeight);
                _coverArt[y * _maskWidth + x] = c;
            }
        RefreshCover(0, 0, _maskWidth, _maskHeight);
    }

    protected override void OnEnable()
    {
        SetUp();
        _activeCamera = _cameraSource();
        _erasingBlocked = false;
        _isScratchStarted = false;
        SetEmission(false);
        if (_particle is not null)
        {
            _particle.transform.localPosition = _startParticlePos;
            _particle.Clear();
        }
        _mask?.Clear();
        if (_coverArt.Length > 0) RefreshCover(0, 0, _maskWidth, _maskHeight);
        _lastErasedPercent = 0;
        _idleTimer = 0f;
    }

    protected override void Update()
    {
        if (_mask is null) return;
        if (!_erasingBlocked) HandlePointer(_pointer());
        MonitorIdle(Time.deltaTime);
    }

    public void HandlePointer(LotteryPointer pointer)
    {
        if (_erasingBlocked || _mask is null) return;
        if (pointer.Held && !pointer.Up)
        {
            if (!TryGetCoverUv(pointer.Position, out var uv))
            {
                SetEmission(false);
            }
            else
            {
                var maskPos = new Vector2(uv.X * _mask.Width, uv.Y * _mask.Height);
                if (maskPos.LengthSquared() > 1e-10f)
                {
                    var scratched = StampAt(maskPos);
                    MoveDust(uv);
                    if (scratched && !_isScratchStarted)
                    {
                        _isScratchStarted = true;
                        EraseStarted?.Invoke();
                    }
                }
            }
        }
        if (pointer.Up)
        {
            SetEmission(false);
            EraseStopped?.Invoke();
        }
    }

    /// <summary>Stamps the brush at a mask position and shows the change; true when new pixels were scratched.</summary>
    public bool StampAt(Vector2 maskPosition)
    {
        if (_mask is null) return false;
        var side = _brushSize * _brushPixels;
        var scratched = _mask.Stamp(maskPosition.X, maskPosition.Y, side, _brush, _brushPixels, out var touched);
        if (touched.width > 0 && touched.height > 0 && _coverArt.Length > 0) RefreshCover(touched.x, touched.y, touched.width, touched.height);
        return scratched;
    }

    /// <summary>The cover position (u along world x, v against world z) under a screen point; none off the cover's plane.</summary>
    public bool TryGetCoverUv(Vector2 screen, out Vector2 uv)
    {
        uv = default;
        var cam = _activeCamera is { IsDestroyed: false } ? _activeCamera : _cameraSource();
        if (cam is null || _spriteRenderer is null || _spriteRenderer.sprite is null) return false;
        var ray = cam.ScreenPointToRay(screen);
        var planePoint = transform.position;
        var denom = ray.direction.Y;
        if (MathF.Abs(denom) < 1e-6f) return false;
        var distance = (planePoint.Y - ray.origin.Y) / denom;
        if (distance <= 0f) return false;
        var p = ray.origin + ray.direction * distance;
        var b = _spriteRenderer.bounds;
        var c = b.center;
        var e = b.extents;
        if (e.X <= 0f || e.Z <= 0f) return false;
        uv = new Vector2((p.X - (c.X - e.X)) / (2f * e.X), 1f - (p.Z - (c.Z - e.Z)) / (2f * e.Z));
        return true;
    }

    public async Task StopErasing()
    {
        _erasingBlocked = true;
        SetEmission(false);
        if (_particle is not null) await _particle.PlayBlowEffect(BlowDuration, BlowSpeed);
    }

    /// <summary>The dust runs while the whole-mask share keeps rising and stops once it has stalled for the timeout.</summary>
    public void MonitorIdle(float deltaTime)
    {
        if (_erasingBlocked)
        {
            SetEmission(false);
            return;
        }
        if (TotalErasedPercent == _lastErasedPercent)
        {
            _idleTimer += deltaTime;
            if (_idleTimer >= _idleParticleTimeout) SetEmission(false);
            return;
        }
        _idleTimer = 0f;
        SetEmission(true);
        _lastErasedPercent = TotalErasedPercent;
    }

    private void MoveDust(Vector2 uv)
    {
        if (_particle is null || _spriteRenderer is null) return;
        var local = _spriteRenderer.localBounds;
        var min = local.min;
        var size = local.size;
        _particle.transform.localPosition = new Vector3(min.X + MathUtil.Clamp01(uv.X) * size.X, min.Y + MathUtil.Clamp01(1f - uv.Y) * size.Y, _startParticlePos.Z);
    }

    private void SetEmission(bool on)
    {
        if (_emitting == on) return;
        _emitting = on;
        _particle?.HandleParticleEffect(on);
    }

    private void RefreshCover(int x0, int y0, int width, int height)
    {
        if (_coverTexture is null || _mask is null || _coverArt.Length == 0) return;
        for (var y = y0; y < y0 + height; y++)
            for (var x = x0; x < x0 + width; x++)
            {
                var art = _coverArt[y * _maskWidth + x];
                var alpha = (byte)(art.a * _mask[x, y] / 255);
                _coverTexture.SetPixel32(x, _maskHeight - 1 - y, new Color32(art.r, art.g, art.b, alpha));
            }
        _coverTexture.Apply();
    }

    protected override void OnDestroy()
    {
        EraseStopped = null;
        EraseStarted = null;
    }
}
