namespace Boss.Installers;

/// <summary>Binds the Boss table, the boss controller and the boss presentation screen (made when first asked for).</summary>
public sealed class BossInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<BossDataProvider>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<BossController>().AsSingle().NonLazy();
        Container.Bind<Boss.Cheats.BossCheats>().AsSingle();
        Container.Bind<BossPresentationScreen>().FromMethod(static () => BossPresentationScreen.Current).AsSingle();
    }
}
