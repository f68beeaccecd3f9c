/*
 * Assembles the fight's popups and banner from code, with no stored layout. The two popup methods
 * follow one path: build the screen under the shared holder, install the router, hide the buttons,
 * then add subviews that hang from the router's transform instead of the popup's. Every subview
 * comes from Make, which gives it a header and returns the container its widgets go into. The
 * banner needs no router and only gets its widgets, its pictures and an entry clip. The holder is
 * the state these methods share, and Parent creates it on demand.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace FightHud.Views;

/// <summary>
/// Builds the fight's popups in code under the persistent "FightUIParent": the result popup with its two close
/// buttons, the trophy popup, the begin/win/lose/leave banner, and their subviews inside the shared router.
/// </summary>
public static class FightPopupsBuilder
{
    public const string ParentName = "FightUIParent";
    public const string BeginCloseKey = "Main/battle.start";
    public const string EndCloseKey = "PopupInfo/modal.ok";
    public const string ClickSound = ResultButtonBuilder.ClickSound;
    public const float BannerSeconds = 1.6f;
    public const float CardScale = 0.42f;

    /// <summary>A popup of the stack, like the other result popups; the router draws the result just under its buttons.</summary>
    public const int SortingOrder = UILayers.Popups;

    private const float ButtonY = -780f;
    private static readonly Vector2 ButtonSize = new(400f, 130f);
    private static readonly ContextLocal<Transform?> _parentOfGame = new();
    private static Transform? _parent { get => _parentOfGame.Value; set => _parentOfGame.Value = value; }

    // The holder belongs to the world of its boot; a fresh boot builds its own.
    static FightPopupsBuilder() => PlayerLoop.Resetting += static () => _parent = null;

    /// <summary>The one holder of the fight's popups; it survives scene loads.</summary>
    public static Transform Parent()
    {
        // An unset holder and a destroyed one both fall through to a new canvas, so a dead
        // reference is not handed out.
        if (_parent.IsAlive()) return _parent!;
        _parent = ResultCardBuilder.CreateCanvas(ParentName, SortingOrder);
        return _parent;
    }

    /// <summary>
    /// Each call builds another popup and adds another begin and end subview to the router, so it
    /// should run once per router; the installer's AsSingle binding sees to that. Localization,
    /// visuals and colours may be null.
    /// </summary>
    public static FightPopup CreateFightPopup(LootViewRouter router, ILocalization? localization, IZorodeVisualProvider? visuals, Lazy<ColorPresetBundle>? colors)
    {
        var layout = new UIScreenLayout { SortingOrder = SortingOrder, Background = false, LerpBackgroundImage = false };
        var popup = UIScreenBuilder.Create<FightPopup>(nameof(FightPopup), layout, Parent(), (p, content) =>
        {
            p.CloseButton = Button<ObservedButton>(content, "CloseButton", Text(localization, BeginCloseKey), PaletteNames.Red);
            // The label is looked up in the button's children, inactive ones included, because
            // ChangeStyle writes the translated caption straight into this text.
            p.CloseButtonText = p.CloseButton.GetComponentInChildren<Text>(true);
            p.CloseEndButton = Button<BoxWithTextButton>(content, "CloseEndButton", Text(localization, EndCloseKey), PaletteNames.Green);
            // The captions set above are only the first ones. The popup keeps the localization and
            // both keys so that ChangeStyle can read them again.
            p._localization = localization;
            p.closeKey = BeginCloseKey;
            p.closeEndKey = EndCloseKey;
        });
        popup.Install(router);
        // Both buttons have the same place and size, so they would cover each other if shown
        // together; they start hidden.
        popup.CloseButton!.Hide();
        popup.CloseEndButton!.Hide();
        router.Add(BeginSubview(router.transform));
        router.Add(EndSubview(router.transform, localization, visuals, colors));
        return popup;
    }

    /// <summary>
    /// Works as CreateFightPopup does, with one button and one subview. The caption is read once
    /// here, as no localization is handed to the popup.
    /// </summary>
    public static FightTrophyPopup CreateTrophyPopup(LootViewRouter router, ILocalization? localization)
    {
        var layout = new UIScreenLayout { SortingOrder = SortingOrder, Background = false, LerpBackgroundImage = false };
        var popup = UIScreenBuilder.Create<FightTrophyPopup>(nameof(FightTrophyPopup), layout, Parent(), (p, content) =>
            p.CloseButton = Button<ObservedButton>(content, "CloseButton", Text(localization, EndCloseKey), PaletteNames.Green));
        popup.Install(router);
        popup.CloseButton!.Hide();
        router.Add(TrophySubview(router.transform));
        return popup;
    }

    public static FightMediatorView CreateBanner()
    {
        var rect = UIFactory.Stretch(nameof(FightMediatorView), Parent());
        // The banner is switched off before its components are added and is returned still
        // inactive.
        rect.gameObject.SetActive(false);
        // The clip's alpha track animates this group on the banner's root, so the fade needs it
        // here.
        rect.gameObject.AddComponent<CanvasGroup>();
        var banner = rect.gameObject.AddComponent<FightMediatorView>();
        var palette = AssetCatalog.Instance.Palette;

        var background = MessageViewFactory.Rect(rect, "Band", new Vector2(0f, 80f), new Vector2(1080f, 420f));
        var rhombus = background.gameObject.AddComponent<RhombusBackgroundView>();
        var outer = MessageViewFactory.Image(background, "Outer", SpriteIds.White, palette.Get(PaletteNames.Red));
        // The outer band is 420 high and the inner one, created later and so drawn over it, is
        // 340. That leaves a red stripe of (420 - 340) / 2 = 40 units above and below.
        outer.rectTransform.sizeDelta = new Vector2(1080f, 420f);
        var inner = MessageViewFactory.Image(background, "Inner", SpriteIds.White, palette.Get(PaletteNames.Panel));
        inner.rectTransform.sizeDelta = new Vector2(1080f, 340f);
        foreach (var image in new[] { outer, inner }) image.raycastTarget = false;
        rhombus.layerImage1 = [outer];
        rhombus.layerImage2 = [inner];
        banner._rhombusBackgroundView = rhombus;

        banner._fightMediatorImage = MessageViewFactory.Image(rect, "Picture", SpriteIds.Shape(ShapeKind.Bolt), palette.Get(PaletteNames.Accent));
        MessageViewFactory.Place(banner._fightMediatorImage.rectTransform, new Vector2(0f, 420f), new Vector2(260f, 260f));
        banner._fightMediatorImage.raycastTarget = false;
        banner._mediatrTitle = MessageViewFactory.Text(rect, "Title", 96f, new Vector2(0f, 80f), new Vector2(1000f, 200f));
        banner._mediatrTitle.raycastTarget = false;
        // Each state listed here gets a picture. The banner's block list stays empty, so
        // SetFightMediatorState takes its picture branch, and a state left out of this list would
        // end in its error log.
        foreach (var (state, shape) in new[] { (EFightMediatorState.Begin, ShapeKind.Bolt), (EFightMediatorState.Win, ShapeKind.Star),
                     (EFightMediatorState.Lose, ShapeKind.Cross), (EFightMediatorState.Leave, ShapeKind.Arrow) })
            banner._fightMediatorSprites.Add(new FightMediatorStateSprite { _state = state, _sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.Shape(shape)) });

        banner._eventStartAnimation = rect.gameObject.AddComponent<ClipPlayer>();
        // Unscaled time keeps the banner's length the same when the game's time scale changes.
        banner._eventStartAnimation.updateMode = AnimatorUpdateMode.UnscaledTime;
        banner._entryClip = BannerClip();
        return banner;
    }

    /// <summary>
    /// The clip finds its targets by path: the empty path is the banner's root and "Title" is the
    /// child named so in CreateBanner. Renaming that child without changing the track would break
    /// the link.
    /// </summary>
    private static AnimationClip BannerClip()
    {
        var clip = AnimationClip.Create("FightBanner", BannerSeconds);
        // The smaller of two ramps wins: in over the first 0.2 s, out over the last 0.25 s. At 0.1
        // s alpha is 0.5, at 0.8 s both ramps exceed 1 and are clamped to it, and at 1.5 s it is
        // 0.1 / 0.25 = 0.4.
        clip.AddTrack(new FloatTrack("", typeof(CanvasGroup), "alpha",
            static t => Math.Clamp(MathF.Min(t / 0.2f, (BannerSeconds - t) / 0.25f), 0f, 1f)));
        clip.ScaleTrack("Title", static t =>
        {
            // The title grows from 0.8 to full size in 0.25 s, passing 0.9 at 0.125 s, and then
            // holds.
            var s = 0.8f + 0.2f * Math.Clamp(t / 0.25f, 0f, 1f);
            return new Vector3(s, s, 1f);
        });
        return clip;
    }

    /// <summary>
    /// Builds the enemy's card and hands its widgets to a ProfileDrawer; no enemy data is set here.
    /// </summary>
    private static FightBeginSubview BeginSubview(Transform routerT)
    {
        var (subview, content) = Make<FightBeginSubview>(routerT);
        var palette = AssetCatalog.Instance.Palette;
        var card = MessageViewFactory.Image(content, "Profile", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, new Vector2(620f, 760f));
        // Slicing keeps the panel's corners undistorted at this size.
        card.type = ImageType.Sliced;
        var drawer = card.gameObject.AddComponent<ProfileDrawer>();
        drawer.profileImage = MessageViewFactory.Image(card.transform, "Portrait", SpriteIds.BadgeRound, Color.white);
        MessageViewFactory.Place(drawer.profileImage.rectTransform, new Vector2(0f, 90f), new Vector2(420f, 420f));
        drawer.profileImage.preserveAspect = true;
        drawer.profileImage.raycastTarget = false;
        // Bosses have long names ("Uncle Sasha the Depot King").
        drawer.nameText = MessageViewFactory.ShrinkToFit(MessageViewFactory.Text(card.transform, "Name", 56f, new Vector2(0f, 330f), new Vector2(580f, 80f)), 0.5f);
        drawer.nameText.color = palette.Get(PaletteNames.Accent);
        var levelBadge = MessageViewFactory.Image(card.transform, "LevelBadge", SpriteIds.Circle, palette.Get(PaletteNames.Accent));
        MessageViewFactory.Place(levelBadge.rectTransform, new Vector2(-230f, 250f), new Vector2(100f, 100f));
        drawer.levelText = MessageViewFactory.Text(levelBadge.transform, "Level", 44f, Vector2.Zero, new Vector2(100f, 100f));
        drawer.levelText.color = palette.Get(PaletteNames.TextDark);
        var powerIcon = MessageViewFactory.Image(card.transform, "PowerIcon", SpriteIds.Shape(ShapeKind.Bolt), palette.Get(PaletteNames.Accent));
        MessageViewFactory.Place(powerIcon.rectTransform, new Vector2(-250f, -250f), new Vector2(72f, 72f));
        // A tester's line adds the power under the eDPS.
        drawer.powerText = MessageViewFactory.ShrinkToFit(MessageViewFactory.Text(card.transform, "Power", 56f, new Vector2(40f, -250f), new Vector2(400f, 150f)), 0.5f);
        subview._profileDrawer = drawer;
        return subview;
    }

    /// <summary>
    /// Builds the end window inside the header's container. Cards, authority, glow and rewards are
    /// siblings created in that order, so later ones draw over earlier ones and the rewards lie
    /// above the glow.
    /// </summary>
    private static FightEndSubview EndSubview(Transform routerT, ILocalization? localization, IZorodeVisualProvider? visuals, Lazy<ColorPresetBundle>? colors)
    {
        var (subview, content) = Make<FightEndSubview>(routerT);
        var header = subview._resultView!;
        var windowRect = UIFactory.Stretch(nameof(FightEndWindowView), content);
        windowRect.gameObject.SetActive(false);
        var window = windowRect.gameObject.AddComponent<FightEndWindowView>();
        window._localization = localization;
        // The window has no titles of its own and writes into the header's, so the header must
        // exist first.
        window.mainTitle = header._titleText;
        window.downTitleText = header._titleDownText;
        // A scaled card's width plus a gap of 24; a card 300 wide would give 300 * 0.42 + 24 =
        // 150. The template below uses the same CardScale, so spacing and size change together.
        window.cardSpacing = ZorodeCardDrawerBuilder.CardSize.X * CardScale + 24f;

        var cards = MessageViewFactory.Rect(windowRect, "Cards", Vector2.Zero, new Vector2(820f, 820f));
        window.zorodeOffset = cards;
        // Measured from their centres, the rows span 20 to 360 and -340 to 0, which leaves 20
        // units between them and keeps both inside the 820-high holder.
        window.rowTopT = MessageViewFactory.Rect(cards, "RowTop", new Vector2(0f, 190f), new Vector2(820f, 340f));
        window.rowBottomT = MessageViewFactory.Rect(cards, "RowBottom", new Vector2(0f, -170f), new Vector2(820f, 340f));
        // The window gets a factory instead of a finished card, so it can make as many as it needs
        // under a parent it picks. The lambda keeps the visuals given here, null included.
        window.cardTemplate = parent =>
        {
            var card = ZorodeCardDrawerBuilder.CreateFight(parent, visuals);
            card.rootT!.localScale = new Vector3(CardScale, CardScale, 1f);
            return card;
        };

        var palette = AssetCatalog.Instance.Palette;
        var authority = MessageViewFactory.Rect(windowRect, "Authority", new Vector2(0f, -380f), new Vector2(400f, 90f));
        var icon = MessageViewFactory.Image(authority, "Icon", ItemIcons.Authority.Id, Color.white);
        MessageViewFactory.Place(icon.rectTransform, new Vector2(-80f, 0f), new Vector2(80f, 80f));
        window._authorityCounter = MessageViewFactory.Text(authority, "Counter", 56f, new Vector2(50f, 0f), new Vector2(200f, 90f));
        window._authorityCounter.color = palette.Get(PaletteNames.Red);
        // Icon and counter share this container, so one switch shows or hides both; it starts
        // hidden.
        authority.gameObject.SetActive(false);
        window._authorityContainer = authority.gameObject;

        var glow = MessageViewFactory.Rect(windowRect, "Glow", Vector2.Zero, new Vector2(760f, 760f));
        var spin = MessageViewFactory.Image(glow, "Spin", SpriteIds.Shape(ShapeKind.Star), palette.Get(PaletteNames.Accent).WithAlpha(0.35f));
        spin.rectTransform.sizeDelta = new Vector2(760f, 760f);
        spin.raycastTarget = false;
        // The animation sits on the holder but turns only the child star, so switching the holder
        // off hides the star as well.
        glow.gameObject.AddComponent<FightEndGlowSpinAnimation>().endGlowSpin = spin.transform;
        glow.gameObject.SetActive(false);
        window.glowAnimation = glow.gameObject;

        var rewards = UIFactory.Stretch("Rewards", windowRect);
        // A group on the root lets one alpha value fade the whole rewards area.
        window._rewardsRoot = rewards.gameObject.AddComponent<CanvasGroup>();
        window.complexItemView = ItemWidgetsBuilder.CreateGrid(rewards, 3, ItemWidgetsBuilder.GridCell, colors);
        window.complexItemView.gameObject.SetActive(false);

        subview._fightEndWindowView = window;
        return subview;
    }

    private static TrophySubview TrophySubview(Transform routerT)
    {
        var (subview, content) = Make<TrophySubview>(routerT);
        subview._trophyContainer = MessageViewFactory.Rect(content, "Lines", new Vector2(0f, 200f), new Vector2(700f, 90f));
        // Each line is made at the container's centre; the template does not spread several lines
        // out.
        subview._lineTemplate = parent => MessageViewFactory.Text(parent, "Line", 56f, Vector2.Zero, new Vector2(700f, 90f));
        return subview;
    }

    /// <summary>
    /// Creates the subview stretched over the router, builds its header, and returns the header's
    /// result container as the place for further widgets.
    /// </summary>
    private static (T subview, RectTransform content) Make<T>(Transform routerT) where T : LootSubviewBase
    {
        var rect = UIFactory.Stretch(typeof(T).Name, routerT);
        var subview = rect.gameObject.AddComponent<T>();
        var header = ResultViewBuilder.Create(rect);
        // The header is stored through the concrete type. A new subview type needs its own case
        // here, or it comes back without a header and code such as EndSubview's read of
        // _resultView would fail.
        switch (subview)
        {
            case FightBeginSubview begin: begin._resultView = header; break;
            case FightEndSubview end: end._resultView = header; break;
            case TrophySubview trophy: trophy._resultView = header; break;
        }
        return (subview, (RectTransform)header._resultContainer!.transform);
    }

    /// <summary>
    /// Without a localization, or when it returns null, the key itself is shown, for example
    /// "PopupInfo/modal.ok".
    /// </summary>
    private static string Text(ILocalization? localization, string key) => localization?.Get(key) ?? key;

    private static T Button<T>(RectTransform parent, string name, string label, string palette) where T : ObservedButton =>
        ResultButtonBuilder.Create<T>(parent, name, label, new Vector2(0f, ButtonY), ButtonSize, palette);
}
