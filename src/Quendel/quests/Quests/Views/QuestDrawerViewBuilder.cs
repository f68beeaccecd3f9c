namespace Quests.Views;

/// <summary>The HUD's quest column and the template of one quest line: icon, text, and a bar or a done mark.</summary>
public static class QuestDrawerViewBuilder
{
    public static readonly Vector2 LineSize = new(560f, 132f);
    public const float Spacing = 12f;

    /// <summary>The column's room: four lines, one more than can run at once.</summary>
    public static readonly Vector2 ColumnSize = new(LineSize.X, 4f * LineSize.Y + 3f * Spacing);
    private const float IconSize = 92f;

    /// <summary>The column of quest lines on the left, stacking from its top; the HUD's layout places it.</summary>
    public static RectTransform Container(RectTransform map)
    {
        var column = MessageViewFactory.Rect(map, "Quests", Vector2.Zero, ColumnSize);
        FreeLayout.Column(column, Spacing, TextAnchor.UpperLeft);
        return column;
    }

    public static QuestDrawerView Create(RectTransform parent)
    {
        var back = MessageViewFactory.Image(parent, "QuestDrawer", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, LineSize);
        // Wired while inactive, so the button wrapper wakes with its button set.
        back.gameObject.SetActive(false);
        var engineButton = back.gameObject.AddComponent<Button>();
        engineButton.targetGraphic = back;
        var observed = back.gameObject.AddComponent<ObservedButton>();
        observed.Button = engineButton;
        observed.Wire();

        var view = back.gameObject.AddComponent<QuestDrawerView>();
        view.rootT = back.rectTransform;
        view.lineButton = observed;

        var iconX = -LineSize.X / 2f + 16f + IconSize / 2f;
        view.iconImage = MessageViewFactory.Image(back.transform, "Icon", SpriteIds.Circle, PaletteNames.PanelLight, new Vector2(iconX, 0f), new Vector2(IconSize, IconSize));
        view.iconImage.color = Color.white;
        view.iconImage.preserveAspect = true;
        view.iconImage.raycastTarget = false;

        var textLeft = iconX + IconSize / 2f + 16f;
        var textWidth = LineSize.X / 2f - 70f - textLeft;
        view.descriptionText = MessageViewFactory.Text(back.transform, "Description", 32f, new Vector2(textLeft + textWidth / 2f, 12f), new Vector2(textWidth, 92f));
        view.descriptionText.alignment = TextAlignmentOptions.Left;
        view.descriptionText.overflowMode = TextOverflowModes.Ellipsis;

        // Not done: the bar under the text.
        var incomplete = MessageViewFactory.Rect(back.transform, "Incomplete", Vector2.Zero, LineSize);
        view.progressBarImage = ProgressBar.Horizontal(incomplete, "Bar", new Vector2(textLeft + (textWidth + 40f) / 2f, -LineSize.Y / 2f + 22f),
            new Vector2(textWidth + 40f, 18f), new Vector2(8f, 8f), PaletteNames.Accent);
        view.incompleteGroup = incomplete.gameObject;

        // Done: a green edge and a check that asks for the tap.
        var complete = MessageViewFactory.Rect(back.transform, "Complete", Vector2.Zero, LineSize);
        var edge = MessageViewFactory.Image(complete, "Edge", SpriteIds.PanelOutline, PaletteNames.Green, Vector2.Zero, LineSize);
        edge.type = ImageType.Sliced;
        edge.raycastTarget = false;
        var mark = MessageViewFactory.Image(complete, "Mark", SpriteIds.Circle, PaletteNames.Green, new Vector2(LineSize.X / 2f - 44f, 0f), new Vector2(64f, 64f));
        mark.raycastTarget = false;
        var check = MessageViewFactory.Image(mark.transform, "Check", SpriteIds.Shape(ShapeKind.Check), PaletteNames.Text, Vector2.Zero, new Vector2(40f, 40f));
        check.raycastTarget = false;
        view.completeGroup = complete.gameObject;
        complete.gameObject.SetActive(false);
        back.gameObject.SetActive(true);
        return view;
    }
}
