namespace HomeInterior.Views;

/// <summary>The HUD's round home button in the bottom-right corner, across from the menu button.</summary>
public static class HudHomeButton
{
    public static readonly HudPieceSlot Slot = new(HudSlot.Home, HudPanel.Bottom, 60, "Home", Build);

    public static RectTransform Build(GameUI ui, RectTransform bottom)
    {
        var button = GameUIViewBuilder.LabelledRoundButton(bottom, "HomeButton", PaletteNames.Accent, "Home", GameUIViewBuilder.HomeKey);
        Icons.Implementations.HudIcons.Dress(button, Icons.Implementations.HudIcons.Home);
        button.RegisterAs(GameUIViewBuilder.HomeButtonId);
        ui.homeButton = button;
        return (RectTransform)button.transform;
    }
}
