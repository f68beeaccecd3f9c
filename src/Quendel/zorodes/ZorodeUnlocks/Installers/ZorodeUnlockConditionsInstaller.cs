namespace ZorodeUnlocks.Installers;

/// <summary>Binds the unlock rows' provider, then the unlock controller, each as a single service.</summary>
public sealed class ZorodeUnlockConditionsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<ZorodeUnlockConditionProvider>().AsSingle();
        Container.BindInterfacesTo<ZorodeUnlockController>().AsSingle();
    }
}
