/*
 * Offers the stat texts and icons as single instances.
 */
namespace Stats.Installers;

/// <summary>Binds the stat texts and the authored stat icons.</summary>
public sealed class StatsInstaller : Installer
{
    public StatsIconsContainerSo? _iconsContainer;

    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<StatsLocalizationProvider>().AsSingle();
        // An assigned container wins; otherwise one is built during install, which also registers
        // the icons in the catalogue.
        Container.Bind<IStatIconProvider>().FromInstance(_iconsContainer ?? StatIcons.CreateContainer(Zorodes.Engine.Assets.AssetCatalog.Instance)).AsSingle();
    }
}
