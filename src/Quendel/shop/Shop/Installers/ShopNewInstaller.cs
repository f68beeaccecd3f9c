using Shop.Cheats;
using Shop.Implementations;
using Shop.Interfaces;
using Zorodes.Engine.DI;

namespace Shop.Installers;

/// <summary>Binds the catalogue behind its section-modifying decorator, the section modifiers and the shop's tester commands.</summary>
public sealed class ShopNewInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<ShopDataProvider>().AsSingle().NonLazy();
        Container.Bind<IShopSectionModifier>().To<RublesSectionModifier>().AsSingle();
        Container.Decorate<IShopDataProvider>().With<ShopDataProviderSectionModificationDecorator>();
        Container.Bind<ShopCheats>().AsSingle();
    }
}
