/*
 * Binds the fight reporter as a single instance, created without waiting for a request.
 */
using Analytics.Implementations;
using Zorodes.Engine.DI;

namespace Analytics.Installers;

public sealed class AnalyticsFightInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<FightEventController>().AsSingle().NonLazy();
}
