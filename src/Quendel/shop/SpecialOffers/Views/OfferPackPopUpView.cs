using Buttons;
using ItemVisuals.Data;
using ItemVisuals.Views;

namespace SpecialOffers.Views;

/// <summary>
/// The popup of a timed offer pack: the offer with its contents and price, the time left, buy, close and the "i"
/// button that opens the pack's details. It rises into place as it fades in and sinks away as it fades out.
/// </summary>
public class OfferPackPopUpView : MonoBehaviour
{
    public const float FadeDuration = 0.3f;
    public const float MoveDuration = 0.5f;
    public const float EntranceDrop = 500f;

    public GameObject? rootContainer;
    public LootboxInfoView? infoView;
    public Text? timerText;
    public ObservedButton? purchaseButton;
    public ObservedButton? closeButton;
    public ObservedButton? infoButton;
    public CanvasGroup? canvasGroup;

    /// <summary>The panel that rises in; without one the popup just appears.</summary>
    public RectTransform? panel;

    private Vector2 _originalPosition;
    private bool _positionInitialized;
    private int _animation;

    public string? ProductId { get; private set; }

    public DateTime EndTime { get; private set; }

    public bool IsShown => rootContainer is not null && rootContainer.activeSelf;

    public void Show(OfferVisual offer, DateTime endTime, string productId)
    {
        ProductId = productId;
        EndTime = endTime;
        rootContainer?.SetActive(true);
        infoView?.Show(offer);
        DrawTimer();
        Enter().Forget();
    }

    public void Hide()
    {
        if (!IsShown) return;
        Leave().Forget();
    }

    protected override void Update()
    {
        if (IsShown) DrawTimer();
    }

    private async Task Enter()
    {
        var run = ++_animation;
        if (panel is null || canvasGroup is null) return;
        if (!_positionInitialized)
        {
            _originalPosition = panel.anchoredPosition;
            _positionInitialized = true;
        }
        Kill();
        panel.anchoredPosition = _originalPosition - new Vector2(0f, EntranceDrop);
        canvasGroup.alpha = 0f;
        canvasGroup.interactable = canvasGroup.blocksRaycasts = true;
        var fade = canvasGroup.TweenFade(1f, FadeDuration).SetUpdate(true).SetTarget(canvasGroup);
        var move = panel.TweenAnchorPos(_originalPosition, MoveDuration).SetEase(Ease.OutCubic).SetUpdate(true).SetTarget(panel);
        await Task.WhenAll(fade.ToTask(destroyCancellationToken), move.ToTask(destroyCancellationToken));
        if (run != _animation || !this.IsAlive()) return;
        canvasGroup.interactable = canvasGroup.blocksRaycasts = true;
    }

    private async Task Leave()
    {
        var run = ++_animation;
        if (panel is null || canvasGroup is null)
        {
            rootContainer?.SetActive(false);
            return;
        }
        Kill();
        canvasGroup.interactable = canvasGroup.blocksRaycasts = false;
        var fade = canvasGroup.TweenFade(0f, FadeDuration).SetUpdate(true).SetTarget(canvasGroup);
        var move = panel.TweenAnchorPos(_originalPosition - new Vector2(0f, EntranceDrop), MoveDuration).SetEase(Ease.InCubic).SetUpdate(true).SetTarget(panel);
        await Task.WhenAll(fade.ToTask(destroyCancellationToken), move.ToTask(destroyCancellationToken));
        // A show meanwhile keeps the popup up.
        if (run != _animation || !this.IsAlive()) return;
        panel.anchoredPosition = _originalPosition;
        rootContainer?.SetActive(false);
        infoView?.Hide();
    }

    private void Kill()
    {
        if (canvasGroup is not null) Tween.Kill(canvasGroup);
        if (panel is not null) Tween.Kill(panel);
    }

    private void DrawTimer()
    {
        if (timerText is null) return;
        var left = EndTime - TimeProviderNow();
        timerText.text = left <= TimeSpan.Zero ? "00:00:00" : ((int)left.TotalHours).ToString("00", CultureInfo.InvariantCulture) + left.ToString(@"\:mm\:ss", CultureInfo.InvariantCulture);
    }

    private static DateTime TimeProviderNow() => TimeManager.SystemUtcNow;
}
