using HomeInterior.Implementations;
using Zorodes.Engine.DI;

namespace HomeInterior.Installers;

/// <summary>Binds the home interior services built so far: its texts.</summary>
public sealed class HomeInteriorInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<HomeInteriorLocalizationProvider>().AsSingle();
    }
}
