using Shop.Implementations;
using Zorodes.Engine.DI;

namespace Shop.Installers;

/// <summary>Binds the shop screen's controller, built with the container so its Instance exists from the start.</summary>
public sealed class ShopUiInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<ShopUiController>().AsSingle().NonLazy();
}
