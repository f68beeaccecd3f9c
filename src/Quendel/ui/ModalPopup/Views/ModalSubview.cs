using Buttons;
using ItemVisuals.Views;
using ModalPopup.Data;

namespace ModalPopup.Views;

/// <summary>One popup layout: the parts it carries are set by whoever builds it; absent parts are skipped.</summary>
public sealed class ModalSubview : MonoBehaviour
{
    internal Text? _description;
    internal Image? _iconImage;
    internal ObservedButton? _buttonOk;
    internal ObservedButton? _buttonCancel;
    internal Text? _cancelationText;
    internal ObservedButton? _buttonConfirm;
    internal Text? _confirmationText;
    internal Text? _confirmationTextBig;
    internal ItemAmountView? _itemAmountView;
    internal Text? _title;
    internal RectTransform? _panelTransform;
    internal float _animationDuration = 0.3f;
    internal float _offscreenOffset = 500f;
    internal Slider? _progressBar;

    private Vector2 _originalPosition;
    private Tween? _slide;

    public Action<string>? linkAction { get; private set; }

    public ObservedButton? ButtonOk => _buttonOk;
    public ObservedButton? ButtonCancel => _buttonCancel;
    public ObservedButton? ButtonConfirm => _buttonConfirm;

    public Text? Title => _title;
    public Text? Description => _description;
    public Text? ConfirmationText => _confirmationText;
    public Text? ConfirmationTextBig => _confirmationTextBig;
    public Text? CancelationText => _cancelationText;
    public Image? IconImage => _iconImage;
    public ItemAmountView? ItemAmountView => _itemAmountView;
    public Slider? ProgressBar => _progressBar;
    public RectTransform? PanelTransform => _panelTransform;

    /// <summary>Called once the parts are in place: remembers the rest position and listens for link taps.</summary>
    internal void Setup()
    {
        if (_panelTransform is not null) _originalPosition = _panelTransform.anchoredPosition;
        _description?.onLinkClicked.AddListener(OnLinkClicked);
    }

    public async Task Show(EModalViewMode mode, ModalPopupParamsView? popupParams)
    {
        if (popupParams is null)
        {
            Log.Error("ArgumentNullException(popupParams");
            return;
        }
        ApplyContent(popupParams);
        if (!ApplyButtons(mode)) return;
        ApplyLabels(popupParams);
        ApplyProgress(popupParams);
        linkAction = popupParams.linkAction;

        gameObject.SetActive(true);
        if (_panelTransform is null) return;
        _slide?.Kill();
        _panelTransform.anchoredPosition = new Vector2(_originalPosition.X, -_offscreenOffset);
        _slide = _panelTransform.TweenAnchorPosY(_originalPosition.Y, _animationDuration).SetEase(Ease.OutBack).SetUpdate(true);
        await _slide;
    }

    public async Task Hide()
    {
        if (_panelTransform is not null)
        {
            _slide?.Kill();
            _slide = _panelTransform.TweenAnchorPosY(-_offscreenOffset, _animationDuration).SetEase(Ease.InBack).SetUpdate(true);
            await _slide;
        }
        gameObject.SetActive(false);
    }

    public void UpdateState(ModalPopupParamsView? popupParams)
    {
        if (popupParams is null) return;
        ApplyContent(popupParams);
        ApplyLabels(popupParams);
        ApplyProgress(popupParams);
    }

    private void ApplyContent(ModalPopupParamsView p)
    {
        SetText(_title, p.Title);
        SetText(_description, p.Description);
        if (_itemAmountView is not null)
        {
            if (p.AmountViewData is not null) _itemAmountView.Show(p.AmountViewData);
            else _itemAmountView.Hide();
        }
        if (_iconImage is not null)
        {
            _iconImage.sprite = p.Sprite;
            _iconImage.gameObject.SetActive(p.Sprite is not null);
        }
    }

    private bool ApplyButtons(EModalViewMode mode)
    {
        bool choice;
        switch (mode)
        {
            case EModalViewMode.HaveChoiceMode: choice = true; break;
            case EModalViewMode.OnlyConfirmMode: choice = false; break;
            default:
                gameObject.SetActive(false);
                Log.Error(string.Format("ArgumentOutOfRangeException({0}, {1})", "mode", mode));
                return false;
        }
        _buttonOk?.gameObject.SetActive(choice);
        _buttonCancel?.gameObject.SetActive(choice);
        _buttonConfirm?.gameObject.SetActive(!choice);
        return true;
    }

    private void ApplyLabels(ModalPopupParamsView p)
    {
        if (_cancelationText is not null && !string.IsNullOrEmpty(p.Cancelation)) _cancelationText.text = p.Cancelation;
        if (!string.IsNullOrEmpty(p.Confirmation))
        {
            if (_confirmationText is not null) _confirmationText.text = p.Confirmation;
            if (_confirmationTextBig is not null) _confirmationTextBig.text = p.Confirmation;
        }
    }

    private void ApplyProgress(ModalPopupParamsView p)
    {
        if (_progressBar is not null) _progressBar.SetValueWithoutNotify(p.Progress);
    }

    private static void SetText(Text? target, string? value)
    {
        if (target is null) return;
        target.text = value ?? "";
        target.gameObject.SetActive(!string.IsNullOrEmpty(value));
    }

    private void OnLinkClicked(string linkId) => linkAction?.Invoke(linkId);
}
