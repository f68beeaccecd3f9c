namespace Rewards.Installers;

/// <summary>
/// Binds the reward feature: the "LootboxUI" root that the lootbox windows live under, the catalogue, the opening,
/// the item behaviours, the claim tree, random zorodes, the reward popup, the legacy case hand-over and the console commands.
/// </summary>
public sealed class LootboxInstaller() : Plumbing.FeatureRootInstaller("LootboxUI")
{
    protected override void InstallBindings(GameObject root)
    {
        // The shop lootbox window is built under this root when first shown; the offer pack popup joins it with the special offers.
        Container.BindInterfacesAndSelfTo<LootboxDataProvider>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<LootboxController>().AsSingle();
        Container.BindInterfacesAndSelfTo<ItemBehaviourFactory>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<RewardController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<RandomZorodeRewardController>().AsSingle().NonLazy();
        Container.Bind<LootboxRewardPopup>().FromMethod(static ctx => LootboxRewardPopupBuilder.Create(ctx.Container.Resolve<LootViewRouter>())).AsSingle();
        Container.BindInterfacesAndSelfTo<RewardPopupController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<CaseMigrationController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<ShopLootbox.Implementations.ShopLootboxUIController>().FromMethod(ctx =>
            ShopLootbox.Implementations.ShopLootboxUIController.Create(ctx.Container.Resolve<ItemVisuals.Interfaces.IItemVisualProvider>(),
                new Lazy<Shop.Interfaces.IShopDataProvider?>(() => ctx.Container.HasBinding<Shop.Interfaces.IShopDataProvider>() ? ctx.Container.Resolve<Shop.Interfaces.IShopDataProvider>() : null),
                new Lazy<ILootboxDataProvider?>(() => ctx.Container.Resolve<ILootboxDataProvider>()),
                new Lazy<Shop.Interfaces.IShopPurchaseController?>(() => ctx.Container.HasBinding<Shop.Interfaces.IShopPurchaseController>() ? ctx.Container.Resolve<Shop.Interfaces.IShopPurchaseController>() : null),
                root.transform)).AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<ShopLootbox.Implementations.OfferLootboxUIController>().FromMethod(ctx =>
            ShopLootbox.Implementations.OfferLootboxUIController.Create(new Lazy<ItemVisuals.Interfaces.IItemVisualProvider?>(() =>
                ctx.Container.HasBinding<ItemVisuals.Interfaces.IItemVisualProvider>() ? ctx.Container.Resolve<ItemVisuals.Interfaces.IItemVisualProvider>() : null),
                root.transform, () => ctx.Container.Resolve<ShopLootbox.Interfaces.IShopLootboxUIController>())).AsSingle().NonLazy();
        Container.Bind<ShopLootbox.Cheats.ShopLootboxCheats>().AsSingle();
        Container.Bind<RewardsCheats>().AsSingle();
        Container.Bind<LootboxCheats>().AsSingle();
    }
}
