namespace HardUpdate.Installers;

/// <summary>Binds the bundle-code check and the update controller of the store the build targets.</summary>
public sealed class HardUpdateInstaller : Installer
{
    /// <summary>The authored build configuration; set by whoever builds the context.</summary>
    public GameConfigSO? gameConfig;

    public HardUpdateInstaller() { }

    public HardUpdateInstaller(GameConfigSO? gameConfig) => this.gameConfig = gameConfig;

    public override void InstallBindings()
    {
        Container.BindBootStep<ForcedUpdateBootStep>();
        Container.BindInterfacesTo<HardUpdateChecker>().AsSingle();
        Container.Bind<HardUpdateMessage>().AsSingle();

        var store = EStore.GooglePlay;
        if (gameConfig is null) Log.Warning("[HardUpdateInstaller] GameConfigSO is not assigned; using the default store " + store);
        else store = gameConfig.Store;

        if (store == EStore.RuStore)
        {
            Container.BindInterfacesTo<RuStoreUpdateSdk>().AsSingle();
            Container.BindInterfacesTo<RuStoreHardUpdateController>().AsSingle();
        }
        else
        {
            Container.BindInterfacesTo<GooglePlayHardUpdateController>().AsSingle();
        }
    }
}
