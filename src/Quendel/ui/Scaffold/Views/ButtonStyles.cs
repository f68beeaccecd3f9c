using Color = Zorodes.Engine.Rendering.Color;

namespace Scaffold.Views;

/// <summary>What a button is for, which sets its face and label colours.</summary>
public enum ButtonLook
{
    /// <summary>The answer the screen offers first: buy, claim, go.</summary>
    Primary,

    /// <summary>Cancel, not now, close: the way back.</summary>
    Secondary,

    /// <summary>A yellow call to act on the board (pay the fine, the granny's throw), with a dark label.</summary>
    Accent,

    /// <summary>Premium offers, in the legendary gold with a dark label.</summary>
    Premium,

    /// <summary>A side action: buy a level, add a day.</summary>
    Info,

    /// <summary>Shown but not pressable; the button tints itself greyed.</summary>
    Disabled,
}

/// <summary>The one set of button looks, so a screen says what a button is for and not which colours it wears.</summary>
public static class ButtonStyles
{
    /// <summary>A button of <paramref name="look"/> with a centred label; <paramref name="face"/>, when given, wins over the look's face.</summary>
    public static MButton_Click Create(Transform parent, string name, ButtonLook look, Vector2 position, Vector2 size, Color? face = null)
    {
        var button = MessageViewFactory.Button(parent, name, position, size);
        Apply(button, look, face);
        return button;
    }

    /// <summary>Gives a freshly built button its look's colours (a message's own face colour wins).</summary>
    public static void Apply(MButton_Click button, ButtonLook look, Color? face = null)
    {
        if (look == ButtonLook.Disabled)
        {
            // Before it is first shown the button has no tint to apply yet; it starts greyed once it has.
            button.interactable = false;
            button.SetInteractable(false, true);
            return;
        }
        var (faceName, labelName) = Colours(look);
        if (button.buttonFaceImage is { } image) image.color = face ?? MessageViewFactory.PaletteColor(faceName);
        if (button.buttonText is { } label && labelName is not null) label.color = MessageViewFactory.PaletteColor(labelName);
    }

    /// <summary>
    /// Repaints the face of a button already shown with <paramref name="face"/> (a message button's own colour); its
    /// press and disabled tints follow the new colour. Without one the button keeps the face it has.
    /// </summary>
    public static void Face(MButton button, Color? face)
    {
        if (face is { } colour) button.SetBackgroundColor(colour);
    }

    // The label stays the button's default (light) where the look gives none.
    private static (string Face, string? Label) Colours(ButtonLook look) => look switch
    {
        ButtonLook.Secondary => (PaletteNames.Grey, null),
        ButtonLook.Accent => (PaletteNames.Accent, PaletteNames.TextDark),
        ButtonLook.Premium => (PaletteNames.Legendary, PaletteNames.TextDark),
        ButtonLook.Info => (PaletteNames.Blue, null),
        _ => (PaletteNames.Green, null),
    };
}
