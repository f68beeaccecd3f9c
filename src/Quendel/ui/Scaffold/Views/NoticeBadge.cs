namespace Scaffold.Views;

/// <summary>The red "!" dot that says something new waits behind a button or a portrait; it starts hidden.</summary>
public static class NoticeBadge
{
    public static GameObject Create(Transform parent, string name, Vector2 position, float size, float fontSize)
    {
        var dot = MessageViewFactory.Image(parent, name, SpriteIds.Circle, PaletteNames.Red, position, new Vector2(size, size));
        dot.raycastTarget = false;
        var mark = MessageViewFactory.Text(dot.transform, "Mark", fontSize, Vector2.Zero, new Vector2(size, size));
        mark.text = "<b>!</b>";
        dot.gameObject.SetActive(false);
        return dot.gameObject;
    }
}
