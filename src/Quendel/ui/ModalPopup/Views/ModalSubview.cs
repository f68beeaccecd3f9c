/*
 * Fills one popup layout with a popup's content and slides its panel in and out. Show writes the
 * content, picks the buttons for the mode, activates the object and then awaits the slide; Hide
 * runs the slide first and deactivates afterwards. UpdateState rewrites the content of a popup
 * already up, leaving its buttons, link callback and visibility alone. Setup must run once before
 * these, after the part fields are assigned.
 */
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
    internal Slider? _progressBar;

    private readonly PassSubviewMotion _motion = new();

    /// <summary>
    /// Replaced by each Show that gets as far as displaying the layout; UpdateState keeps the
    /// current one. Null makes link taps do nothing.
    /// </summary>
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
        _motion.Remember(_panelTransform);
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
        // False means no button set could be arranged for this mode, so the layout is switched off
        // and the task completes without a slide.
        if (!ModalParts.ShowButtons(mode, _buttonOk, _buttonCancel, _buttonConfirm))
        {
            gameObject.SetActive(false);
            return;
        }
        ApplyLabels(popupParams);
        ApplyProgress(popupParams);
        linkAction = popupParams.linkAction;

        // Activated after the texts and progress are written, so the previous popup's content does
        // not slide in.
        gameObject.SetActive(true);
        await _motion.Show(_panelTransform);
    }

    public async Task Hide()
    {
        await _motion.Hide(_panelTransform);
        // After the slide, since switching off first would make the panel vanish at once.
        gameObject.SetActive(false);
    }

    public void UpdateState(ModalPopupParamsView? popupParams)
    {
        if (popupParams is null) return;
        ApplyContent(popupParams);
        ApplyLabels(popupParams);
        ApplyProgress(popupParams);
    }

    /// <summary>
    /// Replaces rather than merges: an update without amount data or a sprite hides that part, even
    /// if the popup opened with it.
    /// </summary>
    private void ApplyContent(ModalPopupParamsView p)
    {
        ModalParts.SetText(_title, p.Title);
        ModalParts.SetText(_description, p.Description);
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

    private void ApplyLabels(ModalPopupParamsView p)
    {
        ModalParts.SetLabel(_cancelationText, p.Cancelation);
        ModalParts.SetLabel(_confirmationText, p.Confirmation);
        // Both confirming buttons take the same caption, so the text holds whichever one the mode
        // shows.
        ModalParts.SetLabel(_confirmationTextBig, p.Confirmation);
    }

    private void ApplyProgress(ModalPopupParamsView p)
    {
        // Sets the bar without raising its change event.
        if (_progressBar is not null) _progressBar.SetValueWithoutNotify(p.Progress);
    }

    private void OnLinkClicked(string linkId) => linkAction?.Invoke(linkId);
}
