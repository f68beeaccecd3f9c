using System.Numerics;
using Localization.Views;
using Messages.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace OfflineBonus.Views;

/// <summary>The HUD's offline income button, left of the tasks button; hidden until earnings wait, marked once they hit the limit.</summary>
public static class OfflineBonusHudButton
{
    public const string LabelKey = "Main/offline_bonus.hud";
    public static readonly Vector2 Size = new(130f, 130f);

    public static void Build(GameUI ui, RectTransform map)
    {
        var y = -(HUD.Views.GameUIViewBuilder.StatusRowTop + HUD.Views.GameUIViewBuilder.StatusRowHeight + 30f + Size.Y / 2f) - Size.Y - 90f;
        var face = MessageViewFactory.Image(map, "OfflineBonusButton", SpriteIds.Circle, PaletteNames.Green, new Vector2(254f, y), Size);
        face.rectTransform.anchorMin = face.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        var rouble = MessageViewFactory.Image(face.transform, "Rouble", SpriteIds.Shape(ShapeKind.Rouble), PaletteNames.Text, new Vector2(0f, 10f), new Vector2(64f, 64f));
        rouble.raycastTarget = false;
        var label = MessageViewFactory.Text(face.transform, "Label", 26f, new Vector2(0f, -40f), new Vector2(140f, 36f));
        label.enableWordWrapping = false;
        label.raycastTarget = false;
        LocalizedLabel.Attach(label, LabelKey);
        var button = face.gameObject.AddComponent<Buttons.MButton_Click>();
        button.buttonFaceImage = face;
        ui.offlineBonusButton = button;

        var badge = MessageViewFactory.Image(face.transform, "OfflineBonusNotification", SpriteIds.Circle, PaletteNames.Red, new Vector2(48f, 48f), new Vector2(46f, 46f));
        badge.raycastTarget = false;
        var mark = MessageViewFactory.Text(badge.transform, "Mark", 36f, Vector2.Zero, new Vector2(46f, 46f));
        mark.text = "<b>!</b>";
        badge.gameObject.SetActive(false);
        ui.offlineBonusNotification = badge.gameObject;
        face.gameObject.SetActive(false);
    }
}
