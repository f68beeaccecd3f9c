/*
 * Assembles the modal popup's object tree in code and hands back a ModalPopupView with its fields
 * filled in. Create makes the root and the backdrop, then asks MakeLayout for the four alert
 * layouts, which differ in panel size and in the Parts flags passed. MakeLayout places the parts,
 * and the smaller helpers make the buttons, the bar and the amount line. Order matters: a
 * ModalSubview gets its parts before its Setup, and the view gets its layouts before its own,
 * because Setup binds to what is there at that moment. No state is kept between calls, so a second
 * Create builds a second host.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ModalPopup.Views;

/// <summary>Builds the popup host from the procedural UI kit: a dimmed full-screen backdrop over four panel layouts.</summary>
public static class ModalPopupViewBuilder
{
    /// <summary>A confirmation of the stack: over what is open when it shows.</summary>
    public const int SortingOrder = UILayers.Confirmations;

    private const float Margin = 60f;
    private const float TitleSize = MessageViewFactory.TitleFontSize;
    private const float BodySize = MessageViewFactory.BodyFontSize;
    private const float ButtonHeight = 120f;

    /// <summary>
    /// A panel's height has to hold its parts, with the description taking what is left. Medium's
    /// 760 goes to 120 of margins, 120 for the title, 140 for the buttons, 90 for the amount line
    /// and 290 for the description.
    /// </summary>
    private static readonly Vector2 SmallPanel = new(900f, 640f);
    private static readonly Vector2 MediumPanel = new(900f, 760f);
    private static readonly Vector2 LargePanel = new(900f, 1000f);
    private static readonly Vector2 ProgressPanel = new(900f, 600f);

    /// <summary>
    /// Powers of two, so a layout's parts combine with | and are tested one by one with HasFlag. A
    /// new part needs its own unused bit.
    /// </summary>
    [Flags]
    private enum Parts
    {
        None = 0,
        Title = 1,
        Image = 2,
        Amount = 4,
        Buttons = 8,
        Progress = 16,
    }

    /// <summary>A persistent "ModalPopupView" object, built hidden; the season pass layout is plugged in by its owner.</summary>
    public static ModalPopupView Create() => Create([]);

    /// <summary>The same host with some layouts left out, as a template may lack them; those sizes answer false.</summary>
    public static ModalPopupView Create(IReadOnlyCollection<EModalPopupSize> omit)
    {
        // Built switched off so no part wakes before it is wired.
        var root = PopupScaffold.Root("ModalPopupView", null, SortingOrder, out var canvas);
        var view = root.AddComponent<ModalPopupView>();

        var background = PopupScaffold.Backdrop(root.transform, "Background", Color.black);
        view._backGround = background;

        // An omitted size leaves its field null, which LayoutFor returns as "no layout".
        // LevelPurchaseConfirmation has no effect in omit, since that layout is not built here.
        if (!omit.Contains(EModalPopupSize.OnlyDescription))
            view._modalSubviewSmall = MakeLayout(root.transform, "Small", SmallPanel, Parts.Amount | Parts.Buttons);
        if (!omit.Contains(EModalPopupSize.TitleAndDescription))
            view._modalSubviewMedium = MakeLayout(root.transform, "Medium", MediumPanel, Parts.Title | Parts.Amount | Parts.Buttons);
        if (!omit.Contains(EModalPopupSize.ImageAndDescription))
            view._modalSubviewLarge = MakeLayout(root.transform, "Large", LargePanel, Parts.Image | Parts.Amount | Parts.Buttons);
        // The download popup is closed by its caller, so this layout has no buttons.
        if (!omit.Contains(EModalPopupSize.WithProgressBar))
            view._modalSubviewWithProgressBar = MakeLayout(root.transform, "WithProgressBar", ProgressPanel, Parts.Title | Parts.Progress);
        // Must follow the four assignments: Setup collects the layouts and subscribes to their
        // buttons once, so a layout assigned later would show but its clicks would go unheard.
        view.Setup();
        UIStackLayer.Add(root, SortingOrder, view, canvas: canvas);

        // Matches the state Hide leaves behind, backdrop and host both off; ModalPopupView.Show
        // turns them on again.
        background.gameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// Fills a panel from both ends: top moves down past the title and icon, bottom moves up past
    /// the buttons, bar and amount line, and the description gets the space between. Positions are
    /// centres measured from the middle of the panel, so y runs from -size.Y / 2 to size.Y / 2.
    /// </summary>
    private static ModalSubview MakeLayout(Transform parent, string name, Vector2 size, Parts parts)
    {
        var palette = AssetCatalog.Instance.Palette;
        var holderRect = UIFactory.Stretch(name, parent);
        var holder = holderRect.gameObject;
        // Off before the component is added, so the layout stays hidden until ModalSubview.Show
        // activates this holder.
        holder.SetActive(false);
        var sub = holder.AddComponent<ModalSubview>();

        var panel = PopupScaffold.Panel(holder.transform, Vector2.Zero, size);
        // The panel is what slides; the full-screen holder around it is what gets switched on and
        // off.
        sub._panelTransform = panel.rectTransform;

        // Stack from the top edge down; the buttons or the bar take the bottom band.
        var top = size.Y / 2f - Margin;
        if (parts.HasFlag(Parts.Title))
        {
            sub._title = MessageViewFactory.Text(panel.transform, "Title", palette.Get(PaletteNames.Accent), TitleSize);
            MessageViewFactory.Place(sub._title.rectTransform, new Vector2(0f, top - 50f), new Vector2(size.X - 2 * Margin, 100f));
            // The title's 100 plus a gap of 20. In Medium, top starts at 320, the title is centred
            // at 270 and top drops to 200.
            top -= 120f;
        }
        if (parts.HasFlag(Parts.Image))
        {
            sub._iconImage = MessageViewFactory.Image(panel.transform, "Icon", SpriteIds.BadgeRound, Color.white);
            sub._iconImage.preserveAspect = true;
            MessageViewFactory.Place(sub._iconImage.rectTransform, new Vector2(0f, top - 120f), new Vector2(240f, 240f));
            // The icon's 240 plus a gap of 20: in Large, top goes from 440 to 180.
            top -= 260f;
        }

        var bottom = -size.Y / 2f + Margin;
        if (parts.HasFlag(Parts.Buttons))
        {
            // Half a button above the band's lower edge. In Small, bottom is -260, so the buttons
            // are centred at -200 and bottom then rises to -120.
            var buttonY = bottom + ButtonHeight / 2f;
            sub._buttonOk = MakeButton(panel.transform, "ButtonOk", palette.Get(PaletteNames.Green), new Vector2(200f, buttonY), out sub._confirmationText);
            sub._buttonCancel = MakeButton(panel.transform, "ButtonCancel", palette.Get(PaletteNames.Grey), new Vector2(-200f, buttonY), out sub._cancelationText);
            // Sits in the centre, covering x from -180 to 180, and so overlaps both OK (20 to 380)
            // and Cancel (-380 to -20). It cannot share the screen with them; ModalSubview.Show
            // passes the three to ModalParts.ShowButtons along with the mode.
            sub._buttonConfirm = MakeButton(panel.transform, "ButtonConfirm", palette.Get(PaletteNames.Green), new Vector2(0f, buttonY), out sub._confirmationTextBig);
            sub._cancelationText.text = "No";
            sub._confirmationText.text = "OK";
            sub._confirmationTextBig.text = "OK";
            bottom += ButtonHeight + 20f;
        }
        if (parts.HasFlag(Parts.Progress))
        {
            sub._progressBar = MakeProgressBar(panel.transform, new Vector2(0f, bottom + 30f), new Vector2(size.X - 2 * Margin, 60f));
            bottom += 80f;
        }
        if (parts.HasFlag(Parts.Amount))
        {
            sub._itemAmountView = MakeAmountLine(panel.transform, new Vector2(0f, bottom + 40f));
            bottom += 90f;
        }

        sub._description = MessageViewFactory.Text(panel.transform, "Description", palette.Get(PaletteNames.Text), BodySize);
        // In Small, top is 260 and bottom is -30, giving a height of 290 centred at 115. The
        // present panels give 280 or more, so the floor of 80 matters only if a panel shrinks or
        // gains parts; the text would then reach up into the part above it.
        var bodyHeight = MathF.Max(80f, top - bottom);
        MessageViewFactory.Place(sub._description.rectTransform, new Vector2(0f, bottom + bodyHeight / 2f), new Vector2(size.X - 100f, bodyHeight));

        // Last, because it remembers the panel's rest position and attaches the link listener to
        // the description, which has to exist by then.
        sub.Setup();
        return sub;
    }

    /// <summary>
    /// The size is fixed at 360 by ButtonHeight, so callers choose only the centre. The label is
    /// returned separately because its text is set later, by the caller or by the popup's
    /// parameters.
    /// </summary>
    public static ObservedButton MakeButton(Transform parent, string name, Color color, Vector2 position, out Text label)
    {
        var image = MessageViewFactory.Image(parent, name, SpriteIds.Button, color);
        image.type = ImageType.Sliced;
        MessageViewFactory.Place(image.rectTransform, position, new Vector2(360f, ButtonHeight));
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        var observed = image.gameObject.AddComponent<ObservedButton>();
        observed.Button = button;
        observed.Wire();
        label = MessageViewFactory.Text(image.transform, "Label", AssetCatalog.Instance.Palette.Get(PaletteNames.Text), BodySize);
        // Keeps the text out of hit testing, so a press on the caption lands on the button image.
        label.raycastTarget = false;
        MessageViewFactory.Stretch(label.rectTransform);
        return observed;
    }

    private static Slider MakeProgressBar(Transform parent, Vector2 position, Vector2 size)
    {
        var palette = AssetCatalog.Instance.Palette;
        // A well darker than the panel, so the part still to come reads as part of the bar.
        var track = MessageViewFactory.Image(parent, "ProgressBar", SpriteIds.Button, palette.Get(PaletteNames.Background));
        track.type = ImageType.Sliced;
        MessageViewFactory.Place(track.rectTransform, position, size);
        var fill = MessageViewFactory.Image(track.transform, "Fill", SpriteIds.Button, palette.Get(PaletteNames.Green));
        fill.type = ImageType.Sliced;
        fill.raycastTarget = false;
        MessageViewFactory.Stretch(fill.rectTransform);
        var slider = track.gameObject.AddComponent<Slider>();
        // A gauge, not a control.
        slider.interactable = false;
        // The range is set before the value, and ModalSubview passes Progress on unscaled, so
        // callers work in fractions: 0.25 fills a quarter.
        slider.minValue = 0f;
        slider.maxValue = 1f;
        slider.fillRect = fill.rectTransform;
        slider.SetValueWithoutNotify(0f);
        return slider;
    }

    private static ItemAmountView MakeAmountLine(Transform parent, Vector2 position)
    {
        var palette = AssetCatalog.Instance.Palette;
        var line = MessageViewFactory.Rect(parent, "AmountLine", position, new Vector2(400f, 80f));
        var amount = line.gameObject.AddComponent<ItemAmountView>();
        amount._iconImage = MessageViewFactory.Image(line, "Icon", SpriteIds.Circle, Color.white);
        amount._iconImage.preserveAspect = true;
        // The icon, then the amount right after it, so the two read as one line whatever the amount's length.
        MessageViewFactory.Place(amount._iconImage.rectTransform, new Vector2(-40f, 0f), new Vector2(72f, 72f));
        amount._amountRange = MessageViewFactory.Text(line, "Amount", palette.Get(PaletteNames.Accent), BodySize);
        amount._amountRange.alignment = TextAlignmentOptions.Left;
        // Left-aligned from x = 0 (150 less half of 300), just past the icon's right edge at -4.
        MessageViewFactory.Place(amount._amountRange.rectTransform, new Vector2(150f, 0f), new Vector2(300f, 80f));
        // Hidden at first; ModalSubview.ApplyContent shows the amount when the popup carries
        // amount data.
        line.gameObject.SetActive(false);
        return amount;
    }

}
