/*
 * Draw looks up a hint's text and hands it to DrawText, which shows the screen, sizes the bubble
 * to the text, places it on the side of the target that faces the middle of the display and turns
 * the tip towards the target. Create builds the parts used here, and Init subscribes the press
 * that closes the screen. Sizing has to come before placing, because the position depends on the
 * bubble's measured size.
 */
namespace Messages.Views;

/// <summary>A text bubble next to a target control, its tip pointing at it; any press closes it.</summary>
public class HintScreen : UIScreen
{
    public const string KeyPrefix = "Main/";

    /// <summary>
    /// Shared by the draws that pass no args, so its fields must not be written to.
    /// </summary>
    private static readonly HintArgs Defaults = new();

    public float margin = 20f;
    public UINonRaycastListener? eventListener;
    public RectTransform? hintRectT;
    public RectTransform? hintTipT;
    public Text? hintText;

    /// <summary>
    /// Set in the constructor because a field initializer cannot capture the instance.
    /// </summary>
    private readonly Action _onPress;

    public HintScreen() => _onPress = () => Show(false);

    public static HintScreen Create(Transform parent) =>
        UIScreenBuilder.Create<HintScreen>("HintScreen", new UIScreenLayout { Animated = true, SortingOrder = UILayers.Popups }, parent, static (screen, content) =>
        {
            screen.eventListener = content.gameObject.AddComponent<UINonRaycastListener>();
            var bubble = MessageViewFactory.Image(content, "Bubble", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, new Vector2(560f, 200f));
            screen.hintRectT = bubble.rectTransform;
            var tip = MessageViewFactory.Image(bubble.transform, "Tip", SpriteIds.White, PaletteNames.PanelLight, Vector2.Zero, new Vector2(40f, 40f));
            screen.hintTipT = tip.rectTransform;
            var text = MessageViewFactory.Text(bubble.transform, "Text", 40f, Vector2.Zero, Vector2.Zero);
            // The text stretches with the bubble, less these insets; DrawText reads the vertical
            // ones back to work out the bubble's height.
            text.rectTransform.anchorMin = Vector2.Zero;
            text.rectTransform.anchorMax = Vector2.One;
            text.rectTransform.offsetMin = new Vector2(30f, 24f);
            text.rectTransform.offsetMax = new Vector2(-30f, -24f);
            text.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
            screen.hintText = text;
        });

    public override void Init()
    {
        base.Init();
        if (eventListener is not null) eventListener.OnClickEvent += _onPress;
    }

    /// <summary>
    /// Without a localization the bare hintID is shown, without the key prefix.
    /// </summary>
    public void Draw(RectTransform? targetRectT, string hintID, HintArgs? args = null)
    {
        var loc = OverlayUI.inst?.Localization;
        DrawText(targetRectT, loc is null ? hintID : loc.Get(KeyPrefix + hintID), args);
    }

    public void DrawText(RectTransform? targetRectT, string text, HintArgs? args = null)
    {
        if (targetRectT is null)
        {
            Log.Warning("[HintScreen] No target for the hint; not shown");
            return;
        }
        Show(true);
        args ??= Defaults;
        // Set on each draw, so a hint that turned the background off does not leave it off for the
        // next.
        if (backgroundImage is not null) backgroundImage.enabled = args.enableBackground;
        if (hintRectT is null || hintTipT is null || hintText is null) return;

        hintText.text = text ?? "";
        // With the offsets from Create this is 24 + 24 = 48, so a text 100 high gives a bubble 148
        // high.
        var insets = MathF.Abs(hintText.rectTransform.offsetMin.Y) + MathF.Abs(hintText.rectTransform.offsetMax.Y);
        hintRectT.sizeDelta = new Vector2(hintRectT.sizeDelta.X, hintText.preferredHeight + insets);
        LayoutRebuilder.ForceRebuildLayoutImmediate(hintRectT);

        var bubble = RectTransformUtility.GetScreenRect(hintRectT);
        var target = RectTransformUtility.GetScreenRect(targetRectT);
        var centre = target.center;
        var m = margin + args.margin;
        // The signs tell which half of the display holds the target: -1 for left or lower, 1 for
        // right or upper. The bubble moves the opposite way: a target centred at x 300 on a 1080
        // wide display, with a bubble 560 wide and a margin of 20, gives 300 + 280 + 20 = 600.
        var sx = centre.X < Screen.width / 2f ? -1f : 1f;
        var sy = centre.Y < Screen.height / 2f ? -1f : 1f;
        var x = centre.X - sx * (bubble.width / 2f + m);
        var y = centre.Y - sy * target.height / 2f - sy * (bubble.height / 2f + m);
        // Overlay canvases: world space is screen space.
        hintRectT.position = new Vector3(x, y, hintRectT.position.Z);

        // Maps the signs to the bubble corner nearest the target: -1, -1 gives anchor 0, 0, the
        // lower left.
        hintTipT.anchorMin = hintTipT.anchorMax = new Vector2(sx / 2f + 0.5f, sy / 2f + 0.5f);
        hintTipT.anchoredPosition = new Vector2(-10f * sx, -10f * sy);
        // Measured from straight down, so the tip's lower side turns to the corner: for -1, -1 it
        // is -135 + 90 = -45 degrees.
        var angle = MathF.Atan2(sy, sx) - MathF.Atan2(-1f, 0f);
        hintTipT.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }
}
