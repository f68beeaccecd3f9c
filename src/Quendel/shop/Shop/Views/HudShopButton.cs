namespace Shop.Views;

/// <summary>The HUD's shop button, on the left above the tester's +1; its tap opens the shop.</summary>
public static class HudShopButton
{
    public static readonly HudPieceSlot Slot = new(HudSlot.Shop, HudPanel.Bottom, 30, "Shop", Build);

    public static RectTransform Build(GameUI ui, RectTransform bottom)
    {
        var store = GameUIViewBuilder.LabelledWideButton(bottom, "StoreButton", PaletteNames.Green, "Shop", GameUIViewBuilder.StoreKey);
        Icons.Implementations.HudIcons.Dress(store, Icons.Implementations.HudIcons.Shop);
        ui.storeButton = store;
        PlaceHolderView.Register(ETarget.OpenShop, store.buttonFaceImage!, store);
        return (RectTransform)store.transform;
    }
}
