namespace SpecialOffers.Views;

/// <summary>
/// The popup of a timed offer pack: the offer with its contents and price, the time left, buy, close and the "i"
/// button that opens the pack's details. It rises into place as it fades in and sinks away as it fades out.
/// </summary>
public class OfferPackPopUpView : MonoBehaviour
{
    public const float FadeDuration = PanelSlide.FadeSeconds;
    public const float MoveDuration = PanelSlide.MoveSeconds;
    public const float EntranceDrop = PanelSlide.Offset;

    public GameObject? rootContainer;
    public LootboxInfoView? infoView;
    public Text? timerText;
    public ObservedButton? purchaseButton;
    public ObservedButton? closeButton;
    public ObservedButton? infoButton;
    public CanvasGroup? canvasGroup;

    /// <summary>The panel that rises in; without one the popup just appears.</summary>
    public RectTransform? panel;

    private readonly PanelSlide _slide = new() { Unscaled = true };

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
        Enter();
    }

    public void Hide()
    {
        if (!IsShown) return;
        Leave();
    }

    protected override void Update()
    {
        if (IsShown) DrawTimer();
    }

    private void Enter()
    {
        if (panel is null || canvasGroup is null) return;
        _slide.In(panel, canvasGroup);
    }

    private void Leave()
    {
        if (panel is null || canvasGroup is null)
        {
            rootContainer?.SetActive(false);
            return;
        }
        // No taps while it sinks; a show meanwhile stops the slide and keeps the popup up.
        canvasGroup.interactable = canvasGroup.blocksRaycasts = false;
        _slide.Out(panel, canvasGroup, () =>
        {
            if (!this.IsAlive()) return;
            rootContainer?.SetActive(false);
            infoView?.Hide();
        });
    }

    protected override void OnDestroy() => _slide.Kill();

    private void DrawTimer()
    {
        if (timerText is null) return;
        var left = EndTime - TimeProviderNow();
        timerText.text = left <= TimeSpan.Zero ? "00:00:00" : ((int)left.TotalHours).ToString("00", CultureInfo.InvariantCulture) + left.ToString(@"\:mm\:ss", CultureInfo.InvariantCulture);
    }

    private static DateTime TimeProviderNow() => TimeManager.SystemUtcNow;
}
