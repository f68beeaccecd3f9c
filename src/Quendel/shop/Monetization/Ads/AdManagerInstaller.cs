namespace Monetization.Ads;

/// <summary>Builds the advertisement manager's scene object with the view that draws the ads; the board's post-load step initialises it.</summary>
public sealed class AdManagerInstaller : Installer
{
    public const string ObjectName = "AdManager";

    public override void InstallBindings()
    {
        Container.Bind<AdManager>().FromMethod(static ctx =>
        {
            var go = new GameObject(ObjectName);
            EngineObject.DontDestroyOnLoad(go);
            var manager = go.AddComponent<AdManager>();
            ctx.Container.Inject(manager);
            ctx.Container.Inject(go.AddComponent<AdOverlayView>());
            return manager;
        }).AsSingle().NonLazy();
    }
}
