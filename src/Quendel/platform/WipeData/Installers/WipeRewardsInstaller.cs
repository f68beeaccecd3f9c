using WipeData.Implementations;
using Zorodes.Engine.DI;

namespace WipeData.Installers;

/// <summary>Binds the wipe compensation to its interface and its own class.</summary>
public sealed class WipeRewardsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<WipeRewardBehaviour>().AsSingle();
}
