/*
 * Builds the settings UI in code: factories create the objects, and the parts a screen or panel
 * needs are stored in its fields. Create hands Fill to WindowFrame.Page, which supplies the screen
 * and its frame; Fill lays the rows on the panel at fixed offsets and then adds the language and
 * feedback panels over the content. CreateMenu is a separate entry that makes a screen with one
 * button. Nothing here reacts to input: click handlers, texts such as the version, and the moment
 * a hidden part appears are left to the classes that receive the references.
 */
using FontStyles = Zorodes.Engine.Rendering.FontStyles;
using Color = Zorodes.Engine.Rendering.Color;

namespace SettingsScreen.Views;

/// <summary>Builds the settings page, its language panel and feedback panel, and the menu screen, in the house look.</summary>
public static class SettingsScreenBuilder
{
    public const string TitleKey = "Main/settings.title";
    public const string MusicKey = "Main/settings.music";
    public const string SoundKey = "Main/settings.sound";
    public const string VibrationKey = "Main/settings.vibration";
    public const string LanguageKey = "Main/settings.language";
    public const string LanguageTitleKey = "Main/settings.language_title";
    public const string FeedbackKey = "Main/settings.feedback";
    public const string FeedbackTextKey = "Main/settings.feedback_text";
    public const string FeedbackSendKey = "Main/feedback.send";
    public const string FeedbackSentKey = "Main/feedback.sent";
    public const string FeedbackPlaceholderKey = "Main/feedback.placeholder";
    public const string FeedbackCancelKey = "Main/cancel";
    /// <summary>
    /// Applied to the input field in FeedbackField, so the limit counts characters typed, line
    /// breaks included.
    /// </summary>
    public const int FeedbackCharacterLimit = 2000;
    public const string CopyKey = "Main/settings.copy";
    public const string CloseKey = "Main/ok";
    public const string DiscordLabel = "Discord";
    /// <summary>
    /// Sprite ids looked up in the asset catalogue. Fill falls back to the check or cross shape
    /// when an icon is not registered, so a missing icon leaves the account row readable.
    /// </summary>
    public const string SignedInIcon = "icons/account/signed_in";
    public const string NotSignedInIcon = "icons/account/not_signed_in";
    public const string TelegramLabel = "Telegram";
    public const int SortingOrder = UILayers.Windows;
    public const float RowFontSize = 44f;
    /// <summary>
    /// Row labels and sliders are placed by their centres. A label 360 wide at -250 ends at -70,
    /// and a slider 480 wide at 190 starts at -50, which leaves 20 between them; widening either
    /// one means moving these values.
    /// </summary>
    private const float LabelX = -250f;
    private const float ControlX = 190f;

    /// <summary>
    /// The rows are not built here but in Fill, passed as a callback and run with the new screen
    /// and its frame parts.
    /// </summary>
    public static SettingsScreen Create(Transform? parent = null) => WindowFrame.Page<SettingsScreen>("SettingsScreen", parent, 980f, Fill, TitleKey);

    public static MenuScreen CreateMenu(Transform? parent = null) =>
        UIScreenBuilder.Create<MenuScreen>("MenuScreen", new UIScreenLayout { SortingOrder = SortingOrder }, parent,
            (screen, content) =>
            {
                var button = MessageViewFactory.Button(content, "SettingsButton", Vector2.Zero, new Vector2(560f, 150f));
                // The same key serves as the page title, so the button and the page it names share
                // one translation.
                LocalizedLabel.Attach(button.buttonText!, TitleKey);
                screen.settingsButton = button;
            });

