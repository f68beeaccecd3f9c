/*
 * Open turns a MessageArgs into texts and cloned buttons, and a click runs the handler that
 * ClickHandler made for that button's data. Create builds the panel and the inactive template the
 * clones come from, so it has to run before Open can make buttons. Simple and Error are static
 * shortcuts that go through the overlay: Error formats a localized text and calls Simple, which
 * wraps it in a one-button message. The buttons list holds the clones of the latest Open, which
 * the next Open destroys.
 */
namespace Messages.Views;

/// <summary>A title, a text and a row of buttons rebuilt on every open.</summary>
public class MessageScreen : UIScreen
{
    public const string OkKey = "Main/ok";
    public const string ErrorTitleKey = "Main/title:error";
    public const string ErrorKey = "Main/game_error:";
    public const string ButtonColorName = "button_message";

    private static readonly Vector2 ButtonSize = new(360f, 120f);

    public Text? titleText;
    public Text? messageText;
    public RectTransform? buttonsContainerT;
    public HorizontalLayoutGroup? buttonsLayout;
    public MButton_Click? buttonTemplate;
    public readonly List<MButton_Click> buttons = new();

    public static MessageScreen Create(Transform parent) =>
        UIScreenBuilder.Create<MessageScreen>("MessageScreen", new UIScreenLayout { Animated = true, SortingOrder = UILayers.Confirmations }, parent, static (screen, content) =>
        {
            var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, new Vector2(940f, 760f));
            screen.titleText = MessageViewFactory.Text(panel.transform, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, 290f), new Vector2(860f, 110f));
            screen.messageText = MessageViewFactory.Text(panel.transform, "Message", MessageViewFactory.BodyFontSize, new Vector2(0f, 40f), new Vector2(860f, 360f));
            var row = MessageViewFactory.Rect(panel.transform, "Buttons", new Vector2(0f, -270f), new Vector2(860f, 130f));
            var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
            layout.spacing = 30f;
            layout.childAlignment = TextAnchor.MiddleCenter;
            // Heights stay as the template has them; Open decides about widths by the number of
            // buttons.
            layout.childControlHeight = false;
            layout.childForceExpandHeight = false;
            screen.buttonsContainerT = row;
            screen.buttonsLayout = layout;
            var template = MessageViewFactory.Button(panel.transform, "ButtonTemplate", Vector2.Zero, ButtonSize);
            // The template stays hidden and serves as the source for clones, which Open therefore
            // has to activate one by one.
            template.gameObject.SetActive(false);
            screen.buttonTemplate = template;
        });

    public override void Init()
    {
        base.Init();
        // The close-on-background tap also works while input is limited to a few controls.
        if (backgroundImageEventListener is not null) backgroundImageEventListener.ignoreUIInputReceivers = true;
    }

    /// <summary>Fills the screen; the caller shows it.</summary>
    public MessageScreenResult Open(MessageArgs args)
    {
        // Removes the previous message's buttons; those destroyed elsewhere in the meantime are
        // skipped.
        foreach (var old in buttons)
            if (old.IsAlive()) Destroy(old.gameObject);
        buttons.Clear();
        if (args is null)
        {
            Log.Warning("[MessageScreen] Open without arguments; the screen is left empty");
            return new MessageScreenResult(new List<MButton_Click>());
        }

        if (messageText is not null) messageText.text = args.message ?? "";
        if (titleText is not null) titleText.text = args.title ?? "";
        var count = args.buttons?.Count ?? 0;
        // A single button keeps its own width.
        if (buttonsLayout is not null) buttonsLayout.childControlWidth = buttonsLayout.childForceExpandWidth = count > 1;

        for (var i = 0; i < count; i++)
        {
            var data = args.buttons![i];
            // A skipped entry still uses up its number: for A, null, B the clones are named
            // Button0 and Button2, while B sits at index 1 of the result.
            if (buttonTemplate is null || buttonsContainerT is null || data is null) continue;
            var button = Instantiate(buttonTemplate, buttonsContainerT);
            // Each answer gets a path of its own, in the order shown.
            button.name = "Button" + i;
            button.gameObject.SetActive(true);
            button.SetText(data.text);
            Scaffold.Views.ButtonStyles.Face(button, data.backgroundColor);
            button.OnClickSet(ClickHandler(data));
            button.SetFlags(data.flags);
            // Without a sound of its own, the button keeps the one it got from the template.
            if (data.clickSoundRef is not null) button.clickSoundRef = data.clickSoundRef;
            buttons.Add(button);
        }
        // A copy, so the Clear in the next Open does not empty the caller's list; the buttons in
        // it are the live ones and are destroyed by that Open.
        return new MessageScreenResult(new List<MButton_Click>(buttons));
    }

    /// <summary>
    /// The flag and the callback are read at the click, so changes made to the data after Open
    /// still count.
    /// </summary>
    private Action ClickHandler(MessageButton data) => () =>
    {
        // Closing comes before the callback, so a callback that opens another message on this
        // screen does not have it closed again.
        if (data.closeAfterClick) Show(false);
        data.OnClick?.Invoke();
    };

    /// <summary>A one-button message on the overlay's message screen, shown at once.</summary>
    public static void Simple(string title, string message, string buttonText, Action? OnClick)
    {
        var overlay = OverlayUI.inst;
        // With no overlay nothing is shown and OnClick is not called.
        if (overlay is null) return;
        // The palette may lack this colour; the green palette colour then takes its place.
        var color = AssetCatalog.Instance.Palette.TryGet(ButtonColorName, out var c) ? c : MessageViewFactory.PaletteColor(PaletteNames.Green);
        var args = new MessageArgs
        {
            title = title,
            message = message,
            buttons = { new MessageButton { text = buttonText, backgroundColor = color, closeAfterClick = true, OnClick = OnClick } },
        };
        overlay.Message(args);
    }

    /// <summary>
    /// Puts the enum member's name into the localized format: "Failed: {0}" with WrongPassword
    /// becomes "Failed: WrongPassword". Without an overlay or its localization it returns without
    /// showing anything.
    /// </summary>
    public static void Error(GameError error, params object[] args)
    {
        _ = args;
        var loc = OverlayUI.inst?.Localization;
        if (loc is null) return;
        var format = loc.Get(ErrorKey);
        string message;
        try
        {
            // One argument is supplied, so a translation with {1} or a lone brace throws; the
            // catch then shows the raw format instead of failing while reporting an error.
            message = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, error.ToString());
        }
        catch (FormatException)
        {
            Log.Warning($"[MessageScreen] Bad error text format '{format}'");
            message = format;
        }
        // No callback is needed, since the button Simple makes closes the screen by itself.
        Simple(loc.Get(ErrorTitleKey), message, loc.Get(OkKey), null);
    }
}
