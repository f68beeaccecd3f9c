/*
 * Builds the home overlay, the furniture list and the furniture window in code and fills the
 * fields those views work with. Build is the entry: it makes the three views, stores them on the
 * HUD and runs a context that binds them. Some helpers lay out a fixed part once, while
 * LevelDrawer, StartDrawerTemplate, FurnitureRow, StatDrawer and StatIcon are given to the views
 * as factories and build a new object for each item drawn. Object names matter where an animation
 * finds its target by path.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace HomeInterior.Views;

/// <summary>Builds the home overlay, the furniture list and the furniture window from the UI kit.</summary>
public static class HomeViewsBuilder
{
    public const int FurnitureWindowSortingOrder = UILayers.Windows;
    public const string BackButtonId = "home_button_back";
    public const string ListButtonId = "home_button_list";
    public const string ListKey = "Main/home.list";
    public const string NextKey = "Main/next";

    /// <summary>
    /// The height must equal HomeScreenView.RowHeight, which spaces the rows.
    /// </summary>
    private static readonly Vector2 RowSize = new(900f, 200f);

    public static void Build(GameUI ui)
    {
        // Without a root for the home nothing is built, and the HUD's view fields stay as they
        // were.
        if (ui.homeRootT is null) return;
        var home = BuildOverlay(ui.homeRootT);
        ui.homeUIView = home;
        var screen = HomeScreenView.Create(null);
        ui.homeScreenView = screen;
        var window = BuildWindow();
        ui.furnitureWindowView = window;
        // The views live with this HUD, so a context of their own hands them out; a rebuilt HUD's context is the newer.
        home.Context = new SceneContext(new Installers.HomeViewsInstaller(home, screen, window));
        // Run after all three views exist, because the installer binds these very instances. The
        // overlay holds the context and disposes it when it is destroyed.
        home.Context.Run();
    }

    private static HomeUIView BuildOverlay(RectTransform homeRoot)
    {
        var root = UIFactory.Stretch("HomeUI", homeRoot);
        // The overlay starts hidden and appears with HomeUIView.Show.
        root.gameObject.SetActive(false);
        var view = root.gameObject.AddComponent<HomeUIView>();
        // Covers the whole overlay, so HomeUIView.SetInteractable can switch all of its controls
        // at once.
        view.rootGroup = root.gameObject.AddComponent<CanvasGroup>();

        var drawers = UIFactory.Stretch("Drawers", root);
        view.drawerContainerT = drawers;
        // A group of their own lets the drawers fade with the zoom while the buttons keep full
        // opacity.
        view.drawerContainerGroup = drawers.gameObject.AddComponent<CanvasGroup>();
        // Drawers lie over the furniture, so touches have to pass through them to the scene.
        view.drawerContainerGroup.blocksRaycasts = false;
        view.levelDrawerPrefab = LevelDrawer;
        view.startDrawerPrefab = StartDrawerTemplate;
        view._startDrawerSo = StartPictures();

        var main = UIFactory.Stretch("Main", root);
        view.mainGroup = main.gameObject;
        var back = MessageViewFactory.Button(main, "BackButton", new Vector2(-400f, 0f), new Vector2(200f, 130f));
        // Bottom replaces the position given to the factory: the button now hangs from the bottom
        // edge, 120 units up, and follows that edge when the screen height changes.
        Bottom(back.rootT ?? (RectTransform)back.transform, new Vector2(-400f, 120f));
        back.SetText("<b>\u2190</b>");
        back.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Red);
        back.RegisterAs(BackButtonId);
        view.backButton = back;

        var list = MessageViewFactory.Button(main, "FurnitureButton", Vector2.Zero, new Vector2(420f, 130f));
        Bottom((RectTransform)list.transform, new Vector2(0f, 120f));
        list.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        list.buttonText!.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        list.SetText("Furniture");
        // Ties the text to the localized key; the format wraps the translation in bold tags, so
        // the translation itself needs none.
        Localization.Views.LocalizedLabel.Attach(list.buttonText, ListKey, "<b>{0}</b>");
        list.RegisterAs(ListButtonId);
        view.furnitureButton = list;

        // Both arrows stand to the right of the list button. That one is 420 wide and ends at x
        // 210, and the arrows, 130 wide, cover 225 to 355 and 365 to 495.
        view.prevRoomButton = RoomArrow(main, "PrevRoom", true, new Vector2(290f, 120f));
        view.nextRoomButton = RoomArrow(main, "NextRoom", false, new Vector2(430f, 120f));

        BuildTutorial(view, root);
        return view;
    }

    /// <summary>
    /// An arrow along the bottom of the overlay; its position counts from the bottom centre, unlike
    /// that of Arrow, which keeps the factory's anchors.
    /// </summary>
    private static Buttons.MButton_Click RoomArrow(RectTransform parent, string name, bool left, Vector2 position)
    {
        var button = MessageViewFactory.Button(parent, name, Vector2.Zero, new Vector2(130f, 130f));
        Bottom((RectTransform)button.transform, position);
        ArrowFace(button, left, 70f);
        return button;
    }

    /// <summary>A blue face with a large chevron, as the other steppers of the game.</summary>
    private static void ArrowFace(Buttons.MButton_Click button, bool left, float size)
    {
        button.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
        button.buttonText!.fontSize = size;
        button.SetText(left ? "<" : ">");
    }

    private static void Bottom(RectTransform rect, Vector2 position)
    {
        // Both anchors meet in one point at the bottom centre, so the rect keeps its size and does
        // not stretch with the parent.
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0f);
        rect.anchoredPosition = position;
    }

    private static void BuildTutorial(HomeUIView view, RectTransform root)
    {
        // A sibling of the main group, not a child, since StartTutorial hides the main group while
        // the hint is shown.
        var group = UIFactory.Stretch("Tutorial", root);
        view.tutorialGroup = group.gameObject;
        var panel = MessageViewFactory.Image(group, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, new Vector2(940f, 420f));
        Bottom(panel.rectTransform, new Vector2(0f, 330f));
        view.tutorialProgressText = MessageViewFactory.Text(panel.transform, "Progress", MessageViewFactory.BodyFontSize, new Vector2(0f, 150f), new Vector2(860f, 70f));
        view.tutorialProgressText.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        view.tutorialHintText = MessageViewFactory.Text(panel.transform, "Hint", MessageViewFactory.BodyFontSize, new Vector2(0f, 30f), new Vector2(860f, 170f));
        var button = MessageViewFactory.Button(panel.transform, "Next", new Vector2(0f, -140f), new Vector2(360f, 110f));
        button.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Green);
        button.SetText("OK");
        Localization.Views.LocalizedLabel.Attach(button.buttonText!, NextKey);
        view.tutorialButton = button;
        // Hidden until HomeUIView.StartTutorial switches it on.
        group.gameObject.SetActive(false);

        var animator = group.gameObject.AddComponent<Animator>();
        var controller = new AnimatorController("HomeTutorial");
        // State names are the link to HomeUIView, which plays them by name; renaming one here
        // means renaming it there.
        controller.AddState("Tutorial_Start", Fade("Tutorial_Start", 0f, 1f));
        controller.AddState("Tutorial_End", Fade("Tutorial_End", 1f, 0f));
        // The added layer is the one HomeUIView plays as layer 1; the two fades above are played
        // on layer 0.
        var hint = controller.AddLayer("Hint");
        hint.AddState("Tutorial_Zoom", Pulse("Tutorial_Zoom"));
        hint.AddState("Tutorial_Pan", Pulse("Tutorial_Pan"));
        animator.runtimeAnimatorController = controller;
        view.animator = animator;
        // The fade clips change the alpha of a CanvasGroup on this same object, so without it the
        // hint would neither fade in nor out.
        group.gameObject.AddComponent<CanvasGroup>();
    }

    private static AnimationClip Fade(string name, float from, float to)
    {
        // The length is shared with HomeUIView.HideTutorialLater, so changing the constant keeps
        // the fade and the switch-off in step.
        var clip = AnimationClip.Create(name, HomeUIView.TutorialHideDelay);
        // The empty path means the animated object itself. Alpha moves evenly: from 1 to 0, at
        // 0.25 of 0.5 seconds, it is 1 - 0.5 = 0.5.
        clip.AddTrack(new FloatTrack("", typeof(CanvasGroup), "alpha", t => from + (to - from) * Math.Clamp(t / HomeUIView.TutorialHideDelay, 0f, 1f)));
        return clip;
    }

    private static AnimationClip Pulse(string name)
    {
        // One loop holds exactly one sine wave, so the end meets the start without a jump.
        var clip = AnimationClip.Create(name, 1.2f).Looping();
        // The path follows the names given in BuildTutorial, Panel and its child Hint; renaming
        // either breaks the pulse.
        clip.AddTrack(new TransformTrack("Panel/Hint", TransformChannel.LocalScale, t =>
        {
            // Scale swings between 0.96 and 1.04 and peaks at 0.3 seconds, a quarter of the loop.
            var s = 1f + 0.04f * MathF.Sin(t / 1.2f * MathF.Tau);
            return new Vector3(s, s, 1f);
        }));
        return clip;
    }

    /// <summary>
    /// Builds the badge over a bought item; its green face is a start value, as HomeUIView.Draw
    /// passes its own colours to Init.
    /// </summary>
    private static MDrawer LevelDrawer(Transform parent)
    {
        var face = MessageViewFactory.Image(parent, "LevelDrawer", SpriteIds.Button, PaletteNames.Green, Vector2.Zero, new Vector2(170f, 70f));
        face.raycastTarget = false;
        var text = MessageViewFactory.Text(face.transform, "Level", 40f, Vector2.Zero, new Vector2(170f, 70f));
        var drawer = face.gameObject.AddComponent<MDrawer>();
        // HomeUIView keeps this rect in drawersDict and moves it each frame.
        drawer.rootT = face.rectTransform;
        drawer.imageArray.Add(face);
        drawer.textArray.Add(text);
        return drawer;
    }

    /// <summary>
    /// Builds the badge over an unbought item: a picture of 92 units inside a ring of 110, which
    /// leaves a rim of 9, and a plus sign at the lower right.
    /// </summary>
    private static StartDrawer StartDrawerTemplate(Transform parent)
    {
        var ring = MessageViewFactory.Image(parent, "StartDrawer", SpriteIds.Circle, PaletteNames.Accent, Vector2.Zero, new Vector2(110f, 110f));
        ring.raycastTarget = false;
        var picture = MessageViewFactory.Image(ring.transform, "Picture", SpriteIds.Circle, PaletteNames.Panel, Vector2.Zero, new Vector2(92f, 92f));
        // The factory tints the image with a palette colour; white lets the sprite show its own
        // colours.
        picture.color = Color.white;
        picture.raycastTarget = false;
        var plus = MessageViewFactory.Image(ring.transform, "Plus", SpriteIds.Circle, PaletteNames.Green, new Vector2(38f, -38f), new Vector2(44f, 44f));
        plus.raycastTarget = false;
        var mark = MessageViewFactory.Text(plus.transform, "Mark", 36f, Vector2.Zero, new Vector2(44f, 44f));
        mark.text = "<b>+</b>";
        var drawer = ring.gameObject.AddComponent<StartDrawer>();
        drawer._image = picture;
        return drawer;
    }

    /// <summary>The level-one picture of every furniture type stands for the unbought item.</summary>
    private static StartDrawerSo StartPictures()
    {
        var so = new StartDrawerSo();
        // The order sets the furniture ids: Bed is 1, TV 2, Closet 3, Table 4 and Fridge 5. Moving
        // an entry would put the wrong picture over an item.
        var types = new[] { EHomeInteriorType.Bed, EHomeInteriorType.TV, EHomeInteriorType.Closet, EHomeInteriorType.Table, EHomeInteriorType.Fridge };
        for (var i = 0; i < types.Length; i++)
        {
            // The id and sprite lists run in parallel, so each pass must add one entry to both.
            so._furnitureId.Add(i + 1);
            // Sprite 0 is the picture for level one, as the furniture window also asks for level
            // minus one.
            so._startDrawerSprites.Add(FurniturePainter.PaintSet(types[i]).GetSprite(0));
        }
        return so;
    }

    /// <summary>
    /// Builds one row of the furniture list; HomeScreenView calls it for each item and then sets
    /// the row's position itself.
    /// </summary>
    public static FurnitureDrawer FurnitureRow(Transform parent)
    {
        var face = MessageViewFactory.Image(parent, "FurnitureRow", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, RowSize);
        var drawer = face.gameObject.AddComponent<FurnitureDrawer>();
        // The whole face is the button, so a tap anywhere on the row counts, and the picture lets
        // touches through to it.
        drawer.button = MessageViewFactory.Clickable(face);
        var picture = MessageViewFactory.Image(face.transform, "Picture", SpriteIds.Circle, PaletteNames.Panel, new Vector2(-350f, 0f), new Vector2(170f, 170f));
        picture.color = Color.white;
        picture.raycastTarget = false;
        drawer.image = picture;
        drawer.nameText = Left(MessageViewFactory.Text(face.transform, "Name", MessageViewFactory.BodyFontSize, new Vector2(60f, 55f), new Vector2(620f, 60f)));
        drawer.levelText = MessageViewFactory.Text(face.transform, "Level", 38f, new Vector2(330f, 55f), new Vector2(180f, 60f));
        drawer.levelText.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        drawer.statText = Left(MessageViewFactory.Text(face.transform, "Stat", 36f, new Vector2(20f, -30f), new Vector2(540f, 90f)));
        drawer.valueText = MessageViewFactory.Text(face.transform, "Value", 40f, new Vector2(330f, -30f), new Vector2(180f, 60f));
        // Lies over the stat and value texts: it spans x -250 to 430 on the same line, while they
        // reach from -250 to 420. Keep this cover when moving either text.
        var locked = MessageViewFactory.Image(face.transform, "Locked", SpriteIds.Panel, PaletteNames.Panel, new Vector2(90f, -30f), new Vector2(680f, 90f));
        locked.raycastTarget = false;
        var lockedText = MessageViewFactory.Text(locked.transform, "Text", 36f, Vector2.Zero, new Vector2(660f, 90f));
        lockedText.text = "\u2014";
        Localization.Views.LocalizedLabel.Attach(lockedText, "Main/home.not_bought");
        drawer.lockedGroup = locked.gameObject;
        return drawer;
    }

    /// <summary>
    /// Returns the text it was given, so that it can wrap a factory call inside an assignment.
    /// </summary>
    private static Text Left(Text text)
    {
        text.alignment = TextAlignmentOptions.Left;
        return text;
    }

    /// <summary>
    /// Lays out the window's fixed parts once; everything that depends on the item is filled in
    /// later by FurnitureWindowView.DrawAsync.
    /// </summary>
    private static FurnitureWindowView BuildWindow()
    {
        var window = UIScreenBuilder.Create<FurnitureWindowView>("FurnitureWindow",
            new UIScreenLayout { SortingOrder = FurnitureWindowSortingOrder, BackButton = true, Animated = true }, null, static (w, content) =>
            {
                var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -60f), new Vector2(960f, 1240f));
                var p = panel.transform;
                w.nameText = MessageViewFactory.Text(p, "Name", MessageViewFactory.TitleFontSize, new Vector2(0f, 540f), new Vector2(700f, 90f));
                w.prevButton = Arrow(p, "Prev", true, new Vector2(-390f, 250f));
                w.nextButton = Arrow(p, "Next", false, new Vector2(390f, 250f));
                var frame = MessageViewFactory.Image(p, "PictureFrame", SpriteIds.Panel, PaletteNames.PanelLight, new Vector2(0f, 250f), new Vector2(520f, 460f));
                frame.raycastTarget = false;
                w.image = MessageViewFactory.Image(frame.transform, "Picture", SpriteIds.Circle, PaletteNames.Panel, Vector2.Zero, new Vector2(400f, 400f));
                w.image.color = Color.white;
                w.image.raycastTarget = false;

                // Bar and level texts share this parent, so the window can hide them together for
                // an item that is not bought.
                var level = MessageViewFactory.Rect(p, "Level", new Vector2(0f, -40f), new Vector2(800f, 80f));
                w.levelContainer = level.gameObject;
                var track = MessageViewFactory.Image(level, "Track", SpriteIds.Button, PaletteNames.Background, new Vector2(-120f, 0f), new Vector2(480f, 36f));
                track.raycastTarget = false;
                // The fill has the same size as its track and is cut off by fillAmount: at 0.6 it
                // shows 288 of 480 units.
                w.progressSlider = MessageViewFactory.Image(track.transform, "Fill", SpriteIds.White, PaletteNames.Green, Vector2.Zero, new Vector2(480f, 36f));
                w.progressSlider.type = ImageType.Filled;
                w.progressSlider.fillMethod = FillMethod.Horizontal;
                w.progressSlider.raycastTarget = false;
                w.levelText = MessageViewFactory.Text(level, "Current", 40f, new Vector2(200f, 0f), new Vector2(150f, 70f));
                w.maxLevelText = MessageViewFactory.Text(level, "Max", 40f, new Vector2(330f, 0f), new Vector2(150f, 70f));
                w.maxLevelText.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);

                w.statContainerT = MessageViewFactory.Rect(p, "Stats", new Vector2(0f, -150f), new Vector2(860f, 110f));
                w.statDrawerPrefab = StatDrawer;
                // Icons are placed at 0 and then every 150 units inside this container, so the
                // shift of -75 centres a pair of them at -75 and 75.
                w.statIconsContainerT = MessageViewFactory.Rect(p, "StatIcons", new Vector2(-75f, -270f), new Vector2(300f, 100f));
                w.statIconPrefab = StatIcon;
                w.sliderButton = MessageViewFactory.Button(p, "GoodsInfo", new Vector2(330f, -270f), new Vector2(90f, 90f));
                w.sliderButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
                w.sliderButton.SetText("<b>?</b>");

                var tooltip = MessageViewFactory.Image(p, "Tooltip", SpriteIds.Panel, PaletteNames.Background, new Vector2(0f, -380f), new Vector2(520f, 110f));
                w.tooltip = tooltip.gameObject;
                // Tooltip icons stand 110 apart, so with this shift two of them land at -50 and
                // 60, close to the middle.
                w.tooltipStatIconsContainerT = MessageViewFactory.Rect(tooltip.transform, "Icons", new Vector2(-50f, 0f), new Vector2(300f, 100f));
                // Called for each icon when the tooltip is filled; the texts it makes are
                // destroyed and built again at the next filling.
                w.tooltipStatIconPrefab = parent => MessageViewFactory.Text(parent, "Icon", 60f, Vector2.Zero, new Vector2(100f, 100f));

                w.mainButton = MessageViewFactory.Button(p, "MainButton", new Vector2(0f, -510f), new Vector2(520f, 150f));
                w.mainButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Green);
                // The label is raised to leave the lower half of the button to the price.
                w.mainButton.buttonText!.rectTransform.anchoredPosition = new Vector2(0f, 30f);
                w.mainButton.buttonText.fontSize = 46f;
                var price = MessageViewFactory.Text(w.mainButton.transform, "Price", 40f, new Vector2(0f, -32f), new Vector2(500f, 60f));
                // The order matters: FurnitureWindowView writes the action into the first text and
                // the price into the second, and writes the price this way only when there are
                // two.
                w.mainButton.buttonTextList.Clear();
                w.mainButton.buttonTextList.Add(w.mainButton.buttonText);
                w.mainButton.buttonTextList.Add(price);
                // The same text is in the button's list and in priceText, so both ways of setting
                // the price write to one place.
                w.priceText = price;
                // Holds just the price, so the window can hide it for a locked or fully upgraded
                // item and leave the label.
                w.priceContainer = price.gameObject;
                var lockImage = MessageViewFactory.Image(w.mainButton.transform, "Lock", SpriteIds.Circle, PaletteNames.Red, new Vector2(230f, 55f), new Vector2(64f, 64f));
                lockImage.raycastTarget = false;
                var mark = MessageViewFactory.Text(lockImage.transform, "Mark", 40f, Vector2.Zero, new Vector2(64f, 64f));
                mark.text = "<b>!</b>";
                // A red mark at the button's upper right corner, switched on by the window while
                // the item is locked.
                w._lock = lockImage.gameObject;
                w.mainButton.RegisterAs("furniture_button_main");
                // The window is a panel of its own: the cross belongs on it.
                if (w.backButton is not null) LayoutWidgets.Views.ContentColumn.PinClose((RectTransform)w.backButton.transform, panel.rectTransform, 70f);
            });
        return window;
    }

    private static Buttons.MButton_Click Arrow(Transform parent, string name, bool left, Vector2 position)
    {
        // Uses the position as given, measured in the window panel, since these arrows flank the
        // picture and do not hang from the screen's edge.
        var button = MessageViewFactory.Button(parent, name, position, new Vector2(110f, 110f));
        ArrowFace(button, left, 60f);
        return button;
    }

    private static MDrawerWithEffect StatDrawer(Transform parent)
    {
        var face = MessageViewFactory.Image(parent, "StatDrawer", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, new Vector2(860f, 100f));
        face.raycastTarget = false;
        var desc = Left(MessageViewFactory.Text(face.transform, "Desc", 38f, new Vector2(-120f, 0f), new Vector2(560f, 90f)));
        var value = MessageViewFactory.Text(face.transform, "Value", 40f, new Vector2(300f, 0f), new Vector2(260f, 90f));
        // A strip 8 units high along the lower edge: centred at -46, it ends at -50, where the
        // card of 100 units ends.
        var effect = MessageViewFactory.Image(face.transform, "Glow", SpriteIds.Button, PaletteNames.Green, new Vector2(0f, -46f), new Vector2(840f, 8f));
        effect.raycastTarget = false;
        var drawer = face.gameObject.AddComponent<MDrawerWithEffect>();
        drawer.rootT = face.rectTransform;
        // Description first, value second, the order in which FurnitureWindowView passes its two
        // texts to Init.
        drawer.textArray.Add(desc);
        drawer.textArray.Add(value);
        drawer.visualEffect = effect.gameObject;
        return drawer;
    }

    private static FurnitureStatIconItem StatIcon(Transform parent)
    {
        // The card is 140 wide and the window sets cards 150 apart, which leaves a gap of 10.
        var face = MessageViewFactory.Image(parent, "StatIcon", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, new Vector2(140f, 90f));
        face.raycastTarget = false;
        var item = face.gameObject.AddComponent<FurnitureStatIconItem>();
        // Icon and value share the card side by side: the icon covers x -66 to -6 and the value
        // -12 to 68, so a wider value needs a wider card.
        item.iconText = MessageViewFactory.Text(face.transform, "Icon", 48f, new Vector2(-36f, 0f), new Vector2(60f, 80f));
        item.valueText = MessageViewFactory.Text(face.transform, "Value", 30f, new Vector2(28f, 0f), new Vector2(80f, 80f));
        item.valueText.color = VornDB.TEXT_GREEN;
        return item;
    }
}
