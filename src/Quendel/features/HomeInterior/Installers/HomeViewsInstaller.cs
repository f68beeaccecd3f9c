namespace HomeInterior.Installers;

/// <summary>Binds the home views one HUD built: its overlay, the furniture list and the furniture window.</summary>
public sealed class HomeViewsInstaller(HomeUIView overlay, HomeScreenView list, FurnitureWindowView window) : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<HomeUIView>().FromInstance(overlay);
        Container.Bind<HomeScreenView>().FromInstance(list);
        Container.Bind<FurnitureWindowView>().FromInstance(window);
    }
}
