namespace ZorodePass.Views;

/// <summary>The HUD's season pass button, in the right column under the tasks button; hidden until the pass opens to the player.</summary>
public static class ZorodePassHudButton
{
    public const string LabelKey = "Main/battlepass.hud.button";

    /// <summary>Third in the right column, under the calendar and the tasks.</summary>
    public static readonly HudButtonSlot Slot = new(HudRow.RightColumn, 2, "Pass", Build);

    public static RectTransform Build(GameUI ui, RectTransform map)
    {
        var face = HudRoundButton.Face(map, "ZorodePassButton", SpriteIds.Circle, PaletteNames.Green);
        HudRoundButton.SymbolAndLabel(face, "Star", ShapeKind.Star, LabelKey);
        ui.zorodePassButton = HudRoundButton.Clickable(face);
        ui.zorodePassButtonBackground = face;
        ui.zorodePassButtonNormalColor = MessageViewFactory.PaletteColor(PaletteNames.Green);
        ui.zorodePassButtonPremiumColor = MessageViewFactory.PaletteColor(PaletteNames.Legendary);
        ui.zorodePassNotification = HudRoundButton.Badge(face, "ZorodePassNotification");
        face.gameObject.SetActive(false);
        return face.rectTransform;
    }
}
