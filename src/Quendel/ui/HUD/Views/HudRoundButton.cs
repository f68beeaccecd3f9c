namespace HUD.Views;

/// <summary>
/// The round buttons in the HUD's side columns: the face, placed by the HUD's layout in its slot, an optional symbol
/// with its label, and the red "!" badge on the corner, hidden until its feature shows it.
/// </summary>
public static class HudRoundButton
{
    public static readonly Vector2 Size = new(130f, 130f);

    /// <summary>A face in a fixed slot of the HUD.</summary>
    public static Image Face(GameUI ui, RectTransform map, string name, string spriteId, string paletteName, HudSlot slot)
    {
        var face = Face(map, name, spriteId, paletteName);
        ui.hudLayout!.Add(slot, face.rectTransform);
        return face;
    }

    /// <summary>A face for a row slot; the HUD lays it out once the slot's build returns it.</summary>
    public static Image Face(RectTransform map, string name, string spriteId, string paletteName) =>
        MessageViewFactory.Image(map, name, spriteId, paletteName, Vector2.Zero, Size);

    /// <summary>A symbol over a localized label, both letting taps through to the face.</summary>
    public static void SymbolAndLabel(Image face, string symbolName, ShapeKind shape, string labelKey)
    {
        var symbol = MessageViewFactory.Image(face.transform, symbolName, SpriteIds.Shape(shape), PaletteNames.Text, new Vector2(0f, 10f), new Vector2(64f, 64f));
        symbol.raycastTarget = false;
        var label = MessageViewFactory.Text(face.transform, "Label", 26f, new Vector2(0f, -40f), new Vector2(140f, 36f));
        label.enableWordWrapping = false;
        label.raycastTarget = false;
        LocalizedLabel.Attach(label, labelKey);
    }

    public static Buttons.MButton_Click Clickable(Image face)
    {
        var button = face.gameObject.AddComponent<Buttons.MButton_Click>();
        button.buttonFaceImage = face;
        return button;
    }

    /// <summary>The red "!" badge on the face's corner, built hidden.</summary>
    public static GameObject Badge(Image face, string name) => NoticeBadge.Create(face.transform, name, new Vector2(48f, 48f), 46f, 36f);
}
