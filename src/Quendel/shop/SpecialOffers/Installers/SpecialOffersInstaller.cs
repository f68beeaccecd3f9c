using SpecialOffers.Implementations;
using Zorodes.Engine.DI;

namespace SpecialOffers.Installers;

/// <summary>Binds the special-offers storage and the starter pack offer (built with the container for its Instance).</summary>
public sealed class SpecialOffersInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<SpecialOffersStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<StarterPackController>().AsSingle().NonLazy();
    }
}
