namespace World.Installers;

/// <summary>Binds the district map loader; the board scene's <see cref="WorldManager"/> takes it as its map source.</summary>
public sealed class WorldInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindBootStep<DistrictWorldBootStep>();
        Container.Bind<IWorldMapLoader>()
            .FromInstance(new DistrictMapLoader(RandomColorPresetLibrary.Load(), remoteAssets: static () => RemoteAssetsManager.Instance))
            .AsSingle();
    }
}
