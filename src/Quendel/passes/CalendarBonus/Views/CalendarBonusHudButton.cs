using System.Numerics;
using HUD.Views;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace CalendarBonus.Views;

/// <summary>The HUD's calendar button under the status row, with its badge shown while a day can be claimed.</summary>
public static class CalendarBonusHudButton
{
    public const string Icon = "icons/hud/calendar";
    public static readonly Vector2 Size = HudRoundButton.Size;

    public static void Build(GameUI ui, RectTransform map)
    {
        var face = HudRoundButton.Face(map, "CalendarBonusButton", Icon, PaletteNames.Text, 450f, 0);
        face.color = Zorodes.Engine.Rendering.Color.white;
        ui.calendarBonusButton = HudRoundButton.Clickable(face);
        ui.calendarBonusNew = HudRoundButton.Badge(face, "CalendarBonusNew");
    }
}
