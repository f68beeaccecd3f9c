/*
 * Draws one speed button and turns its clicks into an action that depends on its status. The
 * controller sets status, handlers and tooltip text; this class only calls the matching handler or
 * opens the tooltip. Buttons of one row know each other through _anotherButtons, so activating one
 * returns the others to their normal look and updates their "new" marks. An open tooltip watches
 * for presses through a subscription that has to be disposed when it closes or the button is
 * destroyed.
 */
using System.Reactive.Linq;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Reactive;

namespace FightSpeed.Views;

/// <summary>
/// One fight-speed button: its look per status, a short click lock, and for a locked speed a tooltip with the unlock
/// condition that closes on any press elsewhere.
/// </summary>
public sealed class FIghtSpeedButtonView : MonoBehaviour
{
    public static readonly Vector2 Size = new(140f, 110f);
    public static readonly Vector2 TooltipSize = new(460f, 170f);

    public MButton_Click? _button;
    public Text? _text;
    public Image? _background;
    public Sprite? _lockedsprite, _unlockedSprite;
    public GameObject? _lock, _new;
    public GameObject? _tooltip;
    public Text? _tooltipText;
    public Color _activeColor, _nonActiveColor, _lockedColor;
    public Color _activeTextColor, _nonActiveTextColor, _lockedTextColor;
    public float _clickCooldown = 0.3f;
    /// <summary>
    /// The other buttons of the row. SetActive changes their state and SetNonActive reads it; while
    /// the list is empty, several buttons could look active at once.
    /// </summary>
    public List<FIghtSpeedButtonView> _anotherButtons = new();

    private ESpeedButtonStatus _status = ESpeedButtonStatus.Inactive;
    /// <summary>
    /// The button's index in the controller's speed list; a higher number means a faster speed.
    /// </summary>
    private int _speedNumber;
    private string _tooltipInfo = "";
    private bool _isClickLocked;
    /// <summary>
    /// The press watch of an open tooltip; null while no tooltip is open.
    /// </summary>
    private IDisposable? _clickDisposable;

    /// <summary>
    /// ActivateAction runs in the Inactive status and OfferAction in ReadyToPurchase; a null
    /// handler makes the click do nothing.
    /// </summary>
    public Action? ActivateAction;
    public Action? OfferAction;

    public MButton_Click? UseButton => _button;
    public Text? ModifierText => _text;
    public ESpeedButtonStatus Status => _status;
    public int SpeedNumber => _speedNumber;
    public bool IsClickLocked => _isClickLocked;
    public bool IsTooltipShown => _tooltip is not null && _tooltip.activeSelf;
    public bool IsNewShown => _new is not null && _new.activeSelf;
    public bool IsLockShown => _lock is not null && _lock.activeSelf;

