using Districts.Implementations;
using LegacySave.Implementations;
using Zorodes.Engine.DI;

namespace Districts.Installers;

/// <summary>Binds the district progression, per-district values and counters; points the legacy container and the economy at them.</summary>
public sealed class DistrictsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<DistrictsStorage>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<MapsBalanceStorage>().AsSingle().NonLazy();
        Container.BindInterfacesTo<DistrictsStatsStorage>().AsSingle();
        Container.BindInterfacesTo<DistrictIndexCheck>().AsSingle();
        DataContainerServices.DistrictIndex = static () => DistrictsStorage.Instance?.DistrictIndex ?? 0;
        DataContainerServices.SetDistrictIndex = static index => DistrictsStorage.Instance?.SetDistrictIndex(index);
        EconomyServices.Districts = static () => DistrictsStorage.HasInstance ? DistrictsStorage.Instance : null;
        EconomyServices.MapsBalance = static () => MapsBalanceStorage.HasInstance ? MapsBalanceStorage.Instance : null;
    }
}
