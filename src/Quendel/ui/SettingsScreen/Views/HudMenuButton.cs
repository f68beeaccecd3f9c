namespace SettingsScreen.Views;

/// <summary>The HUD's round menu button in the bottom-left corner under the dice row, its face the menu picture.</summary>
public static class HudMenuButton
{
    public static readonly HudPieceSlot Slot = new(HudSlot.Menu, HudPanel.Bottom, 50, "Menu", Build);

    public static RectTransform Build(GameUI ui, RectTransform bottom)
    {
        var button = GameUIViewBuilder.RoundButton(bottom, "MenuButton", PaletteNames.Blue);
        var face = button.buttonFaceImage!;
        button.buttonText!.text = "";
        // Three white bars stand in while the picture is missing.
        if (!Icons.Implementations.HudIcons.Dress(button, Icons.Implementations.HudIcons.Menu))
            for (var i = -1; i <= 1; i++)
            {
                var bar = MessageViewFactory.Image(face.transform, "Bar", SpriteIds.Button, PaletteNames.Text, new Vector2(0f, i * 24f), new Vector2(64f, 12f));
                bar.raycastTarget = false;
            }
        ui.menuButton = button;
        return (RectTransform)button.transform;
    }
}
