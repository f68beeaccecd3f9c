/*
 * Fills the level-purchase layout of a modal and slides its panel in and out. Show fills the
 * texts, rewards and price, picks the buttons for the mode, activates the object and awaits the
 * slide. UpdateState refills the same contents but leaves the buttons and the motion alone. Hide
 * awaits the slide out before it deactivates the object. The panel's resting position must be
 * recorded before the first slide moves it, so OnEnable and Show both go through Remember.
 */
namespace ModalPopup.Implementations.Views;

/// <summary>The modal's season-pass layout: buy the next level, its two rewards (the premium one locked without the pass) and the price.</summary>
public class BattlepassLevelPurchaseSubview : MonoBehaviour, ILevelPurchaseSubview
{
    public Text? _title;
    public Text? _description;
    public ObservedButton? _buttonOk;
    public ObservedButton? _buttonCancel;
    public Text? _cancelationText;
    public ObservedButton? _buttonConfirm;
    public Text? _confirmationText;
    public Text? _priceText;
    public ItemFlexView? _reward1View;
    public ItemFlexView? _reward2View;
    public GameObject? _premiumLock;
    public RectTransform? _panelTransform;

    // Pictures looked up when first shown: the popup is built before the icon set is loaded.
    public List<(Image Image, string Id)> _lateSprites = new();

    private readonly PassSubviewMotion _motion = new();
    private bool _remembered;

    public ObservedButton? ButtonOk => _buttonOk;
    public ObservedButton? ButtonCancel => _buttonCancel;
    public ObservedButton? ButtonConfirm => _buttonConfirm;

    public async Task Show(EModalViewMode mode, ModalPopupParamsView popupParams)
    {
        if (popupParams is null)
        {
            Log.Error("ArgumentNullException(popupParams");
            return;
        }
        // The list is not cleared afterwards, so each Show passes the same pictures again.
        foreach (var (image, id) in _lateSprites) Messages.Views.MessageViewFactory.FillMissingSprite(image, id);
        SetupTitle(popupParams.Title);
        SetupDescription(popupParams.Description);
        ModalParts.ShowButtons(mode, _buttonOk, _buttonCancel, _buttonConfirm);
        SetupCancelation(popupParams.Cancelation);
        SetupConfirmation(popupParams.Confirmation);
        SetupRewards(popupParams);
        SetupPrice(popupParams.PurchaseCost);
        gameObject.SetActive(true);
        // This covers a panel whose OnEnable has not recorded it yet. It must precede the slide,
        // which first moves the panel down to its starting height.
        Remember();
        await _motion.Show(_panelTransform);
    }

    public void UpdateState(ModalPopupParamsView popupParams)
    {
        if (popupParams is null) return;
        SetupTitle(popupParams.Title);
        SetupDescription(popupParams.Description);
        SetupCancelation(popupParams.Cancelation);
        SetupConfirmation(popupParams.Confirmation);
        SetupRewards(popupParams);
        SetupPrice(popupParams.PurchaseCost);
    }

    public async Task Hide()
    {
        await _motion.Hide(_panelTransform);
        gameObject.SetActive(false);
    }

    protected override void OnEnable() => Remember();

    private void Remember()
    {
        // Only the first call records. After Hide the panel rests at Y -500 with the default
        // offset, and recording that would make the next Show rise to -500.
        if (_remembered) return;
        _remembered = true;
        _motion.Remember(_panelTransform);
    }

    private void SetupTitle(string? text) => ModalParts.SetText(_title, text);

    private void SetupDescription(string? text) => ModalParts.SetText(_description, text);

    private void SetupCancelation(string? text) => ModalParts.SetLabel(_cancelationText, text);

    private void SetupConfirmation(string? text) => ModalParts.SetLabel(_confirmationText, text);

    private void SetupRewards(ModalPopupParamsView p)
    {
        Reward(_reward1View, p.Reward1ViewData);
        Reward(_reward2View, p.Reward2ViewData);
        // The lock needs a locked pass, a second reward and a cell to show it in; a locked pass
        // with no second reward gives false, so no lock hangs over an empty place.
        _premiumLock?.SetActive(p.IsPremiumLocked && p.Reward2ViewData is not null && _reward2View is not null);
    }

    private void SetupPrice(int cost)
    {
        // The invariant culture keeps the figures independent of the device language: 1200 shows
        // as "1200".
        if (_priceText is not null) _priceText.text = cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void Reward(ItemFlexView? cell, ItemCommonVisualData? reward)
    {
        if (cell is null) return;
        if (reward is null)
        {
            cell.Hide();
            return;
        }
        // An earlier refresh without a reward may have hidden this cell, so its object is
        // activated again before it is filled.
        cell.gameObject.SetActive(true);
        cell.Show(new ItemFlexViewParams { Item = reward });
    }
}
