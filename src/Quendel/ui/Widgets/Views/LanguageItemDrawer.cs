/*
 * Shows one language with its flag and turns button clicks into a selection event. OnEnable and
 * Start both go through SubscribeOnce, which attaches the click handler a single time, and
 * OnDestroy detaches it and completes the subject. The owner calls Select to clear an entry when
 * another one is chosen.
 */
namespace Widgets.Views;

/// <summary>An entry of the language list: a click on an unselected entry selects it and reports once.</summary>
public class LanguageItemDrawer : MonoBehaviour
{
    public Text? _languageText;
    public Image? _flagImage;
    public MButton_Click? _button;
    public Toggle? _selectToggle;
    public bool _isSelected;

    private readonly Subject<Unit> _onLanguageSelected = new();
    /// <summary>
    /// The button that really holds the handler, so OnDestroy detaches from that one even if
    /// _button has been reassigned since.
    /// </summary>
    private MButton_Click? _subscribedButton;

    public IObservable<Unit> OnLanguageSelected => _onLanguageSelected;

    protected override void OnEnable() => SubscribeOnce();

    // Also on start, for a button authored after the component was added.
    protected override void Start() => SubscribeOnce();

    protected override void OnDestroy()
    {
        _subscribedButton?.OnClickRemove(OnClick);
        _subscribedButton = null;
        _onLanguageSelected.OnCompleted();
        _onLanguageSelected.Dispose();
    }

    public void Draw(SystemLanguage language)
    {
        if (_languageText is not null) _languageText.text = language.ToString();
        if (_flagImage is not null) _flagImage.sprite = VornDB.GetLocaleFlag(language);
    }

    public void Select(bool select)
    {
        _isSelected = select;
        if (_selectToggle is not null) _selectToggle.isOn = select;
    }

    private void SubscribeOnce()
    {
        if (_subscribedButton is not null || _button is null) return;
        _subscribedButton = _button;
        _subscribedButton.OnClickAdd(OnClick);
    }

    private void OnClick()
    {
        if (_isSelected) return;
        // Selected before reporting, so subscribers already see the new state and a further click
        // is ignored.
        Select(true);
        _onLanguageSelected.OnNext(Unit.Default);
    }
}
