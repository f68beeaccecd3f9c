using System.Numerics;
using Localization.Views;
using Messages.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace ZorodePass.Views;

/// <summary>The HUD's season pass button, in the right column under the tasks button; hidden until the pass opens to the player.</summary>
public static class ZorodePassHudButton
{
    public const string LabelKey = "Main/battlepass.hud.button";
    public static readonly Vector2 Size = new(130f, 130f);

    public static void Build(GameUI ui, RectTransform map)
    {
        var y = -(HUD.Views.GameUIViewBuilder.StatusRowTop + HUD.Views.GameUIViewBuilder.StatusRowHeight + 30f + Size.Y / 2f) - 2f * (Size.Y + 90f);
        var face = MessageViewFactory.Image(map, "ZorodePassButton", SpriteIds.Circle, PaletteNames.Green, new Vector2(450f, y), Size);
        face.rectTransform.anchorMin = face.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        var star = MessageViewFactory.Image(face.transform, "Star", SpriteIds.Shape(ShapeKind.Star), PaletteNames.Text, new Vector2(0f, 10f), new Vector2(64f, 64f));
        star.raycastTarget = false;
        var label = MessageViewFactory.Text(face.transform, "Label", 26f, new Vector2(0f, -40f), new Vector2(140f, 36f));
        label.enableWordWrapping = false;
        label.raycastTarget = false;
        LocalizedLabel.Attach(label, LabelKey);
        var button = face.gameObject.AddComponent<Buttons.MButton_Click>();
        button.buttonFaceImage = face;
        ui.zorodePassButton = button;
        ui.zorodePassButtonBackground = face;
        ui.zorodePassButtonNormalColor = MessageViewFactory.PaletteColor(PaletteNames.Green);
        ui.zorodePassButtonPremiumColor = MessageViewFactory.PaletteColor(PaletteNames.Legendary);

        var badge = MessageViewFactory.Image(face.transform, "ZorodePassNotification", SpriteIds.Circle, PaletteNames.Red, new Vector2(48f, 48f), new Vector2(46f, 46f));
        badge.raycastTarget = false;
        var mark = MessageViewFactory.Text(badge.transform, "Mark", 36f, Vector2.Zero, new Vector2(46f, 46f));
        mark.text = "<b>!</b>";
        badge.gameObject.SetActive(false);
        ui.zorodePassNotification = badge.gameObject;
        face.gameObject.SetActive(false);
    }
}
