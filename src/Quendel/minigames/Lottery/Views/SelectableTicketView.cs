namespace Lottery.Views;

/// <summary>One ticket on the wheel: its artwork and cover, its darkening, and the pull and selection moves.</summary>
public class SelectableTicketView : MonoBehaviour
{
    public const string SelectionState = "TicketSelectionAnimation";
    public const string IdleState = "Idle";

    public int ViewNumber;
    public SpriteRenderer? _blackoutSprite;
    public SpriteRenderer? _erasableSprite;

    /// <summary>The front picture (slot 0) and the back picture (slot 1).</summary>
    public SpriteRenderer? _frontRenderer;
    public SpriteRenderer? _backRenderer;

    public TicketsVisualStorage? _ticketsVisualStorage;
    public Animator? _animator;

    /// <summary>
    /// The cover's pivot: the cover renderer stands at the ticket's centre, nearer the camera than the front, and its
    /// picture is shifted down to the window. Placing the renderer itself lower would sort it behind the front for a
    /// camera that looks slightly down.
    /// </summary>
    public Vector2 _coverPivot = new(0.5f, 0.5f);

    /// <summary>World width of the ticket, which the pictures are stretched to.</summary>
    public float _ticketWidth = 1.6f;

    private Vector3 _originalPosition;
    private Vector3 _originalScale = Vector3.One;
    private Quaternion _originalRotation = Quaternion.Identity;
    private bool _poseTaken;

    public Vector3 OriginalPosition => _originalPosition;

    protected override void Awake() => TakePose();

    /// <summary>Remembers the resting pose; the builder calls it once the ticket stands in its slot.</summary>
    public void TakePose()
    {
        if (_poseTaken) return;
        _poseTaken = true;
        _originalPosition = transform.localPosition;
        _originalScale = transform.localScale;
        _originalRotation = transform.localRotation;
    }

    public void Initialize(int wallpaperNumber, string language)
    {
        gameObject.SetActive(true);
        ViewNumber = wallpaperNumber;
        var art = _ticketsVisualStorage?.GetCyclicMaterial(wallpaperNumber, language);
        var ppu = TicketArtPainter.Width / _ticketWidth;
        if (art is not null)
        {
            if (_frontRenderer is not null) _frontRenderer.sprite = Sprite.Create(art.FrontMaterialTexture, ppu);
            if (_backRenderer is not null) _backRenderer.sprite = Sprite.Create(art.BackMaterialTexture, ppu);
        }
        if (_erasableSprite is not null)
        {
            var cover = _ticketsVisualStorage?.GetActualErasableLayer(language);
            _erasableSprite.sprite = cover is null
                ? null
                : Sprite.Create(cover.texture, new Rect(0, 0, cover.texture.width, cover.texture.height), _coverPivot,
                    cover.texture.width / (_ticketWidth * TicketArtPainter.CoverWindow.width));
        }
    }

    public void ResetState()
    {
        if (_animator is not null)
        {
            _animator.Play(IdleState, 0, 0f);
            _animator.Update(0f);
        }
        transform.localPosition = _originalPosition;
        transform.localScale = _originalScale;
        transform.localRotation = _originalRotation;
        if (_blackoutSprite is not null) _blackoutSprite.color = new Color(0f, 0f, 0f, 0f);
    }

    public void SetBlackout(float alpha)
    {
        if (_blackoutSprite is not null) _blackoutSprite.color = _blackoutSprite.color.WithAlpha(alpha);
    }

    public float Blackout => _blackoutSprite?.color.a ?? 0f;

    /// <summary>The ticket's forward direction in its parent's space.</summary>
    public Vector3 ForwardInParent => Vector3.Transform(Vector3.UnitZ, transform.localRotation);

    public void MoveForwardFromRoot(float distance) => transform.localPosition = _originalPosition + ForwardInParent * distance;

    public void MoveForward(float distance, Vector3 startPosition) => transform.localPosition = startPosition + ForwardInParent * distance;

    public async Task PlaySelectingAnimation()
    {
        if (_animator is null) return;
        _animator.Play(SelectionState, 0, 0f);
        _animator.Update(0f);
        var length = _animator.GetCurrentAnimatorStateInfo(0).length;
        var milliseconds = (int)(length * 1000f);
        if (milliseconds > 0) await GameTask.Delay(milliseconds, ignoreTimeScale: true);
    }
}
