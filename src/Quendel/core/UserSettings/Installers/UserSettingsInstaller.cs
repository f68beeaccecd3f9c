namespace Settings.Installers;

/// <summary>Binds the user settings storage and its legacy migration.</summary>
public sealed class UserSettingsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<UserSettingsStorage>().AsSingle();
        Container.BindInterfacesTo<UserSettingsMigration_1_36_0>().AsSingle();
    }
}
