namespace MapAssets.Installers;

/// <summary>Binds the map labels, the map loader with its banner-pack references, and the download popup.</summary>
public sealed class MapAssetsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindBootStep<StartAssetsBootStep>();
        Container.BindBootStep<DistrictAssetsBootStep>();
        Container.Bind<MapAssetPackReferenceBundle>().FromInstance(MapAssetPackReferenceBundle.Load()).AsSingle();
        Container.BindInterfacesTo<AddressableSettingsDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<AddressablesMapLoadController>().AsSingle();
        Container.BindInterfacesAndSelfTo<MapLoadPopupController>().AsSingle();
    }
}