    private static void Fill(SettingsScreen screen, WindowParts frame)
    {
        // Two parents are in use: rows hang on the panel p and are measured from it, while the
        // overlay panels stretch over the whole content.
        var content = frame.Content;
        var p = frame.Panel.rectTransform;

        // The first three rows stand 110 apart (540, 430, 320). With labels 90 high that leaves 20
        // between neighbours, so a taller label needs a wider step.
        Label(p, "MusicLabel", MusicKey, 540f);
        screen.musicSlider = BuildSlider(p, "MusicSlider", 540f);
        Label(p, "SoundLabel", SoundKey, 430f);
        screen.soundSlider = BuildSlider(p, "SoundSlider", 430f);
        Label(p, "VibrationLabel", VibrationKey, 320f);
        screen.vibrationToggle = BuildToggle(p, "VibrationToggle", new Vector2(340f, 320f));

        // The music track: previous, its name, next, and play or pause.
        var cassette = MessageViewFactory.Image(p, "Cassette", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, 190f), new Vector2(900f, 120f));
        // The strip is just a backdrop; with raycasts off it takes no taps, and the buttons on it
        // have their own targets.
        cassette.raycastTarget = false;
        screen.prevCassetteButton = IconButton(cassette.rectTransform, "PrevCassette", ShapeKind.Arrow, new Vector2(-370f, 0f), mirrored: true);
        screen.cassetteText = MessageViewFactory.Text(cassette.rectTransform, "CassetteName", RowFontSize, new Vector2(-90f, 0f), new Vector2(420f, 100f));
        // The name has 420 units centred at -90, so it runs from -300 to 120, between the previous
        // button's edge at -322 and the next button's at 142. Keeping it on one line with an
        // ellipsis stops a long track name from wrapping or running into the buttons.
        screen.cassetteText.enableWordWrapping = false;
        screen.cassetteText.overflowMode = TextOverflowModes.Ellipsis;
        screen.nextCassetteButton = IconButton(cassette.rectTransform, "NextCassette", ShapeKind.Arrow, new Vector2(190f, 0f), mirrored: false);
        // Pause and play occupy the same spot and size, so one of them must be inactive at any
        // time. The pair starts with pause showing; whoever switches the state has to flip both
        // objects.
        screen.pauseButton = TextButton(cassette.rectTransform, "Pause", "<b>II</b>", new Vector2(360f, 0f), new Vector2(150f, 96f), PaletteNames.Blue);
        screen.playButton = TextButton(cassette.rectTransform, "Play", "<b>▶</b>", new Vector2(360f, 0f), new Vector2(150f, 96f), PaletteNames.Blue);
        screen.playButton.gameObject.SetActive(false);

