/*
 * Clones the card template each product names into one row and keeps the resulting cards, so that
 * a caller can find one by product id.
 */
namespace Shop.Views;

/// <summary>One line of product cards, built from the card templates the products name.</summary>
public sealed class ShopProductsLine : MonoBehaviour
{
    public RectTransform? content;

    [NonSerialized] private readonly List<ShopProductView> _products = new();

    public IReadOnlyList<ShopProductView> Products => _products;

    public void Initialize(ShopProductsLineUiData line, ShopViewServices services)
    {
        var parent = content ?? (RectTransform)transform;
        foreach (var data in line.Products)
        {
            var template = services.Visuals.GetProductPrefab(data.ProductPrefabName);
            if (template is null)
            {
                // A missing template costs one card: it is logged and the rest of the line is
                // still built.
                Log.Error($"[{nameof(ShopProductsLine)}] No product card for {data.Id}");
                continue;
            }
            var card = Instantiate(template, parent);
            card.gameObject.SetActive(true);
            card.Initialize(data, services, EMechanicName.Shop, EMechanicDetail.Shop);
            // Cards are appended and earlier ones stay, so each call adds to the line.
            _products.Add(card);
        }
    }

    /// <summary>
    /// Destroyed cards are skipped; the result is null when nothing matches.
    /// </summary>
    public ShopProductView? FirstOrDefault(string productId) => _products.Find(p => p.IsAlive() && p.ProductId == productId);
}
