namespace Decoration.Installers;

/// <summary>Binds the authored map art bundle and the colour presets as single instances.</summary>
public sealed class DecorationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<MapAdditionalArtsBundle>().FromInstance(MapAdditionalArtsBundle.Load()).AsSingle();
        Container.Bind<RandomColorPresetLibrary>().FromInstance(RandomColorPresetLibrary.Load()).AsSingle();
    }
}
