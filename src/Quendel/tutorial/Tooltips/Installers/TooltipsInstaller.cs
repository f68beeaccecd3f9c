using PlaceHolders.Implementations;
using Tooltips.Implementations;
using Zorodes.Engine.DI;

namespace Tooltips.Installers;

/// <summary>The tooltip bubble and the anchors it points at.</summary>
public sealed class TooltipsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<TooltipController>().AsSingle();
        Container.Bind<PlaceHolderDataProvider>().AsSingle().NonLazy();
    }
}
