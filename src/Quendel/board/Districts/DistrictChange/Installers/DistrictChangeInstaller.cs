namespace DistrictChange.Installers;

/// <summary>Binds the district change the game root forwards to.</summary>
public sealed class DistrictChangeInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<DistrictChangeController>().AsSingle();
        Container.Bind<DistrictChangeWarmUp>().AsSingle().NonLazy();
    }
}
