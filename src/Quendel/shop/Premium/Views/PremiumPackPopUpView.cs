/*
 * Drives the premium popup and turns its button clicks into two observable streams. Setup writes
 * the price and hooks the buttons, Show fills the benefit lines and starts the slide, and Hide
 * slides the panel out before switching the object off. The streams live until OnDestroy, while
 * the button bindings are replaced at each Setup.
 */
using System.Reactive.Disposables;

namespace Premium.Views;

/// <summary>
/// The premium popup: the benefit lines, a buy button with the pack's price and close buttons. It slides up while
/// fading in and, when asked, holds a time pause from the moment it is fully shown until it is hidden.
/// </summary>
public class PremiumPackPopUpView : MonoBehaviour
{
    public const float SlideOffset = PanelSlide.Offset;
    public const float MoveSeconds = PanelSlide.MoveSeconds;
    public const float FadeSeconds = PanelSlide.FadeSeconds;
    public const string TimePauseOwner = "PremiumPackPopUp";

    public CanvasGroup? _canvasGroup;
    public RectTransform? _panel;
    public MButton_Click? _purchaseButton;
    public List<MButton_Click> _closeButtons = new();
    public List<Text> _premiumTexts = new();
    public Text? _priceText;
    public PremiumLocalizationProvider? _premiumLocalizationProvider;

    private readonly Subject<Unit> _purchaseClicked = new();
    private readonly Subject<Unit> _closeClicked = new();
    private CompositeDisposable _bindings = new();
    // On real time: the popup may hold the game paused.
    private readonly PanelSlide _slide = new() { Unscaled = true };

    public MButton_Click? PurchaseButton => _purchaseButton;

    public IObservable<Unit> PurchaseClicked => _purchaseClicked;

    public IObservable<Unit> OnCloseClick => _closeClicked;

    public bool IsShown => gameObject.activeSelf;

    public void Setup(ShopItemData row, string? price)
    {
        // Removes the handlers of an earlier Setup first; otherwise a second Setup would make one
        // tap emit twice.
        _bindings.Dispose();
        _bindings = new CompositeDisposable();
        // Falls back to the row's own price text when the caller has no price to show.
        if (_priceText is not null) _priceText.text = string.IsNullOrEmpty(price) ? row.PriceValue : price;
        if (_purchaseButton is { } buy) Bind(buy, _purchaseClicked);
        foreach (var close in _closeButtons) Bind(close, _closeClicked);
    }

    public void Show(bool stopTime)
    {
        var lines = _premiumLocalizationProvider?.GetPremiumContetnt() ?? [];
        // Labels beyond the supplied lines are blanked, so four labels with three lines leave the
        // last one empty.
        for (var i = 0; i < _premiumTexts.Count; i++) _premiumTexts[i].text = i < lines.Count ? lines[i] : "";
        var panel = _panel ?? (RectTransform)transform;
        _slide.Rest(panel);
        gameObject.SetActive(true);
        _slide.In(panel, _canvasGroup, () =>
        {
            if (stopTime) GameTimeScale.Pause(TimePauseOwner);
        });
    }

    public void Hide()
    {
        // Released before the active check, so the pause is given up even if the object is already
        // off.
        GameTimeScale.Release(TimePauseOwner);
        if (!gameObject.activeSelf) return;
        _slide.Out(_panel ?? (RectTransform)transform, _canvasGroup, () => gameObject.SetActive(false));
    }

    protected override void OnDestroy()
    {
        _slide.Kill();
        // Covers destruction while the popup is shown, when Hide has not run and the game would
        // stay paused.
        GameTimeScale.Release(TimePauseOwner);
        _bindings.Dispose();
        _purchaseClicked.Dispose();
        _closeClicked.Dispose();
    }

    private void Bind(MButton_Click button, Subject<Unit> stream)
    {
        // Kept in a variable because removal needs the same delegate that was added; a fresh
        // lambda would not match it.
        Action click = () => stream.OnNext(Unit.Default);
        button.OnClickAdd(click);
        _bindings.Add(Disposable.Create(() => button.OnClickRemove(click)));
    }
}
