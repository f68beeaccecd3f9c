namespace ZorodePass.Installers;

/// <summary>The season pass tables; the pass layout also joins the pass providers, and under the id "ZorodePass".</summary>
public sealed class ZorodePassDataProvidersInstaller : Installer
{
    public const string Id = "ZorodePass";

    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<ZorodePassMainDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<ZorodePassRewardDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<ZorodePassSeasonDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<ZorodePassDataProvider>().AsSingle();
        Container.Bind<IBattlePassDataProvider>().WithId(Id).To(typeof(ZorodePassDataProvider)).FromResolve().AsSingle();
    }
}
