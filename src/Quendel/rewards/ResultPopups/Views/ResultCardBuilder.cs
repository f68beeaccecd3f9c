namespace ResultPopups.Views;

/// <summary>The card every result subview draws on: a panel with the two titles and an empty result area.</summary>
public static class ResultCardBuilder
{
    /// <summary>A persistent canvas of its own for a popup's buttons, drawn in the given order.</summary>
    public static Transform CreateCanvas(string name, int sortingOrder) =>
        Scaffold.Views.PopupScaffold.Root(name, null, sortingOrder, out _, wireInactive: false).transform;

    /// <summary>A stretched subview object under the router with its header and card; the header starts hidden.</summary>
    public static (T subview, ResultView header, RectTransform result) Create<T>(Transform routerT, Vector2 cardSize, float titleSize, float bodySize,
        Vector2 titlePosition, Vector2 titleDownPosition, Vector2 titleDownSize, Vector2 resultPosition, Vector2 resultSize) where T : LootSubviewBase
    {
        var palette = AssetCatalog.Instance.Palette;
        var rect = UIFactory.Stretch(typeof(T).Name, routerT);
        var subview = rect.gameObject.AddComponent<T>();
        var headerRect = UIFactory.Stretch(nameof(ResultView), rect);
        var header = headerRect.gameObject.AddComponent<ResultView>();

        var card = MessageViewFactory.Image(headerRect, "Card", SpriteIds.Panel, palette.Get(PaletteNames.Panel));
        card.type = ImageType.Sliced;
        card.rectTransform.sizeDelta = cardSize;
        header._titleText = MessageViewFactory.Text(card.transform, "Title", palette.Get(PaletteNames.Accent), titleSize);
        MessageViewFactory.Place(header._titleText.rectTransform, titlePosition, new Vector2(cardSize.X - 100f, 120f));
        header._titleDownText = MessageViewFactory.Text(card.transform, "TitleDown", palette.Get(PaletteNames.Text), bodySize);
        MessageViewFactory.Place(header._titleDownText.rectTransform, titleDownPosition, titleDownSize);

        var result = UIFactory.Child("Result", card.transform);
        MessageViewFactory.Place(result, resultPosition, resultSize);
        header._resultContainer = result.gameObject;
        headerRect.gameObject.SetActive(false);
        return (subview, header, result);
    }
}
