/*
 * Registers the rewarded-ad services, their storage and its data migration as single instances.
 * The settings provider, permission controller and reward controller are marked NonLazy, so they
 * are built with the container.
 */
namespace Ads.Installers;

/// <summary>Binds the rewarded-ad settings, permissions, multipliers, reward handler and the multiplier offer with its popup.</summary>
public sealed class AdRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<RewardAdSettingsProvider>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<AdPermissionController>().AsSingle().NonLazy();
        Container.BindInterfacesTo<AdBehaviourFactory>().AsSingle();
        Container.BindInterfacesTo<RewardMultiplierController>().AsSingle();
        Container.BindInterfacesAndSelfTo<AdRewardController>().AsSingle().NonLazy();
        // Made by a factory method because the popup is assembled in code and must add its subview
        // to the shared LootViewRouter.
        Container.Bind<AdOfferRewardView>().FromMethod(static ctx => AdOfferRewardViewBuilder.Create(ctx.Container.Resolve<LootViewRouter>())).AsSingle();
        Container.BindInterfacesAndSelfTo<AdOfferController>().AsSingle();
        Container.BindInterfacesTo<AdRewardsStorage>().AsSingle();
        Container.BindInterfacesTo<AdRewardsMigration_1_36_0>().AsSingle();
        Container.Bind<AdPermissionCheats>().AsSingle();
    }
}
