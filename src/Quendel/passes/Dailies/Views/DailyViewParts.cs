/*
 * Static builders over MessageViewFactory and ProgressBar that give the task screens one look. A
 * caller passes a parent, a position and usually a size, and gets back the object it must keep in
 * order to fill, hide or wire it later. Nothing is stored here, so a change to a font size or
 * overflow rule reaches whichever screens call that builder.
 */
namespace Dailies.Views;

/// <summary>Pieces the task screens share: labels, the close button, a progress bar, a done mark and a claim button.</summary>
public static class DailyViewParts
{
    public const string TitleKey = "Main/dailies.title";
    public const string WeeklyTitleKey = "Main/dailies.weekly_title";
    public const string ResetsInKey = "Main/dailies.resets_in";
    public const string AllDoneKey = "Main/dailies.all_done";
    public const string PassQuestsKey = "Main/dailies.to_pass";
    public const string HudKey = "Main/dailies.hud";

    public static Text Label(Transform parent, string name, string key, float size, Vector2 position, Vector2 box) =>
        MessageViewFactory.LocalizedText(parent, name, key, size, position, box);

    public static MButton_Click CloseButton(Transform parent, Vector2 position) => MessageViewFactory.CloseButton(parent, position, 100f, 50f);

    /// <summary>A bar whose fill is the returned image; the bar is the fill's parent.</summary>
    public static Image Bar(Transform parent, Vector2 position, Vector2 size) =>
        ProgressBar.Horizontal(parent, "ProgressBar", position, size, new Vector2(12f, 12f));

    /// <summary>
    /// Builds a circle with a check as its child and returns the circle's object, so switching that
    /// one object shows or hides both. Raycasts are off on both images, so the mark takes no clicks
    /// from what lies under it.
    /// </summary>
    public static GameObject DoneMark(Transform parent, string name, Vector2 position, float size)
    {
        var done = MessageViewFactory.Image(parent, name, SpriteIds.Circle, PaletteNames.Green, position, new Vector2(size, size));
        done.raycastTarget = false;
        // The check is 0.6 of the circle's size: a mark of 50 gets a check of 30.
        var check = MessageViewFactory.Image(done.transform, "Check", SpriteIds.Shape(ShapeKind.Check), PaletteNames.Text, Vector2.Zero, new Vector2(size * 0.6f, size * 0.6f));
        check.raycastTarget = false;
        return done.gameObject;
    }

    /// <summary>
    /// No click handler is set here; the caller adds it to the returned button and writes the
    /// caption through the label.
    /// </summary>
    public static MButton_Click ClaimButton(Transform parent, Vector2 position, Vector2 size, out Text label)
    {
        var button = MessageViewFactory.Button(parent, "Claim", position, size);
        label = button.buttonText!;
        label.fontSize = 38f;
        return button;
    }

    /// <summary>
    /// Starts as a single line: wrapping is off, so text wider than the box ends in an ellipsis.
    /// </summary>
    public static Text Rewards(Transform parent, Vector2 position, Vector2 size)
    {
        var text = MessageViewFactory.Text(parent, "Rewards", 36f, position, size);
        text.enableWordWrapping = false;
        text.overflowMode = TextOverflowModes.Ellipsis;
        return text;
    }

    public static Text Description(Transform parent, Vector2 position, Vector2 size)
    {
        var text = MessageViewFactory.Text(parent, "Description", 38f, position, size);
        text.alignment = TextAlignmentOptions.Left;
        text.overflowMode = TextOverflowModes.Ellipsis;
        return text;
    }
}
