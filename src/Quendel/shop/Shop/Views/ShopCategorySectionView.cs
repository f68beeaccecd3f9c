/*
 * Fills one category block by cloning the line template for each line of data, then sizes itself
 * to fit them. Initialize adds to _lines, so it expects a fresh instance; FirstOrDefault later
 * searches those lines for a product's card.
 */
namespace Shop.Views;

/// <summary>One category block: its title and its lines of cards.</summary>
public sealed class ShopCategorySectionView : MonoBehaviour
{
    public Text? title;
    public RectTransform? content;
    public float titleHeight = 90f;
    public float lineSpacing = 20f;

    [NonSerialized] private readonly List<ShopProductsLine> _lines = new();

    public IReadOnlyList<ShopProductsLine> Lines => _lines;

    public void Initialize(ShopCategoryUiData category, ShopViewServices services)
    {
        if (title is not null) title.text = category.SectionName;
        var template = services.Visuals.ProductsLinePrefab;
        // Without a template only the title is set and the block keeps its authored height.
        if (template is null) return;
        foreach (var line in category.Lines)
        {
            var view = Instantiate(template, content ?? (RectTransform)transform);
            view.gameObject.SetActive(true);
            view.Initialize(line, services);
            _lines.Add(view);
        }
        // Blocks stack in the page's column by their own height, so each block measures its lines.
        var height = titleHeight;
        // The spacing is added after the last line too: with the default sizes, two lines of 300
        // give 90 + 2 × 320 = 730.
        foreach (var line in _lines) height += ((RectTransform)line.transform).sizeDelta.Y + lineSpacing;
        var rect = (RectTransform)transform;
        rect.sizeDelta = rect.sizeDelta with { Y = height };
    }

    public ShopProductView? FirstOrDefault(string productId)
    {
        // Lines destroyed since Initialize are skipped; the first match in line order is returned.
        foreach (var line in _lines)
            if (line.IsAlive() && line.FirstOrDefault(productId) is { } card) return card;
        return null;
    }
}
