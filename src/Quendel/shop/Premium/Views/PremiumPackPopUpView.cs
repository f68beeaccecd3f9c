using System.Numerics;
using System.Reactive;
using System.Reactive.Disposables;
using System.Reactive.Subjects;
using Buttons;
using Premium.Implementations;
using Shop.Data;
using TimeManagement.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Tweening;
using Zorodes.Engine.UI;

namespace Premium.Views;

/// <summary>
/// The premium popup: the benefit lines, a buy button with the pack's price and close buttons. It slides up while
/// fading in and, when asked, holds a time pause from the moment it is fully shown until it is hidden.
/// </summary>
public class PremiumPackPopUpView : MonoBehaviour
{
    public const float SlideOffset = 500f;
    public const float MoveSeconds = 0.5f;
    public const float FadeSeconds = 0.3f;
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
    private Vector2 _originalPosition;
    private bool _positionInitialized;
    private Sequence? _tween;

    public MButton_Click? PurchaseButton => _purchaseButton;

    public IObservable<Unit> PurchaseClicked => _purchaseClicked;

    public IObservable<Unit> OnCloseClick => _closeClicked;

    public bool IsShown => gameObject.activeSelf;

    public void Setup(ShopItemData row, string? price)
    {
        _bindings.Dispose();
        _bindings = new CompositeDisposable();
        if (_priceText is not null) _priceText.text = string.IsNullOrEmpty(price) ? row.PriceValue : price;
        if (_purchaseButton is { } buy) Bind(buy, _purchaseClicked);
        foreach (var close in _closeButtons) Bind(close, _closeClicked);
    }

    public void Show(bool stopTime)
    {
        var lines = _premiumLocalizationProvider?.GetPremiumContetnt() ?? [];
        for (var i = 0; i < _premiumTexts.Count; i++) _premiumTexts[i].text = i < lines.Count ? lines[i] : "";
        var panel = _panel ?? (RectTransform)transform;
        if (!_positionInitialized)
        {
            _originalPosition = panel.anchoredPosition;
            _positionInitialized = true;
        }
        panel.anchoredPosition = _originalPosition - new Vector2(0f, SlideOffset);
        SetGroup(0f, true);
        gameObject.SetActive(true);
        KillTween();
        var tween = Tween.Sequence();
        tween.Append(panel.TweenAnchorPos(_originalPosition, MoveSeconds).SetEase(Ease.OutCubic).SetUpdate(true));
        if (_canvasGroup is not null) tween.Join(_canvasGroup.TweenFade(1f, FadeSeconds).SetUpdate(true));
        tween.SetUpdate(true);
        tween.OnComplete(() =>
        {
            if (stopTime) GameTimeScale.Pause(TimePauseOwner);
        });
        tween.Play();
        _tween = tween;
    }

    public void Hide()
    {
        GameTimeScale.Release(TimePauseOwner);
        if (!gameObject.activeSelf) return;
        var panel = _panel ?? (RectTransform)transform;
        KillTween();
        var tween = Tween.Sequence();
        tween.Append(panel.TweenAnchorPos(_originalPosition - new Vector2(0f, SlideOffset), MoveSeconds).SetEase(Ease.InCubic).SetUpdate(true));
        if (_canvasGroup is not null) tween.Join(_canvasGroup.TweenFade(0f, FadeSeconds).SetUpdate(true));
        tween.SetUpdate(true);
        tween.OnComplete(() =>
        {
            SetGroup(_canvasGroup?.alpha ?? 0f, false);
            panel.anchoredPosition = _originalPosition;
            gameObject.SetActive(false);
        });
        tween.Play();
        _tween = tween;
    }

    protected override void OnDestroy()
    {
        KillTween();
        GameTimeScale.Release(TimePauseOwner);
        _bindings.Dispose();
        _purchaseClicked.Dispose();
        _closeClicked.Dispose();
    }

    private void Bind(MButton_Click button, Subject<Unit> stream)
    {
        Action click = () => stream.OnNext(Unit.Default);
        button.OnClickAdd(click);
        _bindings.Add(Disposable.Create(() => button.OnClickRemove(click)));
    }

    private void KillTween()
    {
        _tween?.Kill();
        _tween = null;
    }

    private void SetGroup(float alpha, bool active)
    {
        if (_canvasGroup is null) return;
        _canvasGroup.alpha = alpha;
        _canvasGroup.interactable = active;
        _canvasGroup.blocksRaycasts = active;
    }
}
