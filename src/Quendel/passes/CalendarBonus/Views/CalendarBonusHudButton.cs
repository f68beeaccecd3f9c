namespace CalendarBonus.Views;

/// <summary>The HUD's calendar button at the top of the right column, with its badge shown while a day can be claimed.</summary>
public static class CalendarBonusHudButton
{
    public const string Icon = "icons/hud/calendar";

    /// <summary>First in the right column.</summary>
    public static readonly HudButtonSlot Slot = new(HudRow.RightColumn, 0, "Calendar", Build);

    public static RectTransform Build(GameUI ui, RectTransform map)
    {
        var face = HudRoundButton.Face(map, "CalendarBonusButton", Icon, PaletteNames.Text);
        face.color = Zorodes.Engine.Rendering.Color.white;
        ui.calendarBonusButton = HudRoundButton.Clickable(face);
        ui.calendarBonusNew = HudRoundButton.Badge(face, "CalendarBonusNew");
        return face.rectTransform;
    }
}
