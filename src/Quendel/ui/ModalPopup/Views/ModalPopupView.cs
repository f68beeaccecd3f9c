using System.Reactive.Disposables;
using Color = Zorodes.Engine.Rendering.Color;

namespace ModalPopup.Views;

/// <summary>The one on-screen host of the modal popups: a dimming background and the layouts; it never decides answers.</summary>
public sealed class ModalPopupView : MonoBehaviour, IBackKeyHandler
{
    private const float MinAlpha = 0.2f;

    private readonly Subject<Unit> _onCloseClicked = new();
    private readonly Subject<Unit> _onOkClicked = new();
    private readonly Subject<Unit> _onCancelClicked = new();
    private readonly Subject<Unit> _onConfirmClicked = new();

    internal ModalSubview? _modalSubviewSmall;
    internal ModalSubview? _modalSubviewWithProgressBar;
    internal ModalSubview? _modalSubviewMedium;
    internal ModalSubview? _modalSubviewLarge;
    internal ILevelPurchaseSubview? _levelPurchaseSubview;
    internal Image? _backGround;
    internal float _fadeDuration = 0.3f;
    internal float _maxAlpha = 0.7f;

    private readonly List<ModalSubview> _alertSubViews = new();
    private ModalSubview? _activeSubView;
    private ILevelPurchaseSubview? _activeLevelPurchaseSubview;
    private readonly CompositeDisposable _buttonSubscriptions = new();

    // The layout sliding in (not yet active) and the one sliding out: clicks count only from what the player sees.
    private object? _showingLayout;
    private object? _closingLayout;
    private Tween? _fade;

    /// <summary>No control emits it; listeners treat it like Cancel.</summary>
    public IObservable<Unit> OnCloseClicked => _onCloseClicked;
    public IObservable<Unit> OnOkClicked => _onOkClicked;
    public IObservable<Unit> OnCancelClicked => _onCancelClicked;
    public IObservable<Unit> OnConfirmClicked => _onConfirmClicked;

    /// <summary>The layout on screen once its slide-in has finished, or null.</summary>
    public ModalSubview? ActiveSubView => _activeSubView;

    public ILevelPurchaseSubview? ActiveLevelPurchaseSubview => _activeLevelPurchaseSubview;

    public Image? Background => _backGround;

    public float MaxAlpha => _maxAlpha;

    /// <summary>The layout a size is shown in, or null when it has none.</summary>
    public ModalSubview? LayoutFor(EModalPopupSize size) => size switch
    {
        EModalPopupSize.OnlyDescription => _modalSubviewSmall,
        EModalPopupSize.TitleAndDescription => _modalSubviewMedium,
        EModalPopupSize.ImageAndDescription => _modalSubviewLarge,
        EModalPopupSize.WithProgressBar => _modalSubviewWithProgressBar,
        _ => null,
    };

    /// <summary>Called once the layouts are in place: listens to every layout's buttons.</summary>
    internal void Setup()
    {
        AddSubView(_modalSubviewSmall);
        AddSubView(_modalSubviewMedium);
        AddSubView(_modalSubviewLarge);
        AddSubView(_modalSubviewWithProgressBar);
        foreach (var sub in _alertSubViews) Bind(sub, sub.ButtonOk, sub.ButtonCancel, sub.ButtonConfirm);
        if (_levelPurchaseSubview is { } purchase) Bind(purchase, purchase.ButtonOk, purchase.ButtonCancel, purchase.ButtonConfirm);
    }

    /// <summary>Plugs in the season pass layout, which is built by its own feature after this host.</summary>
    public void SetLevelPurchaseSubview(ILevelPurchaseSubview subview)
    {
        if (_levelPurchaseSubview is not null)
        {
            Log.Warning("[ModalPopupView] The level-purchase layout is already set; the new one is ignored.");
            return;
        }
        _levelPurchaseSubview = subview;
        Bind(subview, subview.ButtonOk, subview.ButtonCancel, subview.ButtonConfirm);
    }

    /// <summary>Starts showing and returns at once; false, with an error logged, when this size or mode has no layout.</summary>
    public bool Show(ModalPopupParamsView popupParams, EModalPopupSize size, EModalViewMode mode)
    {
        object? layout = size == EModalPopupSize.LevelPurchaseConfirmation ? _levelPurchaseSubview : LayoutFor(size);
        if (layout is null)
        {
            if (size == EModalPopupSize.LevelPurchaseConfirmation) Log.Error("LevelPurchaseSubview is not assigned");
            else Log.Error(string.Format("ArgumentOutOfRangeException({0}, {1})", "size", size));
            return false;
        }
        if (!Enum.IsDefined(mode))
        {
            Log.Error(string.Format("ArgumentOutOfRangeException({0}, {1})", "mode", mode));
            return false;
        }

        gameObject.SetActive(true);
        SetBackgroundActive(true);
        FadeBackground(MinAlpha, _maxAlpha);
        ShowLayout(layout, mode, popupParams).Forget();
        return true;
    }

