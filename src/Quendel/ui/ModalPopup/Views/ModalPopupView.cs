using System.Reactive;
using System.Reactive.Subjects;
using ModalPopup.Data;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;
using Zorodes.Engine.Tweening;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace ModalPopup.Views;

/// <summary>The one on-screen host of the modal popups: a dimming background and the layouts; it never decides answers.</summary>
public sealed class ModalPopupView : MonoBehaviour
{
    private readonly Subject<Unit> _onCloseClicked = new();
    private readonly Subject<Unit> _onOkClicked = new();
    private readonly Subject<Unit> _onCancelClicked = new();
    private readonly Subject<Unit> _onConfirmClicked = new();
    private readonly List<ModalSubview> _alertSubViews = new();

    internal ModalSubview? _modalSubviewSmall;
    internal ModalSubview? _modalSubviewWithProgressBar;
    internal ModalSubview? _modalSubviewMedium;
    internal ModalSubview? _modalSubviewLarge;
    internal Image? _backGround;
    internal float _fadeDuration = 0.3f;
    internal float _maxAlpha = 0.7f;

    private ModalSubview? _activeSubView;
    private ModalSubview? _showingSubView;
    private Tween? _fade;

    /// <summary>No control emits it; listeners treat it like Cancel.</summary>
    public IObservable<Unit> OnCloseClicked => _onCloseClicked;
    public IObservable<Unit> OnOkClicked => _onOkClicked;
    public IObservable<Unit> OnCancelClicked => _onCancelClicked;
    public IObservable<Unit> OnConfirmClicked => _onConfirmClicked;

    /// <summary>The layout on screen once its slide-in has finished, or null.</summary>
    public ModalSubview? ActiveSubView => _activeSubView;

    /// <summary>Called once the layouts are in place: listens to every layout's buttons.</summary>
    internal void Setup()
    {
        AddSubView(_modalSubviewSmall);
        AddSubView(_modalSubviewMedium);
        AddSubView(_modalSubviewLarge);
        AddSubView(_modalSubviewWithProgressBar);
        foreach (var sub in _alertSubViews)
        {
            sub.ButtonOk?.onClick.AddListener(() => _onOkClicked.OnNext(Unit.Default));
            sub.ButtonCancel?.onClick.AddListener(() => _onCancelClicked.OnNext(Unit.Default));
            sub.ButtonConfirm?.onClick.AddListener(() => _onConfirmClicked.OnNext(Unit.Default));
        }
    }

    /// <summary>Starts showing and returns at once; false, with an error logged, when this size or mode has no layout.</summary>
    public bool Show(ModalPopupParamsView popupParams, EModalPopupSize size, EModalViewMode mode)
    {
        var layout = PickLayout(size);
        if (layout is null)
        {
            // The season pass layout is not part of this host yet.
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
        FadeBackground(0.2f, _maxAlpha);
        ShowLayout(layout, mode, popupParams).Forget();
        return true;
    }

    public async Task Hide()
    {
        // A layout still sliding in is hidden too, so a quick answer never leaves it on screen.
        var layout = _activeSubView ?? _showingSubView;
        _showingSubView = null;
        if (layout is not null)
        {
            FadeBackground(_maxAlpha, 0.2f);
            await layout.Hide();
            if (_activeSubView == layout) _activeSubView = null;
        }
        _fade?.Kill();
        SetBackgroundActive(false);
        gameObject.SetActive(false);
    }

    public void UpdateState(ModalPopupParamsView popupParams) => _activeSubView?.UpdateState(popupParams);

    public void SetBackgroundActive(bool active)
    {
        if (_backGround is null || _backGround.gameObject.activeSelf == active) return;
        _backGround.gameObject.SetActive(active);
    }

    private ModalSubview? PickLayout(EModalPopupSize size) => size switch
    {
        EModalPopupSize.OnlyDescription => _modalSubviewSmall,
        EModalPopupSize.TitleAndDescription => _modalSubviewMedium,
        EModalPopupSize.ImageAndDescription => _modalSubviewLarge,
        EModalPopupSize.WithProgressBar => _modalSubviewWithProgressBar,
        _ => null,
    };

    private async Task ShowLayout(ModalSubview layout, EModalViewMode mode, ModalPopupParamsView popupParams)
    {
        _showingSubView = layout;
        await layout.Show(mode, popupParams);
        // Recorded only if no hide came during the slide-in.
        if (_showingSubView != layout) return;
        _showingSubView = null;
        _activeSubView = layout;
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
}
