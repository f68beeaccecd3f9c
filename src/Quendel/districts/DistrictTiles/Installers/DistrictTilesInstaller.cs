using DistrictTiles.Implementations;
using Zorodes.Engine.DI;

namespace DistrictTiles.Installers;

/// <summary>Binds the current and archived tile storages.</summary>
public sealed class DistrictTilesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<DistrictCurrentTileDataStorage>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<DistrictsArchiveTileDataStorage>().AsSingle().NonLazy();
    }
}
