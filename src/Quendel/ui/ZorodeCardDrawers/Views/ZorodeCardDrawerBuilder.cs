/*
 * Assembles card widgets from code and hands each created part to a field of the drawer component,
 * which works on them later. Create does the shared work: it makes the root, adds the component,
 * fills its fields, then calls Stars, Abilities and Markers. CreateDetailed and CreateFight call
 * it first and add their own parts through card.rootT, so those become later siblings and lie over
 * the shared ones. Colours and sprites come from AssetCatalog.Instance, which must be ready before
 * a card is built.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ZorodeCardDrawers.Views;

/// <summary>Builds card widgets in code: portrait on the rarity colour, stats line, experience bar, stars, abilities and markers.</summary>
public static class ZorodeCardDrawerBuilder
{
    /// <summary>
    /// Drives both the width of the star row and the number of icons put in rangIcons, so the two
    /// stay in step.
    /// </summary>
    public const int StarCount = 5;
    /// <summary>
    /// Sizes the root, the frame and the dead cover. The positions below are plain numbers chosen
    /// for this size, so a change here resizes those parts but moves nothing.
    /// </summary>
    public static readonly Vector2 CardSize = new(560f, 760f);

    private const float StarSize = 58f;
    private const float AbilitySize = 84f;

    /// <summary>A large card with its name and detail texts, as the zorode window and the reward popup show it.</summary>
    public static DetailedZorodeCardDrawer CreateDetailed(Transform parent, IZorodeVisualProvider? visualProvider = null)
    {
        var card = Create<DetailedZorodeCardDrawer>(parent, nameof(DetailedZorodeCardDrawer), visualProvider);
        var root = card.rootT!;
        card.nameText = MessageViewFactory.Text(root, "Name", 54f, new Vector2(0f, 320f), new Vector2(500f, 80f));
        // Health and damage share y = -250 with the power text that Create placed at x = 0, so the
        // three form one stats line at x = -150, 0 and 150.
        card.healthText = MessageViewFactory.Text(root, "Health", 36f, new Vector2(-150f, -250f), new Vector2(220f, 56f));
        card.damageText = MessageViewFactory.Text(root, "Damage", 36f, new Vector2(150f, -250f), new Vector2(220f, 56f));
        card._cardsText = MessageViewFactory.Text(root, "Cards", 34f, new Vector2(150f, 250f), new Vector2(200f, 50f));
        card._maxLevelText = MessageViewFactory.Text(root, "MaxLevel", 34f, new Vector2(-60f, 250f), new Vector2(200f, 50f));
        return card;
    }

    /// <summary>A card of the fight views, with its selected frame and dead cover.</summary>
    public static FightZorodeCardDrawer CreateFight(Transform parent, IZorodeVisualProvider? visualProvider = null)
    {
        var card = Create<FightZorodeCardDrawer>(parent, nameof(FightZorodeCardDrawer), visualProvider);
        var root = card.rootT!;
        // The outline is 24 units larger than the card both ways, 584 by 784, so it shows around
        // the frame instead of under it.
        var selected = MessageViewFactory.Image(root, "Selected", SpriteIds.PanelOutline, PaletteNames.Accent, Vector2.Zero, CardSize + new Vector2(24f, 24f));
        selected.type = ImageType.Sliced;
        selected.raycastTarget = false;
        selected.gameObject.SetActive(false);
        card._selectedGroup = selected.gameObject;
        // Black at 0.6 alpha dims the card without hiding it. It covers the parts made by Create
        // because it is added after them, and it ignores the pointer so that it blocks no touches
        // while shown.
        var dead = MessageViewFactory.Image(root, "Dead", SpriteIds.Panel, Color.black.WithAlpha(0.6f));
        dead.type = ImageType.Sliced;
        dead.rectTransform.sizeDelta = CardSize;
        dead.raycastTarget = false;
        dead.gameObject.SetActive(false);
        card._deadGroup = dead.gameObject;
        // Only the picker shows the name: it lays it out under the card, over its power.
        card.nameText = MessageViewFactory.Text(root, "Name", 40f, new Vector2(0f, -420f), new Vector2(CardSize.X, 56f));
        card.nameText.gameObject.SetActive(false);
        return card;
    }

    /// <summary>
    /// Builds what all card kinds share; T picks the component that receives the parts. It can be
    /// called directly for a plain ZorodeCardDrawer, as the new-card screen does. Parts are added
    /// back to front, so moving a call also changes what overlaps what.
    /// </summary>
    public static T Create<T>(Transform parent, string name, IZorodeVisualProvider? visualProvider) where T : ZorodeCardDrawer
    {
        var palette = AssetCatalog.Instance.Palette;
        var root = MessageViewFactory.Rect(parent, name, Vector2.Zero, CardSize);
        var card = root.gameObject.AddComponent<T>();
        // CreateDetailed and CreateFight read rootT straight after this method and rely on it
        // being set. The fields are filled only once AddComponent has returned, so code that runs
        // while the component is being added cannot count on them.
        card.rootT = root;
        card._visualProvider = visualProvider;

        var frame = MessageViewFactory.Image(root, "Frame", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, CardSize);
        frame.raycastTarget = false;
        card.background = MessageViewFactory.Image(root, "Background", SpriteIds.Panel, PaletteNames.Rare, new Vector2(0f, 40f), new Vector2(500f, 480f));
        card.background.raycastTarget = false;
        // The portrait is a child of the background, not of the root, so it moves with the
        // coloured area. At 380 by 380 it leaves a margin of that colour inside the 500 by 480
        // background.
        card.zorodeImage = MessageViewFactory.Image(card.background.transform, "Portrait", SpriteIds.BadgeRound, Color.white);
        card.zorodeImage.rectTransform.sizeDelta = new Vector2(380f, 380f);
        card.zorodeImage.preserveAspect = true;
        card.zorodeImage.raycastTarget = false;

        card.classIcon = MessageViewFactory.Image(root, "ClassIcon", SpriteIds.Shape(ShapeKind.Bolt), Color.white);
        MessageViewFactory.Place(card.classIcon.rectTransform, new Vector2(-215f, 320f), new Vector2(72f, 72f));
        // The drawer gets one sprite per class to choose from; a field stays null when the
        // catalogue has no such sprite.
        card.ratClassSprite = Sprite(SpriteIds.Shape(ShapeKind.Arrow));
        card.fighterClassSprite = Sprite(SpriteIds.Shape(ShapeKind.Bolt));
        card.toughguyClassSprite = Sprite(SpriteIds.Shape(ShapeKind.Shield));

        card.levelText = MessageViewFactory.Text(root, "Level", 40f, new Vector2(-215f, 250f), new Vector2(110f, 56f));
        card.powerText = MessageViewFactory.Text(root, "Power", 40f, new Vector2(0f, -250f), new Vector2(220f, 56f));

        var barBack = MessageViewFactory.Image(root, "ExperienceBack", SpriteIds.White, palette.Get(PaletteNames.PanelLight));
        MessageViewFactory.Place(barBack.rectTransform, new Vector2(0f, -200f), new Vector2(480f, 20f));
        // The bar has the same place and size as its back and is added after it. With a horizontal
        // fill, the part not filled uncovers the lighter back.
        card.experienceBar = MessageViewFactory.Image(root, "Experience", SpriteIds.White, palette.Get(PaletteNames.Accent));
        MessageViewFactory.Place(card.experienceBar.rectTransform, new Vector2(0f, -200f), new Vector2(480f, 20f));
        card.experienceBar.type = ImageType.Filled;
        card.experienceBar.fillMethod = FillMethod.Horizontal;
        card.experienceBar.raycastTarget = false;

        Stars(card, root);
        Abilities(card, root);
        Markers(card, root);
        return card;
    }

    private static void Stars(ZorodeCardDrawer card, RectTransform root)
    {
        // The width is five stars and the four gaps between them: 58 × 5 + 12 × 4 = 338.
        var row = Row(root, "Stars", new Vector2(0f, -150f), new Vector2(StarSize * StarCount + 12f * (StarCount - 1), StarSize), 12f);
        card._availableRangColor = AssetCatalog.Instance.Palette.Get(PaletteNames.Accent);
        card._notAvailableRangColor = AssetCatalog.Instance.Palette.Get(PaletteNames.Text);
        for (var i = 0; i < StarCount; i++)
        {
            var star = MessageViewFactory.Image(row, "Star" + i, SpriteIds.Shape(ShapeKind.Star), Color.white);
            star.rectTransform.sizeDelta = new Vector2(StarSize, StarSize);
            star.raycastTarget = false;
            // The index in rangIcons matches the number in the object's name, from Star0 to Star4.
            card.rangIcons.Add(star);
        }
    }

    /// <summary>
    /// Makes the empty row for ability icons and one hidden template for them; nothing is put in
    /// the row here.
    /// </summary>
    private static void Abilities(ZorodeCardDrawer card, RectTransform root)
    {
        var row = Row(root, "Abilities", new Vector2(0f, -320f), new Vector2(500f, AbilitySize), 16f);
        card.abilityDrawerContainerT = row;

        // The template lives outside the row so the layout never counts it.
        var template = MessageViewFactory.Rect(root, "AbilityTemplate", Vector2.Zero, new Vector2(AbilitySize, AbilitySize));
        var drawer = template.gameObject.AddComponent<MDrawer>();
        drawer.rootT = template;
        var frame = MessageViewFactory.Image(template, "Frame", SpriteIds.Circle, Color.white);
        frame.rectTransform.sizeDelta = new Vector2(AbilitySize, AbilitySize);
        var icon = MessageViewFactory.Image(template, "Icon", SpriteIds.Circle, Color.white);
        // The icon is 66 units wide inside the 84-unit frame, which leaves a ring of 9 units
        // visible around it.
        icon.rectTransform.sizeDelta = new Vector2(AbilitySize - 18f, AbilitySize - 18f);
        icon.preserveAspect = true;
        var padlock = MessageViewFactory.Image(template, "Lock", SpriteIds.Shape(ShapeKind.Cross), Color.white);
        padlock.rectTransform.sizeDelta = new Vector2(AbilitySize * 0.5f, AbilitySize * 0.5f);
        foreach (var image in new[] { frame, icon, padlock }) image.raycastTarget = false;
        // The order sets the indices: 0 is the frame, 1 the icon and 2 the padlock. Code that
        // reads imageArray by index depends on it.
        drawer.imageArray.AddRange([frame, icon, padlock]);
        // Switched off so that the template itself does not show at the centre of the card.
        template.gameObject.SetActive(false);
        card.abilityDrawerPrefab = drawer;
    }

    private static void Markers(ZorodeCardDrawer card, RectTransform root)
    {
        var palette = AssetCatalog.Instance.Palette;
        // Mirrors the class icon, which sits at x = -215 on the same height and with the same
        // size.
        var merge = MessageViewFactory.Rect(root, "Mergeable", new Vector2(215f, 320f), new Vector2(72f, 72f));
        var pulse = MessageViewFactory.Image(merge, "Pulse", SpriteIds.Shape(ShapeKind.Arrow), palette.Get(PaletteNames.Green));
        pulse.rectTransform.sizeDelta = new Vector2(64f, 64f);
        pulse.raycastTarget = false;
        var flash = MessageViewFactory.Image(merge, "Flash", ResultPopups.Views.ResultPopupArt.Rhombus(), palette.Get(PaletteNames.Green).WithAlpha(0.7f));
        flash.rectTransform.sizeDelta = new Vector2(72f, 72f);
        flash.raycastTarget = false;
        flash.gameObject.SetActive(false);
        var view = merge.gameObject.AddComponent<UpgradableView>();
        view._tweenedTransform = pulse.transform;
        view._rombEffect = flash;
        // The group and the flash inside it are switched off separately, so activating the group
        // brings up the pulse alone.
        merge.gameObject.SetActive(false);
        card._mergeableGroup = view;

        var seeds = MessageViewFactory.Image(root, "SeedsIndicator", SpriteIds.Circle, palette.Get(PaletteNames.Green));
        // The experience bar ends at x = 240, so the dot sits over its right end.
        MessageViewFactory.Place(seeds.rectTransform, new Vector2(250f, -200f), new Vector2(36f, 36f));
        seeds.raycastTarget = false;
        seeds.gameObject.SetActive(false);
        card._canUpgradeSeedsIndicator = seeds.gameObject;
    }

    // A centred row that places its children at their own sizes.
    private static RectTransform Row(RectTransform root, string name, Vector2 position, Vector2 size, float spacing)
    {
        var row = MessageViewFactory.Rect(root, name, position, size);
        FreeLayout.Row(row, spacing);
        return row;
    }

    /// <summary>
    /// Uses TryGet so that an id missing from the catalogue gives null and the card is still built.
    /// </summary>
    private static Sprite? Sprite(string id) => AssetCatalog.Instance.Sprites.TryGet(id, out var sprite) ? sprite : null;
}
