/*
 * Builds the superpunch button and switches it between two faces, price and stop, by turning their
 * containers on and off. The HUD controller decides which face to show and supplies the callback;
 * this view holds no rule about when a punch is allowed beyond comparing balance and price. Create
 * makes the whole hierarchy and leaves it hidden until Show.
 */
namespace Superpunch.Views;

/// <summary>The HUD's superpunch button: the price and balance before a try, a stop face while the gauge runs.</summary>
public sealed class SuperpunchButtonView : MonoBehaviour
{
    public const string TitleKey = "Main/superpunch.title";
    public const string StopKey = "Main/superpunch.stop";
    public static readonly Vector2 Size = new(300f, 150f);

    public MButton_Click? _button;
    public RectTransform? _resourceStateContainer;
    public Text? _resourceText;
    public Image? _resourceIcon;
    public RectTransform? _minigameStateContainer;
    public Text? _titleText, _stopText;

    private SuperpunchButtonState _currentState;
    private Action? _onClickCallback;

    public SuperpunchButtonState CurrentState => _currentState;

    /// <summary>
    /// False when there is no button at all, not only when it is disabled.
    /// </summary>
    public bool IsInteractable => _button is { interactable: true };

    public string ResourceLabel => _resourceText?.text ?? "";

    public static SuperpunchButtonView Create(RectTransform parent, Vector2 position)
    {
        var button = MessageViewFactory.Button(parent, "SuperpunchButton", position, Size);
        // Through the button, so its pressed and disabled tints start from red.
        button.SetBackgroundColor(MessageViewFactory.PaletteColor(PaletteNames.Red));
        // The button's own caption is emptied because each face brings its own texts.
        button.buttonText!.text = "";
        var view = button.gameObject.AddComponent<SuperpunchButtonView>();
        view._button = button;
        var face = MessageViewFactory.Rect(button.transform, "ResourceState", Vector2.Zero, Size);
        view._titleText = MessageViewFactory.Text(face, "Title", 40f, new Vector2(0f, 30f), new Vector2(290f, 60f));
        Localization.Views.LocalizedLabel.Attach(view._titleText, TitleKey, "<b>{0}</b>");
        view._resourceText = MessageViewFactory.Text(face, "Cost", 38f, new Vector2(-20f, -35f), new Vector2(200f, 56f));
        view._resourceIcon = MessageViewFactory.Image(face, "Icon", SpriteIds.Shape(ShapeKind.Sprout), PaletteNames.Green, new Vector2(105f, -35f), new Vector2(48f, 48f));
        // The icon lies over the button and must not catch the press meant for it.
        view._resourceIcon.raycastTarget = false;
        view._resourceStateContainer = face;
        var minigame = MessageViewFactory.Rect(button.transform, "MinigameState", Vector2.Zero, Size);
        view._stopText = MessageViewFactory.Text(minigame, "Stop", 60f, Vector2.Zero, new Vector2(290f, 140f));
        Localization.Views.LocalizedLabel.Attach(view._stopText, StopKey, "<b>{0}</b>");
        view._minigameStateContainer = minigame;
        minigame.gameObject.SetActive(false);
        // The press goes through OnClick, which looks up the callback at that moment, so the
        // callback may be set or replaced after the button is built.
        button.OnClickSet(view.OnClick);
        view.gameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// Shows the price face. A balance of 3 against a price of 5 reads "3/5" and disables the
    /// button; 5 against 5 enables it.
    /// </summary>
    public void SetResourceState(int currentAmount, int requiredAmount, Sprite? resourceSprite)
    {
        _currentState = SuperpunchButtonState.ResourceState;
        _minigameStateContainer?.gameObject.SetActive(false);
        // A free punch has no price to show, so both faces are off and the button is enabled
        // whatever the balance.
        if (requiredAmount < 1)
        {
            _resourceStateContainer?.gameObject.SetActive(false);
            SetInteractable(true);
            return;
        }
        _resourceStateContainer?.gameObject.SetActive(true);
        if (_resourceText is not null)
            _resourceText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", currentAmount, requiredAmount);
        // Without a sprite the icon from Create stays. White replaces the green tint so that the
        // resource sprite keeps its own colours.
        if (_resourceIcon is not null && resourceSprite is not null)
        {
            _resourceIcon.sprite = resourceSprite;
            _resourceIcon.color = Zorodes.Engine.Rendering.Color.white;
        }
        SetInteractable(currentAmount >= requiredAmount);
    }

    public void SetMinigameState()
    {
        _currentState = SuperpunchButtonState.MinigameState;
        _resourceStateContainer?.gameObject.SetActive(false);
        _minigameStateContainer?.gameObject.SetActive(true);
        // The price face may have left the button disabled, for example when the payment emptied
        // the balance, and the player must still be able to stop the needle.
        SetInteractable(true);
    }

    /// <summary>
    /// Holds a single callback: a new one replaces the last, and null makes presses do nothing.
    /// </summary>
    public void SetOnClickCallback(Action? callback) => _onClickCallback = callback;

    public void SetInteractable(bool interactable) => _button?.SetInteractable(interactable, true);

    public void Show() => gameObject.SetActive(true);

    public void Hide() => gameObject.SetActive(false);

    /// <summary>The press, also for tests and the tutorial.</summary>
    public void OnClick() => _onClickCallback?.Invoke();
}
