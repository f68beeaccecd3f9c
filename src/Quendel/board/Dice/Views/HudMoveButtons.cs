/*
 * Supplies two slots for the HUD's bottom panel, each with a function that builds its button
 * through the shared Build helper, stores it on the UI object and returns its RectTransform.
 */
namespace Dice.Views;

/// <summary>The tester's +1 and +2 buttons under the shop and gang buttons; hidden in a player's build.</summary>
public static class HudMoveButtons
{
    public static readonly HudPieceSlot ByOne = new(HudSlot.MoveByOne, HudPanel.Bottom, 10, "MoveByOne",
        static (ui, bottom) => (RectTransform)(ui.moveByOneButton = Build(bottom, "MoveByOneButton", "+1")).transform);

    public static readonly HudPieceSlot ByTwo = new(HudSlot.MoveByTwo, HudPanel.Bottom, 20, "MoveByTwo",
        static (ui, bottom) => (RectTransform)(ui.moveByTwoButton = Build(bottom, "MoveByTwoButton", "+2")).transform);

    private static Buttons.MButton_Click Build(RectTransform bottom, string name, string label)
    {
        var button = MessageViewFactory.Button(bottom, name, System.Numerics.Vector2.Zero, GameUIViewBuilder.MoveButtonSize);
        button.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
        button.buttonText!.text = "<b>" + label + "</b>";
        // Built inactive, so a button stays invisible until other code activates it; building the
        // slot alone shows nothing.
        button.gameObject.SetActive(false);
        return button;
    }
}
