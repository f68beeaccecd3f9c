/*
 * Describes the gang button as a HUD piece. The slot carries its place, panel, order and the Build
 * delegate, which GameUIViewBuilder runs with the bottom panel; the returned rectangle is what the
 * layout positions.
 */
namespace GangScreen.Views;

/// <summary>The HUD's gang button across from the shop button, with its badge on the corner.</summary>
public static class HudGangButton
{
    public static readonly HudPieceSlot Slot = new(HudSlot.Gang, HudPanel.Bottom, 40, "Gang", Build);

    public static RectTransform Build(GameUI ui, RectTransform bottom)
    {
        var gang = GameUIViewBuilder.LabelledWideButton(bottom, "GangButton", PaletteNames.Epic, "Gang", GameUIViewBuilder.GangKey, "<b>{0}</b>");
        Icons.Implementations.HudIcons.Dress(gang, Icons.Implementations.HudIcons.Gang);
        gang.RegisterAs(GameUIViewBuilder.GangButtonId);
        ui.gangButton = gang;
        // The button is 180 by 150, so its corner is at (90, 75) and the badge centre lies 10
        // units inside it.
        ui.gangNotification = NoticeBadge.Create(gang.transform, "Badge", new Vector2(80f, 65f), 50f, 38f);
        return (RectTransform)gang.transform;
    }
}
