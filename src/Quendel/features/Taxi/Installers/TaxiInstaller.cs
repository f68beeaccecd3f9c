/*
 * Registers the taxi's services and screens in the container under one root object. Services are
 * bound by type, while views come from factory methods that build the object from its template in
 * the visual settings and then hand it its services through InstallBindings. The factories run on
 * resolve, not while binding, so they may ask for types bound further down. Bindings marked
 * NonLazy are created with the container; the others wait until something needs them.
 */
namespace Taxi.Installers;

/// <summary>Binds the taxi: its table, saved stock, destinations, rides, countdowns, screens and analytics.</summary>
public sealed class TaxiInstaller() : Plumbing.FeatureRootInstaller("TaxiFeature")
{
    private Transform? _parent;

    protected override void InstallBindings(GameObject root)
    {
        _parent = root.transform;
        // The factory lambdas below capture this local, which unlike the field cannot be null.
        var parent = _parent;

        // One instance serves both the class and its interfaces, so everyone who asks for
        // ITaxiStorage shares the same saved records.
        Container.BindInterfacesAndSelfTo<TaxiStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<TaxiUnlockDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<TaxiAvailabilityProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<TaxiDataProvider>().AsSingle();
        // Several goals can share one tile set: buying, getting and claiming a kiosk are all
        // advanced on an unowned one. Each goal still gets a provider of its own.
        BindGoalTiles(EEventTrackerType.BuyKiosk, TaxiMapTiles.UnownedKiosks);
        BindGoalTiles(EEventTrackerType.GetKiosk, TaxiMapTiles.UnownedKiosks);
        BindGoalTiles(EEventTrackerType.ClaimKiosk, TaxiMapTiles.UnownedKiosks);
        BindGoalTiles(EEventTrackerType.BuyBusiness, TaxiMapTiles.UnownedBusinesses);
        BindGoalTiles(EEventTrackerType.UpgradeKiosk, TaxiMapTiles.UpgradeableKiosks);
        BindGoalTiles(EEventTrackerType.UpgradeKioskTotal, TaxiMapTiles.UpgradeableKiosks);
        BindGoalTiles(EEventTrackerType.UpgradeBusinessTotal, TaxiMapTiles.UpgradeableBusinesses);
        BindGoalTiles(EEventTrackerType.ReclaimKiosk, TaxiMapTiles.CapturedKiosks);
        BindGoalTiles(EEventTrackerType.UpgradeBusiness, TaxiMapTiles.UpgradeableBusinesses);
        // These three goals have provider classes of their own instead of a ready tile set, and
        // are bound by interface only, to be collected with the ones above.
        Container.BindInterfacesTo<BuyGoodsTaxiMapTilesProvider>().AsSingle();
        Container.BindInterfacesTo<WinQuestTaxiMapTilesProvider>().AsSingle();
        Container.BindInterfacesTo<GetRovuvoraTaxiMapTilesProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<TaxiRideController>().AsSingle();
        Container.BindInterfacesAndSelfTo<TaxiPurchasesController>().AsSingle();
        Container.BindInterfacesAndSelfTo<TaxiTimerController>().AsSingle();
        // Created without being asked for, because rides earned offline and the end of a running
        // countdown must be handled even if no ride is ever requested.
        Container.BindInterfacesAndSelfTo<TaxiLimitsController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<TaxiCameraController>().AsSingle();
        Container.BindInterfacesAndSelfTo<TaxiAnalyticsController>().AsSingle().NonLazy();

        Container.BindInterfacesAndSelfTo<TaxiUiController>().AsSingle().NonLazy();
        // Loaded from the bundle file on first resolve and kept, so the view factories share one
        // copy of the templates.
        Container.Bind<TaxiVisualSettings>().FromMethod(static _ => AuthoredBundleFile.Load<TaxiVisualSettings>(TaxiVisualSettings.FileName)).AsSingle();
        Container.BindInterfacesAndSelfTo<TaxiVisualSettingsProvider>().AsSingle();
        // The view is a component added to a new object, so its services are passed in by hand
        // after Create. It comes back with both buttons hidden and stays off the HUD until its
        // Initialize is called.
        Container.Bind<TaxiHudUiView>().FromMethod(ctx =>
        {
            var view = TaxiHudUiView.Create(parent, ctx.Resolve<TaxiVisualSettings>().TaxiHudUiViewPrefab);
            view.InstallBindings(ctx.Resolve<ITaxiAvailabilityProvider>(), ctx.Resolve<ILocalization>());
            return view;
        }).AsSingle().NonLazy();
        // Resolving this popup also builds the destination chooser it opens, which is bound just
        // below.
        Container.Bind<TaxiUiPopupView>().FromMethod(static ctx =>
        {
            var view = TaxiUiPopupView.Create(ctx.Resolve<TaxiVisualSettings>().TaxiUiPopupViewPrefab, ctx.Resolve<ILocalization>());
            view.InstallBindings(ctx.Resolve<ITaxiDataProvider>(), ctx.Resolve<ITaxiStorage>(), ctx.Resolve<IQuestTriggerLocalizationController>(),
                ctx.Resolve<ITaxiAvailabilityProvider>(), ctx.Resolve<TaxiUiChooseMapTilePopupView>(), ctx.Resolve<ITimeProvider>(),
                ctx.Resolve<ITaxiTimerController>(), ctx.Resolve<IEnergyController>(), ctx.Resolve<ILocalization>());
            return view;
        }).AsSingle().NonLazy();
        // TaxiRideController takes this view as an optional Lazy and reopens it after an energy or
        // ride top-up. The map localization is fetched with TryResolve, so the view gets null
        // where none is bound, whereas a missing Resolve would throw.
        Container.Bind<TaxiUiChooseMapTilePopupView>().FromMethod(static ctx =>
        {
            var view = TaxiUiChooseMapTilePopupView.Create(ctx.Resolve<TaxiVisualSettings>().TaxiUiChooseMapTilePopupViewPrefab, ctx.Resolve<ILocalization>());
            view.InstallBindings(ctx.Resolve<ITaxiDataProvider>(), ctx.Resolve<ITaxiAvailabilityProvider>(), ctx.Resolve<IQuestTriggerLocalizationController>(),
                ctx.Resolve<ITaxiCameraController>(), ctx.Resolve<TaxiMapTileHighlighterView>(), ctx.Resolve<IEnergyController>(),
                ctx.TryResolve<IMapLocalizationProvider>(), ctx.Resolve<ILocalization>());
            return view;
        }).AsSingle().NonLazy();
        // Placed under the feature's root like the HUD view, and needs only its template, so there
        // is no InstallBindings step.
        Container.Bind<TaxiMapTileHighlighterView>().FromMethod(ctx =>
            TaxiMapTileHighlighterView.Create(parent, ctx.Resolve<TaxiVisualSettings>().TaxiMapTileHighlighterPrefab)).AsSingle().NonLazy();
        // Shown by TaxiRideController when the stock is empty; it gets the purchases controller so
        // that a ride can be bought from it.
        Container.Bind<TaxiNotEnoughRidesPopupView>().FromMethod(static ctx =>
        {
            var view = TaxiNotEnoughRidesPopupView.Create(ctx.Resolve<TaxiVisualSettings>().TaxiNotEnoughRidesPopupViewPrefab, ctx.Resolve<ILocalization>());
            view.InstallBindings(ctx.Resolve<ITaxiPurchasesController>(), ctx.Resolve<ITaxiDataProvider>());
            return view;
        }).AsSingle().NonLazy();
        // Not NonLazy, so it is built only when something resolves it.
        Container.Bind<TaxiCheats>().AsSingle();
    }
    // Goals met on any tile of one set; the taxi looks them up by goal in this order.
    private void BindGoalTiles(EEventTrackerType goal, Func<IEnumerable<MapTile>> tiles) =>
        Container.Bind<ITaxiQuestGoalMapTilesProvider>().FromInstance(new TileGoalTaxiMapTilesProvider(goal, tiles)).AsCached();
}
