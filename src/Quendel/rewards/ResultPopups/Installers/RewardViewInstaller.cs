using ResultPopups.Views;
using Zorodes.Engine.DI;

namespace ResultPopups.Installers;

/// <summary>Builds the shared loot router every result popup draws through.</summary>
public sealed class RewardViewInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<LootViewRouter>().FromMethod(LootViewRouterBuilder.Create).AsSingle();
    }
}
