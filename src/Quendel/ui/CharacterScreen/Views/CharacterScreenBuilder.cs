/*
 * Assembles the character screen's widgets in code and stores them in the screen's public fields,
 * through which CharacterScreen later drives them. Create passes Fill to UIScreenBuilder as the
 * content callback, and Fill adds the children back to front, starting with the backdrop. The
 * portrait and the indicator dot are only inactive templates here; CharacterScreen.Draw clones
 * them per hero. No click handlers are attached here, since CharacterScreen.Init does that from
 * the stored buttons.
 */
namespace CharacterScreen.Views;

/// <summary>Builds the character screen in the house look: navy backdrop, carousel, indicators, texts and buttons.</summary>
public static class CharacterScreenBuilder
{
    /// <summary>
    /// A localization key, not a label: CharacterScreenController resolves it and passes the result
    /// to Create.
    /// </summary>
    public const string ConfirmKey = "Main/ok";
    public const int SortingOrder = UILayers.Windows;
    public const float NameFontSize = 56f;
    public const float DescriptionFontSize = 40f;

    public static readonly Vector2 PortraitSize = new(440f, 440f);
    /// <summary>
    /// Less than the portrait width of 440, so neighbours at full scale would overlap by 100 units;
    /// that is why the screen keeps the drawers sorted by distance from the centre.
    /// </summary>
    public const float ItemsDistance = 340f;
    public const float PortraitY = 330f;
    public const float IndicatorsY = 20f;
    public const float ScrollButtonX = 250f;
    public const float ScrollButtonSize = 120f;

    /// <param name="confirmText">The confirm button's label, already localized.</param>
    public static CharacterScreen Create(string confirmText, Transform? parent = null) =>
        UIScreenBuilder.Create<CharacterScreen>("CharacterScreen",
            new UIScreenLayout { Background = false, LerpBackgroundImage = false, SortingOrder = SortingOrder }, parent,
            (screen, content) => Fill(screen, content, confirmText));

    private static void Fill(CharacterScreen screen, RectTransform content, string confirmText)
    {
        // An opaque backdrop of our own: the builder's dimmed one closes on a tap, and this choice has no cancel.
        var backdrop = UIFactory.Stretch("Backdrop", content).gameObject.AddComponent<Image>();
        backdrop.sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.White);
        backdrop.color = MessageViewFactory.PaletteColor(PaletteNames.Background);

        // Replaces the screen's own default of 200; the wrap band follows from it, so five heroes
        // span 5 * 340 = 1700 units.
        screen.itemsDistance = ItemsDistance;
        screen.posY = PortraitY;
        screen.heroSelectContainerT = UIFactory.Stretch("Heroes", content);

        var template = UIFactory.Child("HeroTemplate", content);
        template.sizeDelta = PortraitSize;
        var drawer = template.gameObject.AddComponent<HeroSelectDrawer>();
        drawer.rootT = template;
        drawer.image = template.gameObject.AddComponent<Image>();
        // Portraits ignore the pointer, and the clones inherit this, so they do not block presses
        // on what lies beneath.
        drawer.image.raycastTarget = false;
        // The template stays inactive so that it is not drawn itself; Draw switches each clone on
        // after instantiating it.
        template.gameObject.SetActive(false);
        screen.heroSelectDrawerTemplate = drawer;

        var indicators = MessageViewFactory.Rect(content, "Indicators", new Vector2(0f, IndicatorsY), new Vector2(400f, 36f));
        FreeLayout.Row(indicators, 28f);
        screen.indicatorContainerT = indicators;
        // The dot is a child of the content, not of the indicator row, so the row holds only
        // clones and Draw can empty it on each rebuild.
        var dot = MessageViewFactory.Image(content, "IndicatorTemplate", SpriteIds.Circle, PaletteNames.Accent, Vector2.Zero, new Vector2(32f, 32f));
        dot.raycastTarget = false;
        dot.gameObject.SetActive(false);
        screen.indicatorTemplate = dot;

        screen.nameText = MessageViewFactory.Text(content, "Name", NameFontSize, new Vector2(0f, -80f), new Vector2(960f, 100f));
        screen.nameText.fontStyle = FontStyles.Bold;
        screen.descriptionText = MessageViewFactory.Text(content, "Description", DescriptionFontSize, new Vector2(0f, -260f), new Vector2(900f, 240f));
        screen.descriptionText.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);

        // The order matters: Init pairs buttons with scrollDirections by index, so the first
        // scrolls by -1 and the second by 1. The side passed here only sets the position and the
        // arrow.
        screen.scrollButtons.Add(ScrollButton(content, "ScrollLeft", -1));
        screen.scrollButtons.Add(ScrollButton(content, "ScrollRight", 1));

        var confirm = MessageViewFactory.Button(content, "Confirm", new Vector2(0f, -620f), new Vector2(560f, 150f));
        confirm.SetText(confirmText);
        screen.confirmButton = confirm;
    }

    private static MButton_Click ScrollButton(RectTransform content, string name, int side)
    {
        var face = MessageViewFactory.Image(content, name, SpriteIds.Circle, PaletteNames.PanelLight, new Vector2(side * ScrollButtonX, IndicatorsY), new Vector2(ScrollButtonSize, ScrollButtonSize));
        var arrowId = CarouselArrowArt.Register(AssetCatalog.Instance, side);
        var arrow = MessageViewFactory.Image(face.transform, "Arrow", arrowId, PaletteNames.Text, Vector2.Zero, new Vector2(64f, 64f));
        // The press must land on the face below, which carries the button.
        arrow.raycastTarget = false;
        var button = face.gameObject.AddComponent<MButton_Click>();
        button.buttonFaceImage = face;
        return button;
    }
}
