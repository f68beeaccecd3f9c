namespace TileWindows.Views;

/// <summary>
/// Builds the tile panel: a wide tappable card under the HUD's status rows, fading in and out with its two states. It
/// sits at the top because the board camera keeps the hero's tile around the middle of the screen, and the dice
/// button and read-out fill the bottom.
/// </summary>
public static class TilePanelBuilder
{
    public const float AnimationLength = 0.2f;
    public const float TopOffset = HUD.Views.GameUIViewBuilder.StatusRowTop + HUD.Views.GameUIViewBuilder.StatusRowHeight + 24f;
    public static readonly Vector2 PanelSize = new(720f, 170f);

    /// <summary>The panel starts inactive: the HUD switches it on when the hero stops.</summary>
    public static TilePanelDrawer Create(RectTransform parent)
    {
        var face = MessageViewFactory.Image(parent, "TilePanel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, PanelSize);
        var rect = face.rectTransform;
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 1f);
        rect.pivot = new Vector2(0.5f, 1f);
        rect.anchoredPosition = new Vector2(0f, -TopOffset);
        var go = face.gameObject;
        go.SetActive(false);

        var drawer = go.AddComponent<TilePanelDrawer>();
        drawer.canvasGroup = go.AddComponent<CanvasGroup>();

        drawer.button = TileViewFactory.Observe(face);
        PlaceHolders.Views.PlaceHolderView.Register(Tooltips.Enums.ETarget.OpenTile, face, observed: drawer.button);

        var bannerImage = MessageViewFactory.Image(face.transform, "Banner", SpriteIds.Panel, PaletteNames.Accent, new Vector2(-240f, 0f), new Vector2(190f, 140f));
        bannerImage.raycastTarget = false;
        var banner = bannerImage.gameObject.AddComponent<BannerDrawer>();
        banner.image = bannerImage;
        drawer.bannerDrawer = banner;

        var goods = UIFactory.Child("Goods", bannerImage.transform);
        goods.sizeDelta = new Vector2(120f, 120f);
        drawer.goodsContainerT = goods.gameObject;
        var back = MessageViewFactory.Image(goods, "Back", SpriteIds.Circle, PaletteNames.PanelLight, Vector2.Zero, new Vector2(120f, 120f));
        back.raycastTarget = false;
        var icon = MessageViewFactory.Image(goods, "Icon", SpriteIds.Circle, PaletteNames.Text, Vector2.Zero, new Vector2(92f, 92f));
        icon.raycastTarget = false;
        drawer.goodIcon = icon;
        if (AssetCatalog.Instance.Sprites.TryGet(GameIconIds.Business, out var business)) drawer.businessSprite = business;

        var enter = MessageViewFactory.Text(face.transform, "Enter", 60f, new Vector2(110f, 0f), new Vector2(460f, 150f));
        drawer.enterText = enter;

        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = CreateController();
        // The HUD switches the panel's root on and off; the panel, not a fresh start of its clips, decides what shows.
        animator.keepAnimatorStateOnDisable = true;
        drawer.animator = animator;
        return drawer;
    }

    /// <summary>"Show" fades the panel in, "Hide" fades it out.</summary>
    public static AnimatorController CreateController()
    {
        var controller = new AnimatorController("TilePanel");
        controller.AddState(TilePanelDrawer.ShowAnimationState, Fade(TilePanelDrawer.ShowAnimationState, true));
        controller.AddState(TilePanelDrawer.HideAnimationState, Fade(TilePanelDrawer.HideAnimationState, false));
        return controller;
    }

    private static AnimationClip Fade(string name, bool show)
    {
        var clip = AnimationClip.Create(name, AnimationLength);
        clip.AddTrack(new FloatTrack("", typeof(CanvasGroup), "alpha",
            show ? t => Math.Clamp(t / AnimationLength, 0f, 1f) : t => Math.Clamp(1f - t / AnimationLength, 0f, 1f)));
        return clip;
    }
}
