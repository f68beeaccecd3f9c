/*
 * Constructs the object trees of the two screens and assigns the parts to the screens' fields.
 * Both Create methods give UIScreenBuilder.Create a layout and a fill callback, which receives the
 * screen and its content rect and adds the parts back to front. The new-card screen takes its card
 * from ZorodeCardDrawerBuilder, while the enemy screen gets its own panel, faded in by the
 * animator controller that OpenController makes.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ZorodeScreens.Views;

/// <summary>Builds the new-card reveal and the enemy profile card.</summary>
public static class ZorodeScreensBuilder
{
    public const int NewZorodeSortingOrder = UILayers.Popups;
    public const int EnemySortingOrder = UILayers.Windows;
    public const string TakeKey = "Main/new_zorode.take";
    public const string NewKey = "Main/new_zorode.new";
    /// <summary>
    /// The sizes in FillNewZorode shrink by 300 a layer, from 2400 to 900 for the sixth; a ninth
    /// layer would have size 0.
    /// </summary>
    public const int BackgroundLayers = 6;

    /// <summary>
    /// The lambda carries visuals along, since the fill callback receives only the screen and its
    /// content. The layout's own background is off because FillNewZorode adds its own layers.
    /// </summary>
    public static NewZorodeScreen CreateNewZorodeScreen(IZorodeVisualProvider? visuals) =>
        UIScreenBuilder.Create<NewZorodeScreen>("NewZorodeScreen",
            new UIScreenLayout { SortingOrder = NewZorodeSortingOrder, Background = false, LerpBackgroundImage = false }, null,
            (screen, content) => FillNewZorode(screen, content, visuals));

    public static EnemyScreen CreateEnemyScreen() =>
        UIScreenBuilder.Create<EnemyScreen>("EnemyScreen", new UIScreenLayout { SortingOrder = EnemySortingOrder, Background = false, LerpBackgroundImage = false },
            null, FillEnemy);

    private static void FillNewZorode(NewZorodeScreen screen, RectTransform content, IZorodeVisualProvider? visuals)
    {
        // Nested layers from the full screen inward, each a little darker than the one under it.
        for (var i = 0; i < BackgroundLayers; i++)
        {
            var size = new Vector2(2400f - i * 300f, 2400f - i * 300f);
            // The palette colour is only a start value; NewZorodeScreen repaints the layers for
            // each card.
            var layer = MessageViewFactory.Image(content, "Background" + i, i == 0 ? SpriteIds.White : SpriteIds.Circle, PaletteNames.Panel, new Vector2(0f, 80f), size);
            // Only the full-screen layer takes pointer hits, so touches beside the button end
            // there and do not reach what lies beneath.
            layer.raycastTarget = i == 0;
            // The outermost layer covers the whole window, whatever its shape.
            if (i == 0) MessageViewFactory.Stretch(layer.rectTransform);
            // The order matters: a layer's index sets how dark it gets, and Paint reads the second
            // and the last by position.
            screen.backgroundImages.Add(layer);
        }
        var spikes = MessageViewFactory.Image(content, "Spikes", SpriteIds.Shape(ShapeKind.Star), PaletteNames.Panel, new Vector2(0f, 80f), new Vector2(900f, 900f));
        spikes.raycastTarget = false;
        screen.spikesImage = spikes;

        var card = ZorodeCardDrawerBuilder.Create<ZorodeCardDrawer>(content, nameof(ZorodeCardDrawer), visuals);
        // Shares the centre of the layers and the spikes, so all of them must move together.
        card.rootT!.anchoredPosition = new Vector2(0f, 80f);
        screen.cardDrawer = card;

        var label = MessageViewFactory.Text(content, "IsNew", 72f, new Vector2(0f, 560f), new Vector2(800f, 110f));
        label.fontStyle = FontStyles.Bold;
        label.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        LocalizedLabel.Attach(label, NewKey);
        screen.isNewText = label.gameObject;

        // As large as the button but 18 units lower and added before it, so just a strip along the
        // button's lower edge shows.
        var shadow = MessageViewFactory.Image(content, "TakeShadow", SpriteIds.Button, PaletteNames.Panel, new Vector2(0f, -638f), new Vector2(520f, 150f));
        shadow.raycastTarget = false;
        screen.takeButtonShadow = shadow;
        var take = MessageViewFactory.Button(content, "TakeButton", new Vector2(0f, -620f), new Vector2(520f, 150f));
        // The face stays white, while Paint gives the text and the shadow a shade of the card's
        // rarity.
        take.buttonFaceImage!.color = Color.white;
        take.buttonText!.fontSize = 56f;
        take.buttonText.fontStyle = FontStyles.Bold;
        LocalizedLabel.Attach(take.buttonText, TakeKey);
        screen.takeButton = take;
        screen.takeButtonText = take.buttonText;
    }

    /// <summary>
    /// Used both as the clip's length and as the divisor of the fade, so the fade ends exactly with
    /// the clip.
    /// </summary>
    public const float OpenSeconds = 0.25f;

    /// <summary>"open" fades the profile card in.</summary>
    private static Zorodes.Engine.Animation.AnimatorController OpenController()
    {
        var clip = Zorodes.Engine.Animation.AnimationClip.Create(EnemyScreen.OpenState, OpenSeconds);
        // Alpha rises evenly with time: at 0.125 seconds it is 0.5, and the clamp holds it at 1
        // past the end. The track drives a CanvasGroup, which FillEnemy adds to the same object as
        // the animator.
        clip.AddTrack(new Zorodes.Engine.Animation.FloatTrack("", typeof(CanvasGroup), "alpha", static t => Math.Clamp(t / OpenSeconds, 0f, 1f)));
        var controller = new Zorodes.Engine.Animation.AnimatorController("EnemyScreen");
        controller.AddState(EnemyScreen.OpenState, clip);
        return controller;
    }

    private static void FillEnemy(EnemyScreen screen, RectTransform content)
    {
        // The dim fills the content and carries the click listener, so a tap beside the panel
        // closes the screen too. It is a sibling of the panel, so the fade leaves it alone.
        var dim = UIFactory.Stretch("ClickListener", content).gameObject.AddComponent<Image>();
        dim.sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.White);
        dim.color = new Color(0f, 0f, 0f, 0.6f);
        screen.clickListener = dim.gameObject.AddComponent<UIEventsListener>();

        var panel = MessageViewFactory.Image(content, "Profile", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, 100f), new Vector2(760f, 760f));
        // The panel and the portrait ignore the pointer, which lets taps on them fall through to
        // the dim behind.
        panel.raycastTarget = false;
        panel.gameObject.AddComponent<CanvasGroup>();
        var animator = panel.gameObject.AddComponent<Zorodes.Engine.Animation.Animator>();
        animator.runtimeAnimatorController = OpenController();
        // Unscaled time lets the fade run even while the game's time scale is 0.
        animator.updateMode = Zorodes.Engine.Animation.AnimatorUpdateMode.UnscaledTime;
        // Stays off until OnShow enables it and plays the opening state.
        animator.enabled = false;
        screen.animator = animator;
        var portrait = MessageViewFactory.Image(panel.transform, "Portrait", SpriteIds.BadgeRound, Color.white);
        MessageViewFactory.Place(portrait.rectTransform, new Vector2(0f, 130f), new Vector2(380f, 380f));
        portrait.preserveAspect = true;
        portrait.raycastTarget = false;
        var name = MessageViewFactory.Text(panel.transform, "Name", 60f, new Vector2(0f, -120f), new Vector2(700f, 90f));
        name.fontStyle = FontStyles.Bold;
        var level = MessageViewFactory.Text(panel.transform, "Level", 44f, new Vector2(0f, -200f), new Vector2(700f, 64f));
        level.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        var power = MessageViewFactory.Text(panel.transform, "Power", 44f, new Vector2(0f, -290f), new Vector2(700f, 110f));
        power.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        // The drawer sits on the panel and gets the parts built above, which EnemyScreen.Draw then
        // fills through it.
        var drawer = panel.gameObject.AddComponent<Profile.Views.ProfileDrawer>();
        drawer.profileImage = portrait;
        drawer.nameText = name;
        drawer.levelText = level;
        drawer.powerText = power;
        screen.profileDrawer = drawer;
    }
}
