namespace Icons.Implementations;

/// <summary>The HUD buttons' pictures, drawn by the database like every other icon, and the dress that puts one on a round button.</summary>
public static class HudIcons
{
    public const string Home = "icons/hud/home";
    public const string Map = "icons/hud/map";
    public const string Shop = "icons/hud/shop";
    public const string Gang = "icons/hud/gang";
    public const string Menu = "icons/hud/menu";
    public const string Taxi = "icons/hud/taxi";
    public const string Calendar = "icons/hud/calendar";

    public static IReadOnlyList<string> All { get; } = [Home, Map, Shop, Gang, Menu, Taxi, Calendar];

    /// <summary>
    /// Puts the picture in the upper part of a labelled bottom button, round or wide, and its word, smaller, underneath,
    /// so the button reads at a glance and still says what it is; a button without a word wears the picture in its
    /// middle. A missing picture leaves the button as it was.
    /// </summary>
    public static bool Dress(Buttons.MButton_Click button, string iconId)
    {
        if (!Zorodes.Engine.Assets.AssetCatalog.Instance.Sprites.Contains(iconId)) return false;
        var size = ((RectTransform)button.transform).sizeDelta;
        var side = MathF.Min(size.X, size.Y);
        if (button.buttonText is not { } label || string.IsNullOrEmpty(label.text))
        {
            MessageViewFactory.Picture(button.transform, "Icon", iconId, Vector2.Zero, new Vector2(side * 0.72f));
            return true;
        }
        MessageViewFactory.Picture(button.transform, "Icon", iconId, new Vector2(0f, size.Y * 0.1f), new Vector2(side * 0.62f));
        label.fontSize = MathF.Round(side * 0.19f);
        label.rectTransform.anchoredPosition = new Vector2(0f, -size.Y * 0.33f);
        label.rectTransform.sizeDelta = new Vector2(size.X, size.Y * 0.28f);
        return true;
    }
}
