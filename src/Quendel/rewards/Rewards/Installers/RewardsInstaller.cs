using Rewards.Implementations;
using Zorodes.Engine.DI;

namespace Rewards.Installers;

/// <summary>Binds the reward service and the reward popup service, one instance each.</summary>
public sealed class RewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<RewardPopupController>().AsSingle();
        Container.BindInterfacesAndSelfTo<RewardController>().AsSingle().NonLazy();
    }
}
