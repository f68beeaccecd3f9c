/*
 * Assembles the avatar page in code and hands its parts to an AvatarScreen. Create gives Fill to
 * the window frame as the callback that fills the page; Fill lays out the portrait, palette
 * colours, strip and save button in the window's panel. BuildStrip makes the scrolling row and
 * Cell makes the hidden template that AvatarScreen clones for its cards. The two classes share one
 * contract: the order of images in a cell must match the order of the ImageData values
 * AvatarScreen passes.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Avatar.Views;

/// <summary>Builds the avatar screen: the large portrait, the snapping strip of cells and the save button.</summary>
public static class AvatarScreenBuilder
{
    public const string TitleKey = "Main/avatar.title";
    public const string SaveKey = "Main/avatar.save";
    /// <summary>
    /// Feeds the cell, the row height and the end padding together. The badge and lock in Cell have
    /// fixed sizes and offsets, so they do not follow a change here.
    /// </summary>
    public const float CellSize = 200f;
    public const float StripWidth = 960f;

    public static AvatarScreen Create(Transform? parent = null) => WindowFrame.Page<AvatarScreen>("AvatarScreen", parent, 1000f, Fill, TitleKey, 650f);

    private static void Fill(AvatarScreen screen, WindowParts window)
    {
        var p = window.Panel.rectTransform;

        // The 620 circle shows as a rim of 30 units around the 560 portrait placed inside it.
        var frame = MessageViewFactory.Image(p, "PortraitFrame", SpriteIds.Circle, PaletteNames.PanelLight, new Vector2(0f, 260f), new Vector2(620f, 620f));
        frame.raycastTarget = false;
        var portrait = MessageViewFactory.Image(frame.transform, "Portrait", SpriteIds.White, Color.white);
        MessageViewFactory.Place(portrait.rectTransform, Vector2.Zero, new Vector2(560f, 560f));
        portrait.preserveAspect = true;
        portrait.raycastTarget = false;
        // No picture until OnZorodeCardSelected assigns the sprite of the selected zorode.
        portrait.sprite = null;
        screen._heroAvatar = portrait;

        var palette = AssetCatalog.Instance.Palette;
        screen._currentAvatarBackgroundColor = palette.Get(PaletteNames.Accent);
        screen._availableAvatarBackgroundColor = palette.Get(PaletteNames.PanelLight);
        screen._availableAvatarColor = Color.white;
        screen._availableAvatarLockBackgroundColor = palette.Get(PaletteNames.Red);
        screen._availableAvatarLockBackColor = palette.Get(PaletteNames.Text);
        // OwnedData passes this colour for owned cells whether or not they are new, so being
        // transparent is what keeps the lock off them.
        screen._availableAvatarLockIconColor = new Color(0f, 0f, 0f, 0f);
        screen._lockedAvatarBackgroundColor = palette.Get(PaletteNames.Panel);
        // Dark but opaque, so a locked card's icon stays in place as a dim shape rather than
        // vanishing.
        screen._lockedAvatarColor = new Color(0.15f, 0.17f, 0.25f, 1f);
        // Locked cells reverse the owned look: both badge layers are transparent and the lock icon
        // is coloured.
        screen._lockedAvatarLockBackgroundColor = new Color(0f, 0f, 0f, 0f);
        screen._lockedAvatarLockBackColor = new Color(0f, 0f, 0f, 0f);
        screen._lockedAvatarLockIconColor = palette.Get(PaletteNames.Grey);

        BuildStrip(screen, p);

        var save = MessageViewFactory.Button(p, "Save", new Vector2(0f, -560f), new Vector2(520f, 140f));
        LocalizedLabel.Attach(save.buttonText!, SaveKey);
        // Starts hidden; OnZorodeCardSelected shows it when CanSave accepts the selected zorode.
        save.gameObject.SetActive(false);
        screen._saveButton = save;
    }

    private static void BuildStrip(AvatarScreen screen, RectTransform parent)
    {
        var view = MessageViewFactory.Image(parent, "Strip", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -240f), new Vector2(StripWidth, CellSize + 60f));
        // Clips the cells that lie outside the strip's view.
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = true;
        scroll.vertical = false;
        var cells = UIFactory.Child("Cells", view.transform);
        // Anchors and pivot sit on the left edge, so the row grows rightwards from the start of
        // the view as cells are added.
        cells.anchorMin = new Vector2(0f, 0.5f);
        cells.anchorMax = new Vector2(0f, 0.5f);
        cells.pivot = new Vector2(0f, 0.5f);
        cells.sizeDelta = new Vector2(StripWidth, CellSize);
        // Half a view of padding at both ends, so the first and the last cell can stand in the middle.
        var pad = (int)((StripWidth - CellSize) / 2f);
        var row = FreeLayout.Row(cells, 24f, TextAnchor.MiddleLeft);
        // The padding is (960 - 200) / 2 = 380. The first cell's centre is then at 380 + 100 =
        // 480, half of the 960 view, and each further cell stands 200 + 24 = 224 later.
        row.padding = new RectOffset(pad, pad, 0, 0);
        // Replaces the initial width with the row's preferred one: three cells need 760 + 600 + 48
        // = 1408.
        var fitter = cells.gameObject.AddComponent<ContentSizeFitter>();
        fitter.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = cells;
        scroll.viewport = view.rectTransform;

        var strip = view.gameObject.AddComponent<MScrollRect>();
        strip.scrollRect = scroll;
        strip.viewT = view.rectTransform;
        strip.contentT = cells;
        screen._strip = strip;
        screen._cellsContainer = cells;
        // The template hangs under the panel, not under the row, so it takes no slot among the
        // cells.
        screen._cellTemplate = Cell(parent);
    }

    /// <summary>Portrait, background, badge background, badge back and lock icon, in that order.</summary>
    private static MDrawer Cell(RectTransform parent)
    {
        var root = MessageViewFactory.Rect(parent, "AvatarCell", Vector2.Zero, new Vector2(CellSize, CellSize));
        var drawer = root.gameObject.AddComponent<MDrawer>();
        drawer.rootT = root;
        // Created before the portrait so that it is drawn behind it, although it comes second in
        // imageArray.
        var background = MessageViewFactory.Image(root, "Background", SpriteIds.Circle, PaletteNames.PanelLight, Vector2.Zero, new Vector2(CellSize, CellSize));
        var portrait = MessageViewFactory.Image(root, "Portrait", SpriteIds.White, Color.white);
        MessageViewFactory.Place(portrait.rectTransform, Vector2.Zero, new Vector2(CellSize - 30f, CellSize - 30f));
        portrait.preserveAspect = true;
        // Centred 70 from the middle with a radius of 28, the badge reaches 98 and stays within
        // the cell's half size of 100.
        var badgeBack = MessageViewFactory.Image(root, "BadgeBackground", SpriteIds.Circle, PaletteNames.Red, new Vector2(70f, 70f), new Vector2(56f, 56f));
        var badge = MessageViewFactory.Image(badgeBack.transform, "BadgeBack", SpriteIds.Shape(ShapeKind.Star), PaletteNames.Text, Vector2.Zero, new Vector2(34f, 34f));
        var lockIcon = MessageViewFactory.Image(root, "Lock", SpriteIds.Shape(ShapeKind.Shield), PaletteNames.Grey, Vector2.Zero, new Vector2(90f, 90f));
        foreach (var image in new[] { background, portrait, badgeBack, badge, lockIcon }) image.raycastTarget = false;
        // Must follow the loop, which switches it off too: the background alone takes the pointer
        // for the whole cell.
        background.raycastTarget = true;
        // AvatarScreen fills these by position, and RefillOwned reads index 0 back as the portrait
        // when it has no new icon. Reordering them would put colours and sprites on the wrong
        // images.
        drawer.imageArray.AddRange([portrait, background, badgeBack, badge, lockIcon]);
        root.gameObject.SetActive(false);
        return drawer;
    }
}