    /// <param name="tooltipOffset">Where the tooltip sits from the button, so it stays on the screen.</param>
    public static FIghtSpeedButtonView Create(RectTransform parent, string name, Vector2 position, string label, Vector2 tooltipOffset)
    {
        var button = MessageViewFactory.Button(parent, name, position, Size);
        var view = button.gameObject.AddComponent<FIghtSpeedButtonView>();
        view._button = button;
        view._background = button.buttonFaceImage;
        view._text = button.buttonText;
        view._text!.text = "<b>" + label + "</b>";
        view._text.fontSize = 46f;
        var sprites = AssetCatalog.Instance.Sprites;
        view._unlockedSprite = sprites.TryGet(SpriteIds.Button, out var unlocked) ? unlocked : null;
        // Without an outline sprite the locked look uses the normal one. If both are missing, Look
        // keeps the sprite the button already has and only the colours change.
        view._lockedsprite = sprites.TryGet(SpriteIds.ButtonOutline, out var locked) ? locked : view._unlockedSprite;
        view._activeColor = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        view._nonActiveColor = MessageViewFactory.PaletteColor(PaletteNames.Blue);
        view._lockedColor = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        view._activeTextColor = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        view._nonActiveTextColor = MessageViewFactory.PaletteColor(PaletteNames.Text);
        view._lockedTextColor = MessageViewFactory.PaletteColor(PaletteNames.PanelLight);
        // For a button of 140 by 110 the mark sits at (54, 39), near the corner.
        var lockMark = MessageViewFactory.Image(button.transform, "Lock", SpriteIds.Shape(ShapeKind.Shield), PaletteNames.Red,
            new Vector2(Size.X * 0.5f - 16f, Size.Y * 0.5f - 16f), new Vector2(44f, 44f));
        // The mark must not catch presses meant for the button beneath it.
        lockMark.raycastTarget = false;
        view._lock = lockMark.gameObject;
        view._new = NoticeBadge.Create(button.transform, "New", new Vector2(Size.X * 0.5f - 14f, Size.Y * 0.5f - 14f), 36f, 30f);
        var tooltip = MessageViewFactory.Image(button.transform, "Tooltip", SpriteIds.Panel, PaletteNames.PanelLight, tooltipOffset, TooltipSize);
        view._tooltipText = MessageViewFactory.Text(tooltip.transform, "Text", 34f, Vector2.Zero, TooltipSize - new Vector2(30f, 20f));
        view._tooltipText.color = MessageViewFactory.PaletteColor(PaletteNames.Text);
        view._tooltip = tooltip.gameObject;
        view._tooltip.SetActive(false);
        view._lock.SetActive(false);
        view._new.SetActive(false);
        // The button stays hidden until the controller's setup switches it on.
        view.gameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// Attaches the click handler again, so it is also what revives a button after RemoveListeners.
    /// </summary>
    public void Initialize(string tooltipInfo, int speedNumber)
    {
        _button?.OnClickSet(ButtonClicked);
        _tooltipInfo = tooltipInfo;
        _speedNumber = speedNumber;
    }

    /// <summary>Drops the click handler and the tooltip's press watch.</summary>
    public void RemoveListeners()
    {
        _button?.OnClickSet(null);
        HideTooltip();
    }

    /// <summary>
    /// The status is set before the siblings are refreshed, because their SetNonActive looks for an
    /// active button with a lower number.
    /// </summary>
    public void SetActive()
    {
        _status = ESpeedButtonStatus.Active;
        Look(_unlockedSprite, _activeColor, false, false, _activeTextColor);
        // Locked and purchasable siblings are skipped, since SetNonActive would make them
        // selectable.
        foreach (var other in _anotherButtons)
            if (other.Status is ESpeedButtonStatus.Active or ESpeedButtonStatus.Inactive) other.SetNonActive();
    }

    public void SetNonActive()
    {
        _status = ESpeedButtonStatus.Inactive;
        // Marks speeds faster than the one in use. With button 1 active, unlocked buttons 2 and 3
        // get the mark and button 0 does not.
        var isNew = _anotherButtons.Any(o => o.Status == ESpeedButtonStatus.Active && o.SpeedNumber < _speedNumber);
        Look(_unlockedSprite, _nonActiveColor, false, isNew, _nonActiveTextColor);
    }

    public void SetLocked()
    {
        _status = ESpeedButtonStatus.Locked;
        Look(_lockedsprite, _lockedColor, true, false, _lockedTextColor);
    }

    public void SetReadyForPurchase()
    {
        _status = ESpeedButtonStatus.ReadyToPurchase;
        // Uses the normal sprite and background but keeps the lock mark, so it differs from both a
        // selectable and a plain locked button.
        Look(_unlockedSprite, _nonActiveColor, true, false, _lockedTextColor);
    }

    /// <summary>
    /// Applies one complete look, so nothing from the previous status remains except the sprite
    /// when none is given.
    /// </summary>
    private void Look(Sprite? sprite, Color background, bool locked, bool isNew, Color text)
    {
        if (_background is not null)
        {
            if (sprite is not null) _background.sprite = sprite;
            _background.color = background;
        }
        _lock?.SetActive(locked);
        _new?.SetActive(isNew);
        if (_text is not null) _text.color = text;
    }

    public void ButtonClicked() => Click().Forget();

    /// <summary>
    /// Clicks that arrive during the cooldown are dropped, not queued. The lock is taken before the
    /// action runs, so a click raised from within the action is dropped too.
    /// </summary>
    private async Task Click()
    {
        if (_isClickLocked) return;
        _isClickLocked = true;
        // Active has no case: clicking the chosen speed does nothing but start the cooldown.
        switch (_status)
        {
            case ESpeedButtonStatus.Locked:
                ShowTooltip();
                break;
            case ESpeedButtonStatus.ReadyToPurchase:
                OfferAction?.Invoke();
                break;
            case ESpeedButtonStatus.Inactive:
                ActivateAction?.Invoke();
                break;
        }
        // The finally block frees the button even if the delay is cancelled or fails.
        try
        {
            await GameTask.Delay(_clickCooldown, false);
        }
        finally
        {
            _isClickLocked = false;
        }
    }

    public void ShowTooltip()
    {
        if (_tooltipText is not null) _tooltipText.text = _tooltipInfo;
        _tooltip?.SetActive(true);
        // Ends an earlier watch first, so opening the tooltip twice does not leave two
        // subscriptions.
        _clickDisposable?.Dispose();
        // From the next frame on, so the press that opened it does not close it.
        _clickDisposable = GetClickStream().Skip(1).Subscribe(_ =>
        {
            // A press on the tooltip itself leaves it open and the watch running.
            if (!IsPointerOverTooltip()) HideTooltip();
        });
    }

    /// <summary>
    /// May be called with no tooltip open; it then changes nothing.
    /// </summary>
    public void HideTooltip()
    {
        _tooltip?.SetActive(false);
        _clickDisposable?.Dispose();
        _clickDisposable = null;
    }

    /// <summary>Every frame in which the mouse button went down or the first touch began.</summary>
    public IObservable<long> GetClickStream() =>
        FrameStreams.EveryUpdate().Where(static _ => Input.GetMouseButtonDown(0) || (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Began));

    /// <summary>
    /// Reused for each raycast to avoid a new list per press, so it must be cleared before each
    /// use.
    /// </summary>
    private readonly List<RaycastResult> _hits = new();

    public bool IsPointerOverTooltip()
    {
        if (_tooltip is null) return false;
        _hits.Clear();
        var p = Input.mousePosition;
        // Without an event system the list stays empty, the answer is false, and the press closes
        // the tooltip.
        EventSystem.current?.RaycastAll(new Vector2(p.X, p.Y), _hits);
        foreach (var hit in _hits)
        {
            // Climbs from the hit object to its parents, so a hit on the text inside the tooltip
            // counts as a hit on the tooltip.
            for (var t = hit.gameObject?.transform; t is not null; t = t.parent)
                if (t.gameObject == _tooltip) return true;
        }
        return false;
    }

    /// <summary>
    /// The press watch runs on the frame stream, not on this object, so without disposal it would
    /// go on calling into a destroyed button.
    /// </summary>
    protected override void OnDestroy()
    {
        _button?.OnClickSet(null);
        _clickDisposable?.Dispose();
    }
}
