/*
 * Runs one scratch ticket from covered to won. Initialize records the rest pose, Show puts on the
 * art and the cover and resets the ticket, and DrawRewardCurrency then fills in what lies
 * underneath. When the erasable layer reports the end of a stroke, CheckErased compares the erased
 * share with the threshold and raises OnErasedEnough at most once per reset; the win animation is
 * left for the caller to start. DrawRewardCurrency has to come after Show, because Show stores the
 * consolation text and its reset hides both reward views.
 */
namespace Lottery.Views;

/// <summary>
/// The ticket the player scratches: the pulled ticket's artwork, the prize or the consolation text under the cover,
/// the scratched check on each release, and the win animation.
/// </summary>
public class ErasableTicketView : MonoBehaviour
{
    public event Action? OnErasedEnough;

    public ErasableLayerView? _erasableLayerView;
    public CountableRewardView? _countableRewardView;
    public UncountableRewardView? _uncountableRewardView;
    public TicketsVisualStorage? _ticketsVisualStorage;

    /// <summary>The front picture (slot 0) and the back picture (slot 1).</summary>
    public SpriteRenderer? _frontRenderer;
    public SpriteRenderer? _backRenderer;

    public int _requiredErasingPercent = 50;
    public float _animDuration = 3.15f;
    public Vector3 _moveOffset = new(-0.021f, 0.029f, 0.012f);
    public Vector3 _rotateOffset = new(-1.161f, 1.594f, -11.569f);
    public float _scaleMultiplier = 1.35f;
    public ParticleEmitter? _winFx;
    public HorizontalTooltipView? _scrapTooltipView;

    private bool _alreadyErased;
    private Vector3 _defaultPosition;
    private Quaternion _defaultRotation = Quaternion.Identity;
    private Vector3 _defaultScale = Vector3.One;
    private string _loseText = "";
    private bool _wired;
    private readonly List<Tween> _winTweens = new();

    public bool AlreadyErased => _alreadyErased;

    protected override void Awake() => Wire();

    public void Wire()
    {
        // Without a layer this returns before setting _wired, so a later call can still subscribe;
        // once wired, a repeat call cannot add the handlers twice.
        if (_wired || _erasableLayerView is null) return;
        _wired = true;
        _erasableLayerView.EraseStopped += OnEraseStopped;
        _erasableLayerView.EraseStarted += OnEraseStarted;
    }

    public void Initialize(Vector3 erasableSocketPosition)
    {
        // The rest position is kept in world space, while rotation and scale are local and read at
        // this moment, so the ticket must already stand in its normal pose.
        _defaultPosition = erasableSocketPosition;
        _defaultRotation = transform.localRotation;
        _defaultScale = transform.localScale;
    }

    public void Show(int wallpaperNumber, string language, string loseText)
    {
        var art = _ticketsVisualStorage?.GetCyclicMaterial(wallpaperNumber, language);
        _erasableLayerView?.SetCoverSprite(_ticketsVisualStorage?.GetActualErasableLayer(language));
        _loseText = loseText ?? "";
        // With no art for this number and language, the renderers keep the pictures they had.
        if (art is not null)
        {
            if (_frontRenderer is not null) _frontRenderer.sprite = Sprite.Create(art.FrontMaterialTexture, PixelsPerUnit);
            if (_backRenderer is not null) _backRenderer.sprite = Sprite.Create(art.BackMaterialTexture, PixelsPerUnit);
        }
        _scrapTooltipView?.Show();
        ResetState();
        gameObject.SetActive(true);
    }

    /// <summary>Pictures are stretched to the ticket's authored width, whatever their pixel size.</summary>
    public float _ticketWidth = 2.4f;

    private float PixelsPerUnit => TicketArtPainter.Width / _ticketWidth;

    public void ResetState()
    {
        // The tweens go first: a win animation still running would write its own pose over the one
        // restored below.
        foreach (var t in _winTweens) t.Kill();
        _winTweens.Clear();
        transform.localScale = _defaultScale;
        transform.localRotation = _defaultRotation;
        transform.position = _defaultPosition;
        if (_winFx is not null)
        {
            _winFx.Stop(clear: true);
            _winFx.gameObject.SetActive(false);
        }
        _countableRewardView?.Hide();
        _uncountableRewardView?.Hide();
        _alreadyErased = false;
    }

    public void DrawRewardCurrency(RewardContainer? firstTicketReward)
    {
        if (firstTicketReward is null)
        {
            // A null reward means a losing ticket, so the text from the last Show appears. A
            // reward of a type not listed in the switch leaves both reward views hidden.
            _uncountableRewardView?.Show(_loseText);
            return;
        }
        switch (firstTicketReward.ItemType)
        {
            case EItemType.RUB:
            case EItemType.USD:
            case EItemType.Seeds:
            case EItemType.Energy:
                _countableRewardView?.Show(firstTicketReward);
                break;
        }
    }

    public void Hide() => gameObject.SetActive(false);

    private void OnEraseStarted() => _scrapTooltipView?.Hide();

    private void OnEraseStopped() => CheckErased().Forget();

    private async Task CheckErased()
    {
        // The threshold is inclusive: with the default of 50, a ticket at 49 percent stays in play
        // and one at 50 is finished. The check runs when a stroke stops, so crossing the threshold
        // in mid-stroke does nothing yet.
        if (_alreadyErased || _erasableLayerView is null || _erasableLayerView.ErasedPercent < _requiredErasingPercent) return;
        // Set before the blow-away: a second release during it must not end the ticket twice.
        _alreadyErased = true;
        await _erasableLayerView.StopErasing();
        OnErasedEnough?.Invoke();
    }

    public async Task PlayRewardAnimation()
    {
        var t = transform;
        // The offset is laid along the ticket's own axes, so the drift follows the way the ticket
        // is turned. The target is fixed here, before the rotation tween starts to change those
        // axes.
        var target = t.localPosition + t.right * _moveOffset.X + t.up * _moveOffset.Y + t.forward * _moveOffset.Z;
        var fromEuler = MathUtil.ToEuler(t.localRotation);
        var toEuler = fromEuler + _rotateOffset;
        var startScale = t.localScale;
        _winTweens.Add(Tween.To(() => t.localPosition, p => t.localPosition = p, target, _animDuration).SetEase(Ease.InOutQuad).SetTarget(t));
        // The full angle on each axis, not the shortest way.
        _winTweens.Add(Tween.To(() => 0f, k => t.localRotation = MathUtil.FromEuler(Vector3.Lerp(fromEuler, toEuler, k)), 1f, _animDuration).SetEase(Ease.InOutQuad).SetTarget(t));
        _winTweens.Add(Tween.To(() => 0f, k => t.localScale = Vector3.Lerp(startScale, startScale * _scaleMultiplier, k), 1f, _animDuration).SetEase(Ease.OutQuad).SetTarget(t));
        if (_winFx is not null)
        {
            _winFx.gameObject.SetActive(true);
            _winFx.Play();
        }
        // The wait is a plain delay of the same length, about 3150 ms by default, and not tied to
        // the tweens, so killing them does not shorten it.
        await GameTask.Delay((int)(_animDuration * 1000f));
    }

    protected override void OnDestroy()
    {
        foreach (var tw in _winTweens) tw.Kill();
        if (_wired && _erasableLayerView is not null)
        {
            _erasableLayerView.EraseStopped -= OnEraseStopped;
            _erasableLayerView.EraseStarted -= OnEraseStarted;
        }
        OnErasedEnough = null;
    }
}
