/*
 * Decides when each service of the district layer comes to life. InstallBindings builds nothing by
 * itself: it records single-instance bindings, and NonLazy separates the services built with the
 * container from those built when something first resolves them. Line order is behaviour here,
 * since a consumer that injects a list of an interface gets the services in the order they were
 * bound.
 */
namespace GlobalMap.Installers;

/// <summary>
/// Binds the district layer: its saved storages (made when the save framework asks for them), the seven statistics
/// controllers and the two tile storages (made with the container), and the legacy migrations. The legacy container's
/// district switch finds the controllers through their district-switch interface, in this binding order.
/// </summary>
public sealed class GlobalMapInstaller : Installer
{
    public override void InstallBindings()
    {
        // Without NonLazy, a storage is constructed on its first resolve; asking by class or by
        // any of its interfaces gives the same instance.
        Container.BindInterfacesAndSelfTo<MapsBalanceStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<DistrictsStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<DistrictsEconomyStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<DistrictsZorodeStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<DistrictsBattleStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<DistrictsTileStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<DistrictsGoodsStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<DistrictsCompletedStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<DistrictsStatsStorage>().AsSingle();

        // NonLazy builds these even if nothing injects them. A new controller's place among these
        // lines also sets its turn in the district switch.
        Container.BindInterfacesAndSelfTo<DistrictsEconomyController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<DistrictsZorodeDataController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<DistrictsBattleDataController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<DistrictsTileDataController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<DistrictsGoodsDataController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<DistrictsCompletedDataController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<DistrictsStatsController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<DistrictsArchiveTileDataStorage>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<DistrictCurrentTileDataStorage>().AsSingle().NonLazy();
        // The constructor does all the work, queueing two idle jobs, so without NonLazy they would
        // be queued only if something resolved this type.
        Container.Bind<GlobalMap.Implementations.GlobalMapWarmUp>().AsSingle().NonLazy();

        // Bound by interface only: a migration is found through the interfaces it implements, and
        // resolving its class directly would fail.
        Container.BindInterfacesTo<MapsBalanceMigration_1_36_0>().AsSingle();
        Container.BindInterfacesTo<DistrictsMigration_1_36_0>().AsSingle();
        Container.BindInterfacesTo<DistrictsBattleMigration_1_36_0>().AsSingle();
        Container.BindInterfacesTo<DistrictsCompletedMigration_1_36_0>().AsSingle();
        Container.BindInterfacesTo<DistrictsEconomyMigration_1_36_0>().AsSingle();
        Container.BindInterfacesTo<DistrictsGoodsMigration_1_36_0>().AsSingle();
        Container.BindInterfacesTo<DistrictsZorodeMigration_1_36_0>().AsSingle();
        Container.BindInterfacesTo<DistrictsStatsMigration_1_36_0>().AsSingle();
        Container.BindInterfacesTo<DistrictsTileMigration_1_36_0>().AsSingle();
        Container.BindInterfacesTo<DistrictsTileDataMigration_1_36_0>().AsSingle();

        Container.BindInterfacesTo<DistrictIndexCheck>().AsSingle();
    }
}
