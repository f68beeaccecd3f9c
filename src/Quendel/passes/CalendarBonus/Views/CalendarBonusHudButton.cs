using System.Numerics;
using Messages.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace CalendarBonus.Views;

/// <summary>The HUD's calendar button under the status row, with its badge shown while a day can be claimed.</summary>
public static class CalendarBonusHudButton
{
    public const string Icon = "icons/hud/calendar";
    public static readonly Vector2 Size = new(130f, 130f);

    public static void Build(GameUI ui, RectTransform map)
    {
        var y = -(HUD.Views.GameUIViewBuilder.StatusRowTop + HUD.Views.GameUIViewBuilder.StatusRowHeight + 30f + Size.Y / 2f);
        var face = MessageViewFactory.Image(map, "CalendarBonusButton", Icon, PaletteNames.Text, new Vector2(450f, y), Size);
        face.rectTransform.anchorMin = face.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        face.color = Zorodes.Engine.Rendering.Color.white;
        var button = face.gameObject.AddComponent<Buttons.MButton_Click>();
        button.buttonFaceImage = face;
        ui.calendarBonusButton = button;

        var badge = MessageViewFactory.Image(face.transform, "CalendarBonusNew", SpriteIds.Circle, PaletteNames.Red, new Vector2(48f, 48f), new Vector2(46f, 46f));
        badge.raycastTarget = false;
        var mark = MessageViewFactory.Text(badge.transform, "Mark", 36f, Vector2.Zero, new Vector2(46f, 46f));
        mark.text = "<b>!</b>";
        badge.gameObject.SetActive(false);
        ui.calendarBonusNew = badge.gameObject;
    }
}
