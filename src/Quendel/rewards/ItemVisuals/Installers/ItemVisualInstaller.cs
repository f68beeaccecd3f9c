namespace ItemVisuals.Installers;

/// <summary>
/// Binds the item visual provider and every kind provider, each made when first asked for, with the authored icon
/// bundles, read at start so their pictures are in the sprite catalogue before any screen names them.
/// </summary>
public sealed class ItemVisualInstaller : Installer
{
    public override void InstallBindings()
    {
        var currencies = CurrencyIconBundle.Load();
        var lootboxes = LootboxIconBundle.Load();
        var offers = OfferIconBundle.Load();
        var rarities = RarityIconBundle.Load();
        var events = EventIconBundle.Load();
        var randomZorodes = AbstractZorodeIconBundle.Load();
        Container.Bind<ZorodeVisualDataBundle>().FromMethod(static _ => ZorodeVisualDataBundle.Load()).AsSingle();
        Container.Bind<AbstractZorodeIconBundle>().FromInstance(randomZorodes).AsSingle();
        Container.Bind<ICurrencyVisualProvider>().FromMethod(_ => new CurrencyVisualProvider(currencies)).AsSingle();
        Container.Bind<ILootboxVisualProvider>().FromMethod(ctx => new LootboxVisualProvider(lootboxes,
            new Lazy<IItemVisualProvider>(() => ctx.Container.Resolve<IItemVisualProvider>()), LootboxCatalogue(ctx))).AsSingle();
        Container.Bind<IOfferVisualProvider>().FromMethod(ctx => new OfferVisualProvider(
            new Lazy<IItemVisualProvider>(() => ctx.Container.Resolve<IItemVisualProvider>()), LootboxCatalogue(ctx), offers,
            new Lazy<Shop.Interfaces.IShopDataProvider?>(() => ctx.Container.HasBinding<Shop.Interfaces.IShopDataProvider>() ? ctx.Container.Resolve<Shop.Interfaces.IShopDataProvider>() : null),
            product => ctx.Container.HasBinding<IAP.Implementations.IAPController>() ? ctx.Container.Resolve<IAP.Implementations.IAPController>().GetLocalizedPrice(product) : "")).AsSingle();
        Container.Bind<IRarityIconProvider>().FromMethod(_ => new RarityIconProvider(rarities)).AsSingle();
        Container.Bind<IEventVisualProvider>().FromMethod(_ => new EventVisualProvider(events)).AsSingle();
        Container.BindInterfacesAndSelfTo<ZorodeVisualProvider>().AsSingle();
        Container.BindInterfacesTo<BuildingVisualProvider>().AsSingle();
        Container.BindInterfacesTo<MonetizationVisualProvider>().AsSingle();
        Container.Bind(typeof(IItemVisualProvider), typeof(ItemVisualProvider)).To<ItemVisualProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<RewardContainerRenderer>().AsSingle().NonLazy();
    }

    // The reward catalogue comes with the rewards feature; until it is bound every payload id reads as unknown.
    private static Lazy<ILootboxDataProvider?> LootboxCatalogue(InjectContext ctx) =>
        new(() => ctx.Container.HasBinding<ILootboxDataProvider>() ? ctx.Container.Resolve<ILootboxDataProvider>() : null);
}
