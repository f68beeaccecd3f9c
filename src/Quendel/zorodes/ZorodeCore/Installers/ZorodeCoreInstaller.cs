namespace ZorodeCore.Installers;

/// <summary>Binds the zorode manager (a scene object, started at once so the hero skins exist before the board loads) and the zorode texts.</summary>
public sealed class ZorodeCoreInstaller : Installer
{
    public const string ObjectName = "ZorodeManager";

    public override void InstallBindings()
    {
        Container.Bind<ZorodeManager>().FromMethod(static ctx =>
        {
            var go = new GameObject(ObjectName);
            EngineObject.DontDestroyOnLoad(go);
            var manager = go.AddComponent<ZorodeManager>();
            // The authored ability assets: one per ability.
            manager.abilitiesSO.AddRange(ZorodeAbilityAssets.CreateAll());
            ctx.Container.Inject(manager);
            manager.Init().Forget();
            return manager;
        }).AsSingle().NonLazy();
        Container.Bind(typeof(IZorodeLocalizationProvider), typeof(ZorodeLocalizationProvider)).FromMethod(static ctx =>
        {
            var manager = ctx.Container.Resolve<ZorodeManager>();
            return new ZorodeLocalizationProvider(ctx.Container.Resolve<ILocalization>(), manager.GetHeroZorodeSO);
        }).AsSingle().NonLazy();
    }
}
