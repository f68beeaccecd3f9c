using ResourceLocalization.Implementations;
using Zorodes.Engine.DI;

namespace ResourceLocalization.Installers;

/// <summary>Binds the localized asset groups controller.</summary>
public sealed class ResourceLocalizationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<ResourceLocalizationController>().AsSingle();
    }
}
