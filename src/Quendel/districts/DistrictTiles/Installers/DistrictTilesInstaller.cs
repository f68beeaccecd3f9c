using DistrictTiles.Implementations;
using Zorodes.Engine.DI;

namespace DistrictTiles.Installers;

/// <summary>Binds the archived and current tile storages as saved storages, built with the container.</summary>
public sealed class DistrictTilesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<DistrictsArchiveTileDataStorage>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<DistrictCurrentTileDataStorage>().AsSingle().NonLazy();
    }
}
