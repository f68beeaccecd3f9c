namespace PlayerData.Installers;

/// <summary>
/// Binds the save framework. The controller is built eagerly, so every storage holds its model before any service
/// initialises; feature installers bind their storages and migrations under their interfaces, in any order.
/// </summary>
public sealed class PlayerStorageInstaller : Installer
{
    private readonly PlayerDataStorageSettings _settings;

    /// <param name="settings">The authored settings; read from the config folder when not given.</param>
    public PlayerStorageInstaller(PlayerDataStorageSettings? settings = null)
    {
        _settings = settings ?? PlayerDataStorageSettingsLoader.Load();
    }

    public override void InstallBindings()
    {
        Container.Bind<PlayerDataStorageSettings>().FromInstance(_settings).AsSingle();
        Container.BindInterfacesAndSelfTo<DefaultSaveBehaviour>().AsSingle();
        Container.BindInterfacesTo<PlayerDataStorageController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<SaveReplacement>().AsSingle();
        Container.Bind<ILegacySaveDataProvider>().To<LegacySaveDataProvider>().AsSingle();
    }
}
