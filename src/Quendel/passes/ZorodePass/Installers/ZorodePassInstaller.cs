/*
 * Registers the season pass's services and views in the container. The screen view, the level
 * purchase subview and the popups come from builders inside factory methods, so their dependencies
 * are resolved only when the container builds them. Building the screen view also resolves the
 * popups and hands the time provider to its panels. Bindings marked NonLazy are created at
 * start-up without anyone asking for them.
 */
namespace ZorodePass.Installers;

/// <summary>
/// The season pass under "ZorodePassFeature": its saved flags, the purchase strategies, the controller (also a
/// store purchase handler), the start-up of the pass, the HUD button and its checks and the pass popups; the level purchase
/// layout is plugged into the modal host.
/// </summary>
public sealed class ZorodePassInstaller() : Plumbing.FeatureRootInstaller("ZorodePassFeature")
{
    protected override void InstallBindings(GameObject parent)
    {
        Container.BindInterfacesTo<ZorodePassStorage>().AsSingle();
        // Transient, so a strategy resolved straight from the container is not the one the factory
        // has initialised; get it through the factory's GetStrategy.
        Container.Bind<RegularPassPurchaseStrategy>().AsTransient();
        Container.Bind<PassPlusPurchaseStrategy>().AsTransient();
        Container.Bind<UpgradePurchaseStrategy>().AsTransient();
        Container.Bind<ZorodePassPurchaseStrategyFactory>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<ZorodePassController>().AsSingle();
        Container.Bind<ZorodePassScreenView>().FromMethod(ctx =>
        {
            var c = ctx.Container;
            // The two Lazy arguments put off resolving until their first use, while the popups are
            // resolved here.
            var view = ZorodePassScreenBuilder.Create(new Lazy<IItemVisualProvider>(() => c.Resolve<IItemVisualProvider>()),
                new Lazy<ILootboxDataProvider>(() => c.Resolve<ILootboxDataProvider>()), c.Resolve<ZorodePassPopups>());
            var time = c.Resolve<TimeManagement.Interfaces.ITimeProvider>();
            view.Panel?.Install(time, c.Resolve<MiscInformation.Interfaces.IMiscInfoDataProvider>());
            view.QuestsPanel?.Install(time);
            // The parent may be gone by the time the view is first resolved; the view then stays
            // outside it.
            if (parent.IsAlive()) view.transform.SetParent(parent.transform, false);
            return view;
        }).AsSingle();
        Container.BindInterfacesAndSelfTo<ZorodePassTutorialController>().AsSingle();
        Container.BindInterfacesAndSelfTo<ZorodePassScreenController>().AsSingle().NonLazy();
        Container.BindInterfacesTo<ZorodePassPlaceHolderProvider>().AsSingle();
        Container.BindInterfacesTo<ZorodePassUIConditionsChecker>().AsSingle();
        // NonLazy matters because the host receives its subview only inside this method.
        Container.Bind<BattlepassLevelPurchaseSubview>().FromMethod(static ctx =>
        {
            var host = ctx.Container.Resolve<ModalPopupView>();
            var colors = new Lazy<ColorPresetBundle>(() => ctx.Container.Resolve<ColorPresetBundle>());
            var subview = ZorodePassSubviewsBuilder.LevelPurchase(host.transform, colors);
            host.SetLevelPurchaseSubview(subview);
            return subview;
        }).AsSingle().NonLazy();
        Container.Bind<ZorodePassPopups>().FromMethod(() => new ZorodePassPopups(ZorodePassSubviewsBuilder.Popups())).AsSingle();
        Container.Bind<HUD.Views.HudButtonSlot>().FromInstance(ZorodePassHudButton.Slot).AsCached();
    }
}
