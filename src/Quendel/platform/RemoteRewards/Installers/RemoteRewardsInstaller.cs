namespace RemoteRewards.Installers;

/// <summary>The back office's gifts and the screen that offers them.</summary>
public sealed class RemoteRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<RemoteRewardsScreenView>().AsSingle();
        Container.BindInterfacesAndSelfTo<RemoteRewardsController>().AsSingle();
        Container.BindInterfacesAndSelfTo<RemoteRewardsScreenController>().AsSingle();
    }
}
