/*
 * Registers the platform services as single instances and picks the review controller by the store
 * in the config. PlayerDataBootStep is bound here too, since it waits for the flag that
 * PlatformController sets at the end of its start-up.
 */
namespace Platform.Installers;

/// <summary>Sign-in, the review controller of the build's store, the platform start-up and the account texts.</summary>
public sealed class PlatformInstaller : Installer
{
    private readonly GameConfigSO? _config;

    public PlatformInstaller() : this(null) { }

    public PlatformInstaller(GameConfigSO? config) => _config = config;

    public override void InstallBindings()
    {
        Container.BindBootStep<PlayerDataBootStep>();
        Container.BindInterfacesAndSelfTo<GooglePlayGamesAuthController>().AsSingle();
        // Without a config the store falls back to GooglePlay. Only RuStore gets its own review
        // controller; any other value takes the Google Play one.
        var store = _config?.Store ?? EStore.GooglePlay;
        if (_config is null) Log.Warning("[PlatformInstaller] GameConfigSO is not assigned; the default store GooglePlay is used");
        if (store == EStore.RuStore) Container.BindInterfacesAndSelfTo<RuStoreReviewController>().AsSingle();
        else Container.BindInterfacesAndSelfTo<GooglePlayReviewController>().AsSingle();
        Container.BindInterfacesAndSelfTo<PlatformController>().AsSingle();
        Container.BindInterfacesAndSelfTo<AccountLocalizationProvider>().AsSingle();
        Container.Bind<PlatformCheats>().AsSingle();
    }
}
