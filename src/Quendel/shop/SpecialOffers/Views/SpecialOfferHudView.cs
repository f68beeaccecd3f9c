namespace SpecialOffers.Views;

/// <summary>A HUD icon of an active offer; hidden icons neither show nor take taps.</summary>
public class SpecialOfferHudView : MonoBehaviour
{
    public CanvasGroup? _root;
    public MButton_Click? _button;
    public ESpecialOfferType _type;

    private readonly Subject<Unit> _clicked = new();
    private bool _wired;

    public ESpecialOfferType Type => _type;

    public IObservable<Unit> OnClick
    {
        get
        {
            if (!_wired && _button is not null)
            {
                _wired = true;
                _button.OnClickAdd(() => _clicked.OnNext(Unit.Default));
            }
            return _clicked;
        }
    }

    public bool IsShown => gameObject.activeSelf;

    public void Show()
    {
        gameObject.SetActive(true);
        if (_root is null) return;
        _root.alpha = 1f;
        _root.interactable = true;
        _root.blocksRaycasts = true;
    }

    public void Hide()
    {
        if (_root is not null)
        {
            _root.alpha = 0f;
            _root.interactable = false;
            _root.blocksRaycasts = false;
        }
        gameObject.SetActive(false);
    }

    /// <summary>What a click on the icon's button does; the tester command taps through it.</summary>
    public void Tap() => _clicked.OnNext(Unit.Default);

    protected override void OnDestroy() => _clicked.Dispose();
}