    public async Task Hide()
    {
        // A layout still sliding in is hidden too, so a quick answer never leaves it on screen.
        var sub = _activeSubView ?? _showingLayout as ModalSubview;
        var purchase = _activeLevelPurchaseSubview ?? _showingLayout as ILevelPurchaseSubview;
        _showingLayout = null;
        if (sub is not null)
        {
            FadeBackground(_maxAlpha, MinAlpha);
            _closingLayout = sub;
            await sub.Hide();
            if (_activeSubView == sub) _activeSubView = null;
        }
        if (purchase is not null)
        {
            FadeBackground(_maxAlpha, MinAlpha);
            _closingLayout = purchase;
            await purchase.Hide();
            if (_activeLevelPurchaseSubview == purchase) _activeLevelPurchaseSubview = null;
        }
        _closingLayout = null;
        // A show that started during the slide-out owns the view now.
        if (_showingLayout is not null || _activeSubView is not null || _activeLevelPurchaseSubview is not null) return;
        _fade?.Kill();
        SetBackgroundActive(false);
        gameObject.SetActive(false);
    }

    public void UpdateState(ModalPopupParamsView popupParams)
    {
        _activeSubView?.UpdateState(popupParams);
        _activeLevelPurchaseSubview?.UpdateState(popupParams);
    }

    /// <summary>
    /// The back key presses Cancel of the popup on screen. A popup with a single button or none keeps the key: its
    /// answer (a consent, a download) is not the player's to skip.
    /// </summary>
    public bool OnBackKey()
    {
        var cancel = (_activeSubView ?? _showingLayout as ModalSubview)?.ButtonCancel
            ?? (_activeLevelPurchaseSubview ?? _showingLayout as ILevelPurchaseSubview)?.ButtonCancel;
        return BackKeyButtons.Press(cancel);
    }

    public void SetBackgroundActive(bool active)
    {
        if (_backGround is null || _backGround.gameObject.activeSelf == active) return;
        _backGround.gameObject.SetActive(active);
    }

    private async Task ShowLayout(object layout, EModalViewMode mode, ModalPopupParamsView popupParams)
    {
        _showingLayout = layout;
        try
        {
            if (layout is ModalSubview sub) await sub.Show(mode, popupParams);
            else await ((ILevelPurchaseSubview)layout).Show(mode, popupParams);
        }
        catch (Exception e)
        {
            // A broken layout must not take the host down; the queue answers it by cancel or force close.
            Log.Error($"[ModalPopupView] {e.Message}");
        }
        // Recorded only if no hide came during the slide-in.
        if (_showingLayout != layout) return;
        _showingLayout = null;
        if (layout is ModalSubview shown) _activeSubView = shown;
        else _activeLevelPurchaseSubview = (ILevelPurchaseSubview)layout;
    }

    private void Bind(object layout, ObservedButton? ok, ObservedButton? cancel, ObservedButton? confirm)
    {
        ok?.BindClick(() => Emit(layout, _onOkClicked), _buttonSubscriptions);
        cancel?.BindClick(() => Emit(layout, _onCancelClicked), _buttonSubscriptions);
        confirm?.BindClick(() => Emit(layout, _onConfirmClicked), _buttonSubscriptions);
    }

    private void Emit(object layout, Subject<Unit> stream)
    {
        if (layout == _closingLayout) return;
        if (layout != _showingLayout && layout != _activeSubView && layout != _activeLevelPurchaseSubview) return;
        stream.OnNext(Unit.Default);
    }

    private void FadeBackground(float from, float to)
    {
        if (_backGround is null) return;
        _fade?.Kill();
        _backGround.color = new Color(0f, 0f, 0f, from);
        _fade = _backGround.TweenFade(to, _fadeDuration).SetEase(Ease.Linear).SetUpdate(true);
    }

    private void AddSubView(ModalSubview? sub)
    {
        if (sub is not null) _alertSubViews.Add(sub);
    }

    protected override void OnDestroy()
    {
        _buttonSubscriptions.Dispose();
        _fade?.Kill();
    }
}
