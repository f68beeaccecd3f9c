namespace MapVisual.Installers;

/// <summary>Binds the district visuals provider and draws the fight-location pictures it hands out.</summary>
public sealed class MapVisualInstaller : Installer
{
    public override void InstallBindings()
    {
        FightLocationArt.Register();
        Container.BindInterfacesTo<MapVisualProvider>().AsSingle();
    }
}
