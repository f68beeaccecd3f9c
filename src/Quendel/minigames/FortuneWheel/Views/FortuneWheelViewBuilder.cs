/*
 * Assembles the fortune wheel's object tree in code and hands back the finished view. Create makes
 * the root, then the overlays, the wheel assembly, the tooltip and the close button, and stores
 * each part the view needs in its fields as it goes. Drawing order follows creation order, so the
 * overlays come before the wheel and the pointer after the disc. Cell places one prize on the disc
 * for each segment, and the list order of those cells is what ties a reward to its segment.
 */
namespace FortuneWheel.Views;

/// <summary>Builds the wheel's screen: overlay, the disc with 12 prize cells, the pointer on top, the hint and the close cross.</summary>
public static class FortuneWheelViewBuilder
{
    public const int SortingOrder = MinigameScreenBuilder.SortingOrder;
    public const string TooltipKey = "Minigames/fw.tooltip";
    public const float DiscSize = 860f;
    /// <summary>
    /// Measured from the disc centre to a cell's centre. The top cell is 150 high, so it ends at
    /// 320 + 75 = 395, inside the disc radius of (860 - 40) / 2 = 410.
    /// </summary>
    private const float CellRadius = 320f;
    private static readonly Vector2 CellSize = new(170f, 150f);

    public static NewFortuneWheelView Create(Transform parent)
    {
        // Hidden until a play opens it; built inactive so every part is wired before it wakes.
        var view = MinigameScreenBuilder.Root<NewFortuneWheelView>("FortuneWheelCanvas", parent, out var root);
        view._screenRoot = view.gameObject;

        // Behind the wheel for the whole play, so the board cannot be tapped through it.
        PopupScaffold.Backdrop(root, "Shade", MessageViewFactory.PaletteColor(PaletteNames.Background) with { a = 0.45f });
        // Separate from the shade because the view animates this one: it starts partly opaque,
        // fades to zero and is then switched off, while the shade stays. It takes no raycasts, so
        // it does not block the wheel's input during the fade.
        var blackout = PopupScaffold.Backdrop(root, "Blackout", MessageViewFactory.PaletteColor(PaletteNames.Background));
        blackout.raycastTarget = false;
        view._blackoutImage = blackout;

        // Parent of rim, disc, hub and pointer, so the fly-in moves and scales them as one. The
        // rotation component sits here because the view finds the assembly through that
        // component's transform.
        var assembly = MessageViewFactory.Rect(root, "Wheel", Vector2.Zero, new Vector2(DiscSize, DiscSize));
        var rotation = assembly.gameObject.AddComponent<FortuneWheelRotation>();
        view._rotationView = rotation;
        var rim = MessageViewFactory.Image(assembly, "Rim", SpriteIds.Circle, PaletteNames.Accent, Vector2.Zero, new Vector2(DiscSize, DiscSize));
        rim.raycastTarget = false;
        var disc = MessageViewFactory.Image(assembly, "Disc", SpriteIds.Circle, PaletteNames.Panel, Vector2.Zero, new Vector2(DiscSize - 40f, DiscSize - 40f));
        disc.raycastTarget = false;
        // The rotation component is given the disc as its root, not the assembly. The prize cells
        // are children of the disc and follow its angle; rim, hub and pointer are siblings and do
        // not.
        rotation._rootT = disc.rectTransform;
        // Added in segment order, since the view shows reward i in entry i of this list.
        for (var i = 0; i < FortuneWheelRotation.SegmentCount; i++) view._rewardsView.Add(Cell(disc.rectTransform, i));
        var hub = MessageViewFactory.Image(assembly, "Hub", SpriteIds.Circle, PaletteNames.Accent, Vector2.Zero, new Vector2(150f, 150f));
        hub.raycastTarget = false;
        // The centre lies 10 above the rim's top edge: 430 + 10 = 440. With a height of 80 the
        // pointer spans 400 to 480 and so overlaps the rim.
        var pointer = MessageViewFactory.Image(assembly, "Pointer", SpriteIds.Circle, PaletteNames.Red, new Vector2(0f, DiscSize / 2f + 10f), new Vector2(80f, 80f));
        pointer.raycastTarget = false;

        // Child of the root rather than the assembly, so it neither flies in nor scales with the
        // wheel.
        var tip = MessageViewFactory.Image(root, "Tooltip", SpriteIds.Panel, PaletteNames.PanelLight, new Vector2(0f, -DiscSize / 2f - 160f), new Vector2(820f, 120f));
        tip.raycastTarget = false;
        var tipText = MessageViewFactory.Text(tip.transform, "Text", 44f, Vector2.Zero, new Vector2(780f, 110f));
        tipText.text = "Swipe the wheel harder to spin it";
        Localization.Views.LocalizedLabel.Attach(tipText, TooltipKey);
        tip.gameObject.SetActive(false);
        view._tooltip = tip.gameObject;

        view.CloseButton = TileViewFactory.CloseButton(root, new Vector2(420f, DiscSize / 2f + 200f));
        view.CloseButton.Hide();
        // Start and end of the fly-in: the wheel rises from y -900 to y 60 while growing from 0.2
        // to full size, that is from 172 to 860 units across.
        view._beginAnimationAnchor = new Vector2(0f, -900f);
        view._endAnimationAnchor = new Vector2(0f, 60f);
        view._beginAnimationSize = 0.2f;
        view._endAnimationSize = 1f;
        MinigameScreenBuilder.Join(view, () => view.CloseButton);
        return view;
    }

    // Segment i sits under the pointer (the top) when the disc has turned by i × 30 degrees.
    private static ItemAmountView Cell(RectTransform disc, int i)
    {
        // Starts at the top (90 degrees) and goes clockwise. With 30 degree segments, cell 0 lands
        // at (0, 320) and cell 3 at angle 0, which is (320, 0) on the right.
        var angle = (90f - i * FortuneWheelRotation.SegmentAngle) * MathF.PI / 180f;
        var position = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * CellRadius;
        var cell = MessageViewFactory.Rect(disc, "Prize" + i, position, CellSize);
        var view = cell.gameObject.AddComponent<ItemAmountView>();
        view.IconSize = EItemSize.Default;
        view._xPrefix = true;
        view._iconImage = MessageViewFactory.Image(cell, "Icon", SpriteIds.Circle, PaletteNames.Text, new Vector2(0f, 22f), new Vector2(96f, 96f));
        // White replaces the palette tint set at creation, so the prize sprite shows in its own
        // colours.
        view._iconImage.color = Zorodes.Engine.Rendering.Color.white;
        view._iconImage.preserveAspect = true;
        view._iconImage.raycastTarget = false;
        // Fits under the icon: the icon spans y -26 to 70 and this text -74 to -30, within the
        // cell's half height of 75.
        view._amountRange = MessageViewFactory.Text(cell, "Amount", 34f, new Vector2(0f, -52f), new Vector2(CellSize.X, 44f));
        view._amountRange.raycastTarget = false;
        return view;
    }
}
