using Premium.Implementations;
using Zorodes.Engine.DI;

namespace Premium.Installers;

/// <summary>Binds the premium multipliers, built with the container so its Instance exists from the start.</summary>
public sealed class PremiumInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<PremiumDataProvider>().AsSingle().NonLazy();
}
