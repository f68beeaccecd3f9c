/*
 * Shows one notice at a time on a card that is built once and refilled for each message. The
 * caller first calls Show(true) and then Open, which sets the text, icon and colour and stores
 * what the OK button will do. A press on OK runs the stored action and then hides the card if
 * autoHide is on, while a tap on the text looks for a link and passes its id to the current
 * arguments' linkAction. Error is the static way in for game errors: it builds the localized text
 * and goes through OverlayUI, which does the showing and opening.
 */
using Sprite = Zorodes.Engine.Rendering.Sprite;

namespace Overlay.Views;

/// <summary>A short notice with a type icon and one OK button; a new message replaces the one on screen.</summary>
public sealed class QuickMessageScreen : UIScreen
{
    public const int SortingOrder = UILayers.QuickMessages;
    public const string ErrorKey = "Main/game_error:";

    public Image? iconBackground;
    public Image? iconImage;
    public Text? messageText;
    public Button? buttonOK;
    public Sprite? spriteSuccess;
    public Sprite? spriteFailure;
    public Sprite? spriteInfo;
    public QuickMessageScreenArgs? currentArgs;

    private Action? _okAction;
    private bool _autoHide;

    public QuickMessageScreenArgs? Current => currentArgs;
    public Text MessageText => messageText!;
    public Button Button => buttonOK!;

    /// <summary>A hidden quick message on a fixed layer over the stack and the tutorial mask; without a parent it survives scene loads.</summary>
    public static QuickMessageScreen Create(string buttonLabel, Transform? parent = null)
    {
        // Its own dimmed backdrop: a message over a window must read as a separate card, never as part of the window.
        var layout = new UIScreenLayout { SortingOrder = SortingOrder, Stacked = false };
        var screen = UIScreenBuilder.Create<QuickMessageScreen>("QuickMessageScreen", layout, parent, (s, content) =>
        {
            var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, new Vector2(900f, 520f));
            s.iconBackground = MessageViewFactory.Image(panel.transform, "IconBackground", SpriteIds.Circle, PaletteNames.Blue, new Vector2(0f, 200f), new Vector2(150f, 150f));
            s.iconImage = MessageViewFactory.Image(s.iconBackground.transform, "Icon", SpriteIds.BadgeRound, PaletteNames.Text, Vector2.Zero, new Vector2(120f, 120f));
            s.messageText = MessageViewFactory.Text(panel.transform, "Text", MessageViewFactory.BodyFontSize, new Vector2(0f, 20f), new Vector2(820f, 220f));
            // The text must take pointer hits, or the click listener added next would get no link
            // taps.
            s.messageText.raycastTarget = true;
            s.messageText.gameObject.AddComponent<UIEventsListener>().OnClickEvent += s.OnTextClicked;
            var face = MessageViewFactory.Image(panel.transform, "Button", SpriteIds.Button, PaletteNames.Green, new Vector2(0f, -170f), new Vector2(420f, 120f));
            s.buttonOK = face.gameObject.AddComponent<Button>();
            s.buttonOK.targetGraphic = face;
            MessageViewFactory.Text(face.transform, "Label", MessageViewFactory.BodyFontSize, Vector2.Zero, new Vector2(420f, 120f)).text = buttonLabel;
            s.buttonOK.onClick.AddListener(s.OnButtonClicked);
            // A sprite missing from the catalogue leaves its field null, and SetIcon then keeps
            // the picture already shown.
            var sprites = AssetCatalog.Instance.Sprites;
            s.spriteInfo = sprites.TryGet(GameIconIds.Info, out var info) ? info : null;
            s.spriteSuccess = sprites.TryGet(BuiltInIcons.Check.Id, out var ok) ? ok : null;
            s.spriteFailure = sprites.TryGet(GameIconIds.NotEnough, out var bad) ? bad : null;
        });
        if (parent is null) DontDestroyOnLoad(screen.gameObject);
        return screen;
    }

    /// <summary>Shown or hidden with its whole object, so a hidden message draws and ticks nothing.</summary>
    public override void Show(bool show)
    {
        // The object is activated before the base call and deactivated after it, so the base class
        // does its showing and hiding on an active object.
        if (show) gameObject.SetActive(true);
        base.Show(show);
        if (!show) gameObject.SetActive(false);
    }

    public void Hide() => Show(false);

    public void Open(QuickMessageScreenArgs args)
    {
        if (args is null)
        {
            Log.Warning("[QuickMessageScreen] Open without arguments; ignored");
            return;
        }
        // Kept for OnTextClicked, which reads linkAction from here; the other overload receives
        // only the button's action.
        currentArgs = args;
        Open(args.text, args.type, args.buttonAction, args.autoHide);
    }

    /// <summary>Fills the screen; the overlay shows it first.</summary>
    public void Open(string text, QuickMessageType type, Action? OnClickAction, bool autoHide)
    {
        if (messageText is not null) messageText.text = text ?? "";
        // A value outside the three cases leaves the icon and colour of the previous message.
        switch (type)
        {
            case QuickMessageType.Info: SetIcon(spriteInfo, PaletteNames.Blue); break;
            case QuickMessageType.Failure: SetIcon(spriteFailure, PaletteNames.Red); break;
            case QuickMessageType.Success: SetIcon(spriteSuccess, PaletteNames.Green); break;
        }
        // Replaces the previous message's action, which is dropped without being run.
        _okAction = OnClickAction;
        _autoHide = autoHide;
    }

    public override void OnHide()
    {
        currentArgs = null;
        base.OnHide();
    }

    /// <summary>
    /// Looks up the text under ErrorKey followed by the error's name and shows it as a failure;
    /// without an overlay it returns silently. With arguments, a format such as "Need {0}" and the
    /// value 5 gives "Need 5"; without them the text is shown as it is, braces included.
    /// </summary>
    public static void Error(GameError error, params object[]? args)
    {
        var overlay = OverlayUI.Quiet;
        if (overlay is null) return;
        var format = overlay.Localization.Get(ErrorKey + error);
        var text = format;
        if (args is { Length: > 0 })
        {
            try
            {
                text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args);
            }
            catch (FormatException)
            {
                // The text still holds the unformatted string here, so the player sees the message
                // with its placeholders.
                Log.Warning($"[QuickMessageScreen] Bad error text format '{format}'");
            }
        }
        overlay.ShowQuickMessage(text, QuickMessageType.Failure);
    }

    private void SetIcon(Sprite? sprite, string colorName)
    {
        if (iconImage is not null && sprite is not null) iconImage.sprite = sprite;
        if (iconBackground is not null) iconBackground.color = MessageViewFactory.PaletteColor(colorName);
    }

    /// <summary>
    /// The action runs while the message is still up, before hiding starts. With autoHide off the
    /// card stays until other code hides it.
    /// </summary>
    private void OnButtonClicked()
    {
        var action = _okAction;
        action?.Invoke();
        if (_autoHide) Show(false);
    }

    private void OnTextClicked(PointerEventData eventData)
    {
        var link = currentArgs?.linkAction;
        if (link is null || messageText is null) return;
        // A tap beside every link yields a null id and does nothing.
        var id = messageText.FindLinkAt(eventData.position);
        if (id is not null) link(id);
    }

}
