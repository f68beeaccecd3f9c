/*
 * Shows and hides the overlay through its root object and one shared alpha fade. Show switches the
 * root on and fades in, Hide switches it off at once, and HideDetails either fades the overlay out
 * or removes the title alone. The close button is passed on as CloseClicked once Wire has
 * subscribed to it.
 */
namespace Lottery.Views;

/// <summary>The overlay over the ticket wheel: the close button, the odds button with its panel, and a title.</summary>
public class LotteryUIView : MonoBehaviour
{
    public event Action? CloseClicked;

    public CanvasGroup? _canvasGroup;
    public ObservedButton? _closeButton;
    public GameObject? _detailsObj;
    public float _fadeDuration;
    public StandardChancesView? _standardChancesView;

    /// <summary>The object switched on and off with the overlay (its canvas).</summary>
    public GameObject? _root;

    private bool _wired;
    private Tween? _fade;

    private GameObject Root => _root ?? gameObject;

    /// <summary>
    /// Stays true during a fade-out, since the root is switched off when the fade completes.
    /// </summary>
    public bool IsShown => Root.activeSelf;

    protected override void Awake() => Wire();

    public void Wire()
    {
        if (_wired || _closeButton is null) return;
        _wired = true;
        _closeButton.Clicked += OnCloseClicked;
    }

    private void OnCloseClicked() => CloseClicked?.Invoke();

    public void Initialize(string winChance, string loseChance)
    {
        _standardChancesView?.Initialize(winChance, loseChance);
        _standardChancesView?.Show(false);
    }

    public void Show()
    {
        Root.SetActive(true);
        _closeButton?.Show();
        if (_canvasGroup is not null) _canvasGroup.alpha = 0f;
        _standardChancesView?.Button?.Show();
        // Undoes an earlier HideDetails without effects, which switches this object off and leaves
        // the root on.
        _detailsObj?.SetActive(true);
        Fade(1f, null);
    }

    public void Hide()
    {
        _fade?.Kill();
        _standardChancesView?.Show(false);
        _standardChancesView?.Button?.Hide();
        Root.SetActive(false);
    }

    public void HideDetails(EWindowEffectsMode effectsMode)
    {
        if (effectsMode == EWindowEffectsMode.WithoutEffects)
        {
            _detailsObj?.SetActive(false);
            return;
        }
        Fade(0f, () => Root.SetActive(false));
    }

    public void HideCloseButton() => _closeButton?.Hide();

    private void Fade(float to, Action? done)
    {
        // A fade still running is stopped first, so a fade-out begun by HideDetails cannot go on
        // to switch off an overlay that has been shown again.
        _fade?.Kill();
        if (_canvasGroup is null)
        {
            // With no group there is nothing to fade, so the closing step runs immediately.
            done?.Invoke();
            return;
        }
        var group = _canvasGroup;
        _fade = Tween.To(() => group.alpha, a => group.alpha = a, to, _fadeDuration).SetEase(Ease.OutQuad).SetTarget(group).OnComplete(done);
    }

    protected override void OnDestroy()
    {
        _fade?.Kill();
        if (_wired && _closeButton is not null) _closeButton.Clicked -= OnCloseClicked;
        CloseClicked = null;
    }
}
