using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tasks;

namespace Shop.Implementations;

/// <summary>
/// Readies the shop in quiet frames after Ready: its code compiled, the screen and cards built hidden and their art
/// painted, so the first tap on the store button costs what every later one does.
/// </summary>
public sealed class ShopWarmUp
{
    public ShopWarmUp(ShopUiController shop)
    {
        Func<bool> opened = () => shop.IsVisible;
        IdleWork.Enqueue("shop code", CodeWarmUp.Namespaces(typeof(ShopUiController).Assembly, "Shop", "LayoutWidgets", "ScrollViews", "Buttons"), opened);
        IdleWork.Enqueue("shop screen", shop.Preparation(), opened);
        IdleWork.Enqueue("shop art", () => ArtWarmUp.Prepaint(shop.View?.gameObject), opened);
    }
}
