namespace Drawers.Views;

/// <summary>The case product panel; its pair list is authored but not filled yet.</summary>
public class ProductInfoDrawer_Case : ProductInfoDrawer
{
    public PairListDrawer? _pairListDrawer;

    public override void Draw(Shop.Data.ShopData info) { }
}
