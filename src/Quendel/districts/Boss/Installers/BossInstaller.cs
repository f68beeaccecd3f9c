using Boss.Implementations;
using Zorodes.Engine.DI;

namespace Boss.Installers;

/// <summary>Binds the Boss table and the boss controller; the boss screens join with the boss feature.</summary>
public sealed class BossInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<BossDataProvider>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<BossController>().AsSingle().NonLazy();
    }
}
