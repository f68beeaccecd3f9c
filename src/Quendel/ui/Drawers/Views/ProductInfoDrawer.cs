namespace Drawers.Views;

/// <summary>A shop product information panel; what it draws is left to subclasses.</summary>
public class ProductInfoDrawer : MonoBehaviour
{
    public bool IsShown;

    public void Show(bool show)
    {
        if (!IsDestroyed) gameObject.SetActive(show);
        IsShown = show;
    }

    public virtual void Draw(Shop.Data.ShopData info) { }
}
