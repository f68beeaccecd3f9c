namespace Shop.Implementations;

/// <summary>
/// Compiles the shop's code in quiet frames after Ready, with the engine controls it is the first screen to use, so
/// the first tap on the store button builds the screen without compiling it too. The screen itself is still built on
/// that tap: a screen built hidden and shown later lays its lists out wrong.
/// </summary>
public sealed class ShopWarmUp
{
    public ShopWarmUp(ShopUiController shop)
    {
        IdleWork.Enqueue("shop code", CodeWarmUp.Namespaces(typeof(ShopUiController).Assembly, "Shop", "LayoutWidgets", "ScrollViews", "Buttons", "Tooltips")
            .Concat(CodeWarmUp.Namespaces(typeof(Zorodes.Engine.UI.ScrollRect).Assembly, "Zorodes.Engine.UI", "Zorodes.Engine.Tweening")),
            () => shop.IsVisible);
    }
}
