using MapAssets.Implementations;
using Zorodes.Engine.DI;

namespace MapAssets.Installers;

/// <summary>Binds the district asset loader and its download popup.</summary>
public sealed class MapAssetsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<MapAssetLoadController>().AsSingle();
        Container.BindInterfacesTo<MapLoadPopupController>().AsSingle();
    }
}
