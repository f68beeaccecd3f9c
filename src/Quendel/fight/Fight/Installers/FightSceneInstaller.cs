namespace Fight.Installers;

/// <summary>Binds the fight scene's manager, which the scene's builder made.</summary>
public sealed class FightSceneInstaller(FightManager manager) : Installer
{
    public override void InstallBindings() => Container.Bind<FightManager>().FromInstance(manager);
}