        // The language row shows only when there are two languages or more.
        var section = MessageViewFactory.Rect(p, "LanguageSection", new Vector2(0f, 60f), new Vector2(900f, 110f));
        // The whole row is exposed as one object, so a single SetActive hides label and button
        // together.
        screen.languageSection = section.gameObject;
        // The height is 0 because this label is measured from the section, not from the panel.
        Label(section, "LanguageLabel", LanguageKey, 0f);
        var languageButton = MessageViewFactory.Button(section, "LanguageButton", new Vector2(260f, 0f), new Vector2(340f, 100f));
        languageButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.PanelLight);
        // This button shows a flag instead of words, so its text is cleared and no LocalizedLabel
        // is attached.
        languageButton.buttonText!.text = "";
        screen.languageButton = languageButton;
        screen.languageFlag = MessageViewFactory.Picture(languageButton.transform, "Flag", SpriteIds.White, Vector2.Zero, new Vector2(120f, 80f));

        var feedback = MessageViewFactory.Button(p, "FeedbackButton", new Vector2(0f, -80f), new Vector2(800f, 110f));
        LocalizedLabel.Attach(feedback.buttonText!, FeedbackKey);
        screen.feedbackButton = feedback;

        // Brand names are written as they are, without a translation key. Two buttons 390 wide at
        // -200 and 200 leave a gap of 10 in the middle.
        screen.firstCommunityButton = TextButton(p, "DiscordButton", DiscordLabel, new Vector2(-200f, -220f), new Vector2(390f, 110f), PaletteNames.Blue);
        screen.secondCommunityButton = TextButton(p, "TelegramButton", TelegramLabel, new Vector2(200f, -220f), new Vector2(390f, 110f), PaletteNames.Blue);

        // Just the text objects are made here; their wording and links must be set through the
        // screen's fields.
        screen.termsOfUseText = LinkText(p, "TermsOfUse", new Vector2(-230f, -350f));
        screen.privacyText = LinkText(p, "PrivacyPolicy", new Vector2(230f, -350f));

        var account = MessageViewFactory.Image(p, "Account", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -490f), new Vector2(900f, 120f));
        account.raycastTarget = false;
        // Both sprites are resolved once and kept on the screen, so a change of account state can
        // swap the image without another catalogue lookup.
        screen.signedInSprite = Sprite(SignedInIcon) ?? Sprite(SpriteIds.Shape(ShapeKind.Check));
        screen.notSignedInSprite = Sprite(NotSignedInIcon) ?? Sprite(SpriteIds.Shape(ShapeKind.Cross));
        var status = MessageViewFactory.Image(account.transform, "Status", NotSignedInIcon, Color.white);
        // This Image call takes no position or size, so Place has to supply them.
        MessageViewFactory.Place(status.rectTransform, new Vector2(-390f, 0f), new Vector2(72f, 72f));
        status.raycastTarget = false;
        screen.accountStatusImage = status;
        screen.accountIdText = MessageViewFactory.Text(account.transform, "AccountId", 36f, new Vector2(-80f, 0f), new Vector2(500f, 100f));
        screen.accountIdText.alignment = TextAlignmentOptions.Left;
        var copy = TextButton(account.rectTransform, "CopyId", "", new Vector2(320f, 0f), new Vector2(240f, 90f), PaletteNames.Green);
        // A smaller font on a single line helps a translated word fit the 240 wide button.
        copy.buttonText!.fontSize = 32f;
        copy.buttonText.enableWordWrapping = false;
        LocalizedLabel.Attach(copy.buttonText, CopyKey);
        screen.accountIdButton = copy;

        screen.versionText = MessageViewFactory.Text(p, "Version", 34f, new Vector2(0f, -640f), new Vector2(900f, 60f));
        screen.versionText.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);

        // The overlays come last because later siblings draw over earlier ones; built before the
        // rows, they could end up beneath them.
        screen.languagePanel = BuildLanguagePanel(content);
        screen.feedbackPanel = BuildFeedbackPanel(content);
    }

    private static LanguagePanel BuildLanguagePanel(RectTransform content)
    {
        // The root stays active while the panel is wired and is switched off at the end; the
        // feedback panel does this in the opposite order.
        var root = Overlay(content, "LanguagePanel");
        var panel = root.gameObject.AddComponent<LanguagePanel>();
        var box = MessageViewFactory.Image(root, "View", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, new Vector2(760f, 640f));
        // The box is handed over rather than the root, and the CanvasGroup sits on the box too, so
        // sliding or fading through them leaves the dim behind it untouched.
        panel.movingView = box.rectTransform;
        panel.movingGroup = box.gameObject.AddComponent<CanvasGroup>();
        var title = MessageViewFactory.Text(box.transform, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, 240f), new Vector2(700f, 90f));
        title.fontStyle = FontStyles.Bold;
        LocalizedLabel.Attach(title, LanguageTitleKey);

        var list = MessageViewFactory.Rect(box.transform, "Items", new Vector2(0f, 20f), new Vector2(640f, 300f));
        FreeLayout.Column(list, 20f);
        panel.itemsContainer = list;
        // The template hangs on the box, not on the list, so the column layout does not count it
        // as a row.
        panel.itemTemplate = LanguageItem(box.rectTransform);

        var close = MessageViewFactory.Button(box.transform, "Close", new Vector2(0f, -240f), new Vector2(400f, 110f));
        LocalizedLabel.Attach(close.buttonText!, CloseKey);
        panel.closeButton = close;
        root.gameObject.SetActive(false);
        return panel;
    }

    private static LanguageItemDrawer LanguageItem(RectTransform parent)
    {
        var face = MessageViewFactory.Image(parent, "LanguageItem", SpriteIds.Button, PaletteNames.PanelLight, Vector2.Zero, new Vector2(640f, 120f));
        var item = face.gameObject.AddComponent<LanguageItemDrawer>();
        // The face itself is made clickable, so a tap anywhere on the row chooses the language.
        item._button = MessageViewFactory.Clickable(face);
        item._flagImage = MessageViewFactory.Picture(face.transform, "Flag", SpriteIds.White, new Vector2(-240f, 0f), new Vector2(110f, 74f));
        var text = MessageViewFactory.Text(face.transform, "Name", RowFontSize, new Vector2(20f, 0f), new Vector2(360f, 100f));
        text.alignment = TextAlignmentOptions.Left;
        item._languageText = text;
        // The check mark of the chosen language.
        var mark = MessageViewFactory.Image(face.transform, "Selected", SpriteIds.Shape(ShapeKind.Check), PaletteNames.Green, new Vector2(250f, 0f), new Vector2(64f, 64f));
        mark.raycastTarget = false;
        // This Toggle serves as an indicator, not a control: it cannot be pressed, and its on
        // state shows or hides the mark without a transition. It starts off through
        // SetIsOnWithoutNotify, so no change event is raised while building.
        var toggle = mark.gameObject.AddComponent<Toggle>();
        toggle.interactable = false;
        toggle.toggleTransition = Toggle.ToggleTransition.None;
        toggle.graphic = mark;
        toggle.SetIsOnWithoutNotify(false);
        item._selectToggle = toggle;
        // Left inactive so that the template is not visible as an entry of its own.
        face.gameObject.SetActive(false);
        return item;
    }

    private static FeedbackPanel BuildFeedbackPanel(RectTransform content)
    {
        var root = Overlay(content, "FeedbackPanel");
        // Inactive while wiring, so the panel wakes with its fields set.
        root.gameObject.SetActive(false);
        var panel = root.gameObject.AddComponent<FeedbackPanel>();
        // Anchored at the bottom: the panel rises into place, above where a keyboard would be.
        var box = MessageViewFactory.Image(root, "View", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, new Vector2(880f, 960f));
        // With anchors and pivot at the bottom centre, position zero rests the box on the lower
        // edge of the overlay, covering heights 0 to 960. Its children are still measured from the
        // box centre: the title at 390 sits 480 + 390 = 870 above the edge.
        box.rectTransform.anchorMin = box.rectTransform.anchorMax = new Vector2(0.5f, 0f);
        box.rectTransform.pivot = new Vector2(0.5f, 0f);
        panel._view = box.rectTransform;
        panel._viewCanvasGroup = box.gameObject.AddComponent<CanvasGroup>();
        var title = MessageViewFactory.Text(box.transform, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, 390f), new Vector2(760f, 90f));
        title.fontStyle = FontStyles.Bold;
        LocalizedLabel.Attach(title, FeedbackKey);
        var text = MessageViewFactory.Text(box.transform, "Text", RowFontSize, new Vector2(0f, 275f), new Vector2(780f, 150f));
        LocalizedLabel.Attach(text, FeedbackTextKey);
        panel._feedbackText = FeedbackField(box.rectTransform);
        var send = MessageViewFactory.Button(box.transform, "Send", new Vector2(-200f, -370f), new Vector2(360f, 120f));
        LocalizedLabel.Attach(send.buttonText!, FeedbackSendKey);
        panel._sendFeedbackButton = send;
        var close = TextButton(box.rectTransform, "Close", "", new Vector2(200f, -370f), new Vector2(360f, 120f), PaletteNames.Grey);
        LocalizedLabel.Attach(close.buttonText!, FeedbackCancelKey);
        panel._closeButton = close;

        // The thank-you view has the size of the form and is added after it, so once active it
        // covers the form completely. As a child of the box it also moves and fades with it.
        var success = MessageViewFactory.Image(box.transform, "SuccessView", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, new Vector2(880f, 960f));
        var thanks = MessageViewFactory.Text(success.transform, "Thanks", 46f, new Vector2(0f, 120f), new Vector2(760f, 300f));
        LocalizedLabel.Attach(thanks, FeedbackSentKey);
        var ok = MessageViewFactory.Button(success.transform, "Ok", new Vector2(0f, -300f), new Vector2(360f, 120f));
        LocalizedLabel.Attach(ok.buttonText!, CloseKey);
        panel._okButton = ok;
        panel._successView = success.gameObject;
        // Hidden until the panel shows it. The root was already made inactive above, so the whole
        // panel is returned hidden.
        success.gameObject.SetActive(false);
        return panel;
    }

    private static InputField FeedbackField(RectTransform box)
    {
        var size = new Vector2(780f, 340f);
        var back = MessageViewFactory.Image(box, "FeedbackText", SpriteIds.Button, PaletteNames.Background, new Vector2(0f, -45f), size);
        // Text and hint share the same font size and the same rectangle, 780 x 340 less 40 each
        // way, giving 740 x 300 with a margin of 20. The hint therefore stands exactly where
        // typing begins; change both together.
        var text = MessageViewFactory.Text(back.transform, "Text", 38f, Vector2.Zero, size - new Vector2(40f, 40f));
        text.alignment = TextAlignmentOptions.TopLeft;
        var hint = MessageViewFactory.Text(back.transform, "Placeholder", 38f, Vector2.Zero, size - new Vector2(40f, 40f));
        hint.alignment = TextAlignmentOptions.TopLeft;
        hint.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        LocalizedLabel.Attach(hint, FeedbackPlaceholderKey);
        var field = back.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = hint;
        field.targetGraphic = back;
        // Enter inserts a line break instead of submitting, so sending goes through the panel's
        // button.
        field.lineType = InputField.LineType.MultiLineNewline;
        field.characterLimit = FeedbackCharacterLimit;
        return field;
    }

    /// <summary>A full-screen dim that catches taps under a panel of the page.</summary>
    private static RectTransform Overlay(RectTransform content, string name)
    {
        var root = UIFactory.Stretch(name, content);
        // The image's raycast target is left on, which is what keeps taps from reaching the page
        // below. Whatever is added to the returned root is drawn over the dim.
        var dim = root.gameObject.AddComponent<Image>();
        dim.sprite = Sprite(SpriteIds.White);
        dim.color = new Color(0f, 0f, 0f, 0.6f);
        return root;
    }

    private static void Label(RectTransform parent, string name, string key, float y, float x = LabelX)
    {
        var label = MessageViewFactory.Text(parent, name, RowFontSize, new Vector2(x, y), new Vector2(360f, 90f));
        // Left alignment gives labels of different lengths a common starting edge; at the default
        // x that edge is -250 - 180 = -430.
        label.alignment = TextAlignmentOptions.Left;
        LocalizedLabel.Attach(label, key);
    }

    private static Slider BuildSlider(RectTransform parent, string name, float y)
    {
        var track = MessageViewFactory.Image(parent, name, SpriteIds.Button, PaletteNames.PanelLight, new Vector2(ControlX, y), new Vector2(480f, 36f));
        var fillArea = UIFactory.Stretch("FillArea", track.transform);
        // The size is zero because Slider drives the fill's anchors: at 0.5 the fill covers half
        // of the 480 wide track, 240, and any size given here would be added to that.
        var fill = MessageViewFactory.Image(fillArea, "Fill", SpriteIds.Button, PaletteNames.Green, Vector2.Zero, Vector2.Zero);
        fill.raycastTarget = false;
        var handleArea = UIFactory.Stretch("HandleArea", track.transform);
        // Slider stretches the handle over the track's height, so its 36 is added to the track's
        // 36 and the circle comes out 72 x 72.
        var handle = MessageViewFactory.Image(handleArea, "Handle", SpriteIds.Circle, PaletteNames.Text, Vector2.Zero, new Vector2(72f, 36f));
        var slider = track.gameObject.AddComponent<Slider>();
        slider.minValue = 0f;
        slider.maxValue = 1f;
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.targetGraphic = handle;
        // Set after the range and the rects, so the value is clamped and drawn correctly, and
        // without notifying, so building the page does not look like a volume change.
        slider.SetValueWithoutNotify(0.5f);
        return slider;
    }

    private static Toggle BuildToggle(RectTransform parent, string name, Vector2 position)
    {
        var back = MessageViewFactory.Image(parent, name, SpriteIds.Button, PaletteNames.PanelLight, position, new Vector2(120f, 80f));
        var mark = MessageViewFactory.Image(back.transform, "Check", SpriteIds.Shape(ShapeKind.Check), PaletteNames.Green, Vector2.Zero, new Vector2(60f, 60f));
        mark.raycastTarget = false;
        // The Toggle sits on the background, which takes the taps, while the mark is shown or
        // hidden at once by the on state. The starting state is left to the screen.
        var toggle = back.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = back;
        toggle.toggleTransition = Toggle.ToggleTransition.None;
        toggle.graphic = mark;
        return toggle;
    }

    private static Text LinkText(RectTransform parent, string name, Vector2 position)
    {
        var text = MessageViewFactory.Text(parent, name, 36f, position, new Vector2(440f, 90f));
        // Taps on it reach the page, which looks up the link under the pointer.
        text.raycastTarget = true;
        return text;
    }

    private static MButton_Click TextButton(RectTransform parent, string name, string label, Vector2 position, Vector2 size, string palette)
    {
        var button = MessageViewFactory.Button(parent, name, position, size);
        // The palette argument is a colour name that is resolved here. The label is set as plain
        // text; callers that need a translation attach a LocalizedLabel to the returned button
        // afterwards.
        button.buttonFaceImage!.color = MessageViewFactory.PaletteColor(palette);
        button.buttonText!.text = label;
        return button;
    }

    private static MButton_Click IconButton(RectTransform parent, string name, ShapeKind shape, Vector2 position, bool mirrored)
    {
        var face = MessageViewFactory.Image(parent, name, SpriteIds.Circle, PaletteNames.PanelLight, position, new Vector2(96f, 96f));
        // Direction -1 asks for the mirrored arrow and 1 for the normal one. The call is made for
        // any shape, but its id is used just for Arrow, so mirrored has no effect on other shapes.
        var arrowId = CharacterScreen.Views.CarouselArrowArt.Register(AssetCatalog.Instance, mirrored ? -1 : 1);
        var arrow = MessageViewFactory.Image(face.transform, "Arrow", shape == ShapeKind.Arrow ? arrowId : SpriteIds.Shape(shape), PaletteNames.Text, Vector2.Zero, new Vector2(56f, 56f));
        // Taps pass through the icon to the round face, which is the clickable part.
        arrow.raycastTarget = false;
        return MessageViewFactory.Clickable(face);
    }

    /// <summary>
    /// Returns null for an unknown id, which lets callers chain a fallback with ??. The return type
    /// is written in full because this method has the same name as the type.
    /// </summary>
    private static Zorodes.Engine.Rendering.Sprite? Sprite(string id) =>
        AssetCatalog.Instance.Sprites.TryGet(id, out var sprite) ? sprite : null;
}
