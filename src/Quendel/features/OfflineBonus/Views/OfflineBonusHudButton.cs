namespace OfflineBonus.Views;

/// <summary>The HUD's offline income button in the right column; hidden until earnings wait, marked once they hit the limit.</summary>
public static class OfflineBonusHudButton
{
    public const string LabelKey = "Main/offline_bonus.hud";
    public static readonly Vector2 Size = HudRoundButton.Size;

    /// <summary>Under the offers column.</summary>
    public static readonly HudPieceSlot Slot = new(HudSlot.OfflineBonus, HudPanel.Map, 1, "OfflineBonus", Build);

    public static RectTransform Build(GameUI ui, RectTransform map)
    {
        var face = HudRoundButton.Face(ui, map, "OfflineBonusButton", SpriteIds.Circle, PaletteNames.Green, HudSlot.OfflineBonus);
        HudRoundButton.SymbolAndLabel(face, "Rouble", ShapeKind.Rouble, LabelKey);
        ui.offlineBonusButton = HudRoundButton.Clickable(face);
        ui.offlineBonusNotification = HudRoundButton.Badge(face, "OfflineBonusNotification");
        face.gameObject.SetActive(false);
        return face.rectTransform;
    }
}
