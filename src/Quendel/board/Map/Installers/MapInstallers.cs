namespace Map.Installers;

/// <summary>Binds the maps table provider and the board's texts.</summary>
public sealed class MapInstallers : Installer
{
    public override void InstallBindings()
    {
        Container.BindBootStep<BoardBootStep>();
        Container.BindInterfacesAndSelfTo<MapsDataProvider>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<MapLocalizationProvider>().AsSingle();
    }
}
