/*
 * Assembles the overlay in code and fills the fields of LotteryUIView, placing the title, close
 * button and odds button against the top edge of the fading group. Wire runs once the close button
 * is assigned, as it does nothing before that.
 */
namespace Lottery.Views;

/// <summary>Builds the overlay over the ticket wheel: a title banner on top, the odds button on the left, the close cross on the right.</summary>
public static class LotteryUIViewBuilder
{
    public const int SortingOrder = MinigameScreenBuilder.SortingOrder;
    public const string TitleKey = "Lottery/title";
    public const float FadeSeconds = 0.35f;
    private static readonly Vector2 BannerSize = new(620f, 130f);

    public static LotteryUIView Create(Transform parent)
    {
        var view = MinigameScreenBuilder.Root<LotteryUIView>("LotteryCanvas", parent, out var root);
        view._root = view.gameObject;
        view._fadeDuration = FadeSeconds;

        var group = MinigameScreenBuilder.FadingContent(root, out view._canvasGroup);

        var banner = MessageViewFactory.Image(group, "Title", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -250f), BannerSize);
        banner.raycastTarget = false;
        AnchorTop(banner.rectTransform, new Vector2(0.5f, 1f));
        var title = MessageViewFactory.Text(banner.transform, "Text", 60f, Vector2.Zero, BannerSize - new Vector2(40f, 20f));
        title.text = "<b>Scratch lottery</b>";
        LocalizedLabel.Attach(title, TitleKey);
        // The details object is the banner alone, so hiding the details without effects leaves
        // both buttons in place.
        view._detailsObj = banner.gameObject;

        var close = TileViewFactory.CloseButton(group, new Vector2(-90f, -250f));
        AnchorTop((RectTransform)close.transform, new Vector2(1f, 1f));
        view._closeButton = close;

        var chances = StandardChancesViewBuilder.Create(group, new Vector2(-1f, 0f));
        var chancesRect = (RectTransform)chances.transform;
        AnchorTop(chancesRect, new Vector2(0f, 1f));
        // Set after AnchorTop, which puts back the position the view was created with.
        chancesRect.anchoredPosition = new Vector2(90f, -250f);
        view._standardChancesView = chances;

        view.Wire();
        MinigameScreenBuilder.Join(view, () => view._closeButton);
        return view;
    }

    private static void AnchorTop(RectTransform rect, Vector2 anchor)
    {
        // The offset is kept while its reference point changes: (-90, -250) with anchor (1, 1)
        // means 90 left of and 250 below the parent's top right corner. Equal minimum and maximum
        // anchors keep the size from stretching with the parent.
        var position = rect.anchoredPosition;
        rect.anchorMin = anchor;
        rect.anchorMax = anchor;
        rect.anchoredPosition = position;
    }
}
