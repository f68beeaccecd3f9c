using MapVisual.Implementations;
using Zorodes.Engine.DI;

namespace MapVisual.Installers;

/// <summary>Binds the district visuals provider.</summary>
public sealed class MapVisualInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesTo<MapVisualProvider>().AsSingle();
}
