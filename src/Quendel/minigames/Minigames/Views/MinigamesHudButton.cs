/*
 * Builds the button with its count badge and countdown frame, and stores the button and both texts
 * in GameUI. MiniGamesHudUiView reaches them there: it hooks the click and writes the count and
 * the time.
 */
namespace Minigames.Views;

/// <summary>The HUD's minigames button at the top of the left column, with the ticket count and, beside it, the refill countdown.</summary>
public static class MinigamesHudButton
{
    public static readonly Vector2 Size = HUD.Views.HudRoundButton.Size;

    /// <summary>First in the left column.</summary>
    public static readonly HUD.Views.HudButtonSlot Slot = new(HUD.Views.HudRow.LeftColumn, 0, "Minigames", Build);

    public static RectTransform Build(GameUI ui, RectTransform map)
    {
        var face = HUD.Views.HudRoundButton.Face(map, "MinigamesButton", ItemIcons.Tickets.Id, PaletteNames.Text);
        // A white tint leaves the sprite's own colours unchanged.
        face.color = Zorodes.Engine.Rendering.Color.white;
        ui.MinigamesButton = HUD.Views.HudRoundButton.Clickable(face);

        var badge = MessageViewFactory.Image(face.transform, "Count", SpriteIds.Circle, PaletteNames.Accent, new Vector2(48f, 48f), new Vector2(58f, 58f));
        badge.raycastTarget = false;
        ui.MinigameTicketsCountText = MessageViewFactory.Text(badge.transform, "Text", 36f, Vector2.Zero, new Vector2(58f, 58f));
        ui.MinigameTicketsCountText.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        ui.MinigameTicketsCountText.text = "0";

        // The frame is 170 wide and centred 100 past the button's right edge, so it begins 15
        // units clear of it.
        var frame = MessageViewFactory.Image(face.transform, "TimerFrame", SpriteIds.Panel, PaletteNames.Panel, new Vector2(Size.X / 2f + 100f, -Size.Y / 2f + 30f), new Vector2(170f, 46f));
        frame.raycastTarget = false;
        ui.MinigameTicketsTimer = MessageViewFactory.Text(frame.transform, "Timer", 30f, Vector2.Zero, new Vector2(170f, 46f));
        ui.MinigameTicketsTimer.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        // The frame is hidden, not the text. ShowTimers switches the timer's direct parent, so an
        // extra object between the two would break it.
        frame.gameObject.SetActive(false);
        return face.rectTransform;
    }
}
