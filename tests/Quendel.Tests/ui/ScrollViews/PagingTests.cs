using ScrollViews.Views;

namespace Quendel.Tests.ScrollViews;

public sealed class PagingTests
{
    private const float Page = 300f;

    // Carousel content is one viewport-wide page per item.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(10, 10)]
    public void PageCountOfAFullPageCarousel(int items, int pages) =>
        Assert.Equal(pages, PagedScrollRect.CountPages(items * Page, Page, Page));

    [Theory]
    [InlineData(750f, 300f, 300f, 3)]
    [InlineData(600.01f, 300f, 300f, 3)]
    [InlineData(100f, 300f, 300f, 1)]
    [InlineData(900f, 300f, 0f, 1)]
    [InlineData(900f, 300f, -5f, 1)]
    [InlineData(float.NaN, 300f, 300f, 1)]
    public void PartialAndBadWidthsStillGiveAtLeastOnePage(float content, float viewport, float pageWidth, int pages) =>
        Assert.Equal(pages, PagedScrollRect.CountPages(content, viewport, pageWidth));

    [Theory]
    [InlineData(1, -93f, 1)] // 7% back towards the right: springs back
    [InlineData(1, -91f, 0)] // 9% to the right: previous page
    [InlineData(1, -109f, 2)] // 9% to the left: next page
    [InlineData(1, -350f, 2)] // a long drag still moves one page
    [InlineData(1, 400f, 0)]
    [InlineData(2, -220f, 2)] // already on the last page
    [InlineData(0, 50f, 0)] // already on the first page
    public void DragEndMovesAtMostOnePagePastTheThreshold(int current, float contentX, int expected) =>
        Assert.Equal(expected, PagedScrollRect.DecidePage(contentX, 100f, current, 0.08f, 3));

    [Theory]
    [InlineData(300f, 250f, 50f, 25)]
    [InlineData(305f, 300f, 5f, 2)]
    [InlineData(307f, 300f, 7f, 4)]
    [InlineData(200f, 300f, 0f, 0)]
    public void PageSpacingCentresAPageAndRoundsHalvesToEven(float viewport, float page, float spacing, int side)
    {
        var gap = DynamicPageSpacing.SpacingFor(viewport, page);

        Assert.Equal(spacing, gap, 3);
        Assert.Equal(side, DynamicPageSpacing.SidePaddingFor(gap));
    }
}
