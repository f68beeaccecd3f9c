namespace WipeData.Installers;

/// <summary>Binds the wipe and its compensation to their interfaces and their own classes.</summary>
public sealed class WipeRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<WipeRewardBehaviour>().AsSingle();
        Container.BindInterfacesAndSelfTo<DefaultWipeBehaviour>().AsSingle();
    }
}
