/*
 * Registers the district services as single instances, some of them under their interfaces only.
 */
using Districts.Implementations;
using Zorodes.Engine.DI;

namespace Districts.Installers;

/// <summary>Binds the district progression, per-district values and counters.</summary>
public sealed class DistrictsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<DistrictsStorage>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<MapsBalanceStorage>().AsSingle().NonLazy();
        // Not marked NonLazy, so it is created when something first asks for it, unlike the
        // storages bound above.
        Container.BindInterfacesTo<DistrictsStatsStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<DistrictsCompletedDataController>().AsSingle().NonLazy();
        Container.BindInterfacesTo<DistrictIndexCheck>().AsSingle();
    }
}
